using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Traffic;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Tests.Physics;

/// <summary>Builds the pieces physics tests drive on: flat ground, walls, a six-wheeled truck and traffic cars.</summary>
internal static class TestTrack
{
    public const float TruckMass = 10_000f;

    /// <summary>Half the truck's length: from its origin to its front bumper, in metres.</summary>
    public const float TruckHalfLength = 4.5f;

    /// <summary>A flat square of ground whose top is at height 0.</summary>
    public static SceneObject Ground(Scene scene, float size = 600f)
    {
        var ground = scene.Add("Ground", "Ground");
        ground.LocalPosition = new Vector3(0f, -2f, 0f);
        ground.Add(new BoxCollider { Size = new Vector3(size, 4f, size) });
        return ground;
    }

    /// <summary>A static wall standing on the ground, centred at the given point.</summary>
    public static SceneObject Wall(Scene scene, string name, Vector3 centre, Vector3 size, string tag = "Wall")
    {
        var wall = scene.Add(name, tag);
        wall.LocalPosition = centre;
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }

    /// <summary>
    /// A ten-tonne truck facing +Z with its origin on the ground between its wheels: a chassis box
    /// from 0.8 to 3 m up, steered front wheels and four driven rear wheels.
    /// </summary>
    public static VehicleController Truck(Scene scene, Vector3 position, string tag = "Player", SceneObject? parent = null)
    {
        var truck = parent?.AddChild("Truck", tag) ?? scene.Add("Truck", tag);
        truck.LocalPosition = position;
        truck.Add(new RigidBody { Mass = TruckMass, CenterOfMass = new Vector3(0f, 1f, -0.6f) });
        truck.Add(new BoxCollider { Size = new Vector3(2.5f, 2.2f, 2f * TruckHalfLength), Center = new Vector3(0f, 1.9f, 0f) });
        foreach (var (name, x, z, front) in new[]
        {
            ("FrontLeft", 1.05f, 3.2f, true), ("FrontRight", -1.05f, 3.2f, true),
            ("MiddleLeft", 1.05f, -1.8f, false), ("MiddleRight", -1.05f, -1.8f, false),
            ("RearLeft", 1.05f, -3.1f, false), ("RearRight", -1.05f, -3.1f, false),
        })
        {
            var wheel = truck.AddChild(name);
            wheel.LocalPosition = new Vector3(x, 0.37f, z);
            wheel.Add(new VehicleWheel { Radius = 0.52f, SuspensionTravel = 0.3f, Steers = front, Driven = !front, Handbraked = !front });
        }
        return truck.Add(new VehicleController());
    }

    /// <summary>Half a traffic car's length, in metres.</summary>
    public const float CarHalfLength = 2.1f;

    /// <summary>A 1.2-tonne car in a traffic group, facing +Z, driving round the given lane.</summary>
    public static TrafficDriver Car(SceneObject group, string name, Vector3 position, float cruiseKmh, IEnumerable<Vector3> lane, string tag = "Car")
    {
        var car = group.AddChild(name, tag);
        car.LocalPosition = position;
        car.Add(new RigidBody { Mass = 1200f });
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.3f, 2f * CarHalfLength), Center = new Vector3(0f, 0.95f, 0f) });
        car.Add(new CarMover());
        var driver = car.Add(new TrafficDriver { CruiseSpeedKmh = cruiseKmh });
        driver.Points.AddRange(lane);
        return driver;
    }

    /// <summary>A long loop on the ground: up the Z axis to 250 m, across and back down.</summary>
    public static Vector3[] Loop { get; } = [new(0f, 0f, 250f), new(40f, 0f, 250f), new(40f, 0f, -20f), new(0f, 0f, -20f)];
}
