/*
 * Checks what SettingsStore does on opening when settings.json is unreadable, written by hand or
 * missing. Each test prepares a TempFolder, opens a store on it, then looks at the values read,
 * the log lines and the folder's entries. Unreadable files must be renamed and kept, while
 * readable ones must stay where they are. Disposing a store saves its pending writes, so tests
 * that check the disk afterwards close the store first.
 */
using System.Text.RegularExpressions;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Settings;

namespace TruckMissions.Tests.Settings;

public sealed partial class SettingsCorruptFileTests
{
    /// <summary>
    /// Some cases are valid JSON with the wrong content: 1.5 is no integer, and 4294967296 is 2^32,
    /// past int.MaxValue. One bad value condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("""{"ints":{"laps":12""")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"ints":null}""")]
    [InlineData("""{"ints":{"laps":"12"}}""")]
    [InlineData("""{"ints":{"laps":1.5}}""")]
    [InlineData("""{"ints":{"laps":4294967296}}""")]
    [InlineData("""{"floats":{"volume":"loud"}}""")]
    [InlineData("""{"strings":{"name":null}}""")]
    [InlineData("""{"strings":{"name":3}}""")]
    [InlineData("\u0000\u0001\u00ff garbage")]
    public void CorruptFile_IsMovedAside_AndTheStoreStartsWithDefaults(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.SettingsFile, content);
        using var log = new CapturedLog();

        using (var store = new SettingsStore(folder.Path, log.Log))
        {
            Assert.Equal(-1, store.GetInt("laps", -1));
            // A single entry means the file was renamed, not copied, and that no new settings.json
            // has been written yet.
            var corrupt = Assert.Single(folder.Entries());
            Assert.Matches(CorruptName(), corrupt);
            Assert.Equal(content, File.ReadAllText(Path.Combine(folder.Path, corrupt)));
            Assert.Contains(corrupt, Assert.Single(log.Lines("warning")), StringComparison.Ordinal);

            store.SetInt("laps", 3);
        }

        // The value set above was saved on Dispose, so a store that began with a corrupt file can
        // still save.
        using var reopened = new SettingsStore(folder.Path, Log.None);
        Assert.Equal(3, reopened.GetInt("laps"));
    }

    [Fact]
    public void TwoCorruptFiles_InOneSecond_AreBothKept()
    {
        using var folder = new TempFolder();
        // Each store is closed without a write, so the second file is put where the first has
        // already been moved away.
        foreach (var content in (string[])["first {", "second {"])
        {
            File.WriteAllText(folder.SettingsFile, content);
            new SettingsStore(folder.Path, Log.None).Dispose();
        }

        // Sorting by content makes the order predictable without relying on the names the kept
        // files were given.
        var kept = folder.Entries().Select(name => File.ReadAllText(Path.Combine(folder.Path, name))).Order(StringComparer.Ordinal);

        Assert.Equal(["first {", "second {"], kept);
    }

    /// <summary>
    /// Section order does not matter, 5E-1 reads as 0.5, and an unknown section is ignored instead
    /// of making the file corrupt.
    /// </summary>
    [Theory]
    [InlineData("""{"ints":{"laps":12},"floats":{"volume":0.5},"strings":{"name":"Ada"}}""")]
    [InlineData("""{"strings":{"name":"Ada"},"ints":{"laps":12},"floats":{"volume":5E-1}}""")]
    [InlineData("""{"ints":{"laps":12},"floats":{"volume":0.5},"strings":{"name":"Ada"},"from_a_later_version":{}}""")]
    public void HandWrittenFile_Loads(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.SettingsFile, content);

        using var store = new SettingsStore(folder.Path, Log.None);

        Assert.Equal((12, 0.5f, "Ada"), (store.GetInt("laps"), store.GetFloat("volume"), store.GetString("name")));
        Assert.Equal(["settings.json"], folder.Entries());
    }

    [Fact]
    public void MissingFile_GivesDefaults_SaysWhereSettingsLive_AndCreatesNothingUntilAWrite()
    {
        using var folder = new TempFolder();
        using var log = new CapturedLog();

        using (var store = new SettingsStore(folder.Path, log.Log))
            Assert.Equal(5, store.GetInt("laps", 5));

        Assert.Contains(folder.SettingsFile, Assert.Single(log.Lines("info")), StringComparison.Ordinal);
        Assert.Empty(log.Lines("warning"));
        Assert.Empty(folder.Entries());
    }

    /// <summary>
    /// The time stamp stops at whole seconds, which is why two corrupt files in one second need a
    /// test of their own.
    /// </summary>
    [GeneratedRegex(@"^settings\.json\.corrupt-\d{8}T\d{6}Z$")]
    private static partial Regex CorruptName();
}
