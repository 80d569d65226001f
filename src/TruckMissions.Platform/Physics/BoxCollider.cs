using System.Numerics;
using Jitter2.Collision.Shapes;

namespace TruckMissions.Platform;

/// <summary>A box-shaped collider; its size is in the object's local units, before the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Full edge lengths along the object's local axes.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Extent(Size.X * scale.X), Extent(Size.Y * scale.Y), Extent(Size.Z * scale.Z));
}
