using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// A barrier gate: a post standing on the root's origin and a striped arm, the child "Arm", hinged
/// at the top of the post and lying along the root's +X. Turning the arm by +<see cref="OpenAngle"/>
/// degrees about its local Z raises it. The root's animation controller raises the arm when its
/// flag "open" is raised and lowers it on "close", each over <see cref="SwingSeconds"/>.
/// </summary>
public static class BarrierGate
{
    public const float OpenAngle = 80f;

    public const float HingeHeight = 1.05f;

    public const float SwingSeconds = 1.5f;

    public static BarrierGateModel Build(string name, float armLength)
    {
        var gate = new SceneObject(name, "Gate");
        gate.AddChild("Post").Add(new MeshRenderer(PostShape, Palette.CraneYellow));
        var arm = gate.AddChild("Arm");
        arm.LocalPosition = new Vector3(0, HingeHeight, 0);
        arm.Add(new MeshRenderer(ArmShape(armLength), Palette.SafetyWhite));
        var rest = gate.AddChild("Rest");
        rest.LocalPosition = new Vector3(armLength - 0.2f, 0, 0);
        rest.Add(new MeshRenderer(RestShape, Palette.SteelDark));
        gate.Add(new Animator())
            .Bind("open", AnimationClip.Build($"{name} open").Rotate(arm.Name, 0, (0, 0, 0)).Rotate(arm.Name, SwingSeconds, (0, 0, OpenAngle)))
            .Bind("close", AnimationClip.Build($"{name} close").Rotate(arm.Name, 0, (0, 0, OpenAngle)).Rotate(arm.Name, SwingSeconds, (0, 0, 0)));
        return new BarrierGateModel(gate, arm);
    }

    private static CompositeMesh ArmShape(float length) => Shapes.Get($"barrier arm {length}", () =>
    {
        var parts = new List<MeshPart>
        {
            At(Mesh.Box(length - 0.3f, 0.12f, 0.1f), null, new Vector3(0.15f + (length - 0.3f) / 2, 0, 0)),
            At(Mesh.Box(0.7f, 0.35f, 0.3f), Palette.SteelDark, new Vector3(-0.4f, 0, 0)),
            At(Mesh.Box(0.12f, 0.12f, 0.14f), Palette.BrakeLight, new Vector3(length - 0.1f, 0.04f, 0)),
        };
        for (var x = 0.6f; x < length - 0.5f; x += 1.2f)
            parts.Add(At(Mesh.Box(0.6f, 0.13f, 0.11f), Palette.SafetyRed, new Vector3(x + 0.3f, 0, 0)));
        return [.. parts];
    });

    private static readonly CompositeMesh PostShape = Mesh.Composite(
        Standing(Mesh.Box(0.45f, 0.9f, 0.45f), null, Vector3.Zero),
        Standing(Mesh.Box(0.55f, 0.08f, 0.55f), Palette.SteelDark, new Vector3(0, 0.9f, 0)),
        At(Mesh.Box(0.2f, 0.2f, 0.05f), Palette.BrakeLight, new Vector3(0, 0.6f, 0.24f)));

    private static readonly CompositeMesh RestShape = Mesh.Composite(
        Standing(Mesh.Box(0.12f, 0.95f, 0.12f), null, Vector3.Zero),
        Standing(Mesh.Box(0.3f, 0.06f, 0.2f), null, new Vector3(0, 0.92f, 0)));
}
