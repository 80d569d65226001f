/*
 * Writes a noise texture to disk, then registers a scene whose builder places the sun, sky,
 * ground, scenery, person, truck and cameras. The road runs along Z, centred on X 0, with +Y up,
 * and the distances of scenery from it are worked out from its 9-unit width. Things that stay put
 * mostly go through Static, while the truck gets a Drive that moves it each frame and carries its
 * camera along as a child. The composite meshes are built around a ground-level origin, so they
 * are placed at Y 0; plain boxes and cylinders are centred and are raised by half their height.
 */
using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using Camera = TruckMissions.Platform.Rendering.Camera;
using Material = TruckMissions.Platform.Rendering.Material;
using Mesh = TruckMissions.Platform.Rendering.Mesh;

namespace TruckMissions.Benchmarks.Window;

/// <summary>
/// A small world built only from primitives, to look at the renderer: a road through grass with
/// buildings, trees, a gate and a person, a truck driving towards the gate with the camera behind it,
/// a sun, fog and a turned sky. A red post stands right of the road and a blue one left of it.
/// </summary>
internal static class RenderSampleScene
{
    public const string Name = "render-sample";
    public const string GroundTexture = "sample-ground.png";

    /// <summary>
    /// Names the same file that Register exports, so the texture name and the export path have to
    /// change together.
    /// </summary>
    private static readonly Material Grass = new("grass", new Colour(0.45f, 0.62f, 0.30f), GroundTexture);
    private static readonly Material Asphalt = new("asphalt", new Colour(0.22f, 0.22f, 0.24f));
    private static readonly Material Paint = new("lane paint", new Colour(0.92f, 0.92f, 0.88f));
    private static readonly Material Bark = new("bark", new Colour(0.40f, 0.27f, 0.16f));
    private static readonly Material Leaves = new("leaves", new Colour(0.20f, 0.45f, 0.18f));
    private static readonly Material Steel = new("steel", new Colour(0.55f, 0.57f, 0.60f));
    private static readonly Material Rubber = new("rubber", new Colour(0.08f, 0.08f, 0.08f));
    private static readonly Material Glass = new("glass", new Colour(0.15f, 0.22f, 0.30f));
    private static readonly Material TrailerWhite = new("trailer", new Colour(0.90f, 0.90f, 0.92f));
    private static readonly Material CabRed = new("cab paint", new Colour(0.80f, 0.12f, 0.10f));
    private static readonly Material Lamp = new("lamp", new Colour(1f, 0.85f, 0.45f)) { Emissive = true };
    private static readonly Material Skin = new("skin", new Colour(0.85f, 0.65f, 0.50f));
    private static readonly Material Jacket = new("jacket", new Colour(0.95f, 0.55f, 0.10f));
    private static readonly Material GateRed = new("gate red", new Colour(0.85f, 0.10f, 0.10f));
    private static readonly Material MarkerBlue = new("marker blue", new Colour(0.10f, 0.25f, 0.90f));

    private static readonly Material[] Walls =
    [
        new("brick", new Colour(0.62f, 0.36f, 0.28f)),
        new("plaster", new Colour(0.86f, 0.82f, 0.72f)),
        new("concrete", new Colour(0.60f, 0.60f, 0.58f)),
        new("shed blue", new Colour(0.35f, 0.45f, 0.60f)),
    ];

    /// <summary>Writes the ground texture into the content folder and registers the scene.</summary>
    /// <param name="engine">The engine to register the scene with.</param>
    /// <param name="contentFolder">Where the ground texture is written.</param>
    /// <param name="overview">Also shows a camera high above the road, above the driving camera in depth.</param>
    public static void Register(Engine engine, string contentFolder, bool overview)
    {
        // The folder has to exist before the export; creating one that is already there does
        // nothing. The noise is generated and adjusted in ordinary memory, so this needs no open
        // window. Lower contrast and higher brightness leave a pale, faint pattern.
        Directory.CreateDirectory(contentFolder);
        var image = Raylib.GenImagePerlinNoise(256, 256, 0, 0, 4f);
        Raylib.ImageColorContrast(ref image, -70);
        Raylib.ImageColorBrightness(ref image, 60);
        Raylib.ExportImage(image, Path.Combine(contentFolder, GroundTexture));
        Raylib.UnloadImage(image);
        // Registered after the export, so the texture is on disk before the scene that refers to
        // it can be built.
        engine.Scenes.Register(Name, scene => Build(scene, overview));
    }

    private static void Build(Scene scene, bool overview)
    {
        AddSun(scene);
        var sky = new Material("sky", new Colour(0.30f, 0.50f, 0.82f));
        sky.SetFloat(Material.Rotation, 40f);
        scene.Add("sky").Add(new Sky(sky) { CloudCover = 0.45f });

        // The flat layers are stacked so that no two surfaces share a height: the ground is at 0,
        // the road box spans 0 to 0.04, and the lane paint, 0.01 thick around 0.045, spans 0.04 to
        // 0.05. Coplanar faces would flicker. Dashes are 4 long every 12, leaving gaps of 8.
        Static(scene, "ground", Mesh.Plane(800, 800, 80), Grass, Vector3.Zero).CastsShadows = false;
        Static(scene, "road", Mesh.Box(9, 0.04f, 800), Asphalt, new Vector3(0, 0.02f, 0)).CastsShadows = false;
        for (var z = -400; z < 400; z += 12)
            Static(scene, $"lane {z}", Mesh.Box(0.25f, 0.01f, 4), Paint, new Vector3(0, 0.045f, z));

        // The fixed seed gives the same layout on each run. Buildings and trees draw from this one
        // sequence, so an extra or reordered call shifts everything placed after it.
        var random = new Random(7);
        for (var i = 0; i < 24; i++)
        {
            // Even indices go to +X and odd ones to -X. Adding half the width keeps the near wall
            // 14 to 21 from the road's centre whatever the size. Neighbours on one side are 36
            // apart in Z and at most 19 deep, so they don't overlap.
            var side = i % 2 == 0 ? 1 : -1;
            var size = new Vector3(8 + random.Next(10), 5 + random.Next(14), 8 + random.Next(12));
            var at = new Vector3(side * (14 + size.X / 2 + random.Next(8)), size.Y / 2, -60 + i * 18);
            Static(scene, $"building {i}", Mesh.Box(size), Walls[i % Walls.Length], at);
        }
        // One mesh is shared by all 40 trees. Trunks stand 8 to 11 from the centre, beyond the
        // road's edge at 4.5, and the 1.8 cone radius reaches 12.8 at most, short of the nearest
        // wall at 14.
        var tree = Tree();
        for (var i = 0; i < 40; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            Static(scene, $"tree {i}", tree, Bark, new Vector3(side * (8 + random.Next(4)), 0, -40 + i * 9 + random.Next(4)));
        }
        Static(scene, "gate", Gate(), Steel, new Vector3(0, 0, 70));
        Static(scene, "lamp", Mesh.Composite(
            new MeshPart(Mesh.Cylinder(0.12f, 6f), Steel) { Offset = new Vector3(0, 3, 0) },
            new MeshPart(Mesh.Sphere(0.4f), Lamp) { Offset = new Vector3(0, 6.2f, 0) }), Steel, new Vector3(6, 0, 30));
        // The posts differ only in side and colour, so a left-right flip in the rendering shows as
        // the colours changing places.
        Static(scene, "right post", Mesh.Cylinder(0.3f, 3f), GateRed, new Vector3(6, 1.5f, 20));
        Static(scene, "left post", Mesh.Cylinder(0.3f, 3f), MarkerBlue, new Vector3(-6, 1.5f, 20));

        var person = scene.Add("person");
        person.LocalPosition = new Vector3(3.5f, 0, 62);
        person.Add(new MeshRenderer(Person(), Jacket));

        // The truck isn't marked static because Drive moves it. Its cab front starts 5.8 ahead of
        // its origin, so at speed 4 it gets to the gate at Z 70 after about 16 seconds, and Drive
        // doesn't stop there.
        var truck = scene.Add("truck");
        truck.LocalPosition = new Vector3(-2f, 0, 0);
        truck.Add(new MeshRenderer(Truck(), CabRed));
        truck.Add(new Drive { Speed = 4f });
        var eye = truck.AddChild("camera");
        eye.LocalPosition = new Vector3(0, 5.5f, -13);
        // Relative to the truck: the view line drops 2.2 over 13 units, so it passes 3.3 above the
        // truck's origin, within the height of the trailer.
        eye.LocalRotation = Poses.LookAlong(new Vector3(0, -2.2f, 13));
        eye.Add(new Camera { FieldOfView = 55f, Far = 900f });

        var high = scene.Add("overview camera");
        high.LocalPosition = new Vector3(28, 30, -10);
        // Subtracting the position turns the target point (0, 2, 30) into a direction, so the
        // position must be set first.
        high.LocalRotation = Poses.LookAlong(new Vector3(0, 2, 30) - high.LocalPosition);
        high.Add(new Camera { Depth = 10, FieldOfView = 50f });
        // This camera is added in both cases and only its visibility depends on the option. When
        // shown, its depth of 10 puts it above the driving camera.
        high.SetShown(overview);
    }

    private static void AddSun(Scene scene)
    {
        var sun = scene.Add("sun");
        sun.LocalRotation = Poses.LookAlong(new Vector3(-0.55f, -0.75f, 0.6f));
        sun.Add(new Sun
        {
            Colour = new Colour(0.9f, 0.86f, 0.78f),
            Ambient = new Colour(0.38f, 0.41f, 0.47f),
            FogColour = new Colour(0.70f, 0.78f, 0.86f),
            FogStart = 120f,
            FogEnd = 600f,
        });
    }

    /// <summary>
    /// Returns the renderer so that a caller can still change it, as the ground and road do to stop
    /// casting shadows. Use it only for objects that won't move afterwards.
    /// </summary>
    private static MeshRenderer Static(Scene scene, string name, Mesh mesh, Material material, Vector3 at)
    {
        var placed = scene.Add(name);
        placed.LocalPosition = at;
        return placed.Add(new MeshRenderer(mesh, material) { IsStatic = true });
    }

    /// <summary>
    /// Parts given no material take the one passed to the MeshRenderer, here the bark for the
    /// trunk.
    /// </summary>
    private static CompositeMesh Tree() => Mesh.Composite(
        new MeshPart(Mesh.Cylinder(0.25f, 2.5f, 8)) { Offset = new Vector3(0, 1.25f, 0) },
        new MeshPart(Mesh.Cone(1.8f, 4.5f, 10), Leaves) { Offset = new Vector3(0, 4.5f, 0) },
        new MeshPart(Mesh.Sphere(1.3f, 6, 10), Leaves) { Offset = new Vector3(0, 3f, 0) });

    /// <summary>
    /// The posts' inner faces are at 5.3 either side, clear of the road's edge at 4.5, and the bar
    /// spans from post to post.
    /// </summary>
    private static CompositeMesh Gate() => Mesh.Composite(
        new MeshPart(Mesh.Box(0.4f, 3f, 0.4f)) { Offset = new Vector3(-5.5f, 1.5f, 0) },
        new MeshPart(Mesh.Box(0.4f, 3f, 0.4f)) { Offset = new Vector3(5.5f, 1.5f, 0) },
        new MeshPart(Mesh.Box(11f, 0.3f, 0.15f), GateRed) { Offset = new Vector3(0, 2.2f, 0) });

    /// <summary>
    /// The body spans 0.45 to 1.55 and the head 1.57 to 1.87, which sets the height of the figure.
    /// </summary>
    private static CompositeMesh Person() => Mesh.Composite(
        new MeshPart(Mesh.Cylinder(0.22f, 1.1f, 10)) { Offset = new Vector3(0, 1.0f, 0) },
        new MeshPart(Mesh.Cylinder(0.09f, 0.85f, 6), Asphalt) { Offset = new Vector3(-0.1f, 0.42f, 0) },
        new MeshPart(Mesh.Cylinder(0.09f, 0.85f, 6), Asphalt) { Offset = new Vector3(0.1f, 0.42f, 0) },
        new MeshPart(Mesh.Sphere(0.15f, 8, 10), Skin) { Offset = new Vector3(0, 1.72f, 0) });

    private static CompositeMesh Truck()
    {
        // A cylinder stands along Y, so a quarter turn about Z lays it along X like an axle. The
        // radius of 0.5 equals the wheel's height offset, so the tyre just touches the ground.
        var wheel = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var parts = new List<MeshPart>
        {
            new(Mesh.Box(2.5f, 2.6f, 2.4f)) { Offset = new Vector3(0, 2.0f, 4.6f) },
            new(Mesh.Box(2.2f, 0.9f, 0.08f), Glass) { Offset = new Vector3(0, 2.6f, 5.82f) },
            new(Mesh.Box(2.3f, 0.5f, 9f), Steel) { Offset = new Vector3(0, 0.9f, 1.5f) },
            new(Mesh.Box(2.55f, 2.9f, 8.2f), TrailerWhite) { Offset = new Vector3(0, 2.6f, -0.6f) },
        };
        foreach (var z in new[] { 4.6f, -2.0f, -3.4f })
        {
            foreach (var x in new[] { -1.1f, 1.1f })
                parts.Add(new MeshPart(Mesh.Cylinder(0.5f, 0.4f, 14), Rubber) { Offset = new Vector3(x, 0.5f, z), Rotation = wheel });
        }
        return Mesh.Composite([.. parts]);
    }

    /// <summary>Moves its object along its forward at a steady speed, in metres per second of game time.</summary>
    private sealed class Drive : Behaviour
    {
        public float Speed { get; init; }

        /// <summary>
        /// Scaling by the frame's duration keeps the speed independent of the frame rate: at speed
        /// 4 and a 1/60 step it moves about 0.067 per frame.
        /// </summary>
        protected override void OnFrame() => Object.LocalPosition += Object.Forward * (float)(Speed * Engine.Time.FrameDelta);
    }
}
