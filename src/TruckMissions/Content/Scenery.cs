using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content;

/// <summary>
/// Placing shapes in the world. Headings are degrees about the vertical axis: 0 faces +Z, 90 faces +X.
/// Everything placed here is static scenery, so the window merges it by material.
/// </summary>
public static class Scenery
{
    public static Quaternion Heading(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    /// <summary>Unit vector on the ground a heading points along.</summary>
    public static Vector3 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    /// <summary>The heading of a direction on the ground, in degrees from 0 to 360.</summary>
    public static float HeadingOf(Vector3 direction)
    {
        var degrees = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        return degrees < 0 ? degrees + 360f : degrees;
    }

    /// <summary>A static shape centred on <paramref name="position"/>.</summary>
    public static SceneObject Put(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, float heading = 0)
    {
        var item = parent.AddChild(name);
        item.LocalPosition = position;
        if (heading != 0)
            item.LocalRotation = Heading(heading);
        item.Add(new MeshRenderer(mesh, material) { IsStatic = true });
        return item;
    }

    /// <summary>A static box standing on the ground point <paramref name="foot"/>, solid when asked.</summary>
    public static SceneObject Block(SceneObject parent, string name, Vector3 size, Material material, Vector3 foot, float heading = 0, bool solid = false)
    {
        var item = Put(parent, name, Mesh.Box(size), material, foot + new Vector3(0, size.Y / 2, 0), heading);
        if (solid)
            item.Add(new BoxCollider { Size = size });
        return item;
    }

    /// <summary>
    /// A static shape whose origin stands on <paramref name="foot"/>, with a static wall of the given
    /// size rising from the foot, so trucks stop at buildings, tanks and piles.
    /// </summary>
    public static SceneObject Solid(SceneObject parent, string name, Mesh mesh, Material material, Vector3 foot, float heading, Vector3 footprint)
    {
        var item = Put(parent, name, mesh, material, foot, heading);
        item.Add(new BoxCollider { Size = footprint, Center = new Vector3(0, footprint.Y / 2, 0) });
        return item;
    }

    /// <summary>A part of a composite whose shape stands on <paramref name="foot"/> rather than being centred on it.</summary>
    public static MeshPart Standing(BoxMesh box, Material? material, Vector3 foot) =>
        new(box, material) { Offset = foot + new Vector3(0, box.Size.Y / 2, 0) };

    public static MeshPart At(Mesh shape, Material? material, Vector3 offset) => new(shape, material) { Offset = offset };

    public static MeshPart Turned(Mesh shape, Material? material, Vector3 offset, Quaternion rotation) =>
        new(shape, material) { Offset = offset, Rotation = rotation };

    /// <summary>
    /// A flat upright panel, <paramref name="across"/> wide and <paramref name="high"/> tall, facing
    /// along +X, -X, +Z or -Z: a window or a sign seen only from the front, at a sixth of a box's vertices.
    /// </summary>
    public static MeshPart Panel(float across, float high, Material? material, Vector3 offset, Vector3 facing)
    {
        var quarter = MathF.PI / 2;
        if (MathF.Abs(facing.X) > MathF.Abs(facing.Z))
            return new MeshPart(Mesh.Plane(high, across), material) { Offset = offset, Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, facing.X > 0 ? -quarter : quarter) };
        return new MeshPart(Mesh.Plane(across, high), material) { Offset = offset, Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, facing.Z > 0 ? quarter : -quarter) };
    }

    /// <summary>Turns an upright cylinder to lie along X.</summary>
    public static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

    /// <summary>Turns an upright cylinder to lie along Z.</summary>
    public static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    /// <summary>Marks every renderer under <paramref name="root"/> static, for props placed as fixed scenery.</summary>
    public static SceneObject MarkStatic(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is MeshRenderer renderer)
                renderer.IsStatic = true;
        }
        foreach (var child in root.Children)
            MarkStatic(child);
        return root;
    }
}
