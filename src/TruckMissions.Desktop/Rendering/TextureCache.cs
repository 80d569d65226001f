/*
 * Loads textures on first request and hands back the same one for each later request of that name,
 * with white standing in for a null name or a failed load. Loading and Dispose both need raylib's
 * window open. Callers must not unload what Get returns.
 */
using Raylib_cs;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Desktop.Rendering;

/// <summary>Textures loaded once from the content folder; a missing file is reported once and drawn plain white.</summary>
internal sealed class TextureCache(Log log, string contentFolder) : IDisposable
{
    private readonly Dictionary<string, Texture2D> loaded = new(StringComparer.Ordinal);

    /// <summary>raylib's built-in 1x1 white texture: a plain colour multiplied by white is itself.</summary>
    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public Texture2D Get(string? file)
    {
        if (file is null)
            return White;
        if (loaded.TryGetValue(file, out var texture))
            return texture;
        texture = Load(file);
        // A failed load is stored as white too, so the file is not tried again and its warning is
        // not repeated.
        loaded[file] = texture;
        return texture;
    }

    private Texture2D Load(string file)
    {
        var path = Path.Combine(contentFolder, file);
        if (!File.Exists(path))
        {
            log.Warning($"texture {file} is not in {contentFolder}; drawing it plain");
            return White;
        }
        var texture = Raylib.LoadTexture(path);
        if (texture.Id == 0)
        {
            log.Warning($"texture {path} could not be read; drawing it plain");
            return White;
        }
        // Trilinear filtering blends between mipmap levels, so they must exist first.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        var white = Rlgl.GetTextureIdDefault();
        foreach (var texture in loaded.Values)
        {
            // Entries that failed hold raylib's own default texture, which raylib still draws with
            // and releases itself.
            if (texture.Id != white)
                Raylib.UnloadTexture(texture);
        }
        loaded.Clear();
    }
}
