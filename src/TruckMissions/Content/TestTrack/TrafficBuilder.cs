using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Traffic;
using TruckMissions.Support;

namespace TruckMissions.Content.TestTrack;

/// <summary>The traffic loop beside the straight and the cars that drive round it, and the car the player can take over.</summary>
internal static class TrafficBuilder
{
    public const float CarMass = 1200f;

    /// <summary>Builds the traffic and returns the car parked beside the truck's start, its controls switched off.</summary>
    public static CarControl Build(Scene scene, TrackLooks looks)
    {
        var traffic = scene.Add("Traffic");
        Road(traffic, looks);
        var lane = TrackLayout.TrafficLoop;
        // Spread along the first long side, all heading up it.
        for (var i = 0; i < 3; i++)
        {
            var car = Car(traffic, $"Car {i}", lane[0] + new Vector3(0f, 0f, 40f + 70f * i), looks.CarPaints[i], looks);
            car.Add(new TrafficDriver { CruiseSpeedKmh = 35f + 7f * i }).Points.AddRange(lane);
        }
        var parked = Car(scene.Add("Driven car"), "Car", TrackLayout.DrivenCarStart, looks.CarPaints[2], looks);
        // The player drives it, so the props it knocks over come back as they do for the truck.
        parked.Tag = "Player";
        var control = parked.Add(new CarControl());
        control.SwitchOff();
        return control;
    }

    private static void Road(SceneObject traffic, TrackLooks looks)
    {
        var loop = TrackLayout.TrafficLoop;
        var road = traffic.AddChild("Loop road");
        for (var i = 0; i < loop.Length; i++)
        {
            var from = loop[i];
            var to = loop[(i + 1) % loop.Length];
            var along = to - from;
            var length = along.Length() + 8f;
            var piece = road.AddChild($"Side {i}");
            piece.LocalPosition = (from + to) / 2f + new Vector3(0f, 0.01f, 0f);
            piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Z));
            piece.Add(new MeshRenderer(Mesh.Box(8f, 0.02f, length), looks.Road) { IsStatic = true, CastsShadows = false });
        }
    }

    /// <summary>A car facing +Z on its mover, waiting to be driven: a body, a cabin and four wheels.</summary>
    private static SceneObject Car(SceneObject parent, string name, Vector3 at, Material paint, TrackLooks looks)
    {
        var car = parent.AddChild(name, "Car");
        car.LocalPosition = at;
        car.Add(new MeshRenderer(Mesh.Composite(
            new MeshPart(Mesh.Box(1.8f, 0.8f, 4.2f), paint) { Offset = new Vector3(0f, 0.75f, 0f) },
            new MeshPart(Mesh.Box(1.6f, 0.6f, 2.2f), looks.Glass) { Offset = new Vector3(0f, 1.45f, -0.3f) },
            new MeshPart(Mesh.Box(1.5f, 0.12f, 0.05f), looks.HeadLamp) { Offset = new Vector3(0f, 0.85f, 2.11f) },
            new MeshPart(Mesh.Box(1.5f, 0.12f, 0.05f), looks.BrakeLamp) { Offset = new Vector3(0f, 0.85f, -2.11f) }),
            paint));
        foreach (var (x, z) in new[] { (0.85f, 1.35f), (-0.85f, 1.35f), (0.85f, -1.35f), (-0.85f, -1.35f) })
        {
            var wheel = car.AddChild("Wheel");
            wheel.LocalPosition = new Vector3(x, 0.35f, z);
            wheel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
            wheel.Add(new MeshRenderer(Mesh.Cylinder(0.35f, 0.25f), looks.Rubber));
        }
        car.Add(new RigidBody { Mass = CarMass });
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.3f, 4.2f), Center = new Vector3(0f, 0.95f, 0f) });
        car.Add(new CarMover());
        return car;
    }
}
