using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Support;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// Light props the truck can knock over, which stand back where they were three seconds later:
/// traffic cones, oil drums and crates. Each is a body of its own, so it is drawn apart from the
/// merged scenery. Each reaches up past the bottom of the truck's body, 0.8 m, so the truck strikes
/// it rather than passing over it on its wheels, and stays under the traffic's look-ahead at 1 m.
/// </summary>
public static class LooseProps
{
    private const float ConeHeight = 0.95f;
    private const float DrumHeight = 0.95f;
    private const float CrateSize = 0.9f;

    private static readonly CompositeMesh ConeShape = Mesh.Composite(
        Standing(Mesh.Box(0.5f, 0.04f, 0.5f), Palette.Rubber, new Vector3(0, -ConeHeight / 2, 0)),
        At(Mesh.Cone(0.22f, ConeHeight, 10), Palette.ContainerOrange, Vector3.Zero),
        At(Mesh.Cylinder(0.1f, 0.12f, 10), Palette.SafetyWhite, new Vector3(0, 0.12f, 0)));

    private static readonly CompositeMesh DrumShape = Mesh.Composite(
        At(Mesh.Cylinder(0.3f, DrumHeight, 12), Palette.ContainerBlue, Vector3.Zero),
        At(Mesh.Cylinder(0.31f, 0.05f, 12), Palette.SteelDark, new Vector3(0, 0.15f, 0)),
        At(Mesh.Cylinder(0.31f, 0.05f, 12), Palette.SteelDark, new Vector3(0, -0.15f, 0)));

    private static readonly CompositeMesh CrateShape = Mesh.Composite(
        At(Mesh.Box(CrateSize, CrateSize, CrateSize), Palette.Wood, Vector3.Zero),
        At(Mesh.Box(CrateSize + 0.02f, 0.1f, CrateSize + 0.02f), Palette.LogEnd, new Vector3(0, 0.28f, 0)),
        At(Mesh.Box(CrateSize + 0.02f, 0.1f, CrateSize + 0.02f), Palette.LogEnd, new Vector3(0, -0.28f, 0)));

    public static SceneObject Cone(SceneObject parent, Vector3 foot) =>
        Loose(parent, "Cone", ConeShape, foot + new Vector3(0, ConeHeight / 2, 0), 0, new CylinderCollider { Radius = 0.2f, Height = ConeHeight }, 4f);

    public static SceneObject Drum(SceneObject parent, Vector3 foot) =>
        Loose(parent, "Drum", DrumShape, foot + new Vector3(0, DrumHeight / 2, 0), 0, new CylinderCollider { Radius = 0.3f, Height = DrumHeight }, 60f);

    public static SceneObject Crate(SceneObject parent, Vector3 foot, float heading) =>
        Loose(parent, "Crate", CrateShape, foot + new Vector3(0, CrateSize / 2, 0), heading, new BoxCollider { Size = new Vector3(CrateSize) }, 50f);

    private static SceneObject Loose(SceneObject parent, string name, Mesh shape, Vector3 centre, float heading, Collider collider, float mass)
    {
        var prop = parent.AddChild(name, "Prop");
        prop.LocalPosition = centre;
        prop.LocalRotation = Heading(heading);
        prop.Add(new MeshRenderer(shape, Palette.Wood));
        prop.Add(collider);
        prop.Add(new RigidBody { Mass = mass, Friction = 0.7f, AngularDrag = 0.5f });
        prop.Add(new RestorePositionOnCollision());
        return prop;
    }
}
