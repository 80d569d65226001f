namespace TruckMissions.Platform;

/// <summary>A behaviour asked an object for a component the scene did not give it.</summary>
public sealed class MissingComponentException(SceneObject owner, Type kind)
    : InvalidOperationException($"{owner.Path} has no {kind.Name}");
