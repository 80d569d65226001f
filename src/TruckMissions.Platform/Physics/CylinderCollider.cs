using System.Numerics;
using Jitter2.Collision.Shapes;

namespace TruckMissions.Platform;

/// <summary>A cylinder standing along the object's local Y axis, as for a bollard, a tank or a tree trunk.</summary>
public sealed class CylinderCollider : Collider
{
    /// <summary>In the object's local units, before its scale; the larger of the X and Z scales applies.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>In the object's local units, before its scale.</summary>
    public float Height { get; set; } = 2f;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new CylinderShape(Extent(Height * scale.Y), Extent(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z))));
}
