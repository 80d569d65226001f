/*
 * Draws the ad pictures straight to the current raylib target with filled shapes, so callers must
 * already be drawing a frame. Sizes are derived from a single length or dash given by the caller,
 * which lets a picture scale without changing its proportions. Later shapes cover earlier ones, so
 * the order of the calls matters.
 */
using System.Numerics;
using Raylib_cs;

namespace TruckMissions.Desktop.Ads;

/// <summary>The house ads' pictures, drawn from shapes: the game's truck, its road, the little "Ad" mark.</summary>
internal static class AdArt
{
    public static readonly Color Night = new(16, 22, 31, 255);
    public static readonly Color Dusk = new(44, 62, 92, 255);
    public static readonly Color Orange = new(242, 166, 26, 255);
    public static readonly Color Cream = new(250, 243, 224, 255);
    public static readonly Color Asphalt = new(52, 56, 62, 255);
    public static readonly Color Tyre = new(20, 20, 22, 255);
    public static readonly Color Glass = new(150, 200, 230, 255);

    /// <summary>A cargo truck facing right, its wheels resting on <paramref name="groundY"/>, <paramref name="length"/> pixels long.</summary>
    public static void Truck(float x, float groundY, float length, Color body, Color cargo)
    {
        // The truck is laid out in tenths of its length. At length 200 a unit is 20, the wheel
        // radius 17 and the deck 20.4 above the ground; the cab ends at 7.1 + 2.9 = 10 units,
        // exactly the full length.
        var u = length / 10;
        var wheel = u * 0.85f;
        var deckY = groundY - wheel * 1.2f;
        Raylib.DrawRectangleRec(new Rectangle(x, deckY - u * 3.2f, u * 6.8f, u * 3.2f), cargo);
        Raylib.DrawRectangleRec(new Rectangle(x, deckY - u * 0.5f, u * 10, u * 0.5f), Tyre);
        Raylib.DrawRectangleRounded(new Rectangle(x + u * 7.1f, deckY - u * 3.4f, u * 2.9f, u * 3.4f), 0.25f, 4, body);
        Raylib.DrawRectangleRounded(new Rectangle(x + u * 8.4f, deckY - u * 3.0f, u * 1.3f, u * 1.3f), 0.2f, 4, Glass);
        Wheel(new Vector2(x + u * 1.2f, groundY - wheel), wheel);
        Wheel(new Vector2(x + u * 2.8f, groundY - wheel), wheel);
        Wheel(new Vector2(x + u * 8.5f, groundY - wheel), wheel);
    }

    private static void Wheel(Vector2 centre, float radius)
    {
        Raylib.DrawCircleV(centre, radius, Tyre);
        Raylib.DrawCircleV(centre, radius * 0.4f, Cream);
    }

    /// <summary>A road across a strip of the picture, with a dashed centre line.</summary>
    public static void Road(AdRect strip, float dash)
    {
        Raylib.DrawRectangleRec(Rect(strip), Asphalt);
        // Moves up by half the line's thickness of 0.16 dash, which centres it on the strip.
        var y = strip.Y + strip.Height / 2 - dash * 0.08f;
        // A dash of 40 starts 10 in and repeats every 60. The Math.Min cuts the last one at the
        // strip's right edge.
        for (var x = strip.X + dash * 0.25f; x < strip.Right; x += dash * 1.5f)
            Raylib.DrawRectangleRec(new Rectangle(x, y, Math.Min(dash, strip.Right - x), dash * 0.16f), Cream);
    }

    /// <summary>
    /// The gradient call takes whole pixels: the corner loses its fraction and the size is rounded
    /// up, so a width of 240.5 paints 241.
    /// </summary>
    public static void Background(AdRect area, Color top, Color bottom) =>
        Raylib.DrawRectangleGradientV((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height), top, bottom);

    public static Rectangle Rect(AdRect area) => new(area.X, area.Y, area.Width, area.Height);
}
