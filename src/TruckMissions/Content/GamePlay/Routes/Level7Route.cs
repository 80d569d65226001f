using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 7: a U-turn from the harbour onto the north road, load the pipes, a fast stretch between
/// the engine-limit zones with a checkpoint on it, then west to the site.
/// </summary>
internal static class Level7Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 25), Go(0, -78, 25), Go(8, -92, 20), Go(22, -98, 20), Go(36, -92, 20), Go(44, -78, 20), Go(45, -60, 25),
            Go(45, -35, 25), Stop(45, -20),
            Go(45, -10, 40), Go(45, 70, 60), Go(45, 100, 45), Go(45, 110, 30), Go(35, 130, 25), Go(20, 140, 20), Stop(5, 140),
        ],
        Volumes =
        [
            Volume("GetPL7", 45, -20),
            Volume("EnginetrqueUP", 45, 20),
            Checkpoint(45, 50),
            Volume("EnginetrqueDown", 45, 95),
            Volume("CompleteL7", 5, 140, heading: 270),
        ],
        PickupParking = At(45, -20),
        PickupMark = At(45, -10),
        Arrows = ArrowsNorth(45, 2),
        Destination = At(5, 140, 270),
    };
}
