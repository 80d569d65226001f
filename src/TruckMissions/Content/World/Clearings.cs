using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>
/// Round patches of ground where road markings, kerbs, rails and lamps stop: junctions and the toll
/// plaza, where they would cross other asphalt.
/// </summary>
public sealed class Clearings
{
    private readonly List<(Vector3 Centre, float Radius)> patches = [];

    public void Add(Vector3 centre, float radius) => patches.Add((centre with { Y = 0 }, radius));

    public bool Covers(Vector3 point) => patches.Any(p => Vector3.Distance(p.Centre, point with { Y = 0 }) < p.Radius);

    /// <summary>
    /// The stretches of the line from <paramref name="from"/> to <paramref name="to"/> that stay out of
    /// every patch, as metres from <paramref name="from"/>.
    /// </summary>
    public List<(float Start, float End)> FreeAlong(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        var free = new List<(float Start, float End)> { (0, length) };
        foreach (var (centre, radius) in patches)
        {
            var offset = centre - from;
            var t = Vector3.Dot(offset, along);
            var side = (offset - along * t).Length();
            if (side >= radius)
                continue;
            var half = MathF.Sqrt(radius * radius - side * side);
            free = Cut(free, t - half, t + half);
        }
        return free;
    }

    private static List<(float Start, float End)> Cut(List<(float Start, float End)> free, float start, float end)
    {
        var result = new List<(float Start, float End)>();
        foreach (var (a, b) in free)
        {
            if (end <= a || start >= b)
            {
                result.Add((a, b));
                continue;
            }
            if (start > a)
                result.Add((a, start));
            if (end < b)
                result.Add((end, b));
        }
        return result;
    }
}
