using System.Numerics;
using TruckMissions.Content.GamePlay.Films;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Vehicles;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Cargo, trailers and the props of the intros and end scenes. Everything a level shows for
/// itself starts hidden under the props root; the few props that stand in their level from the
/// start sit under that level's root, so no other level shows them. Loads stand behind the truck
/// where it starts, so the intros find them there.
/// </summary>
internal static class PropBuilder
{
    public static void Build(GamePlayContent c, SceneObject truck)
    {
        var d = c.Director;
        var p = c.Palette;
        var props = c.Props;
        // Spots near a level's end, in metres right of and ahead of a point 140 m short of its destination.
        Vector3 In(int levelIndex, float x, float z) => Stages.Goal(d, levelIndex).World(x, 0, z - 140);
        SceneObject Staged(SceneObject prop, int levelIndex, float x, float y, float z)
        {
            var start = Stages.Start(d, levelIndex);
            prop.LocalPosition = Stages.InParentOf(prop.Parent!, start.World(x, y, z));
            prop.LocalRotation = start.Turn;
            return prop;
        }

        var man = Person.Build("truckman");
        man.LocalPosition = new Vector3(-2.2f, 0, 3);
        truck.AddChild(man);
        d.truckman = man;

        d.oiltank1 = Hitched(truck, Trailers.OilTanker("oiltank1"));
        d.oiltank = Hitched(truck, Trailers.OilTanker("oiltank"));
        d.woodtrailr = Hitched(truck, Trailers.Timber("woodtrailr"));
        d.madicnetrailer = Hitched(truck, Trailers.MedicineBox("madicnetrailer"));
        d.copytruck = InTow(truck, Props.Truck.Build("copytruck"));
        d.woodtrailrL7 = Hitched(truck, Trailers.Pipes("woodtrailrL7"));
        d.tractortrailr = Hitched(truck, Trailers.Tractor("tractortrailr"));
        // The boat that brought level 8's tractor lies at the berth beside the quay the level starts on.
        d.boat2 = Hidden(props.AddChild(Boat.Build("boat2")));
        d.boat2.LocalPosition = Stages.InParentOf(props, World.Port.Berth.Position);
        d.boat2.LocalRotation = World.Port.Berth.Rotation;
        d.trailertranfmr = Hitched(truck, Trailers.Transformer("trailertranfmr"));
        // The transformer that rides on the trailer, wherever a level puts the trailer.
        d.transformer2 = Hidden(d.trailertranfmr.Find("Load")!);

        d.truckcopy = Box(props, "truckcopy", In(1, 5, 130) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 8.5f), p.TruckPaints[2], shown: false);
        d.oilpartical = Box(props, "oilpartical", In(1, 5, 126) + new Vector3(0, 1, 0), new Vector3(0.3f, 2, 0.3f), p.Effect, shown: false);
        d.oiltankercopy2 = Box(props, "oiltankercopy2", In(2, 5, 130) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 10), p.Steel, shown: false);
        d.steam = Box(props, "steam", In(4, 3, 130) + new Vector3(0, 3, 0), new Vector3(1.5f, 3, 1.5f), p.Effect, shown: false);
        d.FLARE = Box(props, "FLARE", In(4, 0, 20) + new Vector3(0, 1, 0), new Vector3(0.3f, 0.3f, 0.3f), p.Lamp, shown: false);
        d.pack = Box(props, "pack", In(4, 6, 130) + new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1), p.Cargo, shown: false);
        d.animationtruck = TowingTruck.Build(d, props, "animationtruck");
        d.ropechain2 = Staged(Box(props, "ropechain2", Vector3.Zero, new Vector3(0.1f, 0.1f, TowingTruck.TowBar), p.Steel, shown: false), 5, 0, TowGap.Y, TowGap.Z);
        d.boat = Staged(Hidden(props.AddChild(Boat.Build("boat"))), 6, 26, 0, -8);
        // Level 8's arrow stands on the way from the start to the docks where the tractor is loaded.
        d.Arw8 = Box(props, "Arw8", Stages.Start(d, 7).World(0, 2, 15), new Vector3(1, 0.2f, 3), p.Arrow, shown: false);
        d.Arw8.LocalRotation = Stages.Start(d, 7).Turn;
        d.steam2 = Box(props, "steam2", In(9, 3, 130) + new Vector3(0, 3, 0), new Vector3(1.5f, 3, 1.5f), p.Effect, shown: false);

        var level2 = c.LevelRoot(1);
        d.oil = SwitchedOff(Box(level2, "Oil flow", In(1, 5, 128) + Vector3.UnitY, new Vector3(0.2f, 1.5f, 0.2f), p.Black));
        d.fuelfingL2 = SwitchedOff(Box(level2, "Fuel nozzle", In(1, 4, 128) + new Vector3(0, 1.5f, 0), new Vector3(0.2f, 0.2f, 0.8f), p.Steel));
        var level3 = c.LevelRoot(2);
        d.fuelcap = SwitchedOff(Box(level3, "Fuel cap", In(2, 5, 128) + new Vector3(0, 2, 0), new Vector3(0.4f, 0.1f, 0.4f), p.Steel));
        d.pipe = SwitchedOff(Box(level3, "Fuel pipe", In(2, 4, 128) + Vector3.UnitY, new Vector3(0.2f, 0.2f, 3), p.Rubber));
        d.chain = Machines.TowChain(c.LevelRoot(5), "Chain", Stages.InParentOf(c.LevelRoot(5), Stages.Start(d, 5).World(0, TowGap.Y, TowGap.Z)), Stages.Start(d, 5).Heading, TowingTruck.TowBar);
        d.gateopen = SwitchedOff(Box(d.parkinggate!, "Gate opener", new Vector3(-0.6f, 0.3f, 0), new Vector3(0.5f, 0.5f, 0.5f), p.Steel));

        var level7 = c.LevelRoot(6);
        d.pipe2 = Staged(Box(level7, "pipe2", Vector3.Zero, new Vector3(1.6f, 1, 8), Content.Palette.PipeYellow, shown: false), 6, 0, 3, -8);
        d.pipe3 = Staged(Box(level7, "pipe3", Vector3.Zero, new Vector3(2, 1, 8), Content.Palette.PipeYellow, shown: false), 6, 0, 3, -8);
    }

    /// <summary>The middle of the gap between the tow hook and the towed truck, in the truck's axes, where level 6's chain hangs.</summary>
    private static readonly Vector3 TowGap = Props.Truck.TowHook - new Vector3(0, 0, TowingTruck.TowBar / 2);

    private static SceneObject Hidden(SceneObject prop)
    {
        prop.Hide();
        return prop;
    }

    /// <summary>
    /// A trailer hanging on the truck's fifth wheel, hidden until a level brings it; it stays part of
    /// the truck but turns about the kingpin, trailing its bogie through the curves.
    /// </summary>
    private static SceneObject Hitched(SceneObject truck, SceneObject trailer)
    {
        truck.AddChild(trailer);
        var hitch = trailer.Add(new HitchFollower
        {
            Hitch = Props.Truck.Coupling,
            Kingpin = new Vector3(0, Props.Truck.Coupling.Y, 0),
            AxleDistance = Trailers.BogieBack,
        });
        for (var i = 0; i < Trailers.WheelCount; i++)
            hitch.AddWheel(trailer.FindChild($"Wheel{i}")!, Trailers.WheelRadius);
        hitch.Straighten();
        trailer.Hide();
        return trailer;
    }

    /// <summary>
    /// A broken-down truck on a tow bar from the truck's tow hook, hidden until the towing level brings
    /// it; it swings on the hook and trails on its rear axles, its front wheels running free.
    /// </summary>
    private static SceneObject InTow(SceneObject truck, TruckModel towed)
    {
        const float bar = 1.3f;
        var root = towed.Root;
        root.Tag = "";
        var eye = new Vector3(0, Props.Truck.TowHook.Y, Props.Truck.FrontEnd + bar);
        var towBar = root.AddChild("TowBar");
        towBar.LocalPosition = eye - new Vector3(0, 0, bar / 2);
        towBar.Add(new MeshRenderer(Mesh.Box(0.12f, 0.12f, bar + 0.1f), Content.Palette.SteelDark));
        truck.AddChild(root);
        var hitch = root.Add(new HitchFollower { Hitch = Props.Truck.TowHook, Kingpin = eye, AxleDistance = eye.Z - Props.Truck.RearAxlesZ });
        foreach (var wheel in towed.Wheels)
            hitch.AddWheel(wheel, Props.Truck.WheelRadius);
        hitch.Straighten();
        root.Hide();
        return root;
    }
}
