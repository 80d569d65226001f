using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Settings;

namespace TruckMissions.Tests.Settings;

public sealed class SettingsSaveFailureTests
{
    // /dev/full accepts the open and fails the write with "no space left on device", so the temporary
    // file breaks half-way through, exactly where a full disk would break it.
    [UnixFact]
    public void DiskFullWhileWritingTheTemporaryFile_LeavesTheOldFileIntact()
    {
        using var folder = new TempFolder();
        using (var store = new SettingsStore(folder.Path, Log.None))
            store.SetString("name", "old");
        var oldContent = File.ReadAllText(folder.SettingsFile);
        File.CreateSymbolicLink(folder.SettingsFile + ".tmp", "/dev/full");
        using var log = new CapturedLog();

        // Dispose makes the only save attempt: it stops the background saver first.
        using (var store = new SettingsStore(folder.Path, log.Log))
            store.SetString("name", new string('n', 100_000));

        Assert.Equal(oldContent, File.ReadAllText(folder.SettingsFile));
        Assert.Equal(["settings.json"], folder.Entries());
        Assert.Contains(folder.SettingsFile, Assert.Single(log.Lines("warning")), StringComparison.Ordinal);
    }

    // Tests run as root here, where a read-only folder would not refuse anything; a directory in the way
    // of the temporary file refuses the save just as reliably.
    [Fact]
    public void FailingSaves_KeepTheValueInMemory_WarnOnce_AndSucceedOnceTheFolderAcceptsWrites()
    {
        using var folder = new TempFolder();
        var obstacle = Directory.CreateDirectory(folder.SettingsFile + ".tmp");
        using var log = new CapturedLog();
        using var store = new SettingsStore(folder.Path, log.Log);

        store.SetInt("laps", 12);
        store.Flush();
        store.SetInt("laps", 13);
        store.Flush();

        Assert.Equal(13, store.GetInt("laps"));
        Assert.False(File.Exists(folder.SettingsFile));
        Assert.Single(log.Lines("warning"));

        obstacle.Delete();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (!File.Exists(folder.SettingsFile) && DateTime.UtcNow < deadline)
            Thread.Sleep(10);

        using var reopened = new SettingsStore(folder.Path, Log.None);
        Assert.Equal(13, reopened.GetInt("laps"));
        Assert.Single(log.Lines("warning"));
    }
}
