using System.Reflection;

namespace TruckMissions.Desktop.Rendering;

/// <summary>GLSL sources built into the executable, so the window needs no loose shader files beside it.</summary>
internal static class ShaderSource
{
    public static Raylib_cs.Shader Load(string name)
    {
        var shader = Raylib_cs.Raylib.LoadShaderFromMemory(Read($"{name}.vert.glsl"), Read($"{name}.frag.glsl"));
        if (!Raylib_cs.Raylib.IsShaderValid(shader))
            throw new InvalidOperationException($"the {name} shader did not compile on this graphics driver");
        return shader;
    }

    private static string Read(string file)
    {
        var assembly = Assembly.GetExecutingAssembly();
        using var stream = assembly.GetManifestResourceStream($"TruckMissions.Desktop.Rendering.Shaders.{file}")
            ?? throw new InvalidOperationException($"shader {file} is not built into {assembly.GetName().Name}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
