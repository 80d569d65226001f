using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>
/// Turns a line of corner points into a driveable centre line: each corner is replaced by a circular
/// curve of the radius given for it, sampled finely enough that the segments read as a curve.
/// </summary>
public static class CurvedLine
{
    /// <summary>Largest turn, in degrees, between two neighbouring segments of a curve.</summary>
    public const float StepDegrees = 6f;

    /// <summary>
    /// The centre line through <paramref name="corners"/> (ground points, y ignored), rounding corner i
    /// by <paramref name="radius"/>(i) metres; 0 leaves a sharp corner, as where a road meets a junction.
    /// The ends of an open line are never rounded.
    /// </summary>
    public static List<Vector3> Through(IReadOnlyList<Vector2> corners, Func<int, float> radius, bool loop)
    {
        var result = new List<Vector3>();
        var count = corners.Count;
        for (var i = 0; i < count; i++)
        {
            var corner = corners[i];
            var isEnd = !loop && (i == 0 || i == count - 1);
            var r = isEnd ? 0 : radius(i);
            if (r <= 0)
            {
                result.Add(Ground(corner));
                continue;
            }
            var previous = corners[(i - 1 + count) % count];
            var next = corners[(i + 1) % count];
            AddCurve(result, previous, corner, next, r);
        }
        return result;
    }

    /// <summary>The same radius at every corner.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector2> corners, float radius, bool loop) =>
        Through(corners, _ => radius, loop);

    private static void AddCurve(List<Vector3> result, Vector2 previous, Vector2 corner, Vector2 next, float radius)
    {
        var toPrevious = Vector2.Normalize(previous - corner);
        var toNext = Vector2.Normalize(next - corner);
        var opening = MathF.Acos(Math.Clamp(Vector2.Dot(toPrevious, toNext), -1, 1));
        if (opening > MathF.PI - 0.01f)
        {
            result.Add(Ground(corner));
            return;
        }
        var reach = radius / MathF.Tan(opening / 2);
        var limit = 0.45f * MathF.Min(Vector2.Distance(previous, corner), Vector2.Distance(next, corner));
        if (reach > limit)
        {
            radius *= limit / reach;
            reach = limit;
        }
        var centre = corner + Vector2.Normalize(toPrevious + toNext) * (radius / MathF.Sin(opening / 2));
        var start = corner + toPrevious * reach - centre;
        var end = corner + toNext * reach - centre;
        var from = MathF.Atan2(start.Y, start.X);
        var sweep = MathF.Atan2(end.Y, end.X) - from;
        if (sweep > MathF.PI)
            sweep -= 2 * MathF.PI;
        if (sweep < -MathF.PI)
            sweep += 2 * MathF.PI;
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) * 180f / MathF.PI / StepDegrees));
        for (var s = 0; s <= steps; s++)
        {
            var angle = from + sweep * s / steps;
            result.Add(Ground(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius));
        }
    }

    private static Vector3 Ground(Vector2 point) => new(point.X, 0, point.Y);
}
