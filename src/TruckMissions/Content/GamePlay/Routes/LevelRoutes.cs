/*
 * Holds the levels' finished routes in one table, which RouteBuilder reads as it lays out each
 * level.
 */
namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>The ten levels' routes, by level index.</summary>
internal static class LevelRoutes
{
    private static readonly LevelRoute[] Routes =
    [
        Level1Route.Route, Level2Route.Route, Level3Route.Route, Level4Route.Route, Level5Route.Route,
        Level6Route.Route, Level7Route.Route, Level8Route.Route, Level9Route.Route, Level10Route.Route,
    ];

    /// <summary>
    /// Counts from zero: 8 gives Level9Route, and an index outside the table throws.
    /// </summary>
    public static LevelRoute For(int levelIndex) => Routes[levelIndex];
}
