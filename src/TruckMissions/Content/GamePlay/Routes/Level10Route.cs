using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 10: the second transformer in tow from the start, so slow from the start, south down the
/// power station road, two checkpoints with a rest stop between them, then round the bend and in
/// through the station's gate to the plinths.
/// </summary>
internal static class Level10Route
{
    private static readonly GroundPose Start = At(147.5f, 10, 180);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(148.25f, -5, 25)
            .Along(RoutePlan.Roads.PowerRoad, 245, -200, 30).To(262, -201.75f, 20).Stop(296, -201.75f)
            .Build(),
        Volumes =
        [
            Volume("EnginetrqueDown", 148.25f, -15, 180),
            Checkpoint(148.25f, -50, 180),
            Volume("REstpanel", 148.25f, -90, 180),
            Checkpoint(148.25f, -135, 180),
            Volume("CompleteL10", 296, -201.75f, 90),
        ],
        TrailerMark = At(147.5f, 11.9f, 180),
        Destination = At(296, -201.75f, 90),
    };
}
