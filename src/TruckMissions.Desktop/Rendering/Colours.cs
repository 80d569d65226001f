/*
 * Converts platform colours to raylib bytes, clamped and rounded so 0.5 becomes 128, or to a plain
 * vector, unclamped and without alpha.
 */
using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

internal static class Colours
{
    public static Raylib_cs.Color ToRaylib(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static Vector3 ToVector3(this Colour colour) => new(colour.R, colour.G, colour.B);

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
