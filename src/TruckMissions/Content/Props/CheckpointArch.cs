using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// An arch across the road that marks a checkpoint, spanning <c>width</c> metres along its local X.
/// Child 0 ("Waiting", glowing amber) is shown until the truck passes; child 1 ("Passed", glowing
/// green) is hidden until then. The root is a trigger volume with the given tag, filling the road
/// under the arch.
/// </summary>
public static class CheckpointArch
{
    public static SceneObject Build(string name, float width, string tag = "CheckPoint")
    {
        var arch = new SceneObject(name, tag);
        arch.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 4f, 3f), Center = new Vector3(0, 2f, 0) });
        arch.AddChild("Waiting").Add(new MeshRenderer(Shape(width, Palette.CheckpointGlow), Palette.SteelDark));
        var passed = arch.AddChild("Passed");
        passed.Add(new MeshRenderer(Shape(width, Palette.CheckpointDone), Palette.SteelDark));
        passed.Hide();
        return arch;
    }

    private static CompositeMesh Shape(float width, Material glow) => Shapes.Get($"checkpoint {width} {glow.Name}", () =>
    [
        Standing(Mesh.Box(0.5f, 5.5f, 0.5f), null, new Vector3(width / 2 + 0.3f, 0, 0)),
        Standing(Mesh.Box(0.5f, 5.5f, 0.5f), null, new Vector3(-width / 2 - 0.3f, 0, 0)),
        Standing(Mesh.Box(width + 1.1f, 1.1f, 0.4f), null, new Vector3(0, 5.5f, 0)),
        Standing(Mesh.Box(width + 0.6f, 0.7f, 0.5f), glow, new Vector3(0, 5.7f, 0)),
        Standing(Mesh.Box(0.55f, 4.2f, 0.2f), glow, new Vector3(width / 2 + 0.3f, 0.8f, 0)),
        Standing(Mesh.Box(0.55f, 4.2f, 0.2f), glow, new Vector3(-width / 2 - 0.3f, 0.8f, 0)),
    ]);
}
