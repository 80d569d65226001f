using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.World;

/// <summary>A building's shape, standing on its origin with its front facing +Z, and the box it fills for collisions.</summary>
public sealed record BuildingShape(CompositeMesh Mesh, Vector3 Footprint);
