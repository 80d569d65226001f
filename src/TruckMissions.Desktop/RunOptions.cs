namespace TruckMissions.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record RunOptions
{
    public bool Headless { get; init; }

    /// <summary>The scene to start in; null for the game's own start scene.</summary>
    public string? Scene { get; init; }

    /// <summary>1 to 10: start in that level of the gameplay scene.</summary>
    public int? Level { get; init; }

    /// <summary>Fixed frame duration in seconds; headless runs default to 1/60, the window to real time.</summary>
    public double? Step { get; init; }

    /// <summary>Stop when the run's clock reaches this many seconds.</summary>
    public double? Until { get; init; }

    public string? ScriptFile { get; init; }

    public string? TraceFile { get; init; }

    public string? SettingsDir { get; init; }

    public string? ScreenshotFile { get; init; }

    /// <summary>Pretend the machine has this much memory, in megabytes, to replay quality choices.</summary>
    public int? MemoryMb { get; init; }

    /// <summary>Traces the ad placements but draws no ads.</summary>
    public bool NoAds { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Whether the game plays itself, and how far.</summary>
    public AutoplayMode Autoplay { get; init; }
}
