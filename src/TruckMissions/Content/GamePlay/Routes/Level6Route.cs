using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>Level 6: the broken truck in tow from the start, round onto the north road, two checkpoints and the rest area, then west to the workshop.</summary>
internal static class Level6Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 25), Go(10, -77, 25), Go(22, -88, 20), Go(38, -88, 20), Go(50, -78, 20), Go(55, -60, 25),
            Go(55, -30, 40), Go(55, 100, 40), Go(45, 125, 25), Go(30, 138, 20), Stop(15, 140),
        ],
        Volumes =
        [
            Checkpoint(55, -20),
            Volume("REstpanel", 55, 20),
            Checkpoint(55, 70),
            Volume("CompletL6", 15, 140, heading: 270),
        ],
        Arrows = ArrowsNorth(55, -40),
        Destination = At(15, 140, 270),
    };
}
