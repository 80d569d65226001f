using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>
/// What the district builders share while the world is put together: the roads, the patches where
/// road dressing stops, and the ground already taken by yards and buildings, so trees and houses
/// fill only the ground left over.
/// </summary>
public sealed class WorldSite
{
    private readonly List<(Vector2 Min, Vector2 Max)> taken = [];

    public WorldSite(RoadNetwork roads)
    {
        Roads = roads;
        foreach (var junction in roads.Junctions)
            Clearings.Add(junction, 13);
    }

    public RoadNetwork Roads { get; }

    public Clearings Clearings { get; } = new();

    /// <summary>Marks a rectangle of ground (X and Z from <paramref name="min"/> to <paramref name="max"/>) as built on.</summary>
    public void Take(Vector2 min, Vector2 max) => taken.Add((Vector2.Min(min, max), Vector2.Max(min, max)));

    /// <summary>Marks the ground within <paramref name="radius"/> metres of a point as built on.</summary>
    public void Take(Vector3 centre, float radius) =>
        Take(new Vector2(centre.X - radius, centre.Z - radius), new Vector2(centre.X + radius, centre.Z + radius));

    /// <summary>Whether a circle of ground is clear of buildings, yards and road edges by <paramref name="radius"/> metres.</summary>
    public bool IsFree(Vector3 point, float radius)
    {
        foreach (var (min, max) in taken)
        {
            if (point.X + radius > min.X && point.X - radius < max.X && point.Z + radius > min.Y && point.Z - radius < max.Y)
                return false;
        }
        return Roads.DistanceToEdge(point) > radius;
    }
}
