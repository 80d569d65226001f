namespace TruckMissions.Platform.Animation;

/// <summary>How a clip plays on past its length.</summary>
public enum ClipWrap
{
    /// <summary>Plays once and holds its last pose.</summary>
    Once,

    /// <summary>Starts over from the beginning, as a walk cycle does.</summary>
    Loop,

    /// <summary>Plays forwards, then backwards, and again.</summary>
    PingPong,
}
