/*
 * Places the hospital's building, parking, cars and trees under one parent, then reserves the
 * ground round them. The building is one composite mesh modelled about its own middle with the
 * front towards +X, which is east, and WindowRows supplies its window panels while that mesh is
 * being put together. Cars and trees use world coordinates, so a change to centre moves the
 * building alone. Build must run before Nature.Build, or the site could not keep wild trees off
 * this ground.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The hospital at the end of its road off the avenue: a white main block with wings, a red cross, a roof pad and a canopied entrance.</summary>
public static class Hospital
{
    /// <summary>At the entrance canopy, facing the doors.</summary>
    public static readonly Place Entrance = new("HospitalEntrance", new Vector3(-128, 0, 80), 270);

    public static void Build(SceneObject world, WorldSite site)
    {
        var hospital = world.AddChild("Hospital");
        var centre = new Vector3(-160, 0, 80);
        Put(hospital, "Parking", Mesh.Box(50, 0.1f, 70), Palette.Asphalt, new Vector3(-120, 0.05f, 80));
        // Roof heights stack up: the slab ends at 16.6, the pad at 16.8, and the markings centred
        // at 16.82 rise just clear of it. The wings overlap the main block by 1 m in Z, so no gap
        // shows at the joints.
        var shape = Mesh.Composite(
        [
            Standing(Mesh.Box(22, 16, 44), Palette.WallWhite, Vector3.Zero),
            Standing(Mesh.Box(18, 10, 18), Palette.WallWhite, new Vector3(-4, 0, 30)),
            Standing(Mesh.Box(18, 10, 18), Palette.WallWhite, new Vector3(-4, 0, -30)),
            Standing(Mesh.Box(22.6f, 0.6f, 44.6f), Palette.Concrete, new Vector3(0, 16, 0)),
            Standing(Mesh.Box(0.2f, 4f, 1.2f), Palette.HospitalCross, new Vector3(11.1f, 10.5f, 0)),
            Standing(Mesh.Box(0.2f, 1.2f, 4f), Palette.HospitalCross, new Vector3(11.1f, 11.9f, 0)),
            At(Mesh.Cylinder(6f, 0.2f, 20), Palette.Concrete, new Vector3(0, 16.7f, 0)),
            At(Mesh.Box(0.8f, 0.05f, 5f), Palette.LineWhite, new Vector3(1.6f, 16.82f, 0)),
            At(Mesh.Box(0.8f, 0.05f, 5f), Palette.LineWhite, new Vector3(-1.6f, 16.82f, 0)),
            At(Mesh.Box(2.4f, 0.05f, 0.8f), Palette.LineWhite, new Vector3(0, 16.82f, 0)),
            Standing(Mesh.Box(0.2f, 3f, 6f), Palette.Glass, new Vector3(11.05f, 0, 0)),
            Standing(Mesh.Box(8f, 0.5f, 12f), Palette.SafetyWhite, new Vector3(15, 4f, 0)),
            Standing(Mesh.Box(0.4f, 4f, 0.4f), Palette.Steel, new Vector3(18.5f, 0, -5.5f)),
            Standing(Mesh.Box(0.4f, 4f, 0.4f), Palette.Steel, new Vector3(18.5f, 0, 5.5f)),
            .. WindowRows(),
        ]);
        // The collision size ends at the front wall, local x 11. The canopy reaches on to 19, and
        // a box widened to hold it would close the space before the doors.
        var building = Solid(hospital, "HospitalBuilding", shape, Palette.WallWhite, centre, 0, new Vector3(22, 16, 44));
        building.Tag = "Building";
        // i % 2 picks the column and i / 2, an integer division, the row. For i = 5 that is column
        // 1, row 2: x -102 and z 58, heading 270, facing the other column.
        for (var i = 0; i < 6; i++)
        {
            YardProps.ParkedCar(hospital, $"HospitalCar{i}", new Vector3(-112 + (i % 2) * 10, 0, 52 + (i / 2) * 3f), i % 2 == 0 ? 90 : 270, i + 1);
            YardProps.ParkedCar(hospital, $"HospitalCarNorth{i}", new Vector3(-112 + (i % 2) * 10, 0, 100 + (i / 2) * 3f), i % 2 == 0 ? 90 : 270, i + 2);
        }
        YardProps.ParkedCar(hospital, "Ambulance", new Vector3(-136, 0, 86), 0, 3);
        foreach (var z in new[] { 40f, 120f })
        {
            // Steps of 16 from -180 land exactly on -100, giving six trees a row.
            for (var x = -180f; x <= -100f; x += 16f)
                Put(hospital, "HospitalTree", Nature.BroadTree, Palette.Leaves, new Vector3(x, 0, z));
        }
        site.Take(new Vector2(-185, 30), new Vector2(-95, 130));
    }

    private static IEnumerable<MeshPart> WindowRows()
    {
        foreach (var y in new[] { 4f, 7.2f, 10.4f, 13.6f })
        {
            yield return Panel(40f, 1.2f, Palette.Window, new Vector3(-11.02f, y, 0), -Vector3.UnitX);
            // Only the row at 10.4 passes, and it is split to leave 12 m clear around the foot of
            // the cross. The top row at 13.6 runs full width because the cross, whose face is at
            // 11.2, stands out in front of panels at 11.02.
            if (y is > 7.5f and < 13f)
            {
                yield return Panel(14f, 1.2f, Palette.Window, new Vector3(11.02f, y, 13f), Vector3.UnitX);
                yield return Panel(14f, 1.2f, Palette.Window, new Vector3(11.02f, y, -13f), Vector3.UnitX);
            }
            else
            {
                yield return Panel(40f, 1.2f, Palette.Window, new Vector3(11.02f, y, 0), Vector3.UnitX);
            }
        }
    }
}
