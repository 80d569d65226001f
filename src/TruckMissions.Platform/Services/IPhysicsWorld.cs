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
}
