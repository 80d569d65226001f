/*
 * Lays out the depot inside the rectangle from Min to Max, where Y holds the world's Z, and
 * reserves that ground with a margin. The yard and fence are computed from the corners; the tanks,
 * pipes, masts and office have fixed world positions. PipeRun is called three times to form a T
 * that joins the gantry side to a point midway between the four tanks. Build must come before
 * Nature.Build, which tests the site for free ground.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The oil depot at the end of its road off the avenue: four storage tanks in bunds, pipe runs on racks to a loading gantry, an office, all fenced.</summary>
public static class OilDepot
{
    private static readonly Vector2 Min = new(190, 225), Max = new(345, 375);

    /// <summary>Under the loading gantry, facing into the depot.</summary>
    public static readonly Place Loading = new("OilDepotLoading", new Vector3(222, 0, 300), 90);

    /// <summary>
    /// Stands 6 m inside the west fence, in line with the opening cut there and with Loading, so a
    /// straight drive east links the two.
    /// </summary>
    public static readonly Place Gate = new("OilDepotGate", new Vector3(196, 0, 300), 90);

    private static readonly Vector3[] Tanks = [new(270, 0, 342), new(318, 0, 342), new(270, 0, 258), new(318, 0, 258)];

    public static void Build(SceneObject world, WorldSite site)
    {
        var depot = world.AddChild("OilDepot");
        var centre = (Min + Max) / 2;
        Put(depot, "Yard", Mesh.Box(Max.X - Min.X, 0.1f, Max.Y - Min.Y), Palette.Gravel, new Vector3(centre.X, 0.05f, centre.Y));
        // A 12 m gap centred on z 300 leaves the west side open from 294 to 306.
        Fences.Around(depot, "OilFence", Min, Max, Fences.Kind.Steel, new Vector2(Min.X, 300), 12);
        var tank = Mesh.Composite(
            At(Mesh.Cylinder(15f, 0.6f, 24), Palette.Concrete, new Vector3(0, 0.3f, 0)),
            At(Mesh.Cylinder(14f, 1.2f, 24), Palette.Concrete, new Vector3(0, 0.6f, 0)),
            At(Mesh.Cylinder(11f, 13f, 28), Palette.TankWhite, new Vector3(0, 6.5f, 0)),
            At(Mesh.Cone(11.2f, 2f, 28), Palette.SteelDark, new Vector3(0, 14f, 0)),
            At(Mesh.Cylinder(11.05f, 1f, 28), Palette.SafetyRed, new Vector3(0, 10.5f, 0)),
            Standing(Mesh.Box(0.8f, 13f, 0.8f), Palette.Steel, new Vector3(11.2f, 0, 0)));
        // The index names each tank and turns it by a further 40 degrees, which puts the upright
        // at local x 11.2 on a different side of each. The collision size is the tank's 22 m
        // diameter and its 13 m wall plus 2 m roof; the low rings round the foot lie partly
        // outside it.
        foreach (var (spot, i) in Tanks.Select((t, i) => (t, i)))
            Solid(depot, $"Tank{i}", tank, Palette.TankWhite, spot, i * 40, new Vector3(22, 15, 22));
        var rack = Mesh.Composite(
            Standing(Mesh.Box(0.3f, 2.2f, 0.3f), Palette.SteelDark, new Vector3(0, 0, -1f)),
            Standing(Mesh.Box(0.3f, 2.2f, 0.3f), Palette.SteelDark, new Vector3(0, 0, 1f)),
            Standing(Mesh.Box(0.4f, 0.2f, 2.4f), Palette.SteelDark, new Vector3(0, 2.2f, 0)));
        // The three runs meet at (294, 300). Each heading has to agree with its two end points, as
        // PipeRun does not work it out from them.
        PipeRun(depot, rack, new Vector3(294, 0, 300), new Vector3(294, 0, 330), 0);
        PipeRun(depot, rack, new Vector3(294, 0, 270), new Vector3(294, 0, 300), 0);
        PipeRun(depot, rack, new Vector3(232, 0, 300), new Vector3(294, 0, 300), 90);
        var gantry = Mesh.Composite(
            Standing(Mesh.Box(0.6f, 7f, 0.6f), Palette.PipeYellow, new Vector3(-5, 0, -4)),
            Standing(Mesh.Box(0.6f, 7f, 0.6f), Palette.PipeYellow, new Vector3(5, 0, -4)),
            Standing(Mesh.Box(0.6f, 7f, 0.6f), Palette.PipeYellow, new Vector3(-5, 0, 4)),
            Standing(Mesh.Box(0.6f, 7f, 0.6f), Palette.PipeYellow, new Vector3(5, 0, 4)),
            Standing(Mesh.Box(11f, 0.6f, 9f), Palette.SafetyWhite, new Vector3(0, 7f, 0)),
            Standing(Mesh.Box(2f, 0.3f, 8f), Palette.Steel, new Vector3(3f, 4.6f, 0)),
            At(Mesh.Cylinder(0.25f, 3f, 8), Palette.PipeYellow, new Vector3(1.8f, 3.6f, 0)),
            Standing(Mesh.Box(1.2f, 0.4f, 0.8f), Palette.SafetyRed, new Vector3(1.8f, 1.8f, 0)));
        // Turned by 90, the legs stand 10 m apart across the eastward lane and 8 m apart along it.
        // Put is used without a collision size, since one box round the gantry would block the
        // lane at Loading.
        Put(depot, "LoadingGantry", gantry, Palette.PipeYellow, Loading.Position + new Vector3(4, 0, 0), 90);
        // The trailer is handed over as a function, so it is created only when that function is
        // called.
        YardProps.ParkedTruck(depot, "OilTankerTruck", new Vector3(206, 0, 262), 0, 3, () => Props.Trailers.OilTanker());
        // The masts stand 4 m inside each corner of the fence; these numbers do not follow Min and
        // Max.
        foreach (var corner in new Vector3[] { new(194, 0, 229), new(341, 0, 229), new(341, 0, 371), new(194, 0, 371) })
            YardProps.Mast(depot, corner, 45);
        YardProps.DrumsAt(depot, new Vector3(232, 0, 345), 0);
        YardProps.DrumsAt(depot, new Vector3(232, 0, 340), 20);
        var office = Solid(depot, "OilOffice", Buildings.Office.Mesh, Palette.WallWhite, new Vector3(215, 0, 350), 180, Buildings.Office.Footprint);
        office.Tag = "Building";
        var sign = Mesh.Composite(
            Standing(Mesh.Box(0.3f, 3f, 0.3f), Palette.Steel, Vector3.Zero),
            Standing(Mesh.Box(3f, 2f, 0.2f), Palette.PipeYellow, new Vector3(0, 3f, 0)),
            Standing(Mesh.Box(2f, 0.8f, 0.22f), Palette.SafetyRed, new Vector3(0, 3.6f, 0)));
        Put(depot, "OilSign", sign, Palette.PipeYellow, new Vector3(186, 0, 312), 270);
        site.Take(Min - new Vector2(2, 2), Max + new Vector2(2, 2));
    }

    /// <summary>
    /// Lays two parallel pipes and their racks between two points. A heading of 0 means a run along
    /// Z, and any other value is treated as along X. The points must differ, because a zero length
    /// would make d / length below 0 / 0.
    /// </summary>
    private static void PipeRun(SceneObject depot, CompositeMesh rack, Vector3 from, Vector3 to, float heading)
    {
        var length = Vector3.Distance(from, to);
        var middle = (from + to) / 2;
        var along = heading == 0 ? AlongZ : AlongX;
        // The main pipe's centre at 2.7 less its 0.3 radius gives 2.4, the top of the rack's
        // crossbar, so it rests there. The thinner pipe is shifted 0.7 m sideways, along whichever
        // axis crosses the run.
        var pipes = Mesh.Composite(
            Turned(Mesh.Cylinder(0.3f, length, 10), Palette.PipeYellow, new Vector3(0, 2.7f, 0), along),
            Turned(Mesh.Cylinder(0.22f, length, 10), Palette.Steel, heading == 0 ? new Vector3(0.7f, 2.6f, 0) : new Vector3(0, 2.6f, 0.7f), along));
        Put(depot, "Pipes", pipes, Palette.PipeYellow, middle);
        // Racks start at from, 6 m apart: a 30 m run gets six, the last at its end, and the 62 m
        // run eleven, the last 2 m short. The rack's legs are spaced along its own Z, so it is
        // turned by 90 for runs along Z to stand across the pipes.
        for (var d = 0f; d <= length; d += 6f)
            Put(depot, "PipeRack", rack, Palette.SteelDark, Vector3.Lerp(from, to, d / length), heading == 0 ? 90 : 0);
    }
}
