using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Desktop.Ui;

/// <summary>
/// The UI's typeface: DejaVu Sans from the content folder, rasterised once at a large size and
/// drawn smaller through mipmaps, with the advance of every glyph kept so text is measured without
/// calling into raylib. Falls back to raylib's built-in font when the file is missing.
/// </summary>
internal sealed unsafe class UiFont : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; the largest text on a 1080p screen stays sharp.</summary>
    private const int RasterSize = 72;

    private readonly Font font;
    private readonly bool owned;
    private readonly Dictionary<int, float> advances = [];
    private readonly float fallbackAdvance;

    public UiFont(string path, Log log)
    {
        if (File.Exists(path))
        {
            var codepoints = Codepoints();
            font = Raylib.LoadFontEx(path, RasterSize, codepoints, codepoints.Length);
            owned = Raylib.IsFontValid(font);
        }
        if (!owned)
        {
            log.Warning($"UI font {path} could not be loaded; using the built-in font");
            font = Raylib.GetFontDefault();
        }
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX;
        }
        fallbackAdvance = advances.GetValueOrDefault('?', font.BaseSize * 0.5f);
    }

    /// <summary>
    /// Makes raylib's filled shapes read the white pixels raylib leaves in a corner of a font atlas
    /// it builds, so panels and text share one texture and a whole canvas goes out in a few draws
    /// instead of one each time drawing turns from a shape to a text. Undone by <see cref="EndShapes"/>.
    /// </summary>
    public void BeginShapes()
    {
        if (owned)
            Raylib.SetShapesTexture(font.Texture, new Rectangle(font.Texture.Width - 2, font.Texture.Height - 2, 1, 1));
    }

    /// <summary>Gives shapes back raylib's own white texture, for whatever is drawn after the canvas.</summary>
    public void EndShapes()
    {
        if (owned)
            Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));
    }

    /// <summary>Width in pixels of a run of code points drawn at a pixel size.</summary>
    public float Measure(ReadOnlySpan<int> codepoints, float size)
    {
        var width = 0f;
        foreach (var c in codepoints)
            width += advances.GetValueOrDefault(c, fallbackAdvance);
        return width * size / font.BaseSize;
    }

    /// <summary>How far one code point moves the pen, in pixels at a pixel size.</summary>
    public float Advance(int codepoint, float size) => advances.GetValueOrDefault(codepoint, fallbackAdvance) * size / font.BaseSize;

    /// <summary>Draws a run of code points with its top-left corner at a screen position, with no extra space between glyphs.</summary>
    public void Draw(ReadOnlySpan<int> codepoints, Vector2 topLeft, float size, Color colour)
    {
        if (codepoints.IsEmpty)
            return;
        fixed (int* text = codepoints)
            Raylib.DrawTextCodepoints(font, text, codepoints.Length, topLeft, size, 0, colour);
    }

    public void Dispose()
    {
        if (owned)
            Raylib.UnloadFont(font);
    }

    /// <summary>Printable ASCII, Latin-1 and the few punctuation marks and symbols players type or see; the star is drawn on flags.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
            list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++)
            list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2196, 0x2197, 0x2198, 0x2199, 0x221E, 0x2605]);
        return [.. list];
    }
}
