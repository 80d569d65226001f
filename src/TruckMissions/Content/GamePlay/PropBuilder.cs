using System.Numerics;
using TruckMissions.Content.GamePlay.Films;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Vehicles;
using WorldColours = TruckMissions.Content.Palette;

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
        // He stands by the cab only where a level's scenes put him there; shown from the start he
        // would ride along beside the moving truck.
        man.Hide();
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

        BuildEndScenes(c, truck);
        d.animationtruck = TowingTruck.Build(d, props, "animationtruck");
        // The safety chain beside the towed truck's bar, on the towed truck so it swings with it.
        d.ropechain2 = Hidden(EndProps.TautChain(d.copytruck, "ropechain2", TowingTruck.TowBar));
        d.ropechain2.LocalPosition = new Vector3(0.2f, Props.Truck.TowHook.Y - 0.05f, Props.Truck.FrontEnd + TowingTruck.TowBar);
        // Level 7's ship floats at its waterline alongside the quay, beside the trailer the crane loads from it.
        d.boat = Staged(Hidden(props.AddChild(Boat.Build("boat"))), 6, 26, World.Ground.WaterLevel, -8);
        // Level 8's arrow hangs over the way from the start to the docks where the tractor is loaded, pointing the way, far enough ahead to be seen over the cab.
        d.Arw8 = Hidden(EndProps.GuideArrow(props, "Arw8", p.Arrow));
        d.Arw8.LocalPosition = Stages.InParentOf(props, Stages.Start(d, 7).World(0, 3, 28));
        d.Arw8.LocalRotation = Stages.Start(d, 7).Turn;
        d.chain = Machines.TowChain(c.LevelRoot(5), "Chain", Stages.InParentOf(c.LevelRoot(5), Stages.Start(d, 5).World(0, TowGap.Y, TowGap.Z)), Stages.Start(d, 5).Heading, TowingTruck.TowBar);
        d.gateopen = EndRigs.GateOpener(d.parkinggate!, "Gate opener", new Vector3(-0.75f, 0, 0));

        var level7 = c.LevelRoot(6);
        d.pipe2 = Staged(Hidden(EndProps.PipeBundle(level7, "pipe2")), 6, 0, 3, -8);
        // The pipes the crane set down stay on the trailer as the truck drives off with them.
        d.pipe3 = Hidden(EndProps.PipeBundle(d.woodtrailrL7!, "pipe3"));
        d.pipe3.LocalPosition = new Vector3(0, 3, -8 - Props.Truck.Coupling.Z);
    }

    /// <summary>
    /// The props of the end scenes, at the level's destination where the truck parks or on the
    /// truck itself, so they stand where the scene plays wherever the level's layout puts it.
    /// </summary>
    private static void BuildEndScenes(GamePlayContent c, SceneObject truck)
    {
        var d = c.Director;
        var props = c.Props;

        // Level 2, the refinery: a loading tower by the parked tanker and a pump that fills a basin beside it.
        var refinery = EndFilms.Parked(d, 1);
        var level2 = c.LevelRoot(1);
        d.truckcopy = Hitched(truck, Trailers.OilTanker("truckcopy"));
        OpenHatches(d.truckcopy);
        d.fuelfingL2 = EndRigs.LoadingArm(level2, "Fuel nozzle", Stages.InParentOf(level2, refinery.World(4.2f, 0, DomeFront)), refinery.Heading, 4.2f);
        d.oil = EndRigs.OilFlow(level2, "Oil flow", Stages.InParentOf(level2, refinery.World(5.2f, 0, DomeFront - 3.6f)), refinery.Heading + 180, 3.2f);
        d.oilpartical = Effects.OilSpray(props, "oilpartical", Stages.InParentOf(props, d.oil.Object.Find("Spout")!.Position + new Vector3(0, -0.35f, 0)));

        // Level 3, the gas station: the tanker's outlet opens and a hose runs from it to the fill point beside it.
        // The fill point comes with the tanker the scene shows at its cut, so the hose meets it however the truck has parked.
        d.oiltankercopy2 = Hitched(truck, Trailers.OilTanker("oiltankercopy2"));
        var outlet = new Vector3(1.3f, 1.55f, -10.6f);
        var fillPoint = new Vector3(3.4f, 0.25f, -12.2f);
        d.fuelcap = EndRigs.OutletCap(d.oiltankercopy2, "Fuel cap", outlet);
        d.pipe = EndRigs.Hose(d.oiltankercopy2, "Fuel pipe", outlet + new Vector3(0.25f, 0, 0), fillPoint);
        var fill = d.oiltankercopy2.AddChild("Fill point");
        fill.LocalPosition = fillPoint with { Y = 0 };
        fill.Add(new MeshRenderer(FillPointShape, WorldColours.Concrete));

        // Level 5, the hospital: the damaged truck steams, a flare burns on the back of the trailer's roof, where the driver sees it from the cab's chase view, the medicine waits by the cab.
        d.steam = Effects.Steam(truck, "steam", new Vector3(0, 1.4f, 3.9f), rise: 4.5f, spread: 1.2f, shown: false);
        d.FLARE = Effects.Flare(d.madicnetrailer!, "FLARE", new Vector3(0.8f, 4.57f, -11.6f));
        d.pack = Hidden(EndProps.MedicinePack(props, "pack"));
        var hospital = Stages.Goal(d, 4);
        d.pack.LocalPosition = Stages.InParentOf(props, hospital.World(-3, 0, 2));
        d.pack.LocalRotation = hospital.Turn;

        // Level 10's power station lets off steam from its cooling stack.
        d.steam2 = Effects.Steam(props, "steam2", Stages.InParentOf(props, EndFilms.Parked(d, 9).World(14, 6, -8)), rise: 9, spread: 3, shown: false);
    }

    /// <summary>Where the front dome of a tanker hitched to the parked truck lies, along the truck's axis.</summary>
    private static readonly float DomeFront = Props.Truck.Coupling.Z - 4f;

    /// <summary>The tank's dome lids standing open, as while it is being filled or emptied.</summary>
    private static void OpenHatches(SceneObject tanker)
    {
        foreach (var (name, z) in new[] { ("Hatch front", -4f), ("Hatch rear", -8.6f) })
        {
            var lid = tanker.AddChild(name);
            lid.LocalPosition = new Vector3(0.35f, 4.2f, z);
            lid.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f);
            lid.Add(new MeshRenderer(Mesh.Cylinder(0.37f, 0.06f, 12), WorldColours.Steel));
        }
    }

    private static readonly CompositeMesh FillPointShape = Mesh.Composite(
        Scenery.Standing(Mesh.Box(1.2f, 0.12f, 1.2f), null, Vector3.Zero),
        Scenery.At(Mesh.Cylinder(0.3f, 0.1f, 14), WorldColours.CraneYellow, new Vector3(0, 0.17f, 0)),
        Scenery.At(Mesh.Cylinder(0.14f, 0.2f, 10), WorldColours.Chrome, new Vector3(0, 0.25f, 0)));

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
