using System.Numerics;

namespace TruckMissions.Platform.Services;

/// <summary>The physics simulation that moves bodies and reports contacts to the scene.</summary>
public interface IPhysicsWorld
{
    /// <summary>Builds bodies for every collider and rigid body of a scene that has just been built.</summary>
    void SceneLoaded(Scene scene);

    /// <summary>Drops every body of a scene that is being left.</summary>
    void SceneLeft(Scene scene);

    /// <summary>Advances the simulation by one fixed step of scaled game time and reports the contacts.</summary>
    void Step(Scene scene, double seconds);

    /// <summary>Removes the bodies of an object that has been destroyed; it reports nothing further.</summary>
    void ObjectDestroyed(SceneObject target);

    /// <summary>
    /// Casts a ray through the solid colliders in the simulation; trigger volumes are not hit.
    /// </summary>
    /// <param name="origin">Start of the ray in world space, in metres.</param>
    /// <param name="direction">Direction of the ray; it need not be of unit length.</param>
    /// <param name="maxDistance">Metres along the ray beyond which nothing counts.</param>
    /// <param name="ignore">An object whose own body the ray passes through, such as the vehicle casting it; or null.</param>
    /// <param name="hit">The nearest hit, when there is one.</param>
    bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, SceneObject? ignore, out RayHit hit);
}
