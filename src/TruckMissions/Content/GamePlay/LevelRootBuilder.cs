using System.Numerics;
using TruckMissions.Content.GamePlay.Routes;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The ten level roots, hidden until the setup shows the one being played, and the markers filed
/// under them: truck start, placement marks, parking markers and route arrows, each where its
/// level's route puts it. The roots stand at the world's origin unturned, so a marker's place under
/// its root is its place on the world's ground.
/// </summary>
internal static class LevelRootBuilder
{
    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        for (var i = 0; i < Level.Gameplay.LevelCount; i++)
        {
            var root = c.Levels.AddChild($"Level{i + 1}");
            root.Hide();
            d.levels.Add(root);
            var start = LevelRoutes.For(i).Start;
            d.levelposition.Add(Mark(root, "Start", start.Position, start.Heading));
        }

        var spare = c.World.AddChild("Spare marks");
        for (var i = 0; i < 12; i++)
        {
            var owner = PlacementMarkLevel(i);
            var pose = owner is { } level ? (i >= 10 ? LevelRoutes.For(level).TrailerMark : LevelRoutes.For(level).PickupMark) : null;
            var parent = owner is { } home ? c.LevelRoot(home) : spare;
            var name = i >= 10 ? $"Getposition{i} trailer" : $"Getposition{i}";
            d.Getposition.Add(pose is { } at ? Mark(parent, name, at.Position, at.Heading) : Mark(parent, name, new Vector3(8, 0, 40 + i), headingDegrees: 90));
        }
        var end = LevelRoutes.For(0).EndMark!.Value;
        d.GetLastP.Add(Mark(c.LevelRoot(0), "GetLastP0 end", end.Position, end.Heading));

        var plate = new Vector3(6, 0.1f, 12);
        for (var i = 0; i < 9; i++)
        {
            var destination = LevelRoutes.For(DestinationLevel(i)).Destination;
            d.park.Add(Plate(c.LevelRoot(DestinationLevel(i)), $"park{i}", destination, plate, c.Palette));
        }
        for (var i = 0; i < 8; i++)
        {
            var pickup = LevelRoutes.For(i + 1).PickupParking ?? new GroundPose(8, 40);
            d.parkg.Add(Plate(c.LevelRoot(i + 1), $"parkg{i}", pickup, plate, c.Palette));
        }
        var chevron = RoadArrow();
        for (var i = 0; i < 9; i++)
        {
            var arrows = c.LevelRoot(i).AddChild($"Arrows{i}");
            var k = 0;
            foreach (var at in RouteArrows.Along(LevelRoutes.For(i)))
            {
                var arrow = arrows.AddChild($"Arrow{k++}");
                arrow.LocalPosition = at.Position;
                arrow.LocalRotation = RouteBuilder.Heading(at.Heading);
                arrow.Add(new MeshRenderer(chevron, c.Palette.Arrow));
            }
            arrows.Hide();
            d.Arrows.Add(arrows);
        }
    }

    /// <summary>
    /// A glowing arrow lying on the road, pointing along +Z: the truck drives over it rather than
    /// through it, and a trailer or a cut-scene's load never meets it in mid-air.
    /// </summary>
    private static Mesh RoadArrow()
    {
        const float lift = 0.07f, thickness = 0.04f;
        var barb = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        return Mesh.Composite(
            new MeshPart(Mesh.Box(0.9f, thickness, 3.6f)) { Offset = new Vector3(0, lift, -0.7f) },
            new MeshPart(Mesh.Box(0.8f, thickness, 2.8f)) { Offset = new Vector3(-0.8f, lift, 1.1f), Rotation = barb },
            new MeshPart(Mesh.Box(0.8f, thickness, 2.8f)) { Offset = new Vector3(0.8f, lift, 1.1f), Rotation = Quaternion.Conjugate(barb) });
    }

    private static SceneObject Plate(SceneObject parent, string name, GroundPose at, Vector3 size, Palette p)
    {
        var plate = Box(parent, name, at.Position + new Vector3(0, 0.05f, 0), size, p.Marker);
        plate.LocalRotation = RouteBuilder.Heading(at.Heading);
        return plate;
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
