using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 9: south down the power station road with the transformer trailer on the fifth wheel from
/// the start, the pickup, slow from there on with the heavy load, a checkpoint, then round the bend
/// and in through the station's gate to the empty plinth.
/// </summary>
internal static class Level9Route
{
    private static readonly GroundPose Start = At(147.5f, 10, 180);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(148.25f, -20, 25).Stop(148.25f, -35)
            .To(148.25f, -45, 30)
            .Along(RoutePlan.Roads.PowerRoad, 245, -200, 30).To(262, -201.75f, 20).Stop(296, -201.75f)
            .Build(),
        Volumes =
        [
            Volume("getpL9", 148.25f, -35, 180),
            Volume("EnginetrqueDown", 148.25f, -75, 180),
            Checkpoint(148.25f, -120, 180),
            Volume("CompleteL9", 296, -201.75f, 90),
        ],
        PickupParking = At(148.25f, -35, 180),
        PickupMark = At(148.25f, -45, 180),
        TrailerMark = At(147.5f, 11.9f, 180),
        Destination = At(296, -201.75f, 90),
    };
}
