using System.Numerics;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The ten level roots, hidden until the setup shows the one being played, and the markers filed
/// under them: truck start, placement marks, parking markers and route arrows.
/// </summary>
internal static class LevelRootBuilder
{
    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        for (var i = 0; i < WorldLayout.LevelCount; i++)
        {
            var root = c.Levels.AddChild($"Level{i + 1}");
            root.LocalPosition = WorldLayout.LevelOrigin(i);
            root.Hide();
            d.levels.Add(root);
            d.levelposition.Add(Mark(root, "Start", new Vector3(0, 0, -60), headingDegrees: 30 * i));
        }

        var spare = c.World.AddChild("Spare marks");
        for (var i = 0; i < 12; i++)
        {
            var owner = PlacementMarkLevel(i);
            var parent = owner is { } level ? c.LevelRoot(level) : spare;
            var name = i >= 10 ? $"Getposition{i} trailer" : $"Getposition{i}";
            d.Getposition.Add(Mark(parent, name, new Vector3(8, 0, 40 + i), headingDegrees: 90));
        }
        d.GetLastP.Add(Mark(c.LevelRoot(0), "GetLastP0 end", new Vector3(-10, 0, 120), headingDegrees: 180));

        for (var i = 0; i < 9; i++)
            d.park.Add(Box(c.LevelRoot(DestinationLevel(i)), $"park{i}", new Vector3(0, 0.05f, 140), new Vector3(6, 0.1f, 12), c.Palette.Marker));
        for (var i = 0; i < 8; i++)
            d.parkg.Add(Box(c.LevelRoot(i + 1), $"parkg{i}", new Vector3(8, 0.05f, 40), new Vector3(6, 0.1f, 12), c.Palette.Marker));
        for (var i = 0; i < 9; i++)
        {
            var arrows = c.LevelRoot(i).AddChild($"Arrows{i}");
            for (var k = 0; k < 3; k++)
                Box(arrows, $"Arrow{k}", new Vector3(0, 2, 60 + 20 * k), new Vector3(1, 0.2f, 3), c.Palette.Arrow);
            arrows.Hide();
            d.Arrows.Add(arrows);
        }
    }

    /// <summary>The level whose destination marker entry i of the markers is: level 5 has none of its own.</summary>
    private static int DestinationLevel(int entry) => entry < 4 ? entry : entry + 1;

    /// <summary>The level a placement mark serves; entries 1, 2 and 6 serve none.</summary>
    private static int? PlacementMarkLevel(int entry) => entry switch
    {
        0 => 1,
        3 => 2,
        4 => 3,
        5 => 4,
        7 => 6,
        8 => 7,
        9 or 10 => 8,
        11 => 9,
        _ => null,
    };
}
