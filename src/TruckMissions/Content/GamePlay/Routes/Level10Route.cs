using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 10: the second transformer in tow from the start, so slow from the start, south down the
/// power station road, two checkpoints with the rest stop between them, then east into the
/// station's yard.
/// </summary>
internal static class Level10Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(42, -60, 25), Go(42, -15, 35),
            Go(42, 100, 40), Go(36, 125, 25), Go(22, 138, 20), Stop(5, 140),
        ],
        Volumes =
        [
            Volume("EnginetrqueDown", 42, -45),
            Checkpoint(42, 10),
            Volume("REstpanel", 42, 50),
            Checkpoint(42, 90),
            Volume("CompleteL10", 5, 140, heading: 270),
        ],
        TrailerMark = At(42, -61.9f),
        Arrows = ArrowsNorth(42, 20),
        Destination = At(5, 140, 270),
    };
}
