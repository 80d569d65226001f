using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 2: round onto the toll road, pick up the oil tank, the cut-scene, a checkpoint, the toll
/// booth and its gates (the truck takes the first lane), and on to the refinery. The toll gates
/// stand in the world at this level's x = 0 and x = 6, z = 100.
/// </summary>
internal static class Level2Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 30), Go(10, -43, 30), Go(8, -25, 25), Go(0, -5, 30), Go(0, 15, 25), Stop(0, 30),
            Go(0, 40, 25), Stop(0, 55),
            Go(0, 66, 25), Stop(0, 82),
            Go(0, 100, 15), Go(0, 120, 25), Stop(0, 140),
        ],
        Volumes =
        [
            Volume("getp2", 0, 30),
            Volume("CutsceneL2", 0, 55),
            Checkpoint(0, 66),
            Volume("texcube", 0, 82),
            Volume("Gate2", 0, 100, width: 5.6f, length: 12),
            Volume("Gate3", 6, 100, width: 5.6f, length: 12),
            Volume("getpL22", 0, 140),
        ],
        PickupParking = At(0, 30),
        PickupMark = At(0, 40),
        Arrows = [At(0, 48), At(0, 60), At(0, 72)],
        Destination = At(0, 140),
    };
}
