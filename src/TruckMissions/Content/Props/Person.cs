using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// A standing figure about 1.8 m tall, on its origin between its feet and facing +Z. Its limbs are
/// children "ArmLeft", "ArmRight", "LegLeft" and "LegRight" whose origins are the shoulders and hips,
/// so turning a limb about X swings it as in walking; "Head" and "Body" are children too.
/// </summary>
public static class Person
{
    public static SceneObject Build(string name = "Person", Material? shirt = null)
    {
        var clothes = shirt ?? Palette.Overall;
        var person = new SceneObject(name);
        Limb(person, "Body", new Vector3(0, 0.95f, 0), Shapes.Get("person body", () =>
        [
            Standing(Mesh.Box(0.46f, 0.6f, 0.26f), null, Vector3.Zero),
            Standing(Mesh.Box(0.48f, 0.3f, 0.28f), Palette.HiVis, new Vector3(0, 0.25f, 0)),
            Standing(Mesh.Box(0.1f, 0.1f, 0.1f), Palette.Skin, new Vector3(0, 0.6f, 0)),
        ]), clothes);
        Limb(person, "Head", new Vector3(0, 1.72f, 0), Shapes.Get("person head", () =>
        [
            At(Mesh.Sphere(0.13f, 8, 10), Palette.Skin, Vector3.Zero),
            new MeshPart(Mesh.Sphere(0.135f, 8, 10), Palette.Hair) { Offset = new Vector3(0, 0.05f, -0.02f), Scale = new Vector3(1, 0.7f, 1) },
            At(Mesh.Box(0.26f, 0.06f, 0.3f), Palette.HiVis, new Vector3(0, 0.1f, 0.02f)),
        ]), Palette.Skin);
        var arm = Shapes.Get("person arm", () =>
        [
            At(Mesh.Box(0.13f, 0.55f, 0.13f), null, new Vector3(0, -0.28f, 0)),
            At(Mesh.Box(0.1f, 0.12f, 0.1f), Palette.Skin, new Vector3(0, -0.62f, 0)),
        ]);
        Limb(person, "ArmLeft", new Vector3(-0.31f, 1.5f, 0), arm, clothes);
        Limb(person, "ArmRight", new Vector3(0.31f, 1.5f, 0), arm, clothes);
        var leg = Shapes.Get("person leg", () =>
        [
            At(Mesh.Box(0.17f, 0.85f, 0.18f), null, new Vector3(0, -0.43f, 0)),
            At(Mesh.Box(0.17f, 0.1f, 0.28f), Palette.Rubber, new Vector3(0, -0.9f, 0.05f)),
        ]);
        Limb(person, "LegLeft", new Vector3(-0.12f, 0.95f, 0), leg, Palette.Trousers);
        Limb(person, "LegRight", new Vector3(0.12f, 0.95f, 0), leg, Palette.Trousers);
        return person;
    }

    private static void Limb(SceneObject person, string name, Vector3 joint, Mesh shape, Material material)
    {
        var limb = person.AddChild(name);
        limb.LocalPosition = joint;
        limb.Add(new MeshRenderer(shape, material));
    }
}
