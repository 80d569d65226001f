/*
 * Lays out the farm at fixed world coordinates: the yard with its buildings and props, then the
 * turbine and three fields outside or beside it. Build does the placing under one "Farm" object
 * that stays at its parent's origin, so local positions read as world positions. It calls
 * WindTurbine for the mast and its separately turning rotor, and Field for each striped, fenced
 * plot. Flat ground pieces are layered a few centimetres apart in height, an order that has to be
 * kept when one is added.
 */
using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using TruckMissions.Support;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// The farm at the end of its lane off the ring road's south side: a red barn, the farmhouse, silos,
/// hay bales, a wind turbine turning in the gusts, crates and drums to knock over, and striped fields
/// behind timber fences.
/// </summary>
public static class Farm
{
    /// <summary>
    /// Ground corners of the yard: X is world x and Y is world z.
    /// </summary>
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
        // The sphere is centred on the cylinder's top at 14 m, so its upper half forms the dome.
        var silo = Mesh.Composite(
            At(Mesh.Cylinder(3.2f, 14f, 16), Palette.Steel, new Vector3(0, 7f, 0)),
            At(Mesh.Sphere(3.2f, 8, 16), Palette.SteelDark, new Vector3(0, 14f, 0)),
            At(Mesh.Cylinder(3.25f, 0.4f, 16), Palette.SteelDark, new Vector3(0, 4f, 0)));
        foreach (var z in new[] { -570f, -562f })
            Solid(farm, "Silo", silo, Palette.Steel, new Vector3(362, 0, z), 0, new Vector3(6.4f, 16f, 6.4f));
        var bale = Mesh.Composite(Turned(Mesh.Cylinder(0.8f, 1.3f, 12), Palette.Wheat, new Vector3(0, 0.8f, 0), AlongX));
        // Two rows of four: i % 4 picks the place in the row and the whole-number division i / 4
        // the row, so bale 5 stands at x = 263.8, z = -567.8.
        for (var i = 0; i < 8; i++)
            Solid(farm, "HayBale", bale, Palette.Wheat, new Vector3(262 + (i % 4) * 1.8f, 0, -570 + (i / 4) * 2.2f), 0, new Vector3(1.3f, 1.6f, 1.6f));
        var tractor = MarkStatic(FarmTractor.Build("ParkedTractor"));
        tractor.LocalPosition = new Vector3(320, 0, -520);
        tractor.LocalRotation = Heading(200);
        farm.AddChild(tractor);
        Fences.Around(farm, "YardFence", YardMin, YardMax, Fences.Kind.Timber, new Vector2(300, YardMin.Y), 12);
        // The dirt's top is at 0.12 m, 2 cm above the gravel's, so it shows through. The track
        // starts at the fence opening, at x = 300 on the yard's edge.
        Put(farm, "Track", Mesh.Box(8, 0.12f, 40), Palette.Dirt, new Vector3(300, 0.06f, -560));
        // Ends at x = 334, just under the barn, whose front stands at 345 - 12 = 333.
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
        // The collision box fills the whole shed, open sides included, so nothing can drive in
        // under the roof.
        Solid(farm, "HayShed", shed, Palette.Wood, new Vector3(272, 0, -563), 90, new Vector3(14f, 4.8f, 9f));
        // Water tops out at 0.17 m and the dirt at 0.14 m, both above the gravel; the dirt's wider
        // radius leaves a 1 m bank.
        var pond = Mesh.Composite(
            At(Mesh.Cylinder(7.5f, 0.14f, 18), Palette.Dirt, new Vector3(0, 0.07f, 0)),
            At(Mesh.Cylinder(6.5f, 0.16f, 18), Palette.Water, new Vector3(0, 0.09f, 0)));
        Put(farm, "Pond", pond, Palette.Water, new Vector3(335, 0, -512));
        foreach (var z in new[] { -540f, -530f, -520f })
            Put(farm, "FruitTree", Nature.BroadTree, Palette.Leaves, new Vector3(262, 0, z)).LocalScale = new Vector3(0.7f);
        Fences.Line(farm, "GardenFence", new Vector2(272, -517), new Vector2(298, -517), Fences.Kind.Timber);
        WindTurbine(farm, new Vector3(362, 0, -505));
        foreach (var (x, z, heading) in new[] { (340f, -531f, 10f), (341.1f, -531.2f, 0f), (342.3f, -530.8f, 25f) })
            LooseProps.Crate(farm, new Vector3(x, 0, z), heading);
        foreach (var (x, z) in new[] { (280f, -558f), (280.7f, -558f), (280.35f, -557.35f) })
            LooseProps.Drum(farm, new Vector3(x, 0, z));
        Field(farm, new Vector2(380, -680), new Vector2(530, -430), [Palette.Crop, Palette.Soil], 0);
        Field(farm, new Vector2(60, -680), new Vector2(245, -500), [Palette.Wheat, Palette.Soil], 90);
        Field(farm, new Vector2(380, -420), new Vector2(560, -330), [Palette.GrassLight, Palette.Crop], 90);
        // Covers the yard and a 2 m margin; the fields are not part of it.
        site.Take(YardMin - new Vector2(2, 2), YardMax + new Vector2(2, 2));
    }

    /// <summary>
    /// A wind turbine on a mast whose three upright blades turn about it on arms, faster and slower
    /// as the wind gusts; only the mast is solid, the rotor turns high over anything driving by.
    /// </summary>
    private static void WindTurbine(SceneObject farm, Vector3 foot)
    {
        const float mast = 16f, reach = 2.6f, blade = 6f;
        Solid(farm, "TurbineMast", Mesh.Composite(
            At(Mesh.Cylinder(0.3f, mast, 10), Palette.SafetyWhite, new Vector3(0, mast / 2, 0)),
            At(Mesh.Cylinder(0.9f, 0.4f, 12), Palette.Concrete, new Vector3(0, 0.2f, 0))), Palette.SafetyWhite, foot, 0, new Vector3(0.8f, mast, 0.8f));
        // The hub is a sleeve around the mast, 0.4 m in radius against the mast's 0.3 m, so it can
        // turn without showing a gap.
        var parts = new List<MeshPart> { At(Mesh.Cylinder(0.4f, blade + 0.6f, 10), Palette.Steel, Vector3.Zero) };
        for (var i = 0; i < 3; i++)
        {
            // Three blades at 0, 120 and 240 degrees.
            var angle = i * 2 * MathF.PI / 3;
            var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            // Each blade has an arm near its top and one near its foot. An arm is centred at half
            // its reach so that it runs from the axis to the blade, and the angle is negated
            // because a positive turn about Y takes +X towards -Z.
            foreach (var y in new[] { -blade / 2 + 0.4f, blade / 2 - 0.4f })
                parts.Add(Turned(Mesh.Box(reach, 0.12f, 0.2f), Palette.Steel, outward * reach / 2 + new Vector3(0, y, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle)));
            // The further quarter turn sets the blade's width along the circle it travels, with
            // its flat side facing outward.
            parts.Add(Turned(Mesh.Box(0.7f, blade, 0.12f), Palette.SafetyWhite, outward * reach, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle - MathF.PI / 2)));
        }
        // The rotor is an object of its own beside the mast, so turning it leaves the mast and its
        // collision box still. Centred at 13.3 m, its blades reach from 10.3 to 16.3 m.
        var rotor = farm.AddChild("TurbineRotor");
        rotor.LocalPosition = foot + new Vector3(0, mast - blade / 2 + 0.3f, 0);
        rotor.Add(new MeshRenderer(Mesh.Composite([.. parts]), Palette.SafetyWhite));
        // The first and last keys have the same value, so the curve repeats without a jump in
        // speed.
        var gusts = AnimationCurve.Smooth((0, 2f), (4, 3.5f), (9, 1.4f), (14, 3f), (20, 2f));
        gusts.After = CurveWrap.Loop;
        rotor.Add(new Rotator { curve = gusts, speed = 1f });
    }

    /// <summary>A fenced field ploughed in alternating stripes, the stripes running along the heading (0 or 90).</summary>
    private static void Field(SceneObject farm, Vector2 min, Vector2 max, Material[] stripes, float heading)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        // Stripes are laid side by side along local X. At heading 0 that is the field's x size;
        // otherwise the mesh is turned by 90 degrees, so the two sizes swap.
        var across = heading == 0 ? size.X : size.Y;
        var along = heading == 0 ? size.Y : size.X;
        const float stripe = 6f;
        var parts = new List<MeshPart>();
        // Rounds down, so a size that is not a multiple of 6 m would leave a bare strip at one
        // edge. The three fields fit exactly, with 25, 30 and 15 stripes.
        var count = (int)(across / stripe);
        // With 25 stripes across 150 m the centres run from -72 to 72; the remainder cycles
        // through the colours given, which must be at least one.
        for (var i = 0; i < count; i++)
            parts.Add(At(Mesh.Plane(stripe, along), stripes[i % stripes.Length], new Vector3(-across / 2 + stripe * (i + 0.5f), 0, 0)));
        // Any heading other than 0 is treated as 90.
        Put(farm, "Field", Mesh.Composite([.. parts]), stripes[0], new Vector3(centre.X, 0.05f, centre.Y), heading == 0 ? 0 : 90);
        Fences.Around(farm, "FieldFence", min - new Vector2(2, 2), max + new Vector2(2, 2), Fences.Kind.Timber);
    }
}
