using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Vehicles;
using static TruckMissions.Content.Scenery;
using WorldPalette = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Builds the open world every level shares and wires the director to what it drives there: the
/// port's water, the toll plaza's first two eastbound gates and the depot gate (each raising its arm
/// on "open" and lowering it on "close"), three variants of the port's entrance gate and the three
/// traffic groups. The water and the traffic start hidden; each level's setup shows what it plays with.
/// </summary>
internal static class WorldWiring
{
    public static BuiltWorld Build(GamePlayContent c)
    {
        var d = c.Director;
        var world = WorldBuilder.Build(c.World);
        AddDaylight(c.World);

        d.watter1 = world.Water;
        world.Water.Hide();
        d.ParkingGatetols = world.TollGates[0].Root;
        d.ParkingGatetols2 = world.TollGates[1].Root;
        d.parkinggate = world.DepotGate.Root;

        var variants = c.World.AddChild("Gate variants");
        variants.SetPose(world.Places.PortGate.Position, world.Places.PortGate.Rotation);
        d.darwaza.Add(GateFrame(variants, "darwaza0", WorldPalette.SteelDark, WorldPalette.SignBlue));
        d.darwaza.Add(GateFrame(variants, "darwaza1", WorldPalette.CraneYellow, WorldPalette.SafetyRed));
        d.darwaza.Add(GateFrame(variants, "darwaza2", WorldPalette.WallBrick, WorldPalette.SafetyWhite));
        for (var i = 1; i < d.darwaza.Count; i++)
            d.darwaza[i].Hide();

        foreach (var group in TrafficGroups.Build(c.World.AddChild("Traffic"), world))
        {
            group.Hide();
            d.trafic.Add(group);
        }
        return world;
    }

    /// <summary>
    /// An entrance frame over the road, posts either side and a band across, standing clear of the
    /// lanes and high enough that the chase camera, riding at its height behind the truck, passes
    /// under the band instead of through it.
    /// </summary>
    private static SceneObject GateFrame(SceneObject parent, string name, Material frame, Material band)
    {
        const float halfSpan = 7.5f, height = ChaseCamera.DefaultHeight + 3.5f;
        var gate = parent.AddChild(name);
        gate.Add(new MeshRenderer(Mesh.Composite(
            Standing(Mesh.Box(0.6f, height, 0.6f), null, new Vector3(halfSpan, 0, 0)),
            Standing(Mesh.Box(0.6f, height, 0.6f), null, new Vector3(-halfSpan, 0, 0)),
            Standing(Mesh.Box(2 * halfSpan + 1, 0.6f, 0.7f), null, new Vector3(0, height, 0)),
            Standing(Mesh.Box(2 * halfSpan - 3, 1.1f, 0.3f), band, new Vector3(0, height - 1.2f, 0))), frame));
        return gate;
    }

    /// <summary>A clear afternoon: the sun high in the south-west, a blue sky with some cloud, fog far enough out to see across the map.</summary>
    private static void AddDaylight(SceneObject world)
    {
        var sun = world.AddChild("Sun");
        sun.LocalRotation = new Preview.Viewpoint("sun", Vector3.Zero, Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f))).Rotation;
        sun.Add(new Sun { FogStart = 250f, FogEnd = 1400f, Ambient = new Colour(0.5f, 0.53f, 0.58f) });
        world.AddChild("Sky").Add(new Sky(new Material("Sky", Colour.FromBytes(92, 150, 220))) { CloudCover = 0.3f });
    }
}
