using System.Numerics;
using Jitter2.Collision.Shapes;
using TruckMissions.Platform.Physics;

namespace TruckMissions.Platform;

/// <summary>
/// The shape an object occupies in the physics world. A trigger collider is a volume that
/// reports bodies entering and leaving it instead of stopping them. A collider belongs to the body
/// of the nearest object, itself or a parent, that has a <see cref="RigidBody"/>; with none, it is
/// static. It takes part in the simulation only while live; its shape is read as it joins, so a
/// change to its size or centre applies once it is switched off and on again.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A volume that reports entries and exits and stops nothing; read when the collider joins the simulation.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape's centre from the object's origin, in the object's local axes and units.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The tag of the collider's object, by which volumes and contacts are told apart.</summary>
    public string Tag => Object.Tag;

    /// <summary>The shape centred on the object's origin, at the object's scale relative to its body.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    protected override void OnLoaded() => JitterPhysicsWorld.Arrived(this);

    /// <summary>Keeps a shape from collapsing when its object is scaled to nothing.</summary>
    private protected static float Extent(float value) => MathF.Max(MathF.Abs(value), 1e-3f);
}
