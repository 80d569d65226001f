using System.Reflection;

namespace TruckMissions.Desktop.Rendering;

/// <summary>GLSL sources built into the executable, so the window needs no loose shader files beside it.</summary>
internal static class ShaderSource
{
    /// <summary>Compiles and links a shader pair, with each of <paramref name="defines"/> defined in both stages.</summary>
    public static Raylib_cs.Shader Load(string name, params string[] defines)
    {
        var shader = Raylib_cs.Raylib.LoadShaderFromMemory(Define(Read($"{name}.vert.glsl"), defines), Define(Read($"{name}.frag.glsl"), defines));
        if (!Raylib_cs.Raylib.IsShaderValid(shader))
            throw new InvalidOperationException($"the {name} shader did not compile on this graphics driver");
        return shader;
    }

    // GLSL wants #version first, so the defines go on the lines after it.
    private static string Define(string source, string[] defines)
    {
        if (defines.Length == 0)
            return source;
        var endOfVersion = source.IndexOf('\n', StringComparison.Ordinal) + 1;
        return string.Concat(source.AsSpan(0, endOfVersion), string.Concat(defines.Select(d => $"#define {d}\n")), source.AsSpan(endOfVersion));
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
