namespace TruckMissions.Platform.Animation;

/// <summary>Works out the tangents of keys from their neighbours, key by key after its shape.</summary>
internal static class CurveTangents
{
    /// <param name="times">Key times in seconds, ascending; equal times make a jump.</param>
    /// <param name="values">Key values.</param>
    /// <param name="shapes">The shape of each key.</param>
    public static Keyframe[] Build(ReadOnlySpan<float> times, ReadOnlySpan<float> values, ReadOnlySpan<KeyShape> shapes)
    {
        var count = times.Length;
        var keys = new Keyframe[count];
        for (var i = 0; i < count; i++)
        {
            var before = i > 0 ? Secant(times, values, i - 1, i) : 0f;
            var after = i < count - 1 ? Secant(times, values, i, i + 1) : 0f;
            if (shapes[i] == KeyShape.Linear)
            {
                keys[i] = new Keyframe(times[i], values[i], before, after);
                continue;
            }
            var slope = i == 0 || i == count - 1 ? 0f : SmoothSlope(times, values, i, before, after);
            keys[i] = new Keyframe(times[i], values[i], slope, slope);
        }
        return keys;
    }

    // The central difference, levelled at turning points and held under three times the gentler
    // secant, which keeps a cubic segment between its two key values.
    private static float SmoothSlope(ReadOnlySpan<float> times, ReadOnlySpan<float> values, int i, float before, float after)
    {
        if (before * after <= 0)
            return 0;
        var slope = Secant(times, values, i - 1, i + 1);
        var limit = 3 * MathF.Min(MathF.Abs(before), MathF.Abs(after));
        return MathF.CopySign(MathF.Min(MathF.Abs(slope), limit), slope);
    }

    private static float Secant(ReadOnlySpan<float> times, ReadOnlySpan<float> values, int from, int to)
    {
        var span = times[to] - times[from];
        return span > 0 ? (values[to] - values[from]) / span : 0f;
    }
}
