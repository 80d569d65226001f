namespace TruckMissions.Tests.Settings;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "truckmissions-tests", Guid.NewGuid().ToString("N"));

    public string SettingsFile => System.IO.Path.Combine(Path, "settings.json");

    /// <summary>The names of the entries in the folder, sorted, to show what a save left behind.</summary>
    public string[] Entries() =>
        Directory.EnumerateFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
