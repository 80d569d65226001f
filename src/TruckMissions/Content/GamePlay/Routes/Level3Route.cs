using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 3: west along the highway from the ring road with the fuel tanker, a fast stretch with a
/// checkpoint, up the rest area's slip road past the lorry park, back down onto the highway and
/// slow from there, south down the avenue, and east into the oil depot to park beside its tanker.
/// </summary>
internal static class Level3Route
{
    private static readonly GroundPose Start = At(620, 652.5f, 270);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(580, 652.75f, 30).Stop(545, 652.75f)
            .To(535, 652.75f, 35)
            .Along(RoutePlan.Roads.Highway, 480, 650, 60).To(468, 652.75f, 25)
            .Along(RoutePlan.Roads.RestAreaRoad, 232, 650, 30).To(220, 652.75f, 25)
            .Along(RoutePlan.Roads.Highway, 15, 650, 45).To(-2.25f, 652.75f, 15)
            .Along(RoutePlan.Roads.Avenue, 0, 315, 40).To(-2.25f, 298.25f, 15)
            .Along(RoutePlan.Roads.OilDepotRoad, 185, 300, 30).To(205, 298.25f, 12).To(217, 296, 10).To(217, 285, 10).Stop(217, 276)
            .Build(),
        Volumes =
        [
            Volume("getpL3", 545, 652.75f, 270),
            Volume("EnginetrqueUP", 520, 652.75f, 270),
            Checkpoint(495, 652.75f, 270),
            Volume("REstpanel", 350, 696.75f, 270),
            Volume("EnginetrqueDown", 190, 652.75f, 270),
            Volume("CompleteL3", 217, 276, 180),
        ],
        PickupParking = At(545, 652.75f, 270),
        PickupMark = At(535, 652.75f, 270),
        Destination = At(217, 276, 180),
    };
}
