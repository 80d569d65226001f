using System.Numerics;

namespace TruckMissions.Platform;

/// <summary>
/// The shape an object occupies in the physics world. A trigger collider is a volume that
/// reports bodies entering and leaving it instead of stopping them.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A volume that reports entries and exits and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape's centre from the object's origin, in the object's local axes.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The tag of the collider's object, by which volumes and contacts are told apart.</summary>
    public string Tag => Object.Tag;
}
