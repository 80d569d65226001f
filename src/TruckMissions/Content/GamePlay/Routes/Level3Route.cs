using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 3: east and round to the north road, pick up the oil tanker, a fast stretch between the
/// engine-limit zones with a checkpoint and the rest area on it, then west into the gas station.
/// </summary>
internal static class Level3Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 30), Go(17, -50, 30), Go(30, -38, 25), Go(36, -20, 25), Go(36, 0, 25), Stop(36, 15),
            Go(36, 25, 40), Go(36, 60, 60), Go(36, 100, 50), Go(36, 118, 30), Go(28, 134, 20), Go(14, 140, 15), Stop(0, 140),
        ],
        Volumes =
        [
            Volume("getpL3", 36, 15),
            Volume("EnginetrqueUP", 36, 35),
            Checkpoint(36, 70),
            Volume("REstpanel", 36, 88),
            Volume("EnginetrqueDown", 36, 105),
            Volume("CompleteL3", 0, 140, heading: 270),
        ],
        PickupParking = At(36, 15),
        PickupMark = At(36, 25),
        Arrows = ArrowsNorth(36, 40),
        Destination = At(0, 140, 270),
    };
}
