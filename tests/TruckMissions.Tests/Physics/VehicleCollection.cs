namespace TruckMissions.Tests.Physics;

/// <summary>
/// Tests that drive vehicles run one after another: the steering mode is process-wide, and the
/// test that changes it must not change it under another test's truck.
/// </summary>
[CollectionDefinition(Name)]
public sealed class VehicleCollection
{
    public const string Name = "Vehicles";
}
