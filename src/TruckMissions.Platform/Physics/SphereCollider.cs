using System.Numerics;
using Jitter2.Collision.Shapes;

namespace TruckMissions.Platform;

/// <summary>A ball; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>In the object's local units, before its scale.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(Extent(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)))));
}
