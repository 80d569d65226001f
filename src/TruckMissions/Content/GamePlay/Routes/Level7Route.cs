using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 7: the crane loads the pipes off a ship moored at the quay, so the level starts on the quay
/// beside the water, facing north short of the middle quay crane's legs. Round onto the apron
/// before them and west out of the port with the pipes, through the port's gate, a fast stretch
/// along the port road with a checkpoint, slow again before the turn, then south down the power
/// station road to the building site on the station's drive.
/// </summary>
internal static class Level7Route
{
    private static readonly GroundPose Start = At(740, 0, 0);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(740, 12, 15).To(704, 42.25f, 20)
            .To(680, 42.25f, 20).Stop(668, 42.25f)
            .To(658, 42.25f, 30)
            .Along(RoutePlan.Roads.PortRoad, 165, 0, 60).To(148.25f, 2.25f, 15)
            .Along(RoutePlan.Roads.PowerRoad, 245, -200, 30).To(262, -201.75f, 20).Stop(330, -201.75f)
            .Build(),
        Volumes =
        [
            Volume("GetPL7", 668, 42.25f, 270),
            Volume("EnginetrqueUP", 640, 42.25f, 270),
            Checkpoint(480, 42.25f, 270),
            Volume("EnginetrqueDown", 215, 2.25f, 270),
            Volume("CompleteL7", 330, -201.75f, 90),
        ],
        PickupParking = At(668, 42.25f, 270),
        PickupMark = At(658, 42.25f, 270),
        Destination = At(330, -201.75f, 90),
    };
}
