using Raylib_cs;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Ui;

/// <summary>Our colours as raylib's 8-bit ones.</summary>
internal static class UiColours
{
    public static Color ToRaylib(Colour c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>The colour multiplied channel by channel by a tint, as a button's state darkens its panel.</summary>
    public static Color Tinted(Colour c, Colour tint) => ToRaylib(new Colour(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
