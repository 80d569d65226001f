namespace TruckMissions.Tests.Settings;

/// <summary>A fact that needs Unix devices or signals, reported as skipped elsewhere rather than passing silently.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "needs a Unix system";
    }
}
