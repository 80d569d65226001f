using System.Numerics;
using TruckMissions.Content.Audio;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The player's truck: the body parts the levels repaint, the paints they choose from, the brake
/// lights and the wipers, its body, its six wheels and its engine. The truck is a root of its own
/// so it can carry its own body.
/// </summary>
internal static class TruckBuilder
{
    public static SceneObject Build(GamePlayContent c)
    {
        var d = c.Director;
        var p = c.Palette;
        var truck = c.Scene.Add("truckplyear", "Player");
        d.truckplyear = truck;
        d.truckmatrial.AddRange(p.TruckPaints);

        // The repaintable parts, in the order the levels' paint rows name them. They start in a paint
        // no level chooses, the one levels 9 and 10 keep.
        d.truckmesh.Add(Part(truck, "Cab", new Vector3(0, 2.2f, 3), new Vector3(2.5f, 2.4f, 2.2f), p.TruckPaints[6]));
        d.truckmesh.Add(Part(truck, "Cab trim", new Vector3(0, 1.0f, 3), new Vector3(2.6f, 0.4f, 2.3f), p.TruckPaints[7]));
        d.truckmesh.Add(Part(truck, "Chassis", new Vector3(0, 0.8f, 0), new Vector3(2.2f, 0.4f, 8.5f), p.Steel));
        d.truckmesh.Add(Part(truck, "Body", new Vector3(0, 2.0f, -1.4f), new Vector3(2.5f, 2.2f, 5.4f), p.TruckPaints[10]));

        // Six wheels: steered at the front, driven and handbraked at the back.
        foreach (var (name, x, z, front) in new[]
                 {
                     ("Wheel front left", 1.05f, 3.2f, true), ("Wheel front right", -1.05f, 3.2f, true),
                     ("Wheel middle left", 1.05f, -1.8f, false), ("Wheel middle right", -1.05f, -1.8f, false),
                     ("Wheel rear left", 1.05f, -3.1f, false), ("Wheel rear right", -1.05f, -3.1f, false),
                 })
        {
            var wheel = truck.AddChild(name);
            wheel.LocalPosition = new Vector3(x, 0.37f, z);
            wheel.Add(new VehicleWheel { Radius = WheelRadius, SuspensionTravel = 0.3f, Steers = front, Driven = !front, Handbraked = !front });
            var tyre = wheel.AddChild("Tyre");
            tyre.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            tyre.Add(new MeshRenderer(Mesh.Cylinder(WheelRadius, 0.45f), p.Rubber));
        }
        truck.Add(new RigidBody { Mass = 10_000f, CenterOfMass = new Vector3(0, 1, -0.6f) });
        truck.Add(new BoxCollider { Size = new Vector3(2.5f, 2.2f, 9f), Center = new Vector3(0, 1.9f, 0) });
        truck.Add(new AudioSource { Clip = Effects.EngineIdle, Loop = true, PlayWhenShown = true });
        truck.Add(new VehicleController());

        var lights = truck.AddChild("breklights");
        Box(lights, "Left", new Vector3(-1.0f, 1.1f, -4.3f), new Vector3(0.3f, 0.2f, 0.05f), p.Lamp);
        Box(lights, "Right", new Vector3(1.0f, 1.1f, -4.3f), new Vector3(0.3f, 0.2f, 0.05f), p.Lamp);
        lights.Hide();
        d.breklights = lights;

        d.wapper = SwitchedOff(Box(truck, "Wiper", new Vector3(-0.4f, 2.4f, 4.15f), new Vector3(0.9f, 0.05f, 0.05f), p.Rubber));
        d.wapper2 = SwitchedOff(Box(truck, "Wiper 2", new Vector3(0.4f, 2.4f, 4.15f), new Vector3(0.9f, 0.05f, 0.05f), p.Rubber));
        return truck;
    }

    private const float WheelRadius = 0.52f;

    private static MeshRenderer Part(SceneObject truck, string name, Vector3 at, Vector3 size, Material paint) =>
        Box(truck, name, at, size, paint).Get<MeshRenderer>();
}
