namespace TruckMissions.Desktop;

/// <summary>How far the game plays itself.</summary>
public enum AutoplayMode
{
    Off,

    /// <summary>The level it starts in, up to that level's completion panel.</summary>
    Level,

    /// <summary>The level it starts in and every level after it, to the end of the last.</summary>
    OnToNextLevels,
}
