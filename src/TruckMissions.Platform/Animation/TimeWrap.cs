namespace TruckMissions.Platform.Animation;

/// <summary>Folds a time outside a stretch of given length back into it; shared by curves and clips.</summary>
internal static class TimeWrap
{
    /// <summary>The offset into the stretch, 0 to length, of an offset from its start that may lie outside it.</summary>
    public static double Fold(CurveWrap wrap, double offset, double length)
    {
        if (length <= 0)
            return 0;
        return wrap switch
        {
            CurveWrap.Loop => Modulo(offset, length),
            CurveWrap.PingPong => Reflect(Modulo(offset, 2 * length), length),
            _ => Math.Clamp(offset, 0, length),
        };
    }

    private static double Modulo(double value, double period) => value - Math.Floor(value / period) * period;

    private static double Reflect(double value, double length) => value <= length ? value : 2 * length - value;
}
