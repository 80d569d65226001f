namespace TruckMissions.Platform.Animation;

/// <summary>What a curve does before its first key or after its last.</summary>
public enum CurveWrap
{
    /// <summary>Holds the value of the nearest end key.</summary>
    Clamp,

    /// <summary>Repeats the keyed stretch, jumping from the last key back to the first.</summary>
    Loop,

    /// <summary>Repeats the keyed stretch forwards, then backwards.</summary>
    PingPong,
}
