using static TruckMissions.Content.GamePlay.Routes.RouteParts;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Level 10: the second transformer in tow from the start, so slow from the first bend, round onto
/// the north road, two checkpoints with the rest area between them, then east to the grid.
/// </summary>
internal static class Level10Route
{
    public static LevelRoute Route { get; } = new()
    {
        Path =
        [
            Go(0, -60, 25), Go(-20, -60, 25), Go(-35, -52, 25), Go(-42, -38, 25), Go(-42, -15, 35),
            Go(-42, 100, 40), Go(-36, 125, 25), Go(-22, 138, 20), Stop(-5, 140),
        ],
        Volumes =
        [
            Volume("EnginetrqueDown", -27, -56, heading: 300),
            Checkpoint(-42, 10),
            Volume("REstpanel", -42, 50),
            Checkpoint(-42, 90),
            Volume("CompleteL10", -5, 140, heading: 90),
        ],
        TrailerMark = At(12, -60, 270),
        Arrows = ArrowsNorth(-42, 20),
        Destination = At(-5, 140, 90),
    };
}
