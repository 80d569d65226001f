namespace TruckMissions.Platform.Animation;

/// <summary>
/// A value over time, through keys joined by cubic Hermite segments. Exact at every key; a single
/// key makes a constant; no key at all gives 0. Evaluating does not allocate.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    /// <param name="keys">The keys in any order; they are sorted by time, and keys of equal time keep their order so the curve jumps there.</param>
    public AnimationCurve(IEnumerable<Keyframe> keys)
    {
        this.keys = [.. keys.OrderBy(k => k.Time)];
        if (this.keys.Any(k => !float.IsFinite(k.Time) || !float.IsFinite(k.Value)))
            throw new ArgumentException("key times and values must be finite numbers", nameof(keys));
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>What the curve does before its first key.</summary>
    public CurveWrap Before { get; set; }

    /// <summary>What the curve does after its last key.</summary>
    public CurveWrap After { get; set; }

    /// <summary>Seconds of the first key, 0 for an empty curve.</summary>
    public float StartTime => keys.Length > 0 ? keys[0].Time : 0;

    /// <summary>Seconds of the last key, 0 for an empty curve.</summary>
    public float EndTime => keys.Length > 0 ? keys[^1].Time : 0;

    public static AnimationCurve Constant(float value) => new([new Keyframe(0, value, 0, 0)]);

    /// <summary>Straight lines between points of (seconds, value).</summary>
    public static AnimationCurve Linear(params ReadOnlySpan<(float Time, float Value)> points) => Shaped(points, KeyShape.Linear);

    /// <summary>A smooth line through points of (seconds, value): see <see cref="KeyShape.Smooth"/>.</summary>
    public static AnimationCurve Smooth(params ReadOnlySpan<(float Time, float Value)> points) => Shaped(points, KeyShape.Smooth);

    /// <summary>The value at a time in seconds, wrapped by <see cref="Before"/> and <see cref="After"/> outside the keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var start = keys[0].Time;
        var end = keys[^1].Time;
        if (time < start)
            time = start + (float)TimeWrap.Fold(Before, time - start, end - start);
        else if (time > end)
            time = start + (float)TimeWrap.Fold(After, time - start, end - start);
        if (time >= end)
            return keys[^1].Value;
        var index = SegmentAt(time);
        return Hermite(keys[index], keys[index + 1], time);
    }

    // The last key at or before the time; the caller has made sure a later key exists.
    private int SegmentAt(float time)
    {
        var low = 1;
        var high = keys.Length - 1;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (keys[middle].Time > time)
                high = middle;
            else
                low = middle + 1;
        }
        return low - 1;
    }

    private static float Hermite(in Keyframe from, in Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * from.Value
            + (s3 - 2 * s2 + s) * span * from.OutTangent
            + (-2 * s3 + 3 * s2) * to.Value
            + (s3 - s2) * span * to.InTangent;
    }

    private static AnimationCurve Shaped(ReadOnlySpan<(float Time, float Value)> points, KeyShape shape)
    {
        var sorted = points.ToArray().OrderBy(p => p.Time).ToArray();
        var times = sorted.Select(p => p.Time).ToArray();
        var values = sorted.Select(p => p.Value).ToArray();
        var shapes = Enumerable.Repeat(shape, sorted.Length).ToArray();
        return new AnimationCurve(CurveTangents.Build(times, values, shapes));
    }
}
