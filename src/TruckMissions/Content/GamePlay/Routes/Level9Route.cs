using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 9: round from the west-south-west onto the north road, hitch the transformer trailer
/// standing beside the pickup, slow from there on with the heavy load, a checkpoint, then east to
/// the power station.
/// </summary>
internal static class Level9Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 25), Go(-17, -70, 25), Go(-32, -72, 20), Go(-44, -64, 20), Go(-50, -50, 20), Go(-50, -30, 25), Stop(-50, -15),
            Go(-50, -5, 35), Go(-50, 100, 35), Go(-40, 125, 25), Go(-25, 138, 20), Stop(-10, 140),
        ],
        Volumes =
        [
            Volume("getpL9", -50, -15),
            Volume("EnginetrqueDown", -50, 15),
            Checkpoint(-50, 45),
            Volume("CompleteL9", -10, 140, heading: 90),
        ],
        PickupParking = At(-50, -15),
        PickupMark = At(-50, -5),
        TrailerMark = At(-43, -10),
        Arrows = ArrowsNorth(-50, 8),
        Destination = At(-10, 140, 90),
    };
}
