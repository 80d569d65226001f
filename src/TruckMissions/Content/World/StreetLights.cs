/*
 * Walks each road at a spacing set by its kind and stands a lamp post beside it, on both sides of
 * streets and highways and on the right only of country roads. Spots in a clearing or too near
 * asphalt are passed over.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>Lamp posts along the roads, their lamps glowing; streets get them on both sides, other roads on one.</summary>
public static class StreetLights
{
    /// <summary>
    /// The arm reaches 2.1 m along +Z, so a post must be turned with +Z towards its road.
    /// </summary>
    public static readonly CompositeMesh Shape = Mesh.Composite(
        Standing(Mesh.Box(0.5f, 0.4f, 0.5f), Palette.Concrete, Vector3.Zero),
        At(Mesh.Cylinder(0.11f, 8f, 8), Palette.SteelDark, new Vector3(0, 4f, 0)),
        At(Mesh.Box(0.12f, 0.12f, 2.2f), Palette.SteelDark, new Vector3(0, 7.9f, 1.0f)),
        At(Mesh.Box(0.45f, 0.16f, 0.8f), Palette.SteelDark, new Vector3(0, 7.85f, 2.1f)),
        At(Mesh.Box(0.36f, 0.06f, 0.66f), Palette.Lamp, new Vector3(0, 7.75f, 2.1f)));

    public static void Build(SceneObject world, WorldSite site)
    {
        var lights = world.AddChild("StreetLights");
        var count = 0;
        foreach (var road in site.Roads.Roads)
        {
            var (spacing, bothSides, offset) = road.Kind switch
            {
                RoadKind.Street => (36f, true, road.Width / 2 + 2.4f),
                RoadKind.Highway => (60f, true, road.Width / 2 + 2f),
                RoadKind.Country => (70f, false, road.Width / 2 + 1.6f),
                _ => (0f, false, 0f),
            };
            // Access roads have no lamps, and a zero step would keep the loop below from ending.
            if (spacing == 0)
                continue;
            // Starting half a spacing in keeps lamps off the road's ends: a 100 m street gets them
            // at 18, 54 and 90 m.
            for (var d = spacing / 2; d < road.Length; d += spacing)
            {
                var (centre, heading) = road.At(d);
                var right = RoadPath.RightOf(Direction(heading));
                foreach (var side in bothSides ? new[] { 1f, -1f } : [1f])
                {
                    var spot = centre + right * side * offset;
                    // A post's own road is at least 1.6 m away, so this mainly rejects posts
                    // beside a crossing road.
                    if (site.Clearings.Covers(spot) || site.Roads.DistanceToEdge(spot) < 1f)
                        continue;
                    Put(lights, $"Lamp{count++}", Shape, Palette.SteelDark, spot, HeadingOf(-right * side));
                }
            }
        }
    }
}
