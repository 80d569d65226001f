/*
 * Lays out the power station inside a fixed rectangle, then runs two lines of pylons out from it
 * across the country. Build places everything under one PowerStation object at hand-set world
 * coordinates, hands each line to PylonLine, and reserves the rectangle on the WorldSite last.
 * PylonLine asks that same WorldSite before it stands a pylon and reserves the ground it uses, so
 * ground taken earlier decides which pylons appear. BuildPylon runs once, when the class is
 * initialised, and its mesh serves both the lines and the half-size gantries beside the
 * transformers.
 */
using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// The power station at the end of its road: the turbine hall and its chimneys, a fenced switchyard
/// of transformers, and lines of pylons carrying the power away across the fields.
/// </summary>
public static class PowerStation
{
    /// <summary>
    /// Plan corners, with the Vector2's Y holding world Z. The gravel, fence and reserved ground
    /// follow them, but buildings, masts and transformers have literal coordinates and stay put if
    /// these change.
    /// </summary>
    private static readonly Vector2 Min = new(250, -320), Max = new(440, -120);

    /// <summary>In the switchyard beside the transformers, facing into the station.</summary>
    public static readonly Place Yard = new("PowerStationYard", new Vector3(272, 0, -205), 90);

    /// <summary>The empty transformer plinth a delivered transformer is set down on.</summary>
    public static readonly Place Plinth = new("TransformerPlinth", new Vector3(300, 0, -230), 90);

    public static readonly CompositeMesh Pylon = BuildPylon();

    public static void Build(SceneObject world, WorldSite site)
    {
        var station = world.AddChild("PowerStation");
        var centre = (Min + Max) / 2;
        Put(station, "Grounds", Mesh.Box(Max.X - Min.X, 0.1f, Max.Y - Min.Y), Palette.Gravel, new Vector3(centre.X, 0.05f, centre.Y));
        Fences.Around(station, "StationFence", Min, Max, Fences.Kind.Steel, new Vector2(Min.X, -200), 12);
        var hall = Solid(station, "TurbineHall", Buildings.TurbineHall.Mesh, Palette.WallBrick, new Vector3(380, 0, -165), 270, Buildings.TurbineHall.Footprint);
        hall.Tag = "Building";
        var boiler = Solid(station, "BoilerHouse", Buildings.BoilerHouse.Mesh, Palette.WallGrey, new Vector3(385, 0, -225), 270, Buildings.BoilerHouse.Footprint);
        boiler.Tag = "Building";
        var tank = Mesh.Composite(
            At(Mesh.Cylinder(7f, 10f, 18), Palette.TankWhite, new Vector3(0, 5f, 0)),
            At(Mesh.Cone(7.1f, 1.5f, 18), Palette.SteelDark, new Vector3(0, 10.7f, 0)));
        Solid(station, "FuelTank", tank, Palette.TankWhite, new Vector3(410, 0, -285), 0, new Vector3(12f, 11f, 12f));
        Solid(station, "FuelTank", tank, Palette.TankWhite, new Vector3(385, 0, -290), 0, new Vector3(12f, 11f, 12f));
        // The red bands are 5 cm larger in radius than the shaft, so they cover the white instead
        // of sharing its surface.
        var chimney = Mesh.Composite(
            At(Mesh.Cylinder(3.2f, 60f, 16), Palette.SafetyWhite, new Vector3(0, 30f, 0)),
            At(Mesh.Cylinder(3.25f, 5f, 16), Palette.SafetyRed, new Vector3(0, 57f, 0)),
            At(Mesh.Cylinder(3.25f, 5f, 16), Palette.SafetyRed, new Vector3(0, 45f, 0)),
            At(Mesh.Cylinder(4f, 2f, 16), Palette.Concrete, new Vector3(0, 1f, 0)));
        foreach (var z in new[] { -212f, -238f })
            Solid(station, "Chimney", chimney, Palette.SafetyWhite, new Vector3(422, 0, z), 0, new Vector3(6.4f, 60f, 6.4f));
        var plinth = Mesh.Box(4f, 0.4f, 5f);
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 4; i++)
            {
                // Spots run east from x 300 in steps of 14, in rows at z -250 and -280; row 1, i 2
                // gives (328, 0, -280). The empty plinth at z -230 stays clear of both rows.
                var spot = new Vector3(300 + i * 14, 0, -250 - row * 30);
                Block(station, "Plinth", new Vector3(4f, 0.4f, 5f), Palette.Concrete, spot);
                // The 0.4 m lift equals the plinth's height, so the two must change together.
                Solid(station, "Transformer", Trailers.TransformerShape, Palette.WallGrey, spot + new Vector3(0, 0.4f, 0), 90, new Vector3(3.6f, 3.6f, 3f));
                Solid(station, "Gantry", Pylon, Palette.Steel, spot + new Vector3(0, 0, -8), 90, new Vector3(3f, 28f, 3f)).LocalScale = new Vector3(0.5f);
            }
        }
        // The top lies at 0.12, 2 cm above the gravel, so the surfaces don't flicker. It starts at
        // x 250, on the fence line where PowerRoad ends.
        Put(station, "Drive", Mesh.Box(100, 0.12f, 10), Palette.Concrete, new Vector3(300, 0.06f, -200));
        foreach (var corner in new Vector3[] { new(254, 0, -316), new(436, 0, -316), new(436, 0, -124), new(254, 0, -124) })
            YardProps.Mast(station, corner, 45);
        Put(station, "EmptyPlinth", plinth, Palette.Concrete, Plinth.Position + new Vector3(0, 0.2f, 0), 90);
        // One metre larger than the plinth on each side, so a yellow border shows around it, 1 cm
        // above the gravel.
        Put(station, "PlinthMark", Mesh.Plane(6f, 7f), Palette.LineYellow, Plinth.Position + new Vector3(0, 0.11f, 0), 90);
        var office = Solid(station, "StationOffice", Buildings.Office.Mesh, Palette.WallWhite, new Vector3(290, 0, -140), 180, Buildings.Office.Footprint);
        office.Tag = "Building";
        // Both lines start inside the rectangle reserved below, so they must be built before that
        // Take, or their first spots would already count as occupied.
        PylonLine(station, site, "WestLine", new Vector3(255, 0, -320), new Vector3(-150, 0, -980), 7);
        PylonLine(station, site, "EastLine", new Vector3(440, 0, -300), new Vector3(900, 0, -980), 6);
        site.Take(Min - new Vector2(2, 2), Max + new Vector2(2, 2));
    }

    /// <summary>
    /// Divides the route into equal spans, with a pylon spot at each end and between them, so 7
    /// spans have 8 spots. WestLine covers about 774 m, or 111 m a span. spans must be at least 1,
    /// because it is a divisor.
    /// </summary>
    private static void PylonLine(SceneObject station, WorldSite site, string name, Vector3 from, Vector3 to, int spans)
    {
        var line = station.AddChild(name);
        var heading = HeadingOf(to - from);
        var spanLength = Vector3.Distance(from, to) / spans;
        // One span of cables, reused for each gap. The X offsets and heights fit the insulators in
        // BuildPylon, so change them together.
        var cables = Mesh.Composite(
            At(Mesh.Box(0.06f, 0.06f, spanLength), null, new Vector3(5.5f, 21.6f, 0)),
            At(Mesh.Box(0.06f, 0.06f, spanLength), null, new Vector3(-5.5f, 21.6f, 0)),
            At(Mesh.Box(0.06f, 0.06f, spanLength), null, new Vector3(4f, 26.6f, 0)),
            At(Mesh.Box(0.06f, 0.06f, spanLength), null, new Vector3(-4f, 26.6f, 0)));
        for (var i = 0; i <= spans; i++)
        {
            var spot = Vector3.Lerp(from, to, (float)i / spans);
            // An occupied spot loses its pylon, but the cables below are still drawn, so the line
            // carries on over whatever stands there.
            if (site.IsFree(spot, 4))
            {
                var pylon = Put(line, $"Pylon{i}", Pylon, Palette.Steel, spot, heading);
                pylon.Add(new BoxCollider { Size = new Vector3(6, 30, 6), Center = new Vector3(0, 15, 0) });
                site.Take(spot, 5);
            }
            // The last pylon has no span after it. The half step centres the cables between two
            // pylons.
            if (i < spans)
                Put(line, $"Cables{i}", cables, Palette.SteelDark, Vector3.Lerp(from, to, (i + 0.5f) / spans), heading);
        }
    }

    private static CompositeMesh BuildPylon()
    {
        var parts = new List<MeshPart>();
        var leg = Mesh.Box(0.35f, 31f, 0.35f);
        foreach (var x in new[] { -1f, 1f })
        {
            foreach (var z in new[] { -1f, 1f })
            {
                // Tips each leg inward on both axes: the feet stand about 2.7 m from the axis and
                // the tops about 0.5 m.
                var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, x * 0.07f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -z * 0.07f);
                parts.Add(Turned(leg, Palette.Steel, new Vector3(x * 1.6f, 15.5f, z * 1.6f), lean));
            }
        }
        for (var y = 5f; y < 30f; y += 5f)
        {
            // Half the width between the legs at this height, following their lean: 2.325 at y 5,
            // 0.825 at y 25. A change to the lean needs a matching change here.
            var half = 2.7f - y * 0.075f;
            parts.Add(At(Mesh.Box(half * 2, 0.2f, 0.2f), Palette.Steel, new Vector3(0, y, half)));
            parts.Add(At(Mesh.Box(half * 2, 0.2f, 0.2f), Palette.Steel, new Vector3(0, y, -half)));
            parts.Add(At(Mesh.Box(0.2f, 0.2f, half * 2), Palette.Steel, new Vector3(half, y, 0)));
            parts.Add(At(Mesh.Box(0.2f, 0.2f, half * 2), Palette.Steel, new Vector3(-half, y, 0)));
        }
        parts.Add(At(Mesh.Box(12f, 0.5f, 0.6f), Palette.Steel, new Vector3(0, 22.5f, 0)));
        parts.Add(At(Mesh.Box(9f, 0.5f, 0.6f), Palette.Steel, new Vector3(0, 27.5f, 0)));
        foreach (var (x, y) in new[] { (5.5f, 22.2f), (-5.5f, 22.2f), (4f, 27.2f), (-4f, 27.2f) })
            parts.Add(At(Mesh.Cylinder(0.18f, 1.2f, 6), Palette.RoofBrown, new Vector3(x, y - 0.4f, 0)));
        parts.Add(At(Mesh.Cone(0.8f, 2.5f, 6), Palette.Steel, new Vector3(0, 32f, 0)));
        return Mesh.Composite([.. parts]);
    }
}
