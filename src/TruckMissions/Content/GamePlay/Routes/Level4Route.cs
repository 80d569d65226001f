using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>Level 4: east and round to the north road, load the wood, a checkpoint, the cut-scene, then west into the timber yard.</summary>
internal static class Level4Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 30), Go(20, -60, 30), Go(35, -52, 25), Go(42, -38, 25), Go(42, -15, 25), Stop(42, 0),
            Go(42, 10, 35), Go(42, 55, 30), Stop(42, 70),
            Go(42, 100, 35), Go(36, 125, 25), Go(22, 138, 20), Stop(5, 140),
        ],
        Volumes =
        [
            Volume("GetpL4", 42, 0),
            Checkpoint(42, 40),
            Volume("CutsceneL4", 42, 70),
            Volume("CompleteL4", 5, 140, heading: 270),
        ],
        PickupParking = At(42, 0),
        PickupMark = At(42, 10),
        Arrows = ArrowsNorth(42, 20),
        Destination = At(5, 140, 270),
    };
}
