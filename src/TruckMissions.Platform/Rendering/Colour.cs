namespace TruckMissions.Platform.Rendering;

/// <summary>A colour with straight alpha; each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>From 8-bit channels, as colours are written in content and by artists.</summary>
    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
