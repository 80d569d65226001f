using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>What a road is built as: its width, markings and edges.</summary>
public enum RoadKind
{
    /// <summary>Four lanes, a yellow centre line, guard rails.</summary>
    Highway,

    /// <summary>Two lanes between fields, dashed centre line, white edge lines.</summary>
    Country,

    /// <summary>Two lanes with kerbs and pavements.</summary>
    Street,

    /// <summary>A narrow access road into a yard.</summary>
    Access,
}

/// <summary>
/// A road's centre line on the ground (y = 0): straights joined by gentle curves, open or a loop.
/// Distances are metres along the line from its first point; headings are degrees as
/// <see cref="Scenery.Heading"/> takes them.
/// </summary>
public sealed class RoadPath
{
    private readonly Vector3[] points;
    private readonly float[] startOf;

    public RoadPath(string name, RoadKind kind, IReadOnlyList<Vector3> points, bool isLoop)
    {
        if (points.Count < 2)
            throw new ArgumentException("a road needs at least two points", nameof(points));
        Name = name;
        Kind = kind;
        IsLoop = isLoop;
        this.points = [.. points];
        startOf = new float[SegmentCount + 1];
        for (var i = 0; i < SegmentCount; i++)
            startOf[i + 1] = startOf[i] + Vector3.Distance(Point(i), Point(i + 1));
    }

    public string Name { get; }

    public RoadKind Kind { get; }

    /// <summary>The last point joins back to the first.</summary>
    public bool IsLoop { get; }

    public IReadOnlyList<Vector3> Points => points;

    public int SegmentCount => IsLoop ? points.Length : points.Length - 1;

    /// <summary>Metres from the first point round to the end (back to the start for a loop).</summary>
    public float Length => startOf[^1];

    /// <summary>Full width of the asphalt, in metres.</summary>
    public float Width => WidthOf(Kind);

    public static float WidthOf(RoadKind kind) => kind switch
    {
        RoadKind.Highway => 16f,
        RoadKind.Country => 9f,
        RoadKind.Street => 9f,
        _ => 7f,
    };

    public (Vector3 From, Vector3 To) Segment(int index) => (Point(index), Point(index + 1));

    /// <summary>The point and heading at a distance along the line; a loop wraps, an open road stops at its ends.</summary>
    public (Vector3 Position, float Heading) At(float distance)
    {
        distance = IsLoop ? ((distance % Length) + Length) % Length : Math.Clamp(distance, 0, Length);
        var segment = Array.BinarySearch(startOf, distance);
        if (segment < 0)
            segment = ~segment - 1;
        segment = Math.Clamp(segment, 0, SegmentCount - 1);
        var (from, to) = Segment(segment);
        var length = startOf[segment + 1] - startOf[segment];
        var share = length > 0 ? (distance - startOf[segment]) / length : 0;
        return (Vector3.Lerp(from, to, share), Scenery.HeadingOf(to - from));
    }

    /// <summary>Metres from a point on the ground to the nearest point of the centre line.</summary>
    public float DistanceTo(Vector3 point)
    {
        var flat = point with { Y = 0 };
        var best = float.MaxValue;
        for (var i = 0; i < SegmentCount; i++)
        {
            var (from, to) = Segment(i);
            best = MathF.Min(best, DistanceToSegment(flat, from, to));
        }
        return best;
    }

    /// <summary>Metres along the line, from its first point, to the point of the line nearest a ground point.</summary>
    public float DistanceAlong(Vector3 point)
    {
        var flat = point with { Y = 0 };
        var (best, along) = (float.MaxValue, 0f);
        for (var i = 0; i < SegmentCount; i++)
        {
            var (from, to) = Segment(i);
            var share = ShareAlong(flat, from, to);
            var distance = Vector3.Distance(flat, from + (to - from) * share);
            if (distance < best)
                (best, along) = (distance, startOf[i] + share * (startOf[i + 1] - startOf[i]));
        }
        return along;
    }

    /// <summary>
    /// The line moved sideways by <paramref name="metres"/>, to the right of the direction of travel
    /// when positive, as traffic keeps to its lane.
    /// </summary>
    public RoadPath Offset(float metres)
    {
        var moved = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = IsLoop || i > 0 ? points[(i - 1 + points.Length) % points.Length] : points[i];
            var after = IsLoop || i < points.Length - 1 ? points[(i + 1) % points.Length] : points[i];
            var along = Vector3.Normalize(after - before);
            moved[i] = points[i] + RightOf(along) * metres;
        }
        return new RoadPath(Name, Kind, moved, IsLoop);
    }

    /// <summary>
    /// The same line with points added so that none is more than <paramref name="step"/> metres from
    /// the next, for followers that steer from the nearest point ahead of them.
    /// </summary>
    public RoadPath Subdivided(float step)
    {
        var dense = new List<Vector3>();
        for (var i = 0; i < SegmentCount; i++)
        {
            var (from, to) = Segment(i);
            var pieces = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / step));
            for (var p = 0; p < pieces; p++)
                dense.Add(Vector3.Lerp(from, to, (float)p / pieces));
        }
        if (!IsLoop)
            dense.Add(points[^1]);
        return new RoadPath(Name, Kind, dense, IsLoop);
    }

    /// <summary>
    /// The right-hand side of a direction on the ground as the window shows the world (looking along
    /// +Z with +Y up, +X is to the right).
    /// </summary>
    public static Vector3 RightOf(Vector3 along) => new(along.Z, 0, -along.X);

    private Vector3 Point(int index) => points[index % points.Length];

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, from + (to - from) * ShareAlong(point, from, to));

    /// <summary>Where along a segment, from 0 at its start to 1 at its end, the point nearest a given point lies.</summary>
    private static float ShareAlong(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        return lengthSquared > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / lengthSquared, 0, 1) : 0;
    }
}
