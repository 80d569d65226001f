/*
 * Builds the world's building models from boxes, cylinders and cones, and pairs each with the size
 * of its collision box. The static fields call House, Shop, Shed, BuildChurch or Barnhouse, which
 * gather a list of coloured parts and merge it into one composite mesh. Gable supplies the pitched
 * roofs and Pane the square windows. Parts are laid out around an origin at ground level with the
 * front towards +Z, so whoever places a building needs only a position and a heading. The shapes
 * are shared, so a changed size or part shows on every building that uses it.
 */
using System.Numerics;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// The building shapes of the world, each built once and shared by every building that uses it, so
/// a street of houses is a handful of shapes. Fronts face +Z.
/// </summary>
public static class Buildings
{
    /// <summary>
    /// Arguments are width, depth and wall height in metres. Position in the array matters: the
    /// farm takes its farmhouse from entry 0. The walls of 5.8 and 5.6 m give those two houses a
    /// second storey.
    /// </summary>
    public static readonly BuildingShape[] Houses =
    [
        House(9, 8, 3.2f, Palette.WallCream, Palette.RoofRed),
        House(10, 8, 3.2f, Palette.WallWhite, Palette.RoofGrey),
        House(8, 7, 3f, Palette.WallBrick, Palette.RoofBrown),
        House(11, 8, 5.8f, Palette.WallBlue, Palette.RoofGrey),
        House(9, 7, 5.6f, Palette.WallCream, Palette.RoofBrown),
        House(12, 8, 3.2f, Palette.WallBrick, Palette.RoofRed),
    ];

    /// <summary>
    /// Only the 8.5 and 8 m shops are tall enough for a row of upper windows.
    /// </summary>
    public static readonly BuildingShape[] Shops =
    [
        Shop(14, 12, 4.5f, Palette.WallWhite, Palette.AwningRed),
        Shop(12, 12, 4.5f, Palette.WallCream, Palette.Awning),
        Shop(16, 12, 8.5f, Palette.WallBrick, Palette.SignBlue),
        Shop(12, 10, 8f, Palette.WallGrey, Palette.AwningRed),
    ];

    public static readonly BuildingShape Warehouse = Shed(36, 24, 9, Palette.WallGrey, Palette.RoofGrey, Palette.SignBlue);
    public static readonly BuildingShape Sawmill = Shed(30, 16, 8, Palette.Wood, Palette.RoofRed, Palette.Wood);
    public static readonly BuildingShape PortShed = Shed(44, 22, 11, Palette.WallBlue, Palette.RoofGrey, Palette.ContainerOrange);
    public static readonly BuildingShape TurbineHall = Shed(50, 30, 16, Palette.WallBrick, Palette.RoofGrey, Palette.SteelDark);
    public static readonly BuildingShape BoilerHouse = Shed(34, 30, 30, Palette.WallGrey, Palette.RoofGrey, Palette.SteelDark);
    public static readonly BuildingShape Barn = Barnhouse();
    public static readonly BuildingShape Church = BuildChurch();
    /// <summary>
    /// The office and the hut reuse the shop form; at 4 and 3 m high they get no upper windows.
    /// </summary>
    public static readonly BuildingShape Office = Shop(12, 9, 4f, Palette.WallWhite, Palette.SignGreen);
    public static readonly BuildingShape Hut = Shop(4, 3.5f, 3f, Palette.WallWhite, Palette.SafetyRed);

    private static BuildingShape House(float width, float depth, float wall, Material walls, Material roof)
    {
        var parts = new List<MeshPart>
        {
            Standing(Mesh.Box(width, wall, depth), walls, Vector3.Zero),
            Standing(Mesh.Box(width + 0.1f, 0.5f, depth + 0.1f), Palette.Concrete, Vector3.Zero),
        };
        // Roof height follows depth, so every house has the same pitch: a depth of 8 m gives a
        // rise of 2.72 m.
        var rise = depth * 0.34f;
        // The eaves start 0.3 m below the wall top and the roof rises 0.3 m more than the rise, so
        // the ridge lands exactly at wall + rise, the height used for the collision box.
        parts.Add(Gable(width + 0.8f, depth + 1f, rise + 0.3f, roof, new Vector3(0, wall - 0.3f, 0), alongX: true));
        parts.Add(Gable(width + 0.1f, depth, rise, walls, new Vector3(0, wall - 0.3f, 0), alongX: true));
        // The chimney starts inside the roof, 0.3 of the way up, so no gap shows on the slope.
        // With a rise of 2.72 m its top ends about 0.3 m above the ridge.
        parts.Add(Standing(Mesh.Box(0.9f, 2.2f, 0.9f), Palette.WallBrick, new Vector3(width * 0.28f, wall + rise * 0.3f, -depth * 0.15f)));
        // Centred on the wall face, the door stands out 6 cm, just clear of the concrete base,
        // which stands out 5 cm.
        parts.Add(Standing(Mesh.Box(1.1f, 2.1f, 0.12f), Palette.Door, new Vector3(0, 0.2f, depth / 2)));
        var storeys = wall > 4.5f ? 2 : 1;
        for (var storey = 0; storey < storeys; storey++)
        {
            // Window heights are 1.7 m for the ground floor and 4.4 m for the upper one.
            var y = 1.7f + storey * 2.7f;
            foreach (var x in new[] { -width * 0.3f, width * 0.3f })
            {
                // Panes sit 2 cm off the wall, since two surfaces in the same plane would flicker.
                parts.Add(Pane(new Vector3(x, y, depth / 2 + 0.02f), Vector3.UnitZ));
                parts.Add(Pane(new Vector3(x, y, -depth / 2 - 0.02f), -Vector3.UnitZ));
            }
            // Only the upper floor has a middle front window; on the ground floor the door is
            // there.
            if (storey == 1)
                parts.Add(Pane(new Vector3(0, y, depth / 2 + 0.02f), Vector3.UnitZ));
            parts.Add(Pane(new Vector3(width / 2 + 0.02f, y, 0), Vector3.UnitX));
            parts.Add(Pane(new Vector3(-width / 2 - 0.02f, y, 0), -Vector3.UnitX));
        }
        return new BuildingShape(Mesh.Composite([.. parts]), new Vector3(width, wall + rise, depth));
    }

    /// <summary>
    /// The collision box covers the walls alone. The awning, which reaches about 1.7 m out from the
    /// front, and everything on the roof lie outside it.
    /// </summary>
    private static BuildingShape Shop(float width, float depth, float height, Material walls, Material trim)
    {
        // The awning's tilt of 0.3 radians about X lowers its outer edge to about 2.7 m and lifts
        // its inner edge to about 3.3 m, where it just meets the wall.
        var parts = new List<MeshPart>
        {
            Standing(Mesh.Box(width, height, depth), walls, Vector3.Zero),
            Standing(Mesh.Box(width + 0.4f, 0.5f, depth + 0.4f), Palette.Concrete, new Vector3(0, height, 0)),
            Standing(Mesh.Box(width * 0.8f, 2.4f, 0.1f), Palette.Glass, new Vector3(0, 0.3f, depth / 2 + 0.02f)),
            Turned(Mesh.Box(width * 0.86f, 0.12f, 1.8f), trim, new Vector3(0, 3f, depth / 2 + 0.8f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f)),
            Standing(Mesh.Box(width * 0.5f, 0.8f, 0.15f), trim, new Vector3(0, 3.4f, depth / 2 + 0.05f)),
        };
        // A row needs a height above 6.4 m: 8.5 m gives one row at 5.6 m, as the next at 8.6 m
        // would pass the limit of 7.7 m, and 4.5 m gives none.
        for (var y = 5.6f; y < height - 0.8f; y += 3f)
        {
            // A 16 m front gets five panes, at x = -6, -3, 0, 3 and 6. The end limit is 0.1 m
            // looser than the start margin, so rounding can't drop the last one.
            for (var x = -width / 2 + 2f; x <= width / 2 - 1.9f; x += 3f)
                parts.Add(Pane(new Vector3(x, y, depth / 2 + 0.02f), Vector3.UnitZ));
        }
        parts.Add(Standing(Mesh.Box(1.6f, 1.2f, 1.6f), Palette.Steel, new Vector3(-width * 0.25f, height + 0.5f, -depth * 0.2f)));
        return new BuildingShape(Mesh.Composite([.. parts]), new Vector3(width, height, depth));
    }

    private static BuildingShape Shed(float width, float depth, float height, Material walls, Material roof, Material doors)
    {
        var parts = new List<MeshPart>
        {
            Standing(Mesh.Box(width, height, depth), walls, Vector3.Zero),
            Standing(Mesh.Box(width + 1f, 0.6f, depth + 1f), roof, new Vector3(0, height, 0)),
            Standing(Mesh.Box(width * 0.96f, 0.8f, depth * 0.5f), roof, new Vector3(0, height + 0.6f, 0)),
            Standing(Mesh.Box(width, 0.6f, 0.1f), Palette.SafetyWhite, new Vector3(0, height - 1.4f, depth / 2 + 0.03f)),
        };
        // One 5 m door every 8 m, as many as the front holds: the 36 m warehouse gets four, at x =
        // -13, -5, 3 and 11, and the 50 m turbine hall six.
        for (var x = -width / 2 + 5f; x <= width / 2 - 4f; x += 8f)
            parts.Add(Standing(Mesh.Box(5f, 5.5f, 0.15f), doors, new Vector3(x, 0, depth / 2 + 0.04f)));
        for (var x = -width / 2 + 3f; x <= width / 2 - 2.9f; x += 4f)
            parts.Add(Pane(new Vector3(x, height - 3f, -depth / 2 - 0.02f), -Vector3.UnitZ));
        return new BuildingShape(Mesh.Composite([.. parts]), new Vector3(width, height, depth));
    }

    /// <summary>
    /// A pitched roof <paramref name="span"/> metres across rising <paramref name="rise"/> metres from its
    /// eaves at <paramref name="eaves"/>: a box turned to a diamond about its ridge, then flattened to the
    /// pitch, so the half below the eaves sinks into the walls. Its ridge runs along X or along Z.
    /// </summary>
    private static MeshPart Gable(float length, float span, float rise, Material material, Vector3 eaves, bool alongX)
    {
        // A square turned by 45 degrees is as wide as its diagonal, side times the root of 2, so
        // this side makes the diamond exactly span wide.
        var side = span / MathF.Sqrt(2);
        var diamond = alongX
            ? Turned(Mesh.Box(length, side, side), material, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4))
            : Turned(Mesh.Box(side, side, length), material, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        // The turned box is a composite of its own, so the flattening acts on the finished
        // diamond. Its peak is span / 2 high before scaling: a span of 9 m and a rise of 3.02 m
        // scale 4.5 m by about 0.67.
        return new MeshPart(Mesh.Composite(diamond), material) { Offset = eaves, Scale = new Vector3(1, rise / (span / 2), 1) };
    }

    private static MeshPart Pane(Vector3 offset, Vector3 facing) => Panel(1.3f, 1.3f, Palette.Window, offset, facing);

    /// <summary>A church with its tower and spire at the front: the landmark of the town square.</summary>
    private static BuildingShape BuildChurch()
    {
        const float width = 12, length = 22, wall = 9, rise = 5;
        // Tower parts share the centre z = length / 2 + 2.5. The spire's centre at 30.1 m, less
        // half its 11 m, puts its base at 24.6 m, on top of the slab; move these heights together.
        var parts = new List<MeshPart>
        {
            Standing(Mesh.Box(width, wall, length), Palette.WallCream, Vector3.Zero),
            Gable(width + 1f, length + 0.8f, rise + 0.4f, Palette.RoofGrey, new Vector3(0, wall - 0.4f, 0), alongX: false),
            Gable(width, length + 0.1f, rise, Palette.WallCream, new Vector3(0, wall - 0.4f, 0), alongX: false),
            Standing(Mesh.Box(5.5f, 24f, 5.5f), Palette.WallCream, new Vector3(0, 0, length / 2 + 2.5f)),
            Standing(Mesh.Box(6f, 0.6f, 6f), Palette.Concrete, new Vector3(0, 24f, length / 2 + 2.5f)),
            Turned(Mesh.Cone(4f, 11f, 4), Palette.RoofGrey, new Vector3(0, 30.1f, length / 2 + 2.5f), Heading(45)),
            Standing(Mesh.Box(2f, 3.4f, 0.2f), Palette.Door, new Vector3(0, 0, length / 2 + 5.3f)),
            At(Mesh.Cylinder(1.1f, 0.2f, 14), Palette.SafetyWhite, new Vector3(0, 19f, length / 2 + 5.3f)) with { Rotation = AlongZ },
        };
        // Gives four windows a side, at z = -8, -3.5, 1 and 5.5, all short of the tower.
        for (var z = -length / 2 + 3; z < length / 2 - 2; z += 4.5f)
        {
            parts.Add(Panel(1.4f, 3.6f, Palette.Window, new Vector3(width / 2 + 0.02f, 4.8f, z), Vector3.UnitX));
            parts.Add(Panel(1.4f, 3.6f, Palette.Window, new Vector3(-width / 2 - 0.02f, 4.8f, z), -Vector3.UnitX));
        }
        return new BuildingShape(Mesh.Composite([.. parts]), new Vector3(width, wall + rise, length + 5.5f));
    }

    private static BuildingShape Barnhouse()
    {
        const float width = 16, depth = 24, wall = 5.5f, rise = 5f;
        // The two white braces cross at the door's centre, 2.3 m up. Their angle of 0.64 radians
        // is close to the diagonal of the 6 by 4.6 m door, so they run from corner to corner.
        var parts = new List<MeshPart>
        {
            Standing(Mesh.Box(width, wall, depth), Palette.BarnRed, Vector3.Zero),
            Gable(width + 1.4f, depth + 1.2f, rise + 0.4f, Palette.RoofGrey, new Vector3(0, wall - 0.4f, 0), alongX: false),
            Gable(width, depth + 0.1f, rise, Palette.BarnRed, new Vector3(0, wall - 0.4f, 0), alongX: false),
            Standing(Mesh.Box(6f, 4.6f, 0.2f), Palette.Wood, new Vector3(0, 0, depth / 2 + 0.05f)),
            Standing(Mesh.Box(6.6f, 0.3f, 0.24f), Palette.SafetyWhite, new Vector3(0, 4.6f, depth / 2 + 0.06f)),
            Turned(Mesh.Box(8.4f, 0.25f, 0.24f), Palette.SafetyWhite, new Vector3(0, 2.3f, depth / 2 + 0.1f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.64f)),
            Turned(Mesh.Box(8.4f, 0.25f, 0.24f), Palette.SafetyWhite, new Vector3(0, 2.3f, depth / 2 + 0.1f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.64f)),
            At(Mesh.Box(1.6f, 1.6f, 0.1f), Palette.Wood, new Vector3(0, 7.6f, depth / 2 + 0.08f)),
        };
        return new BuildingShape(Mesh.Composite([.. parts]), new Vector3(width, wall + rise, depth));
    }

}
