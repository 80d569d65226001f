using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 5: round from the east-south-east onto the north road, pick up the medicine trailer, a
/// checkpoint, the damage warning and the slow zone after it, then west to the hospital.
/// </summary>
internal static class Level5Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 25), Go(17, -70, 25), Go(32, -72, 20), Go(44, -64, 20), Go(50, -50, 20), Go(50, -30, 25), Stop(50, -15),
            Go(50, -5, 35), Go(50, 100, 30), Go(40, 125, 25), Go(25, 138, 20), Stop(10, 140),
        ],
        Volumes =
        [
            Volume("GetpL5", 50, -15),
            Checkpoint(50, 25),
            Volume("getPL5dameg", 50, 50),
            Volume("EnginetrqueDown", 50, 62),
            Volume("CompletL5", 10, 140, heading: 270),
        ],
        PickupParking = At(50, -15),
        PickupMark = At(50, -5),
        Arrows = ArrowsNorth(50, 8),
        Destination = At(10, 140, 270),
    };
}
