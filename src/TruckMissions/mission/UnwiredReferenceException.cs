namespace TruckMissions.Mission;

/// <summary>A scene reference the truck's mission behaviour needs was left empty by the scene.</summary>
public sealed class UnwiredReferenceException(string field)
    : InvalidOperationException($"{field} is not wired in the scene");
