using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// Trees and meadows on the ground left over once the roads and places are built: woods in the
/// corners and along the highway, single trees scattered elsewhere, and patches of lighter and
/// darker grass so the land does not read as one flat colour. Placement is seeded, so every build
/// of the world is the same.
/// </summary>
public static class Nature
{
    // Trees are most of the world's vertices and software renderers pay per vertex, so they are
    // built from as few facets as still read as round.
    public static readonly CompositeMesh BroadTree = Mesh.Composite(
        At(Mesh.Cylinder(0.3f, 3.2f, 5), Palette.Trunk, new Vector3(0, 1.6f, 0)),
        new MeshPart(Mesh.Sphere(2.8f, 5, 7), Palette.Leaves) { Offset = new Vector3(0, 5f, 0), Scale = new Vector3(1, 0.9f, 1) },
        At(Mesh.Sphere(1.9f, 4, 6), Palette.LeavesLight, new Vector3(0.9f, 6.4f, 0.4f)));

    public static readonly CompositeMesh Pine = Mesh.Composite(
        At(Mesh.Cylinder(0.25f, 2.4f, 5), Palette.Trunk, new Vector3(0, 1.2f, 0)),
        At(Mesh.Cone(2.6f, 5f, 7), Palette.Pine, new Vector3(0, 4.2f, 0)),
        At(Mesh.Cone(1.9f, 4f, 7), Palette.Pine, new Vector3(0, 6.8f, 0)));

    public static readonly CompositeMesh Bush = Mesh.Composite(
        new MeshPart(Mesh.Sphere(1.4f, 4, 6), Palette.Hedge) { Offset = new Vector3(0, 0.8f, 0), Scale = new Vector3(1.3f, 0.8f, 1) });

    // Dense woods in a few places read as forest; the same trees spread evenly would read as a park.
    private static readonly (Vector2 Min, Vector2 Max)[] Woods =
    [
        (new(-1000, 700), new(-760, 1000)),
        (new(-1000, -1000), new(-760, -760)),
        (new(-560, 570), new(-300, 630)),
        (new(-680, 260), new(-610, 420)),
        (new(380, 400), new(560, 620)),
        (new(790, 520), new(1000, 900)),
        (new(790, -900), new(1000, -520)),
        (new(-700, -1000), new(-150, -800)),
        (new(-1000, -450), new(-820, 450)),
        (new(-600, 700), new(150, 800)),
    ];

    public static void Build(SceneObject world, WorldSite site)
    {
        var random = new Random(20261222);
        Meadows(world, random);
        var trees = world.AddChild("Trees");
        var count = 0;
        for (var x = Ground.WestEdge + 6; x < Ground.CoastX - 6; x += 13)
        {
            for (var z = Ground.SouthEdge + 6; z < Ground.NorthEdge - 6; z += 13)
            {
                var spot = new Vector3(x + (float)random.NextDouble() * 10 - 5, 0, z + (float)random.NextDouble() * 10 - 5);
                var inWood = Woods.Any(w => spot.X > w.Min.X && spot.X < w.Max.X && spot.Z > w.Min.Y && spot.Z < w.Max.Y);
                if (random.NextDouble() > (inWood ? 0.4 : 0.022) || InBasin(spot) || !site.IsFree(spot, 4))
                    continue;
                var shape = random.NextDouble() switch
                {
                    < 0.45 => BroadTree,
                    < 0.85 => Pine,
                    _ => Bush,
                };
                var tree = Put(trees, $"Tree{count++}", shape, Palette.Leaves, spot, (float)random.NextDouble() * 360);
                var size = 0.8f + (float)random.NextDouble() * 0.5f;
                tree.LocalScale = new Vector3(size);
                if (shape != Bush && site.Roads.DistanceToEdge(spot) < 40)
                    tree.Add(new BoxCollider { Size = new Vector3(0.7f, 3f, 0.7f) / size, Center = new Vector3(0, 1.5f / size, 0) });
            }
        }
    }

    /// <summary>Whether a ground point lies in the port basin or the sea.</summary>
    public static bool InBasin(Vector3 spot) =>
        spot.X > Ground.CoastX - 4 || (spot.X > Ground.QuayX - 4 && spot.Z > Ground.BasinSouth - 4 && spot.Z < Ground.BasinNorth + 4);

    private static void Meadows(SceneObject world, Random random)
    {
        var meadows = world.AddChild("Meadows");
        var materials = new[] { Palette.GrassLight, Palette.GrassDark };
        for (var i = 0; i < 40; i++)
        {
            var spot = new Vector3(-980 + (float)random.NextDouble() * 1700, 0.03f, -980 + (float)random.NextDouble() * 1960);
            var width = 60 + (float)random.NextDouble() * 140;
            var length = 60 + (float)random.NextDouble() * 140;
            if (InBasin(spot) || spot.X + width / 2 > Ground.QuayX)
                continue;
            Put(meadows, $"Meadow{i}", Mesh.Plane(width, length), materials[i % 2], spot, (float)random.NextDouble() * 90);
        }
    }
}
