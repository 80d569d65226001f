using System.Numerics;
using TruckMissions.Platform;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// Stretches of road works on the shoulder: a row of cones just off the asphalt with a drum at
/// each end. They keep clear of the lanes and the junctions, so a truck keeping to its lane passes
/// them and only one running wide knocks them over.
/// </summary>
public static class RoadWorks
{
    /// <summary>Metres from the road's edge to the middle of a cone.</summary>
    private const float OffEdge = 1.1f;

    private const float ConeSpacing = 4f;

    public static void Build(SceneObject world, WorldSite site)
    {
        var works = world.AddChild("RoadWorks");
        var roads = site.Roads;
        // Inside the ring road's south side, across from its lamps.
        Stretch(works, site, roads.Ring, new Vector3(-400, 0, -700), 7, side: -1);
        // On the avenue's west side, north of the hospital road.
        Stretch(works, site, roads.Avenue, new Vector3(0, 0, 180), 5, side: -1);
    }

    /// <summary>Cones along one side of a road from where it passes nearest a point, with a drum before and after; side 1 is the right of the road's direction.</summary>
    private static void Stretch(SceneObject works, WorldSite site, RoadPath road, Vector3 near, int cones, float side)
    {
        var group = works.AddChild($"{road.Name}Works");
        var from = DistanceAlong(road, near);
        for (var i = -1; i <= cones; i++)
        {
            var (centre, heading) = road.At(from + i * ConeSpacing);
            var spot = centre + RoadPath.RightOf(Direction(heading)) * side * (road.Width / 2 + OffEdge);
            if (site.Clearings.Covers(spot) || !site.IsFree(spot, 0.5f))
                continue;
            if (i < 0 || i == cones)
                LooseProps.Drum(group, spot);
            else
                LooseProps.Cone(group, spot);
            site.Take(spot, 0.8f);
        }
    }

    /// <summary>The distance along a road, to the metre, of its point nearest to a ground point.</summary>
    private static float DistanceAlong(RoadPath road, Vector3 near)
    {
        var best = 0f;
        var nearest = float.MaxValue;
        for (var d = 0f; d < road.Length; d += 1f)
        {
            var distance = Vector3.DistanceSquared(road.At(d).Position, near with { Y = 0 });
            if (distance < nearest)
                (best, nearest) = (d, distance);
        }
        return best;
    }
}
