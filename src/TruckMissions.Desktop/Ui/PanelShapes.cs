using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Desktop.Ui;

/// <summary>The filled shapes panels are made of, in screen pixels.</summary>
internal static class PanelShapes
{
    /// <summary>
    /// Binds every raylib drawing function a canvas may call. .NET binds a native function at its
    /// first call and allocates as it does, and some shapes are first drawn well into a drive: a
    /// gauge bar thinner than a pixel, a caret, a picture panel. Call once the window is open.
    /// </summary>
    public static void BindNativeCalls()
    {
        Marshal.Prelink(((Action<Rectangle, Color>)Raylib.DrawRectangleRec).Method);
        Marshal.Prelink(((Action<Rectangle, float, int, Color>)Raylib.DrawRectangleRounded).Method);
        Marshal.Prelink(((Action<Vector2, float, float, float, float, int, Color>)Raylib.DrawRing).Method);
        Marshal.Prelink(((Action<Vector2, Vector2, float, Color>)Raylib.DrawLineEx).Method);
        Marshal.Prelink(((Action<Vector2, float, Color>)Raylib.DrawCircleV).Method);
        Marshal.Prelink(((Action<Texture2D, Rectangle, Rectangle, Vector2, float, Color>)Raylib.DrawTexturePro).Method);
        Marshal.Prelink(((Action<int, int, int, int>)Raylib.BeginScissorMode).Method);
        Marshal.Prelink(((Action)Raylib.EndScissorMode).Method);
    }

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
