using Raylib_cs;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Desktop.Ui;

/// <summary>The filled shapes panels are made of, in screen pixels.</summary>
internal static class PanelShapes
{
    /// <summary>A rectangle with corners rounded to a radius in pixels, clamped to half its shorter side.</summary>
    public static void RoundedRectangle(Rectangle area, float radius, Color colour)
    {
        var shorter = Math.Min(area.Width, area.Height);
        if (radius <= 0.5f || shorter <= 1)
        {
            Raylib.DrawRectangleRec(area, colour);
            return;
        }
        var roundness = Math.Min(1, 2 * radius / shorter);
        Raylib.DrawRectangleRounded(area, roundness, Segments(radius, 90), colour);
    }

    /// <summary>
    /// A radial fill: the panel's share of a ring (or of a disc when it has no ring width), inside
    /// the largest circle that fits the box, swept from its origin side.
    /// </summary>
    public static void Ring(in UiBox box, Panel panel, Color colour)
    {
        var share = panel.FillAmount;
        var outer = Math.Min(box.Width, box.Height) * 0.5f;
        if (share <= 0 || outer <= 0)
            return;
        // raylib measures angles in degrees clockwise on screen from the +X axis.
        var start = panel.FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var sweep = 360f * share;
        var from = panel.FillClockwise ? start : start - sweep;
        var inner = panel.RingWidth > 0 ? Math.Max(0, outer - panel.RingWidth * box.Scale.Y) : 0;
        Raylib.DrawRing(box.Centre, inner, outer, from, from + sweep, Segments(outer, sweep), colour);
    }

    /// <summary>Enough segments that an arc of this radius and sweep looks round.</summary>
    private static int Segments(float radius, float degrees) =>
        Math.Clamp((int)(MathF.Sqrt(radius) * degrees / 30f), 4, 256);
}
