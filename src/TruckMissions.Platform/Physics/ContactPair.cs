namespace TruckMissions.Platform.Physics;

/// <summary>
/// Two bodies touching through one or more pairs of shapes. A touch that pauses for a few steps
/// is still the same contact, so a truck grinding along a wall reports it once.
/// </summary>
internal sealed class ContactPair
{
    public SimulatedShape First { get; set; } = null!;

    public SimulatedShape Second { get; set; } = null!;

    /// <summary>Pairs of shapes now in contact.</summary>
    public int Touching { get; set; }

    /// <summary>Steps since the last pair of shapes came apart.</summary>
    public int StepsApart { get; set; }
}
