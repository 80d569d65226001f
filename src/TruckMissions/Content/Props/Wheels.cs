using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// Wheels as their own objects, centred on the hub with the axle along X, so the game can spin them
/// about X and steer them about Y without undoing a built-in turn.
/// </summary>
public static class Wheels
{
    public static CompositeMesh Shape(float radius, float width) => Shapes.Get($"wheel {radius} {width}", () =>
    [
        Turned(Mesh.Cylinder(radius, width, 14), Palette.Rubber, Vector3.Zero, AlongX),
        Turned(Mesh.Cylinder(radius * 0.6f, width + 0.04f, 8), Palette.Chrome, Vector3.Zero, AlongX),
        Turned(Mesh.Box(radius * 1.3f, 0.08f, width + 0.06f), Palette.SteelDark, Vector3.Zero, AlongX),
    ]);

    public static SceneObject Add(SceneObject parent, string name, Vector3 hub, float radius, float width)
    {
        var wheel = parent.AddChild(name);
        wheel.LocalPosition = hub;
        wheel.Add(new MeshRenderer(Shape(radius, width), Palette.Rubber));
        return wheel;
    }
}
