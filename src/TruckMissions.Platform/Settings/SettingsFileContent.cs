namespace TruckMissions.Platform.Settings;

/// <summary>The settings file's shape: one JSON object per kind, so a hand edit cannot blur an int into a float.</summary>
internal sealed class SettingsFileContent
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];
}
