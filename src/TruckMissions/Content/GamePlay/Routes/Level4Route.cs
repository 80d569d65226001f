using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 4: south down the ring road's west side and east along the lumber road into the lumber
/// yard, where the wood is loaded by the log piles and the truck is put facing back out. West again,
/// south down the ring road with a checkpoint and the police check, then east onto the depot road
/// to the gate of the depot, whose warehouse takes the timber.
/// </summary>
internal static class Level4Route
{
    private static readonly GroundPose Start = At(-702.5f, 660, 180);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .Along(RoutePlan.Roads.Ring, -700, 475, 45).To(-702.25f, 458.25f, 15)
            .Along(RoutePlan.Roads.LumberRoad, -577, 500, 30).To(-560, 498.25f, 15).Stop(-540, 498.25f)
            .To(-545, 501.75f, 10).To(-560, 501.75f, 15).To(-578, 501.75f, 20)
            .Along(RoutePlan.Roads.LumberRoad, -690, 460, 30).To(-702.25f, 461.75f, 15)
            .Along(RoutePlan.Roads.Ring, -700, 320, 50).Stop(-702.25f, 300)
            .To(-702.25f, 280, 30)
            .Along(RoutePlan.Roads.Ring, -700, 165, 45).To(-702.25f, 148.25f, 15)
            .Along(RoutePlan.Roads.DepotRoad, -645, 150, 25).Stop(-630, 148.25f)
            .Build(),
        Volumes =
        [
            Volume("GetpL4", -540, 498.25f, 90),
            Checkpoint(-702.25f, 400, 180),
            Volume("CutsceneL4", -702.25f, 300, 180),
            Volume("CompleteL4", -630, 148.25f, 90),
        ],
        PickupParking = At(-540, 498.25f, 90),
        PickupMark = At(-545, 501.75f, 270),
        Destination = At(-630, 148.25f, 90),
    };
}
