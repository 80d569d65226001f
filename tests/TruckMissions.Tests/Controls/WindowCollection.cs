namespace TruckMissions.Tests.Controls;

/// <summary>
/// Tests that open a raylib window and change the process-wide steering mode run alone, after the
/// parallel ones: raylib has one window per process, and the mode is shared by every truck.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window, alone";
}
