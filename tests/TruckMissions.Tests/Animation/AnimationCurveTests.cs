/*
 * Checks curve evaluation against hand-worked numbers: values between keys, wrapping outside the
 * key range, exact hits on the keys, and no overshoot in smooth curves. The first two tests name a
 * curve in their inline data and have a shared factory build it, since attributes can't hold curve
 * objects. The last builds its own unevenly spaced curve and samples it densely, checking bounds
 * instead of known values.
 */
using TruckMissions.Platform.Animation;

namespace TruckMissions.Tests.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// Builds a new curve on each call, so the wrap modes a test sets don't carry over into another
    /// case.
    /// </summary>
    private static AnimationCurve Curve(string name) => name switch
    {
        "empty" => new AnimationCurve([]),
        "constant" => AnimationCurve.Constant(5),
        // Two slopes, 10 then 5 per second, so a tangent taken from the wrong segment shows.
        "ramp" => AnimationCurve.Linear((0, 0), (1, 10), (3, 20)),
        "jump" => AnimationCurve.Linear((0, 0), (1, 0), (1, 5), (2, 5)),
        "ease" => AnimationCurve.Smooth((0, 0), (1, 1)),
        "rise" => AnimationCurve.Smooth((0, 0), (1, 1), (2, 2)),
        "hold" => AnimationCurve.Smooth((0, 0), (1, 1), (3, 1)),
        "steep" => AnimationCurve.Smooth((0, 0), (1, 0.1f), (1.1f, 2)),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Ramp spans 3 seconds, so looping takes -1 to 2 (value 15), while ping-pong mirrors it to 1
    /// (value 10). At the jump's shared time the later key wins, giving 5. Steep expects 0.0512 at
    /// 0.8, which needs a slope of 0.3 at the middle key, three times the gentler neighbour's 0.1;
    /// a plain central slope of about 1.82 would dip below zero.
    /// </summary>
    [Theory]
    [InlineData("empty", CurveWrap.Clamp, CurveWrap.Clamp, 1f, 0f)]
    [InlineData("constant", CurveWrap.Clamp, CurveWrap.Clamp, -3f, 5f)]
    [InlineData("constant", CurveWrap.Loop, CurveWrap.PingPong, 7f, 5f)]
    [InlineData("ramp", CurveWrap.Clamp, CurveWrap.Clamp, 0.5f, 5f)]
    [InlineData("ramp", CurveWrap.Clamp, CurveWrap.Clamp, 2f, 15f)]
    [InlineData("jump", CurveWrap.Clamp, CurveWrap.Clamp, 0.999f, 0f)]
    [InlineData("jump", CurveWrap.Clamp, CurveWrap.Clamp, 1f, 5f)]
    [InlineData("ease", CurveWrap.Clamp, CurveWrap.Clamp, 0.25f, 0.15625f)]
    [InlineData("ease", CurveWrap.Clamp, CurveWrap.Clamp, 0.5f, 0.5f)]
    [InlineData("rise", CurveWrap.Clamp, CurveWrap.Clamp, 0.5f, 0.375f)]
    [InlineData("rise", CurveWrap.Clamp, CurveWrap.Clamp, 1.5f, 1.625f)]
    [InlineData("hold", CurveWrap.Clamp, CurveWrap.Clamp, 2f, 1f)]
    [InlineData("steep", CurveWrap.Clamp, CurveWrap.Clamp, 0.8f, 0.0512f)]
    [InlineData("ramp", CurveWrap.Clamp, CurveWrap.Clamp, -1f, 0f)]
    [InlineData("ramp", CurveWrap.Clamp, CurveWrap.Clamp, 4f, 20f)]
    [InlineData("ramp", CurveWrap.Loop, CurveWrap.Loop, -1f, 15f)]
    [InlineData("ramp", CurveWrap.Loop, CurveWrap.Loop, 3.5f, 5f)]
    [InlineData("ramp", CurveWrap.Loop, CurveWrap.Loop, 7f, 10f)]
    [InlineData("ramp", CurveWrap.PingPong, CurveWrap.PingPong, -1f, 10f)]
    [InlineData("ramp", CurveWrap.PingPong, CurveWrap.PingPong, 4f, 15f)]
    [InlineData("ramp", CurveWrap.PingPong, CurveWrap.PingPong, 7f, 10f)]
    [InlineData("ramp", CurveWrap.Loop, CurveWrap.Clamp, 5f, 20f)]
    [InlineData("ramp", CurveWrap.Clamp, CurveWrap.PingPong, -2f, 0f)]
    public void Evaluates_between_keys_and_wraps_outside_them(string name, CurveWrap before, CurveWrap after, float time, float expected)
    {
        var curve = Curve(name);
        curve.Before = before;
        curve.After = after;
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    /// <summary>
    /// Compared without tolerance, so the end keys must not wrap: ramp at 3 has to give 20. Jump
    /// can't be used here, as two of its keys share a time but differ in value.
    /// </summary>
    [Theory]
    [InlineData("ramp")]
    [InlineData("rise")]
    [InlineData("steep")]
    public void Is_exact_at_every_key_whatever_the_wrap(string name)
    {
        var curve = Curve(name);
        curve.Before = CurveWrap.Loop;
        curve.After = CurveWrap.PingPong;
        foreach (var key in curve.Keys)
            Assert.Equal(key.Value, curve.Evaluate(key.Time));
    }

    [Fact]
    public void A_smooth_curve_stays_between_the_values_of_the_keys_around_it()
    {
        // Uneven spacing and a level stretch are where a plain central slope overshoots.
        var curve = AnimationCurve.Smooth((0, 0), (0.2f, 3), (2, 3.5f), (2.1f, 10), (4, 10));
        var keys = curve.Keys;
        for (var i = 0; i < keys.Count - 1; i++)
        {
            // The margin only absorbs float rounding; on the level stretch from 2.1 to 4 both
            // bounds are 10, so the curve must stay flat there.
            var low = MathF.Min(keys[i].Value, keys[i + 1].Value) - 1e-5f;
            var high = MathF.Max(keys[i].Value, keys[i + 1].Value) + 1e-5f;
            for (var s = 0f; s <= 1; s += 0.02f)
                Assert.InRange(curve.Evaluate(keys[i].Time + s * (keys[i + 1].Time - keys[i].Time)), low, high);
        }
    }
}
