namespace TruckMissions.Tests.Support;

/// <summary>
/// Tests that set the process-wide selected level run alone, so no other test changes it under them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SelectedLevelCollection
{
    public const string Name = "Selected level";
}
