using System.Numerics;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// The route arrows of a level: spaced along its path from where the pickup puts the truck (from the
/// start, for a level without a pickup) to just short of the destination, each turned along the way
/// the route runs a little further on, so the arrows before a turn already point into it.
/// </summary>
internal static class RouteArrows
{
    /// <summary>Metres along the path between two arrows.</summary>
    public const float Spacing = 35f;

    /// <summary>Metres further along the path that an arrow points at.</summary>
    private const float Aim = 18f;

    /// <summary>
    /// Metres short of the destination the last arrow stands: clear of a parked truck and its
    /// trailer, so none hangs over the rig in the end scene.
    /// </summary>
    private const float EndClearance = 40f;

    public static IReadOnlyList<GroundPose> Along(LevelRoute route)
    {
        var path = route.Path.Select(p => p.Position).ToList();
        var from = route.PickupMark is { } mark ? DistanceOf(path, mark.Position) : 0f;
        var length = DistanceOf(path, path[^1]);
        var arrows = new List<GroundPose>();
        for (var at = from + Spacing / 2; at < length - EndClearance; at += Spacing)
        {
            var spot = PointAt(path, at);
            var ahead = PointAt(path, at + Aim) - spot;
            arrows.Add(new GroundPose(spot.X, spot.Z, Scenery.HeadingOf(ahead)));
        }
        return arrows;
    }

    /// <summary>Metres along the path to the path's point nearest a given point.</summary>
    private static float DistanceOf(List<Vector3> path, Vector3 point)
    {
        var (best, along, walked) = (float.MaxValue, 0f, 0f);
        for (var i = 1; i < path.Count; i++)
        {
            var stretch = path[i] - path[i - 1];
            var length = stretch.Length();
            var share = length > 1e-3f ? Math.Clamp(Vector3.Dot(point - path[i - 1], stretch) / (length * length), 0f, 1f) : 0f;
            var distance = Vector3.Distance(point, path[i - 1] + stretch * share);
            if (distance < best)
                (best, along) = (distance, walked + share * length);
            walked += length;
        }
        return along;
    }

    private static Vector3 PointAt(List<Vector3> path, float distance)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            if (distance <= length)
                return Vector3.Lerp(path[i - 1], path[i], length > 1e-3f ? distance / length : 0f);
            distance -= length;
        }
        return path[^1];
    }
}
