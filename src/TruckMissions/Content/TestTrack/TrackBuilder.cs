using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Support;
using static TruckMissions.Content.TestTrack.TrackLayout;

namespace TruckMissions.Content.TestTrack;

/// <summary>The test track's ground and roads, the wall, the props to knock over, the trigger zone, the sun and the sky.</summary>
internal static class TrackBuilder
{
    /// <summary>The trigger zone's tag.</summary>
    public const string ZoneTag = "TestZone";

    public static void Build(Scene scene, TrackLooks looks)
    {
        var world = scene.Add("World");
        Sky(world, looks);
        Ground(world, looks);
        Straight(world, looks);
        Curve(world, looks);
        Wall(world, looks);
        Props(world, looks);
        Zone(world, looks);
    }

    private static void Sky(SceneObject world, TrackLooks looks)
    {
        world.AddChild("Sky").Add(new Sky(looks.Sky));
        var sun = world.AddChild("Sun");
        sun.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.85f, 0f);
        sun.Add(new Sun { FogStart = 250f, FogEnd = 1100f });
    }

    private static void Ground(SceneObject world, TrackLooks looks)
    {
        var ground = world.AddChild("Ground", "Ground");
        ground.Add(new MeshRenderer(Mesh.Plane(1200, 1200, textureRepeat: 60), looks.Grass) { IsStatic = true, CastsShadows = false });
        ground.LocalPosition = new Vector3(0f, 0f, 200f);
        // The collider's top is the plane the ground is drawn on.
        ground.Add(new BoxCollider { Size = new Vector3(1200f, 4f, 1200f), Center = new Vector3(0f, -2f, 0f) });
    }

    private static void Straight(SceneObject world, TrackLooks looks)
    {
        var road = world.AddChild("Straight");
        var length = WallZ + 10f - StraightStartZ;
        var middle = StraightStartZ + length / 2f;
        Flat(road, "Asphalt", new Vector3(0f, 0.01f, middle), new Vector3(RoadWidth, 0.02f, length), looks.Road);
        Flat(road, "Left edge", new Vector3(RoadWidth / 2f - 0.3f, 0.025f, middle), new Vector3(0.2f, 0.02f, length), looks.Line);
        Flat(road, "Right edge", new Vector3(-RoadWidth / 2f + 0.3f, 0.025f, middle), new Vector3(0.2f, 0.02f, length), looks.Line);
        for (var z = StraightStartZ + 4f; z < WallZ - 4f; z += 12f)
            Flat(road, $"Dash {z:0}", new Vector3(0f, 0.025f, z), new Vector3(0.25f, 0.02f, 4f), looks.Line);
    }

    /// <summary>A quarter turn to the left leaving the straight, then a short straight on to the west (−X).</summary>
    private static void Curve(SceneObject world, TrackLooks looks)
    {
        var curve = world.AddChild("Curve");
        const int segments = 12;
        var step = MathF.PI / 2f / segments;
        // Each segment reaches a little past its neighbours so no seam shows on the outside of the bend.
        var chord = 2f * (CurveRadius + RoadWidth / 2f) * MathF.Sin(step / 2f) + 0.4f;
        for (var i = 0; i < segments; i++)
        {
            var angle = (i + 0.5f) * step;
            var at = CurveCentre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * CurveRadius;
            var segment = Flat(curve, $"Bend {i}", at with { Y = 0.012f }, new Vector3(RoadWidth, 0.02f, chord), looks.Road);
            segment.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle);
        }
        var end = CurveCentre + new Vector3(0f, 0f, CurveRadius);
        Flat(curve, "West straight", end + new Vector3(-60f, 0.012f, 0f), new Vector3(120f, 0.02f, RoadWidth), looks.Road);
    }

    private static void Wall(SceneObject world, TrackLooks looks)
    {
        var wall = world.AddChild("Wall", "Wall");
        wall.LocalPosition = new Vector3(0f, 2f, WallZ + 0.75f);
        wall.Add(new MeshRenderer(Mesh.Box(40f, 4f, 1.5f), looks.Concrete) { IsStatic = true });
        wall.Add(new BoxCollider { Size = new Vector3(40f, 4f, 1.5f) });
        for (var i = 0; i < 10; i++)
        {
            var stripe = wall.AddChild($"Stripe {i}");
            stripe.LocalPosition = new Vector3(-18f + 4f * i, 0.6f, -0.78f);
            stripe.Add(new MeshRenderer(Mesh.Box(2f, 0.6f, 0.05f), looks.Stripe) { IsStatic = true });
        }
    }

    /// <summary>A stack of crates beside the straight, and cones to weave through up its middle; each stands back where it was three seconds after the truck hits it.</summary>
    private static void Props(SceneObject world, TrackLooks looks)
    {
        var props = world.AddChild("Props");
        const float crate = 1.2f;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3 - row; column++)
            {
                var box = props.AddChild($"Crate {row}{column}", "Prop");
                box.LocalPosition = new Vector3(-4.2f - (column + 0.5f * row) * (crate + 0.05f), crate * (row + 0.5f), 110f);
                box.Add(new MeshRenderer(Mesh.Box(crate, crate, crate), looks.Crate));
                box.Add(new BoxCollider { Size = new Vector3(crate) });
                box.Add(new RigidBody { Mass = 120f });
                box.Add(new RestorePositionOnCollision());
            }
        }
        for (var i = 0; i < 6; i++)
        {
            var cone = props.AddChild($"Cone {i}", "Prop");
            cone.LocalPosition = new Vector3(i % 2 == 0 ? 3f : -3f, 0.4f, 140f + 10f * i);
            cone.Add(new MeshRenderer(Mesh.Cone(0.3f, 0.8f), looks.Cone));
            cone.Add(new CylinderCollider { Radius = 0.25f, Height = 0.8f });
            cone.Add(new RigidBody { Mass = 6f });
            cone.Add(new RestorePositionOnCollision());
        }
    }

    /// <summary>A trigger volume across the straight, drawn as a translucent block with a stripe at each end.</summary>
    private static void Zone(SceneObject world, TrackLooks looks)
    {
        var zone = world.AddChild("Zone", ZoneTag);
        zone.LocalPosition = ZoneCentre;
        zone.Add(new BoxCollider { Size = ZoneSize, IsTrigger = true });
        zone.Add(new MeshRenderer(Mesh.Box(ZoneSize), looks.Zone) { CastsShadows = false });
        foreach (var end in new[] { -1f, 1f })
            Flat(zone, end < 0 ? "Entry" : "Exit", new Vector3(0f, 0.035f - ZoneCentre.Y, end * ZoneSize.Z / 2f), new Vector3(RoadWidth, 0.02f, 0.5f), looks.Stripe);
    }

    /// <summary>A thin static box lying on the ground, drawn only: the ground's collider carries what drives over it.</summary>
    private static SceneObject Flat(SceneObject parent, string name, Vector3 at, Vector3 size, Material material)
    {
        var flat = parent.AddChild(name);
        flat.LocalPosition = at;
        flat.Add(new MeshRenderer(Mesh.Box(size), material) { IsStatic = true, CastsShadows = false });
        return flat;
    }
}
