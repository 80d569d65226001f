namespace TruckMissions.Platform.Sequencing;

/// <summary>
/// What a sequence yields between two of its steps: how long to wait before the next step runs.
/// </summary>
public readonly struct Wait
{
    private Wait(double seconds) => Seconds = seconds;

    /// <summary>Seconds of scaled game time; 0 means the next frame.</summary>
    public double Seconds { get; }

    /// <summary>Waits this many seconds of scaled game time; a time scale of 0 holds the wait.</summary>
    public static Wait For(double seconds) => new(Math.Max(0, seconds));

    /// <summary>Runs the next step in the next frame.</summary>
    public static Wait NextFrame => default;
}
