using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The port at the end of the port road: a concrete quay along the basin with gantry cranes, container stacks, a shed, bollards, moored boats, and crates and drums to knock over.</summary>
public static class Port
{
    private static readonly Vector2 Min = new(612, -160), Max = new(Ground.QuayX, 220);

    /// <summary>At the quay edge under the middle crane, facing north along the quay.</summary>
    public static readonly Place Quay = new("PortQuay", new Vector3(Ground.QuayX - 12, 0, 12), 0);

    public static readonly Place Gate = new("PortGate", new Vector3(625, 0, 40), 90);

    /// <summary>
    /// A free berth on the water alongside the quay, between the moored boats off the middle and the
    /// north cranes, where a boat a level brings in ties up, bow north, at its waterline.
    /// </summary>
    public static readonly Place Berth = new("PortBerth", new Vector3(Ground.QuayX + 6, Ground.WaterLevel, 118), 0);

    /// <summary>In the truck park beside the shed, facing the quay.</summary>
    public static readonly Place Parking = new("PortParking", new Vector3(690, 0, 140), 90);

    public static void Build(SceneObject world, WorldSite site)
    {
        var port = world.AddChild("Port");
        var centre = (Min + Max) / 2;
        Put(port, "QuayApron", Mesh.Box(Max.X - Min.X, 0.1f, Max.Y - Min.Y), Palette.Concrete, new Vector3(centre.X, 0.05f, centre.Y));
        Put(port, "QuayEdge", Mesh.Plane(0.4f, Max.Y - Min.Y), Palette.LineYellow, new Vector3(Ground.QuayX - 3, 0.12f, centre.Y));
        Fences.Line(port, "PortFenceWest", new Vector2(Min.X, Min.Y), new Vector2(Min.X, 32), Fences.Kind.Steel);
        Fences.Line(port, "PortFenceWest2", new Vector2(Min.X, 48), new Vector2(Min.X, Max.Y), Fences.Kind.Steel);
        Fences.Line(port, "PortFenceSouth", new Vector2(Min.X, Min.Y), new Vector2(Ground.QuayX - 1, Min.Y), Fences.Kind.Steel);
        Fences.Line(port, "PortFenceNorth", new Vector2(Min.X, Max.Y), new Vector2(Ground.QuayX - 1, Max.Y), Fences.Kind.Steel);
        foreach (var (z, i) in new[] { -90f, 30f, 150f }.Select((z, i) => (z, i)))
        {
            var crane = MarkStatic(Crane.Build($"QuayCrane{i}"));
            crane.LocalPosition = new Vector3(Ground.QuayX - 12, 0, z);
            port.AddChild(crane);
            foreach (var x in new[] { -8f, 8f })
            {
                foreach (var dz in new[] { -6f, 6f })
                    crane.Add(new BoxCollider { Size = new Vector3(1.6f, 30f, 3f), Center = new Vector3(x, 15f, dz) });
            }
        }
        var random = new Random(11);
        for (var row = 0; row < 4; row++)
        {
            Containers.Stack(port, "PortContainers", new Vector3(640 + row * 14, 0, -120), 0, 4, 3, random);
            Containers.Stack(port, "PortContainers", new Vector3(640 + row * 14, 0, -60), 0, 4, 3, random);
            Containers.Stack(port, "PortContainers", new Vector3(640 + row * 14, 0, -20), 0, 3, 2, random);
        }
        YardProps.ParkedTruck(port, "PortTruck1", new Vector3(630, 0, 150), 180, 2, () => Props.Trailers.Pipes());
        YardProps.ParkedTruck(port, "PortTruck2", new Vector3(640, 0, 150), 180, 7);
        foreach (var z in new[] { -150f, -40f, 100f, 210f })
            YardProps.Mast(port, new Vector3(705, 0, z), 0);
        // In the corner behind the parked trucks, by the shed's west end.
        foreach (var (x, z, heading) in new[] { (618f, 204f, 0f), (619.1f, 204.2f, 15f), (620.2f, 203.9f, 5f) })
            LooseProps.Crate(port, new Vector3(x, 0, z), heading);
        foreach (var (x, z) in new[] { (622f, 210f), (622.7f, 210f), (622.35f, 210.65f) })
            LooseProps.Drum(port, new Vector3(x, 0, z));
        var shed = Solid(port, "PortShed", Buildings.PortShed.Mesh, Palette.WallBlue, new Vector3(660, 0, 190), 180, Buildings.PortShed.Footprint);
        shed.Tag = "Building";
        var bollard = Mesh.Composite(
            At(Mesh.Cylinder(0.25f, 0.7f, 10), null, new Vector3(0, 0.35f, 0)),
            At(Mesh.Cylinder(0.35f, 0.12f, 10), null, new Vector3(0, 0.7f, 0)));
        for (var z = Min.Y + 6; z < Max.Y - 4; z += 14)
            Solid(port, "Bollard", bollard, Palette.SteelDark, new Vector3(Ground.QuayX - 1.2f, 0, z), 0, new Vector3(0.6f, 0.8f, 0.6f));
        foreach (var (z, hull) in new[] { (-60f, Palette.HullRed), (80f, Palette.HullDark), (200f, Palette.ContainerBlue) })
        {
            var boat = MarkStatic(Boat.Build($"MooredBoat{z}", hull));
            boat.LocalPosition = new Vector3(Ground.QuayX + 6, Ground.WaterLevel, z);
            port.AddChild(boat);
        }
        var lighthouse = Mesh.Composite(
            At(Mesh.Cylinder(2.4f, 16f, 14), Palette.SafetyWhite, new Vector3(0, 8f, 0)),
            At(Mesh.Cylinder(2.45f, 3f, 14), Palette.SafetyRed, new Vector3(0, 5f, 0)),
            At(Mesh.Cylinder(2.45f, 3f, 14), Palette.SafetyRed, new Vector3(0, 11f, 0)),
            At(Mesh.Cylinder(1.6f, 2f, 12), Palette.Lamp, new Vector3(0, 17f, 0)),
            At(Mesh.Cone(2f, 2f, 12), Palette.SafetyRed, new Vector3(0, 19f, 0)));
        Solid(port, "Lighthouse", lighthouse, Palette.SafetyWhite, new Vector3(990, 0, 440), 0, new Vector3(5, 16, 5));
        site.Take(Min - new Vector2(2, 2), Max + new Vector2(2, 2));
    }
}
