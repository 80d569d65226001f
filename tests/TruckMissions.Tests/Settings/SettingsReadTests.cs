/*
 * Checks how SettingsStore answers reads, notifies its observer and behaves after Dispose, using
 * in-memory stores so that no file is involved. The main theory packs a series of writes into a
 * string, replays them on one key and reads that key back as a chosen kind. A key holds one value
 * of one kind, so reading it as another kind gives the caller's default. RecordingObserver
 * collects notifications for comparison with an expected list.
 */
using System.Globalization;
using TruckMissions.Platform.Settings;

namespace TruckMissions.Tests.Settings;

public sealed class SettingsReadTests
{
    /// <summary>
    /// The defaults differ from each other, from the stored values and from 0 and empty, so a
    /// failed read shows which default came back.
    /// </summary>
    private const int IntDefault = -1;
    private const float FloatDefault = -1.5f;
    private const string StringDefault = "default";

    // Writes are applied in order to key "k"; the read is then of the given kind, with the defaults above.
    [Theory]
    [InlineData("", "int", "-1")]
    [InlineData("", "float", "-1.5")]
    [InlineData("", "string", "default")]
    [InlineData("int:7", "int", "7")]
    [InlineData("int:7", "float", "-1.5")]
    [InlineData("int:7", "string", "default")]
    [InlineData("float:0.25", "float", "0.25")]
    [InlineData("float:0.25", "int", "-1")]
    [InlineData("float:0.25", "string", "default")]
    [InlineData("string:7", "string", "7")]
    [InlineData("string:7", "int", "-1")]
    [InlineData("string:7", "float", "-1.5")]
    [InlineData("string:", "string", "")]
    [InlineData("int:7 float:2", "int", "-1")]
    [InlineData("int:7 float:2", "float", "2")]
    [InlineData("float:2 string:x int:0", "int", "0")]
    [InlineData("float:2 string:x int:0", "string", "default")]
    public void Read_YieldsTheStoredValueOnlyForTheKindLastWritten(string writes, string readKind, string expected)
    {
        using var store = SettingsStore.InMemory();
        // Writes are separated by spaces, so a value cannot contain one. An empty list writes
        // nothing and tests an absent key.
        foreach (var write in writes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The value is what follows the first colon: "float:0.25" gives 0.25, and "string:"
            // gives an empty string, which must be read back as stored and not replaced by the
            // default.
            var value = write[(write.IndexOf(':') + 1)..];
            switch (write[..write.IndexOf(':')])
            {
                case "int":
                    store.SetInt("k", int.Parse(value, CultureInfo.InvariantCulture));
                    break;
                case "float":
                    store.SetFloat("k", float.Parse(value, CultureInfo.InvariantCulture));
                    break;
                default:
                    store.SetString("k", value);
                    break;
            }
        }

        // The invariant culture keeps the text the same on every machine; elsewhere -1.5 could
        // print as -1,5.
        var read = readKind switch
        {
            "int" => store.GetInt("k", IntDefault).ToString(CultureInfo.InvariantCulture),
            "float" => store.GetFloat("k", FloatDefault).ToString(CultureInfo.InvariantCulture),
            _ => store.GetString("k", StringDefault),
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void Read_WithoutAnExplicitDefault_YieldsZeroZeroAndEmpty()
    {
        using var store = SettingsStore.InMemory();

        Assert.Equal((0, 0f, ""), (store.GetInt("absent"), store.GetFloat("absent"), store.GetString("absent")));
    }

    [Fact]
    public void Observer_IsToldOfEveryWrite_IncludingUnchangedValues()
    {
        using var store = SettingsStore.InMemory();
        var observer = new RecordingObserver();
        // The observer must be attached before the first write, since the expected list starts
        // with that one.
        store.Observer = observer;

        store.SetInt("volume", 3);
        store.SetInt("volume", 3);
        store.SetFloat("volume", 0.5f);
        store.SetString("name", "Ada");
        store.SetString("name", "Ada");

        // Five writes give five entries in call order, repeats included. The slots that do not
        // belong to the written kind hold 0, 0f or null, and volume is reported as Float once it
        // has changed kind.
        Assert.Equal(
            [
                ("volume", SettingKind.Int, 3, 0f, null),
                ("volume", SettingKind.Int, 3, 0f, null),
                ("volume", SettingKind.Float, 0, 0.5f, null),
                ("name", SettingKind.String, 0, 0f, "Ada"),
                ("name", SettingKind.String, 0, 0f, "Ada"),
            ],
            observer.Writes);
    }

    [Fact]
    public void Write_AfterDispose_Throws()
    {
        // The test disposes the store itself, as the write has to come afterwards.
        var store = SettingsStore.InMemory();
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.SetInt("k", 1));
    }

    private sealed class RecordingObserver : ISettingsObserver
    {
        /// <summary>
        /// Tuples compare by value, so the whole list can be checked with one Assert.Equal.
        /// </summary>
        public List<(string, SettingKind, int, float, string?)> Writes { get; } = [];

        public void OnWritten(string key, SettingKind kind, int intValue, float floatValue, string? stringValue) =>
            Writes.Add((key, kind, intValue, floatValue, stringValue));
    }
}
