using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using WorldColours = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// What each entry of the levels' cut-scene lists is: the people, machines and cameras of the
/// intros, the mid-level cut-scenes and the end scenes, set where their scene plays, with the
/// clips behind their flags and the moves their controllers and paths play once switched on.
/// An entry's start state (shown, controller switched off, path switched on) is the list's to set.
/// </summary>
internal sealed class CutSceneParts(GamePlayContent c, SceneObject group)
{
    private readonly Gameplay d = c.Director;

    /// <summary>The entry's object, made under the level's cut-scene group or wherever its scene needs it.</summary>
    public SceneObject Build(int levelIndex, int index, string name) => levelIndex switch
    {
        0 => Level1(index, name, Stages.SceneSpot(d, 0)),
        1 => Level2(index, name),
        2 => Level3(index, name, Stages.Goal(d, 2)),
        3 => Level4(index, name, Stages.SceneSpot(d, 3)),
        4 => Level5(index, name, Stages.Goal(d, 4)),
        5 => Level6(index, name, Stages.Goal(d, 5)),
        6 => PipeCrane(name),
        8 => Level9(index, name, Stages.TransformerYard(d)),
        _ => Idle(Figure(name, Cast.Farmer, Stages.Goal(d, levelIndex), -4, 3, 90)),
    };

    private SceneObject Level1(int index, string name, Stage spot)
    {
        var start = Stages.Start(d, 0);
        return index switch
        {
            0 => CloseUp(name, start.World(-4.0f, 1.75f, 1.5f), start.World(-3.9f, 1.72f, 1.9f), start.World(-3, 1.55f, 4)),
            1 => CloseUp(name, start.World(-2.2f, 1.7f, 6.4f), start.World(-2.5f, 1.68f, 6.0f), start.World(-4.6f, 1.5f, 2.4f)),
            2 => Talking(Figure(name, Cast.Driver, start, -3, 4, -140)).Bound("MT1", Walk(name + " to the cab", start, (-3, 4), (-1.6f, 3.1f))),
            3 => Talking(Figure(name, Cast.Boss, start, -4.6f, 2.4f, 40)).Bound("MT2", Waving(name + " goodbye", 4)),
            4 => Parked(name, spot, -8, -8),
            5 => SceneCamera(name, spot),
            6 => Busy(Figure(name, Cast.Worker, spot, -3.4f, 4.2f, 90), Moves.Rest(Moves.Talk(Clip(name), 0, 40), 41.5f)),
            7 => Busy(Figure(name, Cast.Driver, spot, -2, 3.6f, -90), Moves.Rest(Moves.Talk(Clip(name), 0.3f, 36), 37.5f)),
            8 => Signpost(name, spot, -4, 18),
            10 => Tractor(name, spot, 2.5f, 40),
            11 => Busy(Figure(name, Cast.Worker, spot, -5, 6, 30), Moves.Point(Clip(name), 0.5f)),
            12 => Busy(Figure(name, Cast.Farmer, spot, -9, -6, 0), Moves.WalkTo(Clip(name), 0, Place(spot, -9, -6), Place(spot, -9, 6))),
            13 => Walker(Figure(name, Cast.Worker, spot, -6, -3, -120), spot, (-12, -8), (-18, -8)),
            14 or 15 => Idle(Figure(name, Cast.Farmer, spot, index == 14 ? -10 : -10.8f, index == 14 ? -8 : -7.2f, index == 14 ? 45 : -135)),
            9 or 17 => Idle(Figure(name, Cast.Worker, spot, -6, 6, 120)),
            _ => Idle(Figure(name, Cast.Farmer, spot, index % 2 == 0 ? 5 : -13, -12 + index % 4 * 2, 180)),
        };
    }

    private SceneObject Level2(int index, string name)
    {
        var truck = d.truckplyear!;
        switch (index)
        {
            case 0:
                var intro = IntroCamera(name);
                IntroFilms.Film(d, intro, 1);
                return intro;
            case 1:
                var camera = truck.AddChild(name);
                camera.Add(new Camera { Depth = CameraBuilder.CutSceneDepth });
                var animator = camera.Add(new Animator());
                // The crane's legs stand either side of the trailer, so the camera looks in past their ends, never through them.
                Shots(camera, animator, "CL21", opening: true, (0, (12, 4, 4), (-4, 3, TankZ)), (6, (9, 6, 6), (-6, 6, TankZ)), (13, (6, 10, -24), (-2, 7, TankZ)));
                Shots(camera, animator, "CL22", opening: false, (0, (6, 10, -24), (-2, 7, TankZ)), (7, (5, 6, -20), (0, 4, TankZ)), (12, (7, 3.5f, -4), (0, 3, TankZ - 1)));
                Shots(camera, animator, "CL23", opening: false, (0, (7, 3.5f, -4), (0, 3, TankZ - 1)), (12, (10, 5, 10), (0, 2, -4)));
                return camera;
            case 2:
                // The crane stands over the trailer wherever the truck has stopped, lifts the tank
                // from the yard on the truck's left and sets it down on the empty deck, where the
                // trailer's own tank takes its place at the cut. Its boom reaches out to the left,
                // over open yard, for on the right it would hang over the sawmill's roof.
                var crane = Machines.Crane(truck, name, new Vector3(2, 0, TankZ), 180, pickX: 12, pickHook: TankRadius + TankBelowHook);
                Tank(crane.Find("Trolley/Hook")!, "Tank", new Vector3(0, -TankBelowHook, 0));
                crane.Add(new Animator
                {
                    DefaultClip = Machines.Lift(name + " lifting the tank", wait: 7, pickX: 12, pickHook: TankRadius + TankBelowHook, dropX: 2, dropHook: TankCentre + TankBelowHook, setDown: 27, release: false),
                });
                return crane;
            default:
                return d.oiltank1!.Find("Load")!;
        }
    }

    /// <summary>Where the oil tanker's tank sits in the truck's axes: along the deck behind the fifth wheel, its centre this high.</summary>
    private const float TankZ = -8.2f;

    private const float TankCentre = 2.6f;

    private const float TankRadius = 1.15f;

    private const float TankBelowHook = 1.4f;

    private SceneObject Level3(int index, string name, Stage goal) => index switch
    {
        0 => Film(IntroCamera(name), 2),
        1 => Busy(Figure(name, Cast.Boss, goal, -5, 2, 90), Waving(name + " waving", 40)),
        2 => Talking(Figure(name, Cast.Boss, goal, -4, -2, 60)),
        3 => Talking(Figure(name, Cast.Driver, goal, -2.6f, -1.2f, -120)),
        _ => Idle(Figure(name, Cast.Worker, goal, -4.5f, -5, 90)),
    };

    private SceneObject Level4(int index, string name, Stage spot)
    {
        var start = Stages.Start(d, 3);
        switch (index)
        {
            case 0:
                return Machines.LogLoader(group, name, Place(start, -6, -10), start.Heading + 10);
            case 1:
                var camera = CameraAt(name, CameraBuilder.CutSceneDepth);
                var shots = new ShotList(name + " check", group)
                    .At(0, spot.World(-10, 2.5f, 16), spot.World(-3, 1.5f, 6))
                    .At(5, spot.World(-6.5f, 1.9f, 6), spot.World(-2.2f, 1.6f, 4))
                    .At(11, spot.World(-6, 2.5f, -2), spot.World(-2.2f, 1.4f, -5))
                    .At(15, spot.World(-6.5f, 2, 7), spot.World(-2.2f, 1.6f, 4))
                    .At(25, spot.World(-8, 3, 10), spot.World(-1, 1.8f, 2));
                shots.PoseAtFirst(camera);
                camera.Add(new Animator { DefaultClip = shots.ToClip() });
                return camera;
            case 2:
                return Busy(Figure(name, Cast.Officer, spot, -6, 10, 150),
                    Moves.Talk(Moves.WalkTo(Clip(name), 0, Place(spot, -6, 10), Place(spot, -2.4f, 4.2f)), 4.5f, 6));
            case 3:
                return Machines.PoliceCar(group, name, Place(spot, -4.5f, 13), spot.Heading);
            case 4:
                return Busy(Figure(name, Cast.Officer, spot, -2.4f, 1, 180), Moves.WalkTo(Clip(name), 0, Place(spot, -2.4f, 1), Place(spot, -2.4f, -8)));
            default:
                return Busy(Figure(name, Cast.Officer, spot, -2.6f, 4.4f, 60), Moves.Wave(Moves.Talk(Clip(name), 0, 5), 5.5f, 5));
        }
    }

    private SceneObject Level5(int index, string name, Stage goal) => index switch
    {
        0 => Machines.SlidingDoors(group, name, Place(goal, -9, 6), goal.Heading + 90),
        1 or 4 => Walker(Figure(name, Cast.Nurse, goal, -8.5f, index == 1 ? 4.5f : 7.5f, 90), goal, (-3, index == 1 ? 0.5f : 3.5f))
            .Bound("MR", Moves.Carry(Moves.Rest(Clip(name + " carrying"), 0), 0.6f)),
        2 => Talking(Figure(name, Cast.Boss, goal, -6, -2, 60)),
        3 => Talking(Figure(name, Cast.Nurse, goal, -5, -3, 30)),
        5 => Busy(Figure(name, Cast.Nurse, goal, -6.5f, -1, 90), Waving(name + " waving", 12)),
        _ => Idle(Figure(name, Cast.Nurse, goal, -7.5f, 8.5f, 90)),
    };

    private SceneObject Level6(int index, string name, Stage goal)
    {
        switch (index)
        {
            case 0:
                var camera = CameraAt(name, CameraBuilder.CutSceneDepth);
                // From ahead of the workshop's people, over them to the tow truck and the truck it brought in behind it.
                var shots = new ShotList(name + " arrival", group)
                    .At(0, goal.World(-12, 4.5f, 9), goal.World(0, 1.5f, -8))
                    .At(8, goal.World(-11, 3.5f, 3), goal.World(-1, 1.5f, -9))
                    .At(16, goal.World(-11, 3.6f, 9.5f), goal.World(-3, 1.4f, -2));
                shots.PoseAtFirst(camera);
                camera.Add(new Animator { DefaultClip = shots.ToClip() });
                return camera;
            case 1:
                return Idle(Figure(name, Cast.Worker, goal, -5, 4, 120));
            case 2:
                return Busy(Figure(name, Cast.Worker, goal, -4, 6, 150), Cast.Beckoning(name + " beckoning"));
            case 3:
                return Idle(Figure(name, Cast.Boss, goal, -6, -2, 90));
            default:
                return Idle(Figure(name, Cast.Boss, goal, -4, -1, 70))
                    .Bound("CL62", Moves.Talk(Moves.Wave(Clip(name + " thanks"), 0, 4), 3.6f, 6));
        }
    }

    /// <summary>Level 7's crane, with the pipes it lifts off the boat hanging from its hook: they are the pipes the intro swaps for those on the trailer.</summary>
    private SceneObject PipeCrane(string name)
    {
        var start = Stages.Start(d, 6);
        // The ship lies at its waterline, so the pipes rest on its deck that far below the quay.
        const float pickHook = 3.4f + World.Ground.WaterLevel;
        var crane = Machines.Crane(group, name, Place(start, 4, -8), start.Heading, pickX: 22, pickHook);
        d.pipe1 = Load(crane, "pipe1", -0.8f, Mesh.Box(1.6f, 1, 8), WorldColours.PipeYellow);
        crane.Add(new Animator { DefaultClip = Machines.Lift(name + " unloading", wait: 0, pickX: 22, pickHook, dropX: -4, dropHook: 3.8f, setDown: 12, release: true) });
        return crane;
    }

    private SceneObject Level9(int index, string name, Stage yard)
    {
        switch (index)
        {
            case 0:
                return Busy(Figure(name, Cast.Worker, yard, -6, 10, 180), Waving(name + " calling", 12));
            case 1:
                return Idle(Figure(name, Cast.Worker, yard, 9, 5, -90));
            case >= 2 and <= 8:
                var k = index - 2;
                var x = -7 + k % 2 * 1.3f;
                var z = -26 - k * 1.8f;
                return Walker(Figure(name, Cast.Worker, yard, x, z, 0), yard, (x, z + 40))
                    .Bound("SR", Moves.WalkLoop(name + " walking"));
            case 9:
                return Busy(Figure(name, Cast.Worker, yard, -3, -14, 180), Cast.Beckoning(name + " beckoning"));
            case 10:
                var crane = Machines.Crane(group, name, Place(yard, 4, 0), yard.Heading, pickX: 8, pickHook: 3.1f);
                d.transfoemer1 = Load(crane, "transfoemer1", -1.7f, Mesh.Box(2.4f, 2.8f, 4), WorldColours.SteelDark);
                crane.Add(new Animator { DefaultClip = Machines.Lift(name + " lifting", wait: 0, pickX: 8, pickHook: 3.1f, dropX: -4, dropHook: 3.6f, setDown: 7.8f, release: true) });
                return crane;
            default:
                return Idle(Figure(name, Cast.Worker, yard, 14, 4, -90));
        }
    }

    private SceneObject Figure(string name, Material shirt, Stage stage, float x, float z, float heading) =>
        Cast.Figure(group, name, shirt, Place(stage, x, z), stage.Heading + heading, shown: true);

    private Vector3 Place(Stage stage, float x, float z) => Stages.InParentOf(group, stage.World(x, 0, z));

    private static AnimatedFigure Busy(SceneObject figure, AnimationClip clip) => new(figure, Cast.Busy(figure, clip).Get<Animator>());

    private static AnimatedFigure Idle(SceneObject figure) => Busy(figure, Cast.Idle(figure.Name + " idling"));

    private static AnimatedFigure Talking(SceneObject figure) => Busy(figure, Cast.Talking(figure.Name + " talking"));

    private static ClipBuilder Clip(string name) => AnimationClip.Build(name);

    private static AnimationClip Waving(string name, int waves) => Moves.Wave(Clip(name), 0, waves);

    /// <summary>A walk over the ground of a stage from one point to another, for a figure of the level's cut-scene group.</summary>
    private AnimationClip Walk(string name, Stage stage, (float X, float Z) from, (float X, float Z) to) =>
        Moves.WalkTo(Clip(name), 0, Place(stage, from.X, from.Z), Place(stage, to.X, to.Z));

    /// <summary>A figure that walks a path of stage points while its path is switched on, striding while its controller runs.</summary>
    private static AnimatedFigure Walker(SceneObject figure, Stage stage, params (float X, float Z)[] path)
    {
        figure.Add(new WaypointMover([.. path.Select(p => stage.World(p.X, 0, p.Z))]) { Speed = Moves.StrideLength / Moves.Stride });
        return Busy(figure, Moves.WalkLoop(figure.Name + " walking"));
    }

    private SceneObject CameraAt(string name, int depth)
    {
        var camera = group.AddChild(name);
        camera.Add(new Camera { Depth = depth });
        return camera;
    }

    private SceneObject IntroCamera(string name) => CameraAt(name, CameraBuilder.CutSceneDepth);

    private SceneObject Film(SceneObject camera, int levelIndex)
    {
        IntroFilms.Film(d, camera, levelIndex);
        return camera;
    }

    /// <summary>A camera of level 1's intro shown over the intro camera for a close shot: it pushes in slowly while shown.</summary>
    private SceneObject CloseUp(string name, Vector3 from, Vector3 to, Vector3 look)
    {
        var camera = CameraAt(name, CameraBuilder.CutSceneDepth + 1);
        camera.Find<Camera>()!.FieldOfView = 40;
        var shots = new ShotList(name + " push", group).At(0, from, look).At(7, to, look);
        shots.PoseAtFirst(camera);
        camera.Add(new Animator { DefaultClip = shots.ToClip() });
        return camera;
    }

    /// <summary>Level 1's mid-level cut-scene camera: the driver asks the way at the roadside; each flag is the next shot.</summary>
    private SceneObject SceneCamera(string name, Stage spot)
    {
        var camera = CameraAt(name, CameraBuilder.CutSceneDepth);
        var animator = camera.Add(new Animator());
        var opening = new ShotList("opening", group).At(0, spot.World(-8, 2.4f, 11), spot.World(-2.6f, 1.6f, 3.8f));
        opening.PoseAtFirst(camera);
        animator.Bind("SL1", new ShotList(name + " SL1", group)
            .At(0, spot.World(-8, 2.4f, 11), spot.World(-2.6f, 1.6f, 3.8f))
            .At(1.5f, spot.World(-6.5f, 1.9f, 6.5f), spot.World(-3.4f, 1.6f, 4.2f)).ToClip());
        animator.Bind("SL2", new ShotList(name + " SL2", group)
            .At(0, spot.World(-6.5f, 1.9f, 6.5f), spot.World(-3.4f, 1.6f, 4.2f))
            .At(6, spot.World(-4.8f, 1.8f, 1.2f), spot.World(-2, 1.65f, 3.6f)).ToClip());
        animator.Bind("SL3", new ShotList(name + " SL3", group)
            .At(0, spot.World(-9, 4, -2), spot.World(2, 1, 30))
            .At(6, spot.World(-8, 3.5f, 0), spot.World(1, 1, 34))
            .At(8, spot.World(-7.5f, 2.2f, 8), spot.World(-2.7f, 1.6f, 3.9f))
            .At(12, spot.World(-11, 2.6f, 2), spot.World(-9, 1.4f, 0))
            .At(21, spot.World(-4, 3, 6), spot.World(-9, 1.5f, -5))
            .At(30, spot.World(-3, 3.5f, 5), spot.World(-13, 1.5f, -8)).ToClip());
        return camera;
    }

    /// <summary>Binds a move of a camera riding on the truck, in the truck's axes; the opening move also sets where the camera stands before any plays.</summary>
    private static void Shots(SceneObject camera, Animator animator, string flag, bool opening, params (float T, (float, float, float) Eye, (float, float, float) Look)[] moments)
    {
        var shots = new ShotList($"{camera.Name} {flag}");
        foreach (var (t, eye, look) in moments)
            shots.At(t, new Vector3(eye.Item1, eye.Item2, eye.Item3), new Vector3(look.Item1, look.Item2, look.Item3));
        if (opening)
            shots.PoseAtFirst(camera);
        animator.Bind(flag, shots.ToClip());
    }

    /// <summary>A load hanging from a crane's hook, the given metres below it.</summary>
    private static SceneObject Load(SceneObject crane, string name, float below, Mesh shape, Material colour)
    {
        var load = crane.Find("Trolley/Hook")!.AddChild(name);
        load.LocalPosition = new Vector3(0, below, 0);
        load.Add(new MeshRenderer(shape, colour));
        return load;
    }

    private static SceneObject Tank(SceneObject parent, string name, Vector3 at)
    {
        var tank = parent.AddChild(name);
        tank.LocalPosition = at;
        tank.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        tank.Add(new MeshRenderer(Mesh.Cylinder(TankRadius, 10.6f), WorldColours.TankWhite));
        return tank;
    }

    private SceneObject Parked(string name, Stage stage, float x, float z)
    {
        var car = group.AddChild(Car.Build(name, Car.Paints[1]));
        car.LocalPosition = Place(stage, x, z);
        car.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, stage.Heading * MathF.PI / 180);
        return car;
    }

    private SceneObject Tractor(string name, Stage stage, float x, float z)
    {
        var tractor = group.AddChild(FarmTractor.Build(name));
        tractor.LocalPosition = Place(stage, x, z);
        tractor.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (stage.Heading + 180) * MathF.PI / 180);
        return tractor;
    }

    /// <summary>A signpost by the road pointing on towards the bridge and the station.</summary>
    private SceneObject Signpost(string name, Stage stage, float x, float z)
    {
        var sign = group.AddChild(name);
        sign.LocalPosition = Place(stage, x, z);
        sign.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, stage.Heading * MathF.PI / 180);
        sign.AddChild("Post").Add(new MeshRenderer(Mesh.Box(0.15f, 2.6f, 0.15f), WorldColours.Steel)).Object.LocalPosition = new Vector3(0, 1.3f, 0);
        sign.AddChild("Board").Add(new MeshRenderer(Mesh.Box(1.6f, 0.6f, 0.08f), WorldColours.SignGreen)).Object.LocalPosition = new Vector3(0.6f, 2.3f, 0);
        sign.AddChild("Arrow").Add(new MeshRenderer(Mesh.Box(0.7f, 0.14f, 0.1f), WorldColours.LineWhite)).Object.LocalPosition = new Vector3(0.6f, 2.3f, 0);
        return sign;
    }
}
