using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 1: west across the depot yard past the cut-scene and out through the depot's barrier gate,
/// south down the ring road's west side, east along the main street across town, then south down
/// the avenue, into the fuel station's forecourt south of its turning sign and round into the pump
/// lane from the north.
/// </summary>
internal static class Level1Route
{
    private static readonly GroundPose Start = At(-457, 150, 270);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(-470, 150, 30).To(-490, 150, 30).Stop(-502, 150)
            .To(-540, 150, 25).To(-575, 151.75f, 20).To(-595, 151.75f, 25)
            .Along(RoutePlan.Roads.DepotRoad, -685, 150, 35).To(-702.25f, 151.75f, 15)
            .Along(RoutePlan.Roads.Ring, -700, -285, 60).To(-702.25f, -302.25f, 15)
            .Along(RoutePlan.Roads.MainStreet, -15, -300, 55).To(-2.25f, -302.25f, 15)
            .Along(RoutePlan.Roads.Avenue, 0, -405, 40).To(-2.25f, -430, 12)
            .To(30, -430, 8).Stop(30, -444)
            .Build(),
        Volumes =
        [
            Checkpoint(-469, 150, 270),
            Volume("CutsceneL1", -502, 150, 270),
            Volume("gate", -582, 151, 270, width: 8, length: 14),
            Volume("Completel1", 30, -444, 180),
        ],
        Destination = At(30, -450, 180),
        EndMark = At(30, -450, 180),
    };
}
