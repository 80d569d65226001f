using TruckMissions.Content.World;
using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 2: the oil tank is collected in the lumber yard, the nearest yard west of the toll plaza,
/// where the crane of the cut-scene lifts it on. Out along the lumber road, north up the ring road,
/// east along the highway through the toll plaza's first booth lane (the second gate stands one lane
/// to the south), then south down the avenue and east to the oil depot's loading gantry.
/// </summary>
internal static class Level2Route
{
    private static readonly GroundPose Start = At(-470, 501.75f, 270);

    private static readonly Place Booth = TollPlaza.Booth1;

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(-484, 501.75f, 20).Stop(-495, 501.75f)
            .To(-507, 501.75f, 15).To(-525, 501.75f, 15).Stop(-540, 501.75f)
            .To(-560, 501.75f, 20).To(-578, 501.75f, 20)
            .Along(RoutePlan.Roads.LumberRoad, -690, 460, 30).To(-697.75f, 461.75f, 15)
            .Along(RoutePlan.Roads.Ring, -700, 635, 50).To(-697.75f, 647.25f, 15)
            .Along(RoutePlan.Roads.Highway, Booth.Position.X - 44, 650, 55).To(Booth.Position.X - 34, Booth.Position.Z, 25).Stop(Booth.Position.X - 24, Booth.Position.Z)
            .To(Booth.Position.X - 6, Booth.Position.Z, 15).To(Booth.Position.X + 20, Booth.Position.Z, 25)
            .Along(RoutePlan.Roads.Highway, -20, 650, 65).To(-2.25f, 647.25f, 15)
            .Along(RoutePlan.Roads.Avenue, 0, 315, 50).To(-2.25f, 298.25f, 15)
            .Along(RoutePlan.Roads.OilDepotRoad, 185, 300, 35).To(200, 298.25f, 15).Stop(222, 298.25f)
            .Build(),
        Volumes =
        [
            Volume("getp2", -495, 501.75f, 270),
            Volume("CutsceneL2", -540, 501.75f, 270),
            Checkpoint(-697.75f, 560),
            Volume("texcube", Booth.Position.X - 24, Booth.Position.Z, 90),
            Volume("Gate2", Booth.Position.X - 6, Booth.Position.Z, 90, width: 5.6f, length: 12),
            Volume("Gate3", TollPlaza.Booth2.Position.X - 6, TollPlaza.Booth2.Position.Z, 90, width: 5.6f, length: 12),
            Volume("getpL22", 222, 298.25f, 90),
        ],
        PickupParking = At(-495, 501.75f, 270),
        PickupMark = At(-507, 501.75f, 270),
        Destination = At(222, 298.25f, 90),
    };
}
