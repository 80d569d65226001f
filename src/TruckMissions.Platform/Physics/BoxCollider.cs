using System.Numerics;

namespace TruckMissions.Platform;

/// <summary>A box-shaped collider; its size is in the object's local units, before the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}
