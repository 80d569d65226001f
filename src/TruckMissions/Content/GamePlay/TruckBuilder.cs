using System.Numerics;
using TruckMissions.Content.Audio;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Vehicles;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The player's truck: the cab-over tractor unit of the props, its body parts the levels repaint and
/// the paints they choose from, the brake lights and the wipers, its body, its six wheels and its
/// engine. The truck is a root of its own so it can carry its own body.
/// </summary>
internal static class TruckBuilder
{
    /// <summary>Metres the wheels hang below their hubs at rest: built at full extension, the truck's weight settles each spring to half its travel.</summary>
    private const float Droop = 0.15f;

    public static SceneObject Build(GamePlayContent c)
    {
        var d = c.Director;
        var p = c.Palette;
        var model = Props.Truck.Build("truckplyear");
        var truck = model.Root;
        c.Scene.Add(truck);
        d.truckplyear = truck;
        d.truckmatrial.AddRange(TruckPaints.All);

        // The repaintable parts in the order the levels' paint rows name them: cab, trim, chassis,
        // mudguards. They start in paints no level chooses, the ones levels 9 and 10 keep.
        d.truckmesh.AddRange(model.PaintedParts);
        d.truckmesh[0].Material = TruckPaints.All[6];
        d.truckmesh[1].Material = TruckPaints.All[7];
        d.truckmesh[3].Material = TruckPaints.All[10];

        // Steered at the front, driven and handbraked on the two rear axles.
        for (var i = 0; i < model.Wheels.Count; i++)
        {
            var wheel = model.Wheels[i];
            var front = i < 2;
            wheel.LocalPosition -= new Vector3(0, Droop, 0);
            wheel.Add(new VehicleWheel { Radius = Props.Truck.WheelRadius, SuspensionTravel = 0.3f, Steers = front, Driven = !front, Handbraked = !front });
        }
        truck.Add(new RigidBody { Mass = 10_000f, CenterOfMass = new Vector3(0, 1, -0.6f) });
        truck.Add(new BoxCollider { Size = new Vector3(2.5f, 2.6f, 7.4f), Center = new Vector3(0, 2.1f, 0) });
        truck.Add(new AudioSource { Clip = Effects.EngineIdle, Loop = true, PlayWhenShown = true });
        truck.Add(new VehicleController());

        d.breklights = model.BrakeLights;

        d.wapper = SwitchedOff(Box(truck, "Wiper", new Vector3(-0.5f, 2.5f, 3.62f), new Vector3(0.9f, 0.05f, 0.05f), p.Rubber));
        d.wapper2 = SwitchedOff(Box(truck, "Wiper 2", new Vector3(0.5f, 2.5f, 3.62f), new Vector3(0.9f, 0.05f, 0.05f), p.Rubber));
        return truck;
    }
}
