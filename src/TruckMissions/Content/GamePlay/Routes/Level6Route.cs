using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 6: the broken truck in tow from the start, north up the avenue with two checkpoints and the
/// rest stop, east along the port road, and in through the port's gate to its truck park, where the
/// port's mechanics take the truck over.
/// </summary>
internal static class Level6Route
{
    private static readonly GroundPose Start = At(2.5f, -632);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .Along(RoutePlan.Roads.Avenue, 0, -15, 40).To(2.25f, -2.25f, 15)
            .Along(RoutePlan.Roads.PortRoad, 600, 40, 45).To(625, 37.75f, 20).To(655, 37.75f, 20).To(680, 60, 15).To(685, 100, 12).Stop(685, 125)
            .Build(),
        Volumes =
        [
            Checkpoint(2.25f, -560),
            Volume("REstpanel", 2.25f, -420),
            Checkpoint(2.25f, -200),
            Volume("CompletL6", 685, 125),
        ],
        Destination = At(685, 125),
    };
}
