using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;
using WorldColours = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The smaller props the levels bring out: a crate of medicine, a bundle of pipes, a guidance
/// arrow that hovers over the road pointing the way, and a short tow chain pulled tight. Each stands on its
/// object's origin unless it says otherwise.
/// </summary>
internal static class EndProps
{
    /// <summary>A medicine crate on a pallet, about a metre each way, marked with red crosses on its sides.</summary>
    public static SceneObject MedicinePack(SceneObject parent, string name)
    {
        var pack = parent.AddChild(name);
        pack.Add(new MeshRenderer(PackShape, WorldColours.SafetyWhite));
        return pack;
    }

    private static readonly CompositeMesh PackShape = Mesh.Composite(
        Standing(Mesh.Box(1.2f, 0.14f, 1.0f), WorldColours.Wood, Vector3.Zero),
        Standing(Mesh.Box(1.0f, 0.8f, 0.8f), null, new Vector3(0, 0.14f, 0)),
        Standing(Mesh.Box(1.04f, 0.08f, 0.84f), WorldColours.SignGreen, new Vector3(0, 0.86f, 0)),
        At(Mesh.Box(0.5f, 0.16f, 0.02f), WorldColours.HospitalCross, new Vector3(0, 0.55f, 0.41f)),
        At(Mesh.Box(0.16f, 0.5f, 0.02f), WorldColours.HospitalCross, new Vector3(0, 0.55f, 0.41f)),
        At(Mesh.Box(0.02f, 0.16f, 0.5f), WorldColours.HospitalCross, new Vector3(0.51f, 0.55f, 0)),
        At(Mesh.Box(0.02f, 0.5f, 0.16f), WorldColours.HospitalCross, new Vector3(0.51f, 0.55f, 0)),
        Standing(Mesh.Box(0.6f, 0.45f, 0.5f), null, new Vector3(-0.1f, 0.94f, 0)),
        At(Mesh.Box(0.3f, 0.1f, 0.02f), WorldColours.HospitalCross, new Vector3(-0.1f, 1.17f, 0.26f)),
        At(Mesh.Box(0.1f, 0.3f, 0.02f), WorldColours.HospitalCross, new Vector3(-0.1f, 1.17f, 0.26f)));

    /// <summary>A bundle of eight-metre pipes lying along Z, 1.6 m wide and a metre high, centred on its origin, strapped at both ends.</summary>
    public static SceneObject PipeBundle(SceneObject parent, string name)
    {
        var bundle = parent.AddChild(name);
        bundle.Add(new MeshRenderer(BundleShape, WorldColours.PipeYellow));
        return bundle;
    }

    private static readonly CompositeMesh BundleShape = Mesh.Composite(BundleParts());

    private static MeshPart[] BundleParts()
    {
        const float radius = 0.27f;
        var parts = new List<MeshPart>();
        foreach (var (x, y) in new[] { (-0.54f, -0.23f), (0f, -0.23f), (0.54f, -0.23f), (-0.27f, 0.23f), (0.27f, 0.23f) })
        {
            parts.Add(Turned(Mesh.Cylinder(radius, 8, 14), null, new Vector3(x, y, 0), AlongZ));
            parts.Add(Turned(Mesh.Cylinder(radius * 0.75f, 8.04f, 14), WorldColours.SteelDark, new Vector3(x, y, 0), AlongZ));
        }
        foreach (var z in new[] { -2.8f, 2.8f })
            parts.Add(At(Mesh.Box(1.7f, 1.05f, 0.08f), WorldColours.HiVis, new Vector3(0, 0, z)));
        return [.. parts];
    }

    /// <summary>
    /// A glowing arrow lying level over the spot below its origin and pointing along local +Z, the
    /// way to go; it bobs and rocks gently whenever it is shown, so it catches the eye down the road.
    /// </summary>
    public static SceneObject GuideArrow(SceneObject parent, string name, Material glow)
    {
        var arrow = parent.AddChild(name);
        var body = arrow.AddChild("Body");
        body.Add(new MeshRenderer(Mesh.Composite(
            At(Mesh.Box(0.6f, 0.22f, 1.8f), null, new Vector3(0, 0, -0.7f)),
            new MeshPart(Mesh.Cone(0.9f, 1.2f, 4)) { Offset = new Vector3(0, 0, 0.8f), Rotation = AlongZ, Scale = new Vector3(1, 1, 0.25f) }), glow));
        arrow.Add(new Animator
        {
            DefaultClip = AnimationClip.Build($"{name} bobbing", ClipWrap.Loop)
                .Move("Body", 0, (0, 0, 0)).Move("Body", 0.9f, (0, 0.5f, 0.3f)).Move("Body", 1.8f, (0, 0, 0))
                .Rotate("Body", 0, (0, 0, -6)).Rotate("Body", 0.9f, (0, 0, 6)).Rotate("Body", 1.8f, (0, 0, -6)),
        });
        return arrow;
    }

    /// <summary>A tow chain pulled tight along local Z from its origin to <paramref name="length"/> metres back, a hook at each end.</summary>
    public static SceneObject TautChain(SceneObject parent, string name, float length)
    {
        var chain = parent.AddChild(name);
        var parts = new List<MeshPart>();
        const float pitch = 0.14f;
        var links = Math.Max(2, (int)(length / pitch));
        for (var i = 0; i < links; i++)
        {
            var z = -(i + 0.5f) * length / links;
            var turn = i % 2 == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            parts.Add(Turned(Mesh.Box(0.05f, 0.11f, pitch * 1.3f), null, new Vector3(0, 0, z), turn));
        }
        parts.Add(At(Mesh.Box(0.12f, 0.2f, 0.12f), WorldColours.SafetyRed, new Vector3(0, -0.05f, 0)));
        parts.Add(At(Mesh.Box(0.12f, 0.2f, 0.12f), WorldColours.SafetyRed, new Vector3(0, -0.05f, -length)));
        chain.Add(new MeshRenderer(Mesh.Composite([.. parts]), WorldColours.SteelDark));
        return chain;
    }
}
