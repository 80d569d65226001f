namespace TruckMissions.Tests.Support;

/// <summary>
/// Tests that set or read the process-wide selected level run here, on their own, so no other
/// test changes it under them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SelectedLevelCollection
{
    public const string Name = "selected level";
}
