namespace TruckMissions.Platform.Physics;

/// <summary>A contact found during a step, handed to the scene once the step is over.</summary>
internal readonly record struct PendingContact(ContactKind Kind, SimulatedShape Body, SimulatedShape? Other, TriggerVolume? Volume);
