using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 5: north up the avenue with the medicine trailer, a checkpoint, the damage warning past the
/// port road's junction and the slow zone after it on the broken stretch, then west along the
/// hospital road to the hospital's entrance canopy.
/// </summary>
internal static class Level5Route
{
    private static readonly GroundPose Start = At(2.5f, -120);

    public static LevelRoute Route { get; } = new()
    {
        Start = Start,
        Path = RoutePlan.From(Start)
            .To(2.25f, -95, 25).Stop(2.25f, -75)
            .To(2.25f, -65, 30)
            .Along(RoutePlan.Roads.Avenue, 0, 70, 35).To(2.25f, 81.75f, 12)
            .Along(RoutePlan.Roads.HospitalRoad, -90, 80, 20).To(-108, 81, 12).Stop(-128, 80)
            .Build(),
        Volumes =
        [
            Volume("GetpL5", 2.25f, -75),
            Checkpoint(2.25f, -30),
            Volume("getPL5dameg", 2.25f, 20),
            Volume("EnginetrqueDown", 2.25f, 35),
            Volume("CompletL5", -128, 80, 270),
        ],
        PickupParking = At(2.25f, -75),
        PickupMark = At(2.25f, -65),
        Destination = At(-128, 80, 270),
    };
}
