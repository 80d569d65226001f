using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Content.TestTrack;

/// <summary>
/// The player's ten-tonne box truck, built of primitives: a chassis, a cab with a windscreen, a
/// cargo box, brake lights, and six wheels (steered at the front, driven and handbraked on the two
/// rear axles). Its origin is on the road between the wheels, facing +Z; it drives from the
/// virtual input, and a chase camera follows it.
/// </summary>
internal static class TrackTruck
{
    public const float Mass = 10_000f;

    public const float WheelRadius = 0.52f;

    public static VehicleController Build(Scene scene, TrackLooks looks, out SceneObject brakeLights)
    {
        var truck = scene.Add("Truck", "Player");
        truck.LocalPosition = TrackLayout.TruckStart;
        truck.Add(new MeshRenderer(Mesh.Composite(
            new MeshPart(Mesh.Box(2.1f, 0.35f, 8.8f), looks.Steel) { Offset = new Vector3(0f, 0.95f, 0.1f) },
            new MeshPart(Mesh.Box(2.5f, 2.2f, 2.0f), looks.Paint) { Offset = new Vector3(0f, 2.25f, 3.5f) },
            new MeshPart(Mesh.Box(2.3f, 0.9f, 0.06f), looks.Glass) { Offset = new Vector3(0f, 2.75f, 4.51f) },
            new MeshPart(Mesh.Box(2.6f, 0.35f, 0.25f), looks.Steel) { Offset = new Vector3(0f, 1.0f, 4.55f) },
            new MeshPart(Mesh.Box(0.5f, 0.18f, 0.05f), looks.HeadLamp) { Offset = new Vector3(0.85f, 1.4f, 4.51f) },
            new MeshPart(Mesh.Box(0.5f, 0.18f, 0.05f), looks.HeadLamp) { Offset = new Vector3(-0.85f, 1.4f, 4.51f) },
            new MeshPart(Mesh.Box(2.5f, 2.7f, 6.2f), looks.Cargo) { Offset = new Vector3(0f, 2.5f, -0.95f) }),
            looks.Paint));
        truck.Add(new RigidBody { Mass = Mass, CenterOfMass = new Vector3(0f, 1.1f, -0.5f) });
        truck.Add(new BoxCollider { Size = new Vector3(2.5f, 2.7f, 8.7f), Center = new Vector3(0f, 2.45f, 0.25f) });

        foreach (var (name, x, z, front) in new[]
        {
            ("Front left", 1.05f, 3.3f, true), ("Front right", -1.05f, 3.3f, true),
            ("Middle left", 1.05f, -1.9f, false), ("Middle right", -1.05f, -1.9f, false),
            ("Rear left", 1.05f, -3.2f, false), ("Rear right", -1.05f, -3.2f, false),
        })
        {
            var wheel = truck.AddChild(name);
            // Hung at full extension; the truck's weight settles each spring to half its travel.
            wheel.LocalPosition = new Vector3(x, WheelRadius - 0.15f, z);
            wheel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
            wheel.Add(new MeshRenderer(Mesh.Composite(
                new MeshPart(Mesh.Cylinder(WheelRadius, 0.42f, 20), looks.Rubber),
                new MeshPart(Mesh.Cylinder(0.3f, 0.44f, 10), looks.Hub)),
                looks.Rubber));
            wheel.Add(new VehicleWheel { Radius = WheelRadius, SuspensionTravel = 0.3f, Steers = front, Driven = !front, Handbraked = !front });
        }

        brakeLights = truck.AddChild("Brake lights");
        brakeLights.Add(new MeshRenderer(Mesh.Composite(
            new MeshPart(Mesh.Box(0.35f, 0.22f, 0.05f)) { Offset = new Vector3(0.95f, 1.3f, -4.08f) },
            new MeshPart(Mesh.Box(0.35f, 0.22f, 0.05f)) { Offset = new Vector3(-0.95f, 1.3f, -4.08f) }),
            looks.BrakeLamp));
        brakeLights.Hide();

        return truck.Add(new VehicleController { FollowsVirtualInput = true });
    }

    /// <summary>The camera that chases the truck from behind and above.</summary>
    public static ChaseCamera Camera(Scene scene, SceneObject truck)
    {
        var camera = scene.Add("Drive camera");
        camera.Add(new Camera { Far = 1200f });
        return camera.Add(new ChaseCamera { Target = truck });
    }
}
