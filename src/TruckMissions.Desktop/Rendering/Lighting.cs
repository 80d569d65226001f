using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>The sun and atmosphere one frame is drawn with, the fog pulled in to end at the draw distance.</summary>
internal readonly record struct Lighting(Vector3 SunDirection, Vector3 SunColour, Vector3 Ambient, Vector3 FogColour, float FogStart, float FogEnd)
{
    /// <summary>For a scene without a sun: light from high up, no fog.</summary>
    private static readonly Lighting Plain = new(Vector3.Normalize(new Vector3(-0.3f, -1f, -0.2f)), Vector3.One, new Vector3(0.4f), new Vector3(0.5f), 1e6f, 2e6f);

    public static Lighting For(Sun? sun, float drawDistance)
    {
        if (sun is null)
            return Plain;
        var start = sun.FogStart;
        var end = Math.Max(sun.FogEnd, start + 1);
        if (end > drawDistance)
        {
            // Keep the fog's shape but let it be complete where drawing stops, so the edge is never seen.
            var shrink = drawDistance / end;
            start *= shrink;
            end = drawDistance;
        }
        return new Lighting(sun.Direction, sun.Colour.ToVector3(), sun.Ambient.ToVector3(), sun.FogColour.ToVector3(), start, end);
    }
}
