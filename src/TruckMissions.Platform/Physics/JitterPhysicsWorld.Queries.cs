/*
 * Casts a ray through the world's dynamic tree and maps the struck shape back to the scene's
 * collider and body through shapesById. The object to ignore reaches the cached filter through a
 * field, so one cast must end before another begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace TruckMissions.Platform.Physics;

public sealed partial class JitterPhysicsWorld
{
    private JitterBody? rayIgnores;
    private DynamicTree.RayCastFilterPre? rayFilter;

    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, SceneObject? ignore, out RayHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (world is null || length < 1e-9f || !(maxDistance > 0f))
            return false;
        // With a unit direction lambda is a distance: direction (0, 0, 4) towards a wall 10 m off
        // gives 10, not 2.5.
        var unit = direction / length;
        // An object without an entry of its own in bodiesByObject, or whose body is out of the
        // simulation, excludes nothing.
        rayIgnores = ignore is not null && bodiesByObject.TryGetValue(ignore, out var ignored) ? ignored.Body : null;
        rayFilter ??= Accepts;
        var found = world.DynamicTree.RayCast(origin, unit, maxDistance, rayFilter, null, out var proxy, out var normal, out var lambda);
        rayIgnores = null;
        if (!found || proxy is not RigidBodyShape shape || !shapesById.TryGetValue(shape.ShapeId, out var simulated))
            return false;
        Vector3 facing = normal;
        if (facing.LengthSquared() > 0f)
            facing = Vector3.Normalize(facing);
        var body = simulated.Owner.Component;
        hit = new RayHit(origin + unit * lambda, facing, lambda, simulated.Collider, body);
        return true;
    }

    private bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && shape.RigidBody != rayIgnores;
}
