using System.Globalization;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// Numbers as labels show them, the same on every machine. Common values come from a table, so a
/// behaviour that sets a label from a number every frame allocates nothing.
/// </summary>
public static class UiNumbers
{
    private const int CachedIntegers = 1024;
    private const int CachedPercents = 1001;

    // Beyond this a share is no percentage anyone reads, and decimal would overflow.
    private const double DecimalLimit = 1e20;
    private static readonly string[] integers = new string[CachedIntegers];
    private static readonly string[] percents = new string[CachedPercents];

    /// <summary>Digits with a leading minus when negative and no grouping: 1500 is "1500".</summary>
    public static string Integer(long value)
    {
        if (value is < 0 or >= CachedIntegers)
            return value.ToString(CultureInfo.InvariantCulture);
        return integers[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A share as a whole percentage with the sign stuck to the number: 0.5 is "50%", 0.004 is
    /// "0%", 1 is "100%". The share is taken at the digits a float shows (0.145f is 0.145) and
    /// halves round away from zero, so 0.145f is "15%".
    /// </summary>
    public static string Percent(float share) =>
        Math.Abs(share) < DecimalLimit ? Percent((decimal)share) : Unrepresentable(share);

    /// <summary>As <see cref="Percent(float)"/>, taking the share at the 15 digits a double shows.</summary>
    public static string Percent(double share) =>
        Math.Abs(share) < DecimalLimit ? Percent((decimal)share) : Unrepresentable(share);

    private static string Percent(decimal share)
    {
        var whole = Math.Round(share * 100, MidpointRounding.AwayFromZero);
        if (whole is >= 0 and < CachedPercents)
        {
            var index = (int)whole;
            return percents[index] ??= Integer(index) + "%";
        }
        return whole.ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    private static string Unrepresentable(double share) =>
        double.IsNaN(share) ? "NaN" : (share * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
}
