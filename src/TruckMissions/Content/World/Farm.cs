using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The farm at the end of its lane off the ring road's south side: a red barn, the farmhouse, silos, hay bales and striped fields behind timber fences.</summary>
public static class Farm
{
    private static readonly Vector2 YardMin = new(255, -580), YardMax = new(370, -495);

    /// <summary>In the farmyard before the barn doors, facing them.</summary>
    public static readonly Place Yard = new("FarmYard", new Vector3(300, 0, -545), 90);

    public static void Build(SceneObject world, WorldSite site)
    {
        var farm = world.AddChild("Farm");
        var centre = (YardMin + YardMax) / 2;
        Put(farm, "Farmyard", Mesh.Box(YardMax.X - YardMin.X, 0.1f, YardMax.Y - YardMin.Y), Palette.Gravel, new Vector3(centre.X, 0.05f, centre.Y));
        var barn = Solid(farm, "Barn", Buildings.Barn.Mesh, Palette.BarnRed, new Vector3(345, 0, -545), 270, Buildings.Barn.Footprint);
        barn.Tag = "Building";
        var house = Solid(farm, "Farmhouse", Buildings.Houses[0].Mesh, Palette.WallCream, new Vector3(285, 0, -510), 180, Buildings.Houses[0].Footprint);
        house.Tag = "Building";
        var silo = Mesh.Composite(
            At(Mesh.Cylinder(3.2f, 14f, 16), Palette.Steel, new Vector3(0, 7f, 0)),
            At(Mesh.Sphere(3.2f, 8, 16), Palette.SteelDark, new Vector3(0, 14f, 0)),
            At(Mesh.Cylinder(3.25f, 0.4f, 16), Palette.SteelDark, new Vector3(0, 4f, 0)));
        foreach (var z in new[] { -570f, -562f })
            Solid(farm, "Silo", silo, Palette.Steel, new Vector3(362, 0, z), 0, new Vector3(6.4f, 16f, 6.4f));
        var bale = Mesh.Composite(Turned(Mesh.Cylinder(0.8f, 1.3f, 12), Palette.Wheat, new Vector3(0, 0.8f, 0), AlongX));
        for (var i = 0; i < 8; i++)
            Solid(farm, "HayBale", bale, Palette.Wheat, new Vector3(262 + (i % 4) * 1.8f, 0, -570 + (i / 4) * 2.2f), 0, new Vector3(1.3f, 1.6f, 1.6f));
        var tractor = MarkStatic(FarmTractor.Build("ParkedTractor"));
        tractor.LocalPosition = new Vector3(320, 0, -520);
        tractor.LocalRotation = Heading(200);
        farm.AddChild(tractor);
        Fences.Around(farm, "YardFence", YardMin, YardMax, Fences.Kind.Timber, new Vector2(300, YardMin.Y), 12);
        Put(farm, "Track", Mesh.Box(8, 0.12f, 40), Palette.Dirt, new Vector3(300, 0.06f, -560));
        Put(farm, "TrackToBarn", Mesh.Box(32, 0.12f, 8), Palette.Dirt, new Vector3(318, 0.06f, -545));
        var shed = Mesh.Composite(
            Standing(Mesh.Box(14f, 0.3f, 9f), Palette.RoofBrown, new Vector3(0, 4.5f, 0)),
            Standing(Mesh.Box(0.3f, 4.5f, 0.3f), Palette.Wood, new Vector3(-6.6f, 0, -4.2f)),
            Standing(Mesh.Box(0.3f, 4.5f, 0.3f), Palette.Wood, new Vector3(6.6f, 0, -4.2f)),
            Standing(Mesh.Box(0.3f, 4.5f, 0.3f), Palette.Wood, new Vector3(-6.6f, 0, 4.2f)),
            Standing(Mesh.Box(0.3f, 4.5f, 0.3f), Palette.Wood, new Vector3(6.6f, 0, 4.2f)),
            Standing(Mesh.Box(0.3f, 4.5f, 0.3f), Palette.Wood, new Vector3(0, 0, -4.2f)),
            Standing(Mesh.Box(12f, 1.6f, 2.4f), Palette.Wheat, new Vector3(0, 0, -2.5f)),
            Standing(Mesh.Box(8f, 1.6f, 2.4f), Palette.Wheat, new Vector3(-2f, 1.6f, -2.5f)),
            Standing(Mesh.Box(6f, 1.6f, 2.4f), Palette.Wheat, new Vector3(-3f, 0, 0.5f)));
        Solid(farm, "HayShed", shed, Palette.Wood, new Vector3(272, 0, -563), 90, new Vector3(14f, 4.8f, 9f));
        var pond = Mesh.Composite(
            At(Mesh.Cylinder(7.5f, 0.14f, 18), Palette.Dirt, new Vector3(0, 0.07f, 0)),
            At(Mesh.Cylinder(6.5f, 0.16f, 18), Palette.Water, new Vector3(0, 0.09f, 0)));
        Put(farm, "Pond", pond, Palette.Water, new Vector3(335, 0, -512));
        foreach (var z in new[] { -540f, -530f, -520f })
            Put(farm, "FruitTree", Nature.BroadTree, Palette.Leaves, new Vector3(262, 0, z)).LocalScale = new Vector3(0.7f);
        Fences.Line(farm, "GardenFence", new Vector2(272, -517), new Vector2(298, -517), Fences.Kind.Timber);
        Field(farm, new Vector2(380, -680), new Vector2(530, -430), [Palette.Crop, Palette.Soil], 0);
        Field(farm, new Vector2(60, -680), new Vector2(245, -500), [Palette.Wheat, Palette.Soil], 90);
        Field(farm, new Vector2(380, -420), new Vector2(560, -330), [Palette.GrassLight, Palette.Crop], 90);
        site.Take(YardMin - new Vector2(2, 2), YardMax + new Vector2(2, 2));
    }

    /// <summary>A fenced field ploughed in alternating stripes, the stripes running along the heading (0 or 90).</summary>
    private static void Field(SceneObject farm, Vector2 min, Vector2 max, Material[] stripes, float heading)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        var across = heading == 0 ? size.X : size.Y;
        var along = heading == 0 ? size.Y : size.X;
        const float stripe = 6f;
        var parts = new List<MeshPart>();
        var count = (int)(across / stripe);
        for (var i = 0; i < count; i++)
            parts.Add(At(Mesh.Plane(stripe, along), stripes[i % stripes.Length], new Vector3(-across / 2 + stripe * (i + 0.5f), 0, 0)));
        Put(farm, "Field", Mesh.Composite([.. parts]), stripes[0], new Vector3(centre.X, 0.05f, centre.Y), heading == 0 ? 0 : 90);
        Fences.Around(farm, "FieldFence", min - new Vector2(2, 2), max + new Vector2(2, 2), Fences.Kind.Timber);
    }
}
