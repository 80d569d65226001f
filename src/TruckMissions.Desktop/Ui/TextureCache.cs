using Raylib_cs;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Desktop.Ui;

/// <summary>
/// Pictures for panels, loaded from PNG files in the content folder on first use and kept until
/// disposed. A name with no file is remembered as missing, said once in the log, and draws nothing.
/// </summary>
internal sealed class TextureCache(string contentFolder, Log log) : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    /// <summary>The texture for a name such as "ui/frame" (content/ui/frame.png), or null when there is none.</summary>
    public Texture2D? Find(string name)
    {
        if (!textures.TryGetValue(name, out var texture))
        {
            texture = Load(name);
            textures[name] = texture;
        }
        return texture.Id == 0 ? null : texture;
    }

    private Texture2D Load(string name)
    {
        var path = Path.Combine(contentFolder, name + ".png");
        if (!File.Exists(path))
        {
            log.Warning($"UI texture {name} not found at {path}; drawing its colour");
            return default;
        }
        var texture = Raylib.LoadTexture(path);
        if (texture.Id == 0)
        {
            log.Warning($"UI texture {path} could not be loaded; drawing its colour");
            return default;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            if (texture.Id != 0)
                Raylib.UnloadTexture(texture);
        }
        textures.Clear();
    }
}
