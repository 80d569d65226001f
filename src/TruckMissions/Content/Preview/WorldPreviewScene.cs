/*
 * Registers the preview scenes and builds them on demand. Register adds a touring scene and one
 * scene per viewpoint, for the world and for the props; the registered callbacks lead to Build or
 * BuildProps. Both create the world, daylight and a camera whose CameraTour gets either the full
 * list or the single view with the requested name.
 */
using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.Preview;

/// <summary>
/// Scenes for looking at the world outside the game's flow. "worldpreview" tours every viewpoint
/// every few seconds; "worldpreview-NAME" holds one viewpoint (names from <see cref="PreviewViews"/>,
/// as "worldpreview-tollbooth1"); "propspreview" lines the props up on the depot yard.
/// </summary>
public static class WorldPreviewScene
{
    public const string Name = "worldpreview";

    public const string PropsName = "propspreview";

    public static void Register(SceneCatalog scenes)
    {
        scenes.Register(Name, scene => Build(scene, view: null));
        // The places are worked out from a road network alone, because only the view names are
        // needed here; Build computes the views again from the world it creates.
        var views = PreviewViews.For(new WorldPlaces(new RoadNetwork()));
        foreach (var view in views)
            scenes.Register($"{Name}-{view.Name}", scene => Build(scene, view.Name));
        scenes.Register(PropsName, scene => BuildProps(scene, view: null));
        foreach (var view in PropViews)
            scenes.Register($"{PropsName}-{view.Name}", scene => BuildProps(scene, view.Name));
    }

    /// <summary>Where the props stand in a row, on the depot yard, and the views of them.</summary>
    private static readonly Vector3 PropRow = new(-520, 0.1f, 135);

    /// <summary>
    /// Static fields are initialised in textual order, so this array must stay below PropRow, or
    /// its views would be measured from zero.
    /// </summary>
    private static readonly Viewpoint[] PropViews =
    [
        new("props", PropRow + new Vector3(30, 12, -30), PropRow + new Vector3(30, 1.5f, 0)),
        new("truck", PropRow + new Vector3(-5, 3.5f, 9), PropRow + new Vector3(1.5f, 1.8f, 1)),
        new("trailers", PropRow + new Vector3(18, 6, -26), PropRow + new Vector3(18, 1.5f, -6)),
        new("figures", PropRow + new Vector3(40, 3f, 11), PropRow + new Vector3(42, 1.2f, 0)),
    ];

    private static BuiltWorld Build(Scene scene, string? view)
    {
        var world = WorldBuilder.Build(scene.Add("World"));
        AddDaylight(scene);
        var views = PreviewViews.For(world.Places);
        var camera = scene.Add("PreviewCamera");
        camera.Add(new Camera { Far = 1500 });
        // A single view still goes through the tour, which sets the same pose again each time. A
        // name that matches nothing gives an empty list, and the camera then stays where it was
        // created.
        camera.Add(new CameraTour { Views = view is null ? views : [.. views.Where(v => v.Name == view)] });
        world.ListenFrom(camera);
        var truck = Truck.Build("PreviewTruck");
        truck.Root.SetPose(world.Places.DepotYard.Position, world.Places.DepotYard.Rotation);
        scene.Add(truck.Root);
        var traffic = TrafficGroups.Build(scene.Add("Traffic"), world);
        // Starts at 1, so only the first traffic group stays visible.
        for (var i = 1; i < traffic.Count; i++)
            traffic[i].Hide();
        return world;
    }

    private static void BuildProps(Scene scene, string? view)
    {
        WorldBuilder.Build(scene.Add("World"));
        AddDaylight(scene);
        var row = scene.Add("Props");
        row.SetPose(PropRow, Scenery.Heading(0));
        var x = 0f;
        // Here x is the left edge of the next free slot. A prop is centred in its width and
        // followed by a gap of 2: the first, 3 wide, stands at 1.5 and the second at 6.5.
        // Inserting a prop moves all later ones, while the offsets in PropViews stay put.
        void Place(SceneObject prop, float width)
        {
            prop.LocalPosition = new Vector3(x + width / 2, 0, 0);
            row.AddChild(prop);
            x += width + 2;
        }
        var truck = Truck.Build("PropTruck");
        Place(truck.Root, 3);
        var hitched = Truck.Build("HitchedTruck");
        var tanker = Trailers.OilTanker();
        // Keeps the coupling's place along the truck but drops its height, so the tanker's origin
        // is level with the truck's. As a child it moves with the truck when the row places it.
        tanker.LocalPosition = Truck.Coupling with { Y = 0 };
        hitched.Root.AddChild(tanker);
        Place(hitched.Root, 3);
        Place(Trailers.Timber(), 3);
        Place(Trailers.Pipes(), 3);
        Place(Trailers.MedicineBox(), 3);
        Place(Trailers.Tractor(), 3);
        Place(Trailers.Transformer(), 3);
        Place(Person.Build("Driver"), 1);
        Place(Car.Build("Car", Car.Paints[0]), 2);
        Place(BarrierGate.Build("Gate", 6).Root, 6);
        Place(CheckpointArch.Build("Checkpoint", 8), 9);
        var camera = scene.Add("PreviewCamera");
        camera.Add(new Camera { Far = 1500 });
        camera.Add(new CameraTour { Views = view is null ? PropViews : [.. PropViews.Where(v => v.Name == view)] });
    }

    /// <summary>A clear afternoon: the sun high in the south-west, a blue sky with some cloud.</summary>
    public static void AddDaylight(Scene scene)
    {
        var sun = scene.Add("Sun");
        var towards = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f));
        // A viewpoint at the origin looking along the direction gives the needed rotation: about
        // 42 degrees of yaw and 48 degrees downwards.
        sun.LocalRotation = new Viewpoint("sun", Vector3.Zero, towards).Rotation;
        // Fog is complete at 1400, short of the preview cameras' far limit of 1500, so distant
        // scenery fades before it is cut off.
        sun.Add(new Sun { FogStart = 250f, FogEnd = 1400f, Ambient = new Colour(0.5f, 0.53f, 0.58f) });
        scene.Add("Sky").Add(new Sky(new Material("Sky", Colour.FromBytes(92, 150, 220))) { CloudCover = 0.3f });
    }
}
