using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 8: the tractor is loaded at the docks, so the level starts on the port's quay. South along
/// the quay to the crane, out through the port's gate, south down the ring road's east side with a
/// checkpoint, west along its south side, then north up the farm lane into the farmyard. The pickup
/// volume stays after the pickup, so its mark lies far enough on that the placed truck is clear of it.
/// </summary>
internal static class Level8Route
{
    private static readonly GroundPose Start = At(722, 125, 180);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(722, 95, 20).Stop(722, 80)
            .To(722, 68, 15).To(722, 42.25f, 15)
            .To(700, 42.25f, 25)
            .Along(RoutePlan.Roads.PortRoad, 612, 40, 35).To(597.75f, 42.25f, 15)
            .Along(RoutePlan.Roads.Ring, 318, -700, 50).To(301.75f, -697.75f, 15)
            .Along(RoutePlan.Roads.FarmRoad, 300, -585, 25).To(301.5f, -565, 15).Stop(301.5f, -548)
            .Build(),
        Volumes =
        [
            Volume("getp8", 722, 80, 180),
            Checkpoint(597.75f, -300, 180),
            Volume("Complete8", 301.5f, -548),
        ],
        PickupParking = At(722, 80, 180),
        PickupMark = At(722, 68, 180),
        Destination = At(301.5f, -548),
    };
}
