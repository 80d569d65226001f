using System.Numerics;

namespace TruckMissions.Platform;

/// <summary>Where a ray met a solid collider.</summary>
/// <param name="Point">The hit point in world space.</param>
/// <param name="Normal">The surface normal at the hit, of unit length, facing the ray.</param>
/// <param name="Distance">Metres from the ray's origin to the hit.</param>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Body">The rigid body the collider belongs to, or null for a static collider.</param>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider, RigidBody? Body);
