using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>Level 1: north out of the depot through its barrier gate, past the cut-scene, east to the fuel station.</summary>
internal static class Level1Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 40), Go(0, -40, 40), Go(0, 0, 50), Go(0, 30, 30), Stop(0, 45),
            Go(0, 80, 25), Go(0, 100, 20), Go(0, 118, 25), Go(8, 132, 20), Go(20, 140, 15), Stop(32, 140),
        ],
        Volumes =
        [
            Checkpoint(0, -10),
            Volume("CutsceneL1", 0, 45),
            Volume("gate", 0, 100, width: 8, length: 14),
            Volume("Completel1", 32, 140, heading: 90),
        ],
        Destination = At(32, 140, 90),
        EndMark = At(36, 144, 90),
        Arrows = ArrowsNorth(0, 60),
    };
}
