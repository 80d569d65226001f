using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;
using WorldColours = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// The machines the end scenes set going: a loading tower whose arm swings over a tanker and
/// lowers its nozzle, a pump pushing oil along a pipe to a basin, a tanker's outlet cap that opens,
/// a hose that runs out from the outlet to a fill point, and the motor that works a barrier gate.
/// Each comes with a controller that starts switched off and plays the machine's work once
/// switched on.
/// </summary>
internal static class EndRigs
{
    /// <summary>Height of the loading arm's pivot above the tower's foot.</summary>
    public const float ArmHeight = 5.3f;

    /// <summary>
    /// A loading tower standing at a local point, its arm parked along local -Z; switched on, the arm
    /// swings over local -X, <paramref name="reach"/> metres out, and lowers its nozzle.
    /// </summary>
    public static Animator LoadingArm(SceneObject parent, string name, Vector3 at, float heading, float reach)
    {
        var tower = Placed(parent, name, at, heading);
        tower.AddChild("Tower").Add(new MeshRenderer(TowerShape, WorldColours.Steel));
        var arm = tower.AddChild("Arm");
        arm.LocalPosition = new Vector3(0, ArmHeight, 0);
        arm.AddChild("Beam").Add(new MeshRenderer(Mesh.Composite(
            Turned(Mesh.Cylinder(0.14f, reach, 10), WorldColours.CraneYellow, new Vector3(-reach / 2, 0, 0), AlongX),
            Turned(Mesh.Cylinder(0.06f, reach * 0.9f, 8), WorldColours.SteelDark, new Vector3(-reach / 2, 0.35f, 0), AlongX),
            Standing(Mesh.Box(0.1f, 0.35f, 0.1f), WorldColours.SteelDark, new Vector3(-reach * 0.8f, 0, 0)),
            At(Mesh.Cylinder(0.28f, 0.5f, 12), WorldColours.SteelDark, Vector3.Zero)), WorldColours.CraneYellow));
        var drop = arm.AddChild("Drop");
        drop.LocalPosition = new Vector3(-reach, -0.2f, 0);
        drop.Add(new MeshRenderer(Mesh.Composite(
            At(Mesh.Cylinder(0.12f, 1.1f, 10), WorldColours.Rubber, new Vector3(0, -0.55f, 0)),
            At(Mesh.Cylinder(0.2f, 0.2f, 12), WorldColours.Chrome, new Vector3(0, -1.1f, 0)),
            Turned(Mesh.Cone(0.16f, 0.35f, 10), WorldColours.Chrome, new Vector3(0, -1.35f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))), WorldColours.Rubber));
        arm.LocalRotation = EulerAngles.ToRotation(new Vector3(0, -90, 0));
        var clip = AnimationClip.Build($"{name} swinging over the tank")
            .Rotate("Arm", 0, (0, -90, 0)).Rotate("Arm", 2.8f, (0, 0, 0))
            .Move("Arm/Drop", 0, (-reach, -0.2f, 0)).Move("Arm/Drop", 2.8f, (-reach, -0.2f, 0)).Move("Arm/Drop", 4.2f, (-reach, -0.9f, 0));
        return SwitchedOff(tower, clip);
    }

    private static readonly CompositeMesh TowerShape = Mesh.Composite(TowerParts());

    private static MeshPart[] TowerParts()
    {
        var parts = new List<MeshPart>();
        foreach (var (x, z) in new[] { (-0.6f, -0.6f), (0.6f, -0.6f), (-0.6f, 0.6f), (0.6f, 0.6f) })
            parts.Add(Standing(Mesh.Box(0.14f, ArmHeight + 0.2f, 0.14f), null, new Vector3(x, 0, z)));
        for (var y = 1f; y < ArmHeight; y += 1.4f)
        {
            parts.Add(Standing(Mesh.Box(1.3f, 0.08f, 0.08f), null, new Vector3(0, y, 0.6f)));
            parts.Add(Standing(Mesh.Box(1.3f, 0.08f, 0.08f), null, new Vector3(0, y, -0.6f)));
            parts.Add(Standing(Mesh.Box(0.08f, 0.08f, 1.3f), null, new Vector3(0.6f, y, 0)));
        }
        parts.Add(Standing(Mesh.Box(1.6f, 0.12f, 1.6f), WorldColours.SteelDark, new Vector3(0, ArmHeight - 0.5f, 0)));
        foreach (var z in new[] { 0.8f, -0.8f })
        {
            parts.Add(Standing(Mesh.Box(1.6f, 0.06f, 0.06f), WorldColours.CraneYellow, new Vector3(0, ArmHeight + 0.45f, z)));
            parts.Add(Standing(Mesh.Box(0.06f, 0.9f, 0.06f), WorldColours.CraneYellow, new Vector3(0.78f, ArmHeight - 0.45f, z)));
        }
        parts.Add(Standing(Mesh.Box(1.7f, 0.2f, 1.7f), WorldColours.Concrete, new Vector3(0, 0, 0)));
        return [.. parts];
    }

    /// <summary>
    /// A pump at a local point with a pipe that climbs and runs along local -X to an open basin
    /// <paramref name="toBasin"/> metres on, through a glass run; switched on, the flywheel turns
    /// and slugs of oil run along the glass, over and over. Returns the controller; the spout over the basin is the
    /// child "Spout" of its object.
    /// </summary>
    public static Animator OilFlow(SceneObject parent, string name, Vector3 at, float heading, float toBasin)
    {
        var flow = Placed(parent, name, at, heading);
        const float pipeHeight = 2.6f;
        flow.AddChild("Pump").Add(new MeshRenderer(Mesh.Composite(
            Standing(Mesh.Box(1.4f, 0.25f, 1.1f), WorldColours.Concrete, Vector3.Zero),
            Standing(Mesh.Box(0.9f, 0.8f, 0.7f), null, new Vector3(0, 0.25f, 0)),
            Turned(Mesh.Cylinder(0.3f, 0.8f, 12), null, new Vector3(0, 0.7f, 0), AlongX),
            At(Mesh.Cylinder(0.12f, pipeHeight - 0.6f, 10), WorldColours.Steel, new Vector3(-0.55f, 0.6f + (pipeHeight - 0.6f) / 2, 0)),
            Turned(Mesh.Cylinder(0.2f, toBasin, 12), SightGlass, new Vector3(-0.55f - toBasin / 2, pipeHeight, 0), AlongX),
            Turned(Mesh.Cylinder(0.24f, 0.12f, 12), WorldColours.Steel, new Vector3(-0.55f, pipeHeight, 0), AlongX),
            Turned(Mesh.Cylinder(0.24f, 0.12f, 12), WorldColours.Steel, new Vector3(-0.55f - toBasin, pipeHeight, 0), AlongX),
            Standing(Mesh.Box(0.1f, pipeHeight, 0.1f), WorldColours.SteelDark, new Vector3(-0.55f - toBasin / 2, 0, 0))), WorldColours.SafetyRed));
        var wheel = flow.AddChild("Wheel");
        wheel.LocalPosition = new Vector3(0.55f, 0.65f, 0);
        wheel.Add(new MeshRenderer(Mesh.Composite(
            Turned(Mesh.Cylinder(0.42f, 0.1f, 14), WorldColours.SteelDark, Vector3.Zero, AlongX),
            Standing(Mesh.Box(0.12f, 0.8f, 0.12f), WorldColours.CraneYellow, new Vector3(0.06f, -0.4f, 0))), WorldColours.SteelDark));
        var basinAt = new Vector3(-0.55f - toBasin, 0, 0);
        var basin = flow.AddChild("Basin");
        basin.LocalPosition = basinAt;
        basin.Add(new MeshRenderer(BasinShape, WorldColours.SteelDark));
        var spout = flow.AddChild("Spout");
        spout.LocalPosition = basinAt + new Vector3(0, pipeHeight, 0);
        spout.Add(new MeshRenderer(Mesh.Composite(
            At(Mesh.Cylinder(0.16f, 0.5f, 10), WorldColours.Steel, new Vector3(0, -0.2f, 0)),
            Turned(Mesh.Cylinder(0.12f, 0.4f, 10), WorldColours.Steel, new Vector3(0.2f, 0, 0), AlongX)), WorldColours.Steel));
        var clip = AnimationClip.Build($"{name} pumping", ClipWrap.Loop)
            .Rotate("Wheel", 0, (0, 0, 0), KeyShape.Linear).Rotate("Wheel", 1.2f, (360, 0, 0), KeyShape.Linear);
        const int slugs = 4;
        var start = new Vector3(-0.55f, pipeHeight, 0);
        var end = new Vector3(-0.55f - toBasin, pipeHeight, 0);
        for (var i = 0; i < slugs; i++)
        {
            var slug = flow.AddChild($"Slug{i}");
            slug.Add(new MeshRenderer(Mesh.Cylinder(0.13f, 0.6f, 10), OilBlack));
            slug.LocalRotation = AlongX;
            // Each slug starts a quarter of the way on from the last, and wraps back to the pump as it reaches the basin.
            var from = (float)i / slugs;
            var wrapAt = 1.2f * (1 - from);
            clip.Move(slug.Name, 0, Vector3.Lerp(start, end, from), KeyShape.Linear).Move(slug.Name, wrapAt, end, KeyShape.Linear);
            if (i > 0)
                clip.Move(slug.Name, wrapAt + 0.001f, start, KeyShape.Linear).Move(slug.Name, 1.2f, Vector3.Lerp(start, end, from), KeyShape.Linear);
        }
        return SwitchedOff(flow, clip);
    }

    private static readonly Material OilBlack = new("Oil in the pipe", Colour.FromBytes(22, 20, 18));

    /// <summary>The see-through run of the pipe, so the oil is seen going along it.</summary>
    private static readonly Material SightGlass = new("Sight glass", Colour.FromBytes(190, 210, 220, 90));

    private static readonly CompositeMesh BasinShape = Mesh.Composite(
        Standing(Mesh.Box(2.4f, 1.1f, 0.12f), null, new Vector3(0, 0, 1.14f)),
        Standing(Mesh.Box(2.4f, 1.1f, 0.12f), null, new Vector3(0, 0, -1.14f)),
        Standing(Mesh.Box(0.12f, 1.1f, 2.4f), null, new Vector3(1.14f, 0, 0)),
        Standing(Mesh.Box(0.12f, 1.1f, 2.4f), null, new Vector3(-1.14f, 0, 0)),
        Standing(Mesh.Box(2.2f, 0.05f, 2.2f), WorldColours.Rubber, new Vector3(0, 0.8f, 0)),
        Standing(Mesh.Box(2.5f, 0.1f, 0.3f), WorldColours.HiVis, new Vector3(0, 1.1f, 1.14f)));

    /// <summary>A tanker's outlet cap at a local point, facing local +X, that swings open on its hinge once switched on.</summary>
    public static Animator OutletCap(SceneObject parent, string name, Vector3 at)
    {
        var outlet = parent.AddChild(name);
        outlet.LocalPosition = at;
        outlet.AddChild("Valve").Add(new MeshRenderer(Mesh.Composite(
            Turned(Mesh.Cylinder(0.13f, 0.45f, 12), WorldColours.Chrome, new Vector3(-0.2f, 0, 0), AlongX),
            Standing(Mesh.Box(0.08f, 0.3f, 0.08f), WorldColours.SafetyRed, new Vector3(-0.2f, 0.12f, 0)),
            Standing(Mesh.Box(0.3f, 0.05f, 0.05f), WorldColours.SafetyRed, new Vector3(-0.2f, 0.4f, 0))), WorldColours.Chrome));
        var hinge = outlet.AddChild("Hinge");
        hinge.LocalPosition = new Vector3(0.04f, 0, 0.18f);
        hinge.AddChild("Cap").Add(new MeshRenderer(Mesh.Composite(
            Turned(Mesh.Cylinder(0.18f, 0.08f, 14), WorldColours.CraneYellow, Vector3.Zero, AlongX),
            Standing(Mesh.Box(0.04f, 0.06f, 0.24f), WorldColours.SteelDark, new Vector3(0.05f, -0.03f, 0))), WorldColours.CraneYellow))
            .Object.LocalPosition = new Vector3(0, 0, -0.18f);
        var clip = AnimationClip.Build($"{name} opening")
            .Rotate("Hinge", 0, (0, 0, 0)).Rotate("Hinge", 0.6f, (0, 0, 0)).Rotate("Hinge", 2f, (0, 120, 0));
        return SwitchedOff(outlet, clip);
    }

    /// <summary>
    /// A hose from a local point (a tanker's outlet) that, once switched on, runs out link by link
    /// along a sagging line to <paramref name="to"/> (a fill point in the same axes) and couples there.
    /// Until then it lies coiled at the outlet.
    /// </summary>
    public static Animator Hose(SceneObject parent, string name, Vector3 from, Vector3 to)
    {
        var hose = parent.AddChild(name);
        hose.LocalPosition = from;
        const int links = 12;
        const float runOut = 4f;
        var span = to - from;
        var clip = AnimationClip.Build($"{name} running out");
        Vector3 Along(float f) => span * f + new Vector3(0, -0.5f * 4 * f * (1 - f), 0);
        for (var i = 0; i < links; i++)
        {
            var f0 = (float)i / links;
            var f1 = (float)(i + 1) / links;
            var a = Along(f0);
            var b = Along(f1);
            var link = hose.AddChild($"Link{i}");
            link.Add(new MeshRenderer(Mesh.Cylinder(0.09f, 1, 8), WorldColours.Rubber));
            var centre = (a + b) / 2;
            var length = Vector3.Distance(a, b) * 1.15f;
            var turn = Upright(b - a);
            link.LocalPosition = Vector3.Zero;
            link.LocalRotation = turn;
            link.LocalScale = new Vector3(1, 0.01f, 1);
            var t = runOut * f1;
            clip.Move(link.Name, 0, Vector3.Zero).Move(link.Name, runOut * f0, Vector3.Zero).Move(link.Name, t, centre)
                .Scale(link.Name, 0, (1, 0.01f, 1)).Scale(link.Name, runOut * f0, (1, 0.01f, 1)).Scale(link.Name, t, (1, length, 1));
        }
        var coupling = hose.AddChild("Coupling");
        coupling.Add(new MeshRenderer(Mesh.Cylinder(0.16f, 0.3f, 12), WorldColours.Chrome));
        coupling.LocalScale = new Vector3(0.01f);
        clip.Move("Coupling", 0, Vector3.Zero).Move("Coupling", runOut, span + new Vector3(0, 0.15f, 0))
            .Scale("Coupling", 0, 0.01f).Scale("Coupling", runOut - 0.5f, 0.01f).Scale("Coupling", runOut, 1);
        var reel = hose.AddChild("Coil");
        reel.Add(new MeshRenderer(Mesh.Composite(
            Turned(Mesh.Cylinder(0.3f, 0.22f, 14), WorldColours.Rubber, Vector3.Zero, AlongZ),
            Turned(Mesh.Cylinder(0.12f, 0.26f, 10), WorldColours.Chrome, Vector3.Zero, AlongZ)), WorldColours.Rubber));
        reel.LocalPosition = new Vector3(0, -0.4f, 0);
        clip.Scale("Coil", 0, 1).Scale("Coil", runOut * 0.8f, 0.01f);
        return SwitchedOff(hose, clip);
    }

    /// <summary>A rotation that turns local +Y (a cylinder's length) along the direction.</summary>
    private static Quaternion Upright(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, d);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, d), -1, 1));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    /// <summary>
    /// A barrier gate's motor at a local point of the gate: a cabinet with a crank that works to
    /// and fro on a loop once switched on.
    /// </summary>
    public static Animator GateOpener(SceneObject gate, string name, Vector3 at)
    {
        var opener = gate.AddChild(name);
        opener.LocalPosition = at;
        opener.AddChild("Cabinet").Add(new MeshRenderer(Mesh.Composite(
            Standing(Mesh.Box(0.55f, 0.75f, 0.5f), null, Vector3.Zero),
            Standing(Mesh.Box(0.6f, 0.06f, 0.55f), WorldColours.SteelDark, new Vector3(0, 0.75f, 0)),
            At(Mesh.Box(0.3f, 0.04f, 0.02f), WorldColours.SteelDark, new Vector3(0, 0.5f, 0.26f)),
            At(Mesh.Box(0.3f, 0.04f, 0.02f), WorldColours.SteelDark, new Vector3(0, 0.42f, 0.26f)),
            At(Mesh.Box(0.08f, 0.08f, 0.02f), WorldColours.TollLight, new Vector3(0.18f, 0.64f, 0.26f))), WorldColours.CraneYellow));
        var crank = opener.AddChild("Crank");
        crank.LocalPosition = new Vector3(0, 0.55f, -0.28f);
        crank.Add(new MeshRenderer(Mesh.Composite(
            Turned(Mesh.Cylinder(0.08f, 0.08f, 10), WorldColours.Chrome, Vector3.Zero, AlongZ),
            At(Mesh.Box(0.08f, 0.3f, 0.05f), WorldColours.SteelDark, new Vector3(0, 0.13f, -0.03f))), WorldColours.SteelDark));
        var clip = AnimationClip.Build($"{name} working", ClipWrap.Loop)
            .Rotate("Crank", 0, (0, 0, 0)).Rotate("Crank", 0.75f, (0, 0, -70)).Rotate("Crank", 1.5f, (0, 0, 0));
        return SwitchedOff(opener, clip);
    }

    private static SceneObject Placed(SceneObject parent, string name, Vector3 at, float heading)
    {
        var rig = parent.AddChild(name);
        rig.LocalPosition = at;
        rig.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        return rig;
    }

    private static Animator SwitchedOff(SceneObject rig, AnimationClip clip)
    {
        var animator = rig.Add(new Animator { DefaultClip = clip });
        animator.SwitchOff();
        return animator;
    }
}
