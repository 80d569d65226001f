using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using WorldColours = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// The machines of the films and the clips that work them: a gantry crane that lifts a load from
/// one spot to another, a log loader swinging logs onto a trailer, a tow chain pulled tight, a
/// police car's flashing lights and a pair of sliding doors.
/// </summary>
internal static class Machines
{
    /// <summary>
    /// A gantry crane at a local point, its boom along the heading's right (local +X), its trolley
    /// over <paramref name="pickX"/> with the hook lowered onto the load it is about to lift.
    /// Returns the crane; the hook ("Trolley/Hook") is where the caller hangs the load.
    /// </summary>
    public static SceneObject Crane(SceneObject parent, string name, Vector3 at, float heading, float pickX, float pickHook)
    {
        var crane = parent.AddChild(Props.Crane.Build(name));
        crane.LocalPosition = at;
        crane.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        var trolley = crane.Find("Trolley")!;
        trolley.LocalPosition = new Vector3(pickX, TrolleyHeight, 0);
        trolley.Find("Hook")!.LocalPosition = new Vector3(0, pickHook - TrolleyHeight, 0);
        return crane;
    }

    private const float TrolleyHeight = Props.Crane.BoomHeight - 1.4f;

    /// <summary>
    /// The crane's lift, played once: after <paramref name="wait"/> seconds the hook rises from
    /// <paramref name="pickHook"/> (metres above the crane's foot) over <paramref name="pickX"/>, the
    /// trolley runs over <paramref name="dropX"/> and the hook comes down to <paramref name="dropHook"/>
    /// by <paramref name="setDown"/> seconds; then, if <paramref name="release"/>, the empty hook rises.
    /// Whatever hangs from the hook goes with it.
    /// </summary>
    public static AnimationClip Lift(string name, float wait, float pickX, float pickHook, float dropX, float dropHook, float setDown, bool release)
    {
        var raised = TrolleyHeight - 21f;
        float Hook(float height) => height - TrolleyHeight;
        var span = setDown - wait;
        var clip = AnimationClip.Build(name)
            .Move("Trolley", 0, (pickX, TrolleyHeight, 0)).Move("Trolley", wait + 0.3f * span, (pickX, TrolleyHeight, 0))
            .Move("Trolley", wait + 0.72f * span, (dropX, TrolleyHeight, 0))
            .Move("Trolley/Hook", 0, (0, Hook(pickHook), 0)).Move("Trolley/Hook", wait, (0, Hook(pickHook), 0))
            .Move("Trolley/Hook", wait + 0.3f * span, (0, Hook(raised), 0)).Move("Trolley/Hook", wait + 0.72f * span, (0, Hook(raised), 0))
            .Move("Trolley/Hook", setDown, (0, Hook(dropHook), 0));
        if (release)
            clip.Move("Trolley/Hook", setDown + 0.4f, (0, Hook(dropHook), 0)).Move("Trolley/Hook", setDown + 2.5f, (0, Hook(raised), 0));
        return clip;
    }

    /// <summary>
    /// A log loader at a local point: a turning post with an arm whose grab holds a bundle of logs,
    /// and a clip that swings bundles from the pile on its left onto the trailer on its right, over
    /// and over while it runs. An empty grab on the way back is a bundle shrunk to nothing, so the
    /// loop never shows or hides anything.
    /// </summary>
    public static SceneObject LogLoader(SceneObject parent, string name, Vector3 at, float heading)
    {
        var loader = parent.AddChild(name);
        loader.LocalPosition = at;
        loader.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        loader.AddChild("Base").Add(new MeshRenderer(Mesh.Box(2.4f, 1.2f, 3.2f), WorldColours.CraneYellow)).Object.LocalPosition = new Vector3(0, 0.6f, 0);
        var turret = loader.AddChild("Turret");
        turret.LocalPosition = new Vector3(0, 1.2f, 0);
        turret.Add(new MeshRenderer(Mesh.Box(1.6f, 1.8f, 1.6f), WorldColours.CraneYellow));
        var arm = turret.AddChild("Arm");
        arm.LocalPosition = new Vector3(0, 1.2f, 0);
        arm.AddChild("Beam").Add(new MeshRenderer(Mesh.Box(0.35f, 0.35f, 6f), WorldColours.SteelDark)).Object.LocalPosition = new Vector3(0, 0, 3f);
        var pile = loader.AddChild("Pile");
        pile.LocalPosition = new Vector3(-5.9f, 0.6f, 1.04f);
        pile.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -80 * MathF.PI / 180);
        pile.Add(new MeshRenderer(Mesh.Box(3.6f, 1.2f, 2.6f), WorldColours.Bark));
        var logs = arm.AddChild("Logs");
        logs.LocalPosition = new Vector3(0, -0.9f, 6f);
        logs.Add(new MeshRenderer(Mesh.Box(3.4f, 0.9f, 1.2f), WorldColours.Bark));
        loader.Add(new Animator
        {
            DefaultClip = AnimationClip.Build($"{name} loading", ClipWrap.Loop)
                .Rotate("Turret", 0, (0, -80, 0)).Rotate("Turret", 1.2f, (0, -80, 0)).Rotate("Turret", 3.4f, (0, 80, 0))
                .Rotate("Turret", 4.4f, (0, 80, 0)).Rotate("Turret", 6.4f, (0, -80, 0))
                .Rotate("Turret/Arm", 0, (25, 0, 0)).Rotate("Turret/Arm", 1.2f, (-15, 0, 0)).Rotate("Turret/Arm", 3.4f, (-15, 0, 0))
                .Rotate("Turret/Arm", 4.0f, (18, 0, 0)).Rotate("Turret/Arm", 5.4f, (-10, 0, 0)).Rotate("Turret/Arm", 6.4f, (25, 0, 0))
                .Scale("Turret/Arm/Logs", 0, 0.01f).Scale("Turret/Arm/Logs", 0.6f, 1).Scale("Turret/Arm/Logs", 4.0f, 1)
                .Scale("Turret/Arm/Logs", 4.2f, 0.01f).Scale("Turret/Arm/Logs", 6.4f, 0.01f),
        });
        return loader;
    }

    /// <summary>
    /// A tow chain of links along local Z at a point, sagging until switched on, when it is pulled
    /// tight over two seconds and held so.
    /// </summary>
    public static Animator TowChain(SceneObject parent, string name, Vector3 at, float heading, float length)
    {
        var chain = parent.AddChild(name);
        chain.LocalPosition = at;
        chain.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        const int links = 9;
        var clip = AnimationClip.Build($"{name} tightening");
        for (var i = 0; i < links; i++)
        {
            var along = (i + 0.5f) / links;
            var z = (along - 0.5f) * length;
            var sag = -0.55f * 4 * along * (1 - along);
            var link = chain.AddChild($"Link{i}");
            link.LocalPosition = new Vector3(0, sag, z);
            link.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i % 2 * MathF.PI / 2);
            link.Add(new MeshRenderer(Mesh.Box(0.12f, 0.22f, length / links * 1.1f), WorldColours.SteelDark));
            clip.Move(link.Name, 0, (0, sag, z)).Move(link.Name, 1.2f, (0, sag * 0.3f, z)).Move(link.Name, 2, (0, 0, z));
        }
        var animator = chain.Add(new Animator { DefaultClip = clip });
        animator.SwitchOff();
        return animator;
    }

    /// <summary>A police car at a local point whose light bar flashes while its controller runs.</summary>
    public static SceneObject PoliceCar(SceneObject parent, string name, Vector3 at, float heading)
    {
        var car = parent.AddChild(Car.Build(name, WorldColours.SafetyWhite));
        car.LocalPosition = at;
        car.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        var bar = car.AddChild("Lights");
        bar.LocalPosition = new Vector3(0, 1.3f, -0.2f);
        var red = bar.AddChild("Red");
        red.LocalPosition = new Vector3(-0.3f, 0, 0);
        red.Add(new MeshRenderer(Mesh.Box(0.5f, 0.16f, 0.3f), WorldColours.BrakeLight));
        var blue = bar.AddChild("Blue");
        blue.LocalPosition = new Vector3(0.3f, 0, 0);
        blue.Add(new MeshRenderer(Mesh.Box(0.5f, 0.16f, 0.3f), WorldColours.SignBlue));
        car.Add(new Animator
        {
            DefaultClip = AnimationClip.Build($"{name} flashing", ClipWrap.Loop)
                .Scale("Lights/Red", 0, 1.3f).Scale("Lights/Red", 0.25f, 0.6f).Scale("Lights/Red", 0.5f, 1.3f)
                .Scale("Lights/Blue", 0, 0.6f).Scale("Lights/Blue", 0.25f, 1.3f).Scale("Lights/Blue", 0.5f, 0.6f),
        });
        return car;
    }

    /// <summary>Two door leaves at a local point that slide apart once the controller is switched on.</summary>
    public static SceneObject SlidingDoors(SceneObject parent, string name, Vector3 at, float heading)
    {
        var doors = parent.AddChild(name);
        doors.LocalPosition = at;
        doors.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        doors.AddChild("Frame").Add(new MeshRenderer(Mesh.Box(4.6f, 0.3f, 0.4f), WorldColours.WallGrey)).Object.LocalPosition = new Vector3(0, 2.75f, 0);
        foreach (var (leaf, x) in new[] { ("Left", -0.55f), ("Right", 0.55f) })
        {
            var door = doors.AddChild(leaf);
            door.LocalPosition = new Vector3(x, 1.3f, 0);
            door.Add(new MeshRenderer(Mesh.Box(1.1f, 2.6f, 0.1f), WorldColours.Glass));
        }
        doors.Add(new Animator
        {
            DefaultClip = AnimationClip.Build($"{name} opening")
                .Move("Left", 0, (-0.55f, 1.3f, 0)).Move("Left", 1.5f, (-1.65f, 1.3f, 0))
                .Move("Right", 0, (0.55f, 1.3f, 0)).Move("Right", 1.5f, (1.65f, 1.3f, 0)),
        });
        return doors;
    }
}
