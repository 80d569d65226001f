using System.Numerics;
using TruckMissions.Content.World;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Writes a route down the way a driver takes it: along the right-hand lane of the world's roads,
/// straight across yards and junctions between them, each sharp corner rounded into a bend that a
/// truck pulling a trailer follows at the corner's speed. Points are metres on the ground, X east
/// and Z north.
/// </summary>
internal sealed class RoutePlan
{
    /// <summary>The roads the routes follow: the same plan the world is built from.</summary>
    public static readonly RoadNetwork Roads = new();

    /// <summary>Metres between the points a stretch along a road is written with.</summary>
    private const float Step = 15f;

    /// <summary>Metres from a corner, at most, that its bend starts and ends.</summary>
    private const float BendReach = 12f;

    /// <summary>Degrees a route has to turn at a point before the point is rounded into a bend.</summary>
    private const float SharpTurn = 25f;

    private readonly List<Stretch> points = [];

    private RoutePlan(GroundPose start) => points.Add(new Stretch(start.X, start.Z, 0));

    /// <summary>A route from where the truck starts.</summary>
    public static RoutePlan From(GroundPose start) => new(start);

    /// <summary>Metres right of a road's centre line that a truck keeping to its lane drives along.</summary>
    public static float LaneOffset(RoadKind kind) => kind switch
    {
        // The toll plaza's first booth stands in the lane nearest the middle.
        RoadKind.Highway => 2.75f,
        RoadKind.Access => 1.75f,
        _ => 2.25f,
    };

    /// <summary>Straight on to a point, passing it at the given speed.</summary>
    public RoutePlan To(float x, float z, float kmh)
    {
        points.Add(new Stretch(x, z, kmh));
        return this;
    }

    /// <summary>Straight on to a point where the truck comes to a halt, as in a volume that holds it.</summary>
    public RoutePlan Stop(float x, float z) => To(x, z, 0);

    /// <summary>
    /// Along the right-hand lane of a road, from the spot of the road beside the route's last point
    /// to the spot beside the given one, whichever way the road's line runs between them.
    /// </summary>
    public RoutePlan Along(RoadPath road, float x, float z, float kmh)
    {
        var last = points[^1];
        var from = road.DistanceAlong(last.Position);
        var to = road.DistanceAlong(new Vector3(x, 0, z));
        var offset = LaneOffset(road.Kind);
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / Step));
        for (var i = 0; i <= pieces; i++)
        {
            var here = from + (to - from) * i / pieces;
            var (centre, heading) = road.At(here);
            var along = Scenery.Direction(heading) * MathF.Sign(to - from);
            var spot = centre + RoadPath.RightOf(along) * offset;
            if (Vector3.Distance(spot, points[^1].Position) > 2f)
                points.Add(new Stretch(spot.X, spot.Z, kmh));
        }
        return this;
    }

    /// <summary>The route's points, the start first, with its corners rounded.</summary>
    public IReadOnlyList<Stretch> Build()
    {
        var rounded = new List<Stretch> { points[0] };
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (before, corner, after) = (points[i - 1].Position, points[i].Position, points[i + 1].Position);
            var back = before - corner;
            var on = after - corner;
            if (points[i].SpeedKmh == 0 || back.Length() < 1e-3f || on.Length() < 1e-3f || Turn(-back, on) < SharpTurn)
            {
                rounded.Add(points[i]);
                continue;
            }
            var reach = MathF.Min(BendReach, 0.45f * MathF.Min(back.Length(), on.Length()));
            var enter = corner + Vector3.Normalize(back) * reach;
            var leave = corner + Vector3.Normalize(on) * reach;
            for (var s = 0f; s <= 1.001f; s += 0.25f)
            {
                var spot = (1 - s) * (1 - s) * enter + 2 * (1 - s) * s * corner + s * s * leave;
                rounded.Add(new Stretch(spot.X, spot.Z, points[i].SpeedKmh));
            }
        }
        rounded.Add(points[^1]);
        return rounded;
    }

    private static float Turn(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;
}
