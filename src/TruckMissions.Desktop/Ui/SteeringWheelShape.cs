using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Desktop.Ui;

/// <summary>An on-screen steering wheel, turned by its angle: a rim with a mark at the top, three spokes and a hub.</summary>
internal static class SteeringWheelShape
{
    // Screen angles in degrees, clockwise from +X, of the spokes of a wheel held straight: right, down, left.
    private static readonly float[] Spokes = [0f, 90f, 180f];

    public static void Draw(SteeringWheel wheel, in UiBox box)
    {
        var outer = 0.5f * Math.Min(box.Width, box.Height);
        if (outer <= 1f)
            return;
        var tint = wheel.CurrentTint;
        var centre = box.Centre;
        var inner = outer * 0.8f;
        var rim = UiColours.Tinted(wheel.RimColour, tint);
        var spoke = UiColours.Tinted(wheel.SpokeColour, tint);
        Raylib.DrawRing(centre, inner, outer, 0f, 360f, 72, rim);
        foreach (var at in Spokes)
            Raylib.DrawLineEx(centre, centre + Direction(at + wheel.Angle) * inner, outer * 0.14f, spoke);
        Raylib.DrawCircleV(centre, outer * 0.24f, spoke);
        Raylib.DrawCircleV(centre, outer * 0.14f, rim);
        var top = 270f + wheel.Angle;
        Raylib.DrawRing(centre, inner, outer, top - 7f, top + 7f, 8, UiColours.Tinted(wheel.MarkColour, tint));
    }

    private static Vector2 Direction(float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
