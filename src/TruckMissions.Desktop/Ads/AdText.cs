using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Ui;

namespace TruckMissions.Desktop.Ads;

/// <summary>A line of an ad, turned into code points once so drawing it allocates nothing.</summary>
internal sealed class AdText(string text)
{
    private readonly int[] codepoints = [.. text.EnumerateRunes().Select(r => r.Value)];

    public void DrawLeft(UiFont font, float x, float centreY, float size, Color colour) =>
        font.Draw(codepoints, new Vector2(x, centreY - size * 0.6f), size, colour);

    public void DrawCentred(UiFont font, float centreX, float centreY, float size, Color colour) =>
        font.Draw(codepoints, new Vector2(centreX - font.Measure(codepoints, size) / 2, centreY - size * 0.6f), size, colour);

    /// <summary>The largest size up to a limit at which the line fits a width.</summary>
    public float SizeToFit(UiFont font, float width, float largest)
    {
        var measured = font.Measure(codepoints, largest);
        return measured <= width ? largest : largest * width / measured;
    }
}
