using System.Runtime.InteropServices;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering.Geometry;

/// <summary>A material's colour baked into a vertex, 8 bits a channel, laid out as raylib's vertex colours are.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct VertexColour(byte R, byte G, byte B, byte A)
{
    public static VertexColour White => new(255, 255, 255, 255);

    public static VertexColour Of(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
