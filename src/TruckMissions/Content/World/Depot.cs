/*
 * Lays out the haulage depot at fixed world coordinates and hands back its barrier gate for the
 * game to drive. Build puts everything under one "Depot" object that stays at its parent's origin,
 * so local positions read as world positions. The fence opening, the gate and the named places
 * share the line z = 150, and the bay lines, parked trucks and loading bay share one 6 m grid, so
 * each group has to move together.
 */
using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The haulage depot off the ring road's west side: a fenced concrete yard behind a barrier gate, a warehouse with loading doors, a gatehouse, containers and parked trailers.</summary>
public static class Depot
{
    /// <summary>
    /// Ground corners of the yard: X is world x and Y is world z.
    /// </summary>
    private static readonly Vector2 Min = new(-590, 90), Max = new(-440, 215);

    /// <summary>Inside the gate, facing out towards the ring road.</summary>
    public static readonly Place GateInside = new("DepotGateInside", new Vector3(-578, 0, 150), 270);

    /// <summary>On the access road outside the gate, facing in.</summary>
    public static readonly Place GateOutside = new("DepotGateOutside", new Vector3(-625, 0, 150), 90);

    /// <summary>In the yard before the loading doors, facing the gate: where a level can start.</summary>
    public static readonly Place Yard = new("DepotYard", new Vector3(-500, 0, 150), 270);

    /// <summary>
    /// The middle of bay slot 6, since -537 + 6 * 6 = -501; no parked truck may be given that slot.
    /// </summary>
    public static readonly Place LoadingBay = new("DepotLoadingBay", new Vector3(-501, 0, 176), 0);

    public static BarrierGateModel Build(SceneObject world, WorldSite site)
    {
        var depot = world.AddChild("Depot");
        var centre = (Min + Max) / 2;
        Put(depot, "Yard", Mesh.Box(Max.X - Min.X, 0.1f, Max.Y - Min.Y), Palette.Concrete, new Vector3(centre.X, 0.05f, centre.Y));
        Fences.Around(depot, "DepotFence", Min, Max, Fences.Kind.Steel, new Vector2(Min.X, 150), 10);
        var warehouse = Solid(depot, "Warehouse", Buildings.Warehouse.Mesh, Palette.WallGrey, new Vector3(-500, 0, 200), 180, Buildings.Warehouse.Footprint);
        warehouse.Tag = "Building";
        var hut = Solid(depot, "Gatehouse", Buildings.Hut.Mesh, Palette.WallWhite, new Vector3(-580, 0, 162), 270, Buildings.Hut.Footprint);
        hut.Tag = "Building";
        var gate = BarrierGate.Build("DepotGate", 8.4f);
        gate.Root.LocalPosition = new Vector3(Min.X, 0, 154.6f);
        gate.Root.LocalRotation = Heading(90);
        depot.AddChild(gate.Root);
        // Fixed seeds give the same stacks on every run, each one or two containers high.
        Containers.Stack(depot, "DepotContainer", new Vector3(-455, 0, 110), 0, 3, 2, new Random(3));
        Containers.Stack(depot, "DepotContainer", new Vector3(-455, 0, 135), 0, 2, 2, new Random(4));
        foreach (var z in new[] { 105f, 120f })
        {
            var trailer = MarkStatic(Trailers.MedicineBox($"ParkedTrailer{z}"));
            trailer.LocalPosition = new Vector3(-530, 0, z);
            trailer.LocalRotation = Heading(270);
            depot.AddChild(trailer);
        }
        // Slot n is centred at x = -537 + 6n, midway between two bay lines: slot 1 is at -531,
        // between -534 and -528.
        foreach (var (slot, paint) in new[] { (1, 2), (3, 6), (9, 0), (11, 5) })
            YardProps.ParkedTruck(depot, $"DepotTruck{slot}", new Vector3(-537 + slot * 6, 0, 178), 0, paint);
        foreach (var corner in new Vector3[] { new(-586, 0, 94), new(-444, 0, 94), new(-444, 0, 211), new(-586, 0, 211) })
            YardProps.Mast(depot, corner, 45);
        YardProps.PalletsAt(depot, new Vector3(-470, 0, 196), 0);
        YardProps.PalletsAt(depot, new Vector3(-465, 0, 192), 90);
        YardProps.DrumsAt(depot, new Vector3(-575, 0, 200), 0);
        var bay = Mesh.Plane(0.2f, 16);
        // Fourteen lines, from x = -540 to -462, at 0.12 m: 2 cm above the concrete's top, so they
        // don't flicker against it.
        for (var x = -540f; x <= -460f; x += 6f)
            Put(depot, "BayLine", bay, Palette.LineYellow, new Vector3(x, 0.12f, 176));
        site.Take(Min - new Vector2(2, 2), Max + new Vector2(2, 2));
        return gate;
    }
}
