/*
 * Yard dressing comes in two kinds. Masts, drums and pallets are composite meshes built once when
 * the class initialises, and each placement hands the shared mesh to Solid with a pose and a size.
 * Trucks and cars are built anew on each call, painted, posed, tagged "Parked", given a hand-sized
 * box collider and marked static as they join the parent. The sizes are typed separately from the
 * meshes, so a change to one needs the other checked.
 */
using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The things that make a yard look worked in: floodlight masts, drums, pallets, parked trucks and cars, all static.</summary>
public static class YardProps
{
    /// <summary>
    /// At places a part by its centre and Standing by its base: the 14 m pole sits at height 7 to
    /// reach the ground. The half-radian turn about X tips the lamps' +Z faces downwards.
    /// </summary>
    public static readonly CompositeMesh LightMast = Mesh.Composite(
        Standing(Mesh.Box(0.8f, 0.5f, 0.8f), Palette.Concrete, Vector3.Zero),
        At(Mesh.Cylinder(0.2f, 14f, 8), Palette.Steel, new Vector3(0, 7f, 0)),
        At(Mesh.Box(2.4f, 0.2f, 0.4f), Palette.Steel, new Vector3(0, 14f, 0)),
        Turned(Mesh.Box(0.7f, 0.45f, 0.15f), Palette.Lamp, new Vector3(-0.8f, 13.7f, 0.25f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f)),
        Turned(Mesh.Box(0.7f, 0.45f, 0.15f), Palette.Lamp, new Vector3(0.8f, 13.7f, 0.25f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f)));

    public static readonly CompositeMesh Drums = BuildDrums();

    /// <summary>
    /// Heights stack by hand: 0.15 + 0.9 puts the upper pallet at 1.05, its load starts at 1.2 and
    /// ends at 2.0, the height PalletsAt passes.
    /// </summary>
    public static readonly CompositeMesh Pallets = Mesh.Composite(
        Standing(Mesh.Box(1.2f, 0.15f, 1f), Palette.Wood, Vector3.Zero),
        Standing(Mesh.Box(1.1f, 0.9f, 0.9f), Palette.LogEnd, new Vector3(0, 0.15f, 0)),
        Standing(Mesh.Box(1.2f, 0.15f, 1f), Palette.Wood, new Vector3(1.4f, 0, 0.1f)),
        Standing(Mesh.Box(1.1f, 0.7f, 0.9f), Palette.SafetyWhite, new Vector3(1.4f, 0.15f, 0.1f)),
        Standing(Mesh.Box(1.2f, 0.15f, 1f), Palette.Wood, new Vector3(0.2f, 1.05f, 0)),
        Standing(Mesh.Box(1.1f, 0.8f, 0.9f), Palette.LogEnd, new Vector3(0.2f, 1.2f, 0)));

    public static SceneObject Mast(SceneObject parent, Vector3 foot, float heading) =>
        Solid(parent, "LightMast", LightMast, Palette.Steel, foot, heading, new Vector3(0.8f, 14f, 0.8f));

    public static SceneObject DrumsAt(SceneObject parent, Vector3 foot, float heading) =>
        Solid(parent, "Drums", Drums, Palette.ContainerBlue, foot, heading, new Vector3(2.6f, 1f, 1.8f));

    public static SceneObject PalletsAt(SceneObject parent, Vector3 foot, float heading) =>
        Solid(parent, "Pallets", Pallets, Palette.Wood, foot, heading, new Vector3(2.8f, 2f, 1.2f));

    /// <summary>A truck standing on a spot, painted with one of <see cref="TruckPaints.All"/>, optionally with a trailer hitched.</summary>
    public static SceneObject ParkedTruck(SceneObject parent, string name, Vector3 foot, float heading, int paint, Func<SceneObject>? trailer = null)
    {
        var truck = Truck.Build(name);
        truck.PaintedParts[0].Material = TruckPaints.All[paint];
        // The second painted part takes the colour eight entries on, wrapping at the end of the
        // list; paint itself is not wrapped above, so it must be a valid index.
        truck.PaintedParts[1].Material = TruckPaints.All[(paint + 8) % TruckPaints.All.Count];
        if (trailer is not null)
        {
            var hitched = trailer();
            // Only the coupling's height is dropped, which keeps the trailer's origin level with
            // the truck's. As a child it follows the pose set below.
            hitched.LocalPosition = Truck.Coupling with { Y = 0 };
            truck.Root.AddChild(hitched);
        }
        truck.Root.SetPose(foot, Heading(heading));
        truck.Root.Tag = "Parked";
        // A trailer lengthens the box backwards only: 7.2 centred on 0 and 19 centred on -5.9 both
        // end at 3.6 in front, while the rear moves from -3.6 to -15.4.
        truck.Root.Add(new BoxCollider { Size = new Vector3(2.5f, 3.8f, trailer is null ? 7.2f : 19f), Center = new Vector3(0, 1.9f, trailer is null ? 0 : -5.9f) });
        parent.AddChild(MarkStatic(truck.Root));
        return truck.Root;
    }

    /// <summary>
    /// Unlike ParkedTruck, this wraps paint, so any non-negative number picks a colour.
    /// </summary>
    public static SceneObject ParkedCar(SceneObject parent, string name, Vector3 foot, float heading, int paint)
    {
        var car = Car.Build(name, Car.Paints[paint % Car.Paints.Count]);
        car.SetPose(foot, Heading(heading));
        car.Tag = "Parked";
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.5f, 4.3f), Center = new Vector3(0, 0.75f, 0) });
        parent.AddChild(MarkStatic(car));
        return car;
    }

    private static CompositeMesh BuildDrums()
    {
        var parts = new List<MeshPart>();
        var drum = Mesh.Cylinder(0.3f, 0.9f, 10);
        var colours = new[] { Palette.ContainerBlue, Palette.SafetyRed, Palette.ContainerBlue, Palette.PipeYellow, Palette.ContainerGreen, Palette.ContainerBlue };
        // Lays six drums in two rows of three, centred on the origin: i = 4 gives column 1 and row
        // 1, so x = 0 and z = 0.34.
        for (var i = 0; i < colours.Length; i++)
            parts.Add(At(drum, colours[i], new Vector3((i % 3) * 0.68f - 0.68f, 0.45f, (i / 3) * 0.68f - 0.34f)));
        return Mesh.Composite([.. parts]);
    }
}
