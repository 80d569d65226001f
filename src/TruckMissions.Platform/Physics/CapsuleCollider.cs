using System.Numerics;
using Jitter2.Collision.Shapes;

namespace TruckMissions.Platform;

/// <summary>A capsule standing along the object's local Y axis, as for a pole or a person.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>In the object's local units, before its scale; the larger of the X and Z scales applies.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>End to end, caps included, in the object's local units before its scale.</summary>
    public float Height { get; set; } = 2f;

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var radius = Extent(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
        var height = Extent(Height * scale.Y);
        return new CapsuleShape(radius, MathF.Max(0f, height - 2f * radius));
    }
}
