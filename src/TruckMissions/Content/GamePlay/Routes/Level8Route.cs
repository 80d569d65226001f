using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 8: round from the south-south-west onto the north road, load the tractor trailer, a
/// checkpoint, then east into the farm. The pickup volume stays after the pickup, so its mark lies
/// far enough on that the placed truck is clear of it.
/// </summary>
internal static class Level8Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 25), Go(-10, -77, 25), Go(-22, -88, 20), Go(-38, -88, 20), Go(-50, -78, 20), Go(-55, -60, 25),
            Go(-55, -30, 25), Stop(-55, -15),
            Go(-55, -3, 40), Go(-55, 100, 40), Go(-45, 125, 25), Go(-30, 138, 20), Stop(-15, 140),
        ],
        Volumes =
        [
            Volume("getp8", -55, -15),
            Checkpoint(-55, 30),
            Volume("Complete8", -15, 140, heading: 90),
        ],
        PickupParking = At(-55, -15),
        PickupMark = At(-55, -3),
        Arrows = ArrowsNorth(-55, 10),
        Destination = At(-15, 140, 90),
    };
}
