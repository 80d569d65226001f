/*
 * Checks that settings reach the disk and come back unchanged, within one process and across two.
 * The simpler tests write through one SettingsStore, dispose it to force the save, and read
 * through a second store or a JSON parser. The others start SettingsProbeProcess, either to read a
 * finished file or to write a value and then exit, be signalled or be killed. A store is opened on
 * the folder only after the earlier writer has ended.
 */
using System.Text.Json;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Settings;

namespace TruckMissions.Tests.Settings;

public sealed class SettingsPersistenceTests
{
    /// <summary>
    /// These values are easily lost in text: NaN and the infinities have no JSON number form, and
    /// -0f can come back as plain zero.
    /// </summary>
    public static TheoryData<float> AwkwardFloats() =>
    [
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 16777215f, 1.17549435E-38f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    [Theory]
    [MemberData(nameof(AwkwardFloats))]
    public void Floats_SurviveTheFileBitForBit(float value)
    {
        using var folder = new TempFolder();
        using (var store = new SettingsStore(folder.Path, Log.None))
            store.SetFloat("f", value);

        using var reopened = new SettingsStore(folder.Path, Log.None);

        // Comparing bits tells -0f from 0f, which == treats as equal. The default of 42 would
        // expose a value that was never saved.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("f", 42f)));
    }

    [Fact]
    public void File_IsTypedJson_WithOneObjectPerKind()
    {
        using var folder = new TempFolder();
        using (var store = new SettingsStore(folder.Path, Log.None))
        {
            store.SetInt("screen.width", 1920);
            store.SetFloat("audio.master", 0.8f);
            // The quotes and the line break must be escaped in JSON, and the ë tests the encoding.
            store.SetString("player.name", "Zoë \"the hauler\"\n");
        }

        using var json = JsonDocument.Parse(File.ReadAllText(folder.SettingsFile));

        Assert.Equal(1920, json.RootElement.GetProperty("ints").GetProperty("screen.width").GetInt32());
        Assert.Equal(0.8f, json.RootElement.GetProperty("floats").GetProperty("audio.master").GetSingle());
        Assert.Equal("Zoë \"the hauler\"\n", json.RootElement.GetProperty("strings").GetProperty("player.name").GetString());
    }

    [Fact]
    public void Values_SavedByOneProcess_AreReadByAnother()
    {
        using var folder = new TempFolder();
        using (var store = new SettingsStore(folder.Path, Log.None))
        {
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            store.SetFloat("third", 1f / 3f);
            store.SetString("name", "Zoë — ünïcödé");
            // The same key is written as an int and then as a string. The string replaces the int,
            // so the probe must read int:changed as the default 0.
            store.SetInt("changed", 1);
            store.SetString("changed", "to a string");
        }

        var (exitCode, output) = SettingsProbeProcess.Run(
            "read", folder.Path, "int:min", "int:max", "float:third", "string:name", "string:changed", "int:changed", "int:absent");

        Assert.Equal(0, exitCode);
        // Floats are compared as the hex of their bits, so no rounding in the printing can hide a
        // difference; 1/3 gives 0x3EAAAAAB.
        Assert.Equal(
            [
                $"int:min={int.MinValue}",
                $"int:max={int.MaxValue}",
                $"float:third=0x{BitConverter.SingleToInt32Bits(1f / 3f):X8}",
                "string:name=Zoë — ünïcödé",
                "string:changed=to a string",
                "int:changed=0",
                "int:absent=0",
            ],
            output);
        // A leftover temporary file would show up here as a second entry.
        Assert.Equal(["settings.json"], folder.Entries());
    }

    public static TheoryData<string, int> WaysOut()
    {
        var ways = new TheoryData<string, int> { { "exit", 0 } };
        if (!OperatingSystem.IsWindows())
        {
            // The shell's convention, 128 + signal number, shows the signal still ended the process.
            ways.Add("sigterm", 128 + 15);
            ways.Add("sigint", 128 + 2);
            ways.Add("sighup", 128 + 1);
        }
        return ways;
    }

    // The probe leaves right after the write, long before the background save would run, so only the
    // exit handlers can have put the value on disk.
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Write_IsSavedOnTheWayOut_AndTheProcessStillEnds(string wayOut, int expectedExitCode)
    {
        using var folder = new TempFolder();

        // Run returns only once the probe has ended, so nothing is still writing when the store
        // below opens the folder.
        var (exitCode, _) = SettingsProbeProcess.Run("write", folder.Path, "laps", "12", wayOut);

        Assert.Equal(expectedExitCode, exitCode);
        using var store = new SettingsStore(folder.Path, Log.None);
        Assert.Equal(12, store.GetInt("laps"));
    }

    [Fact]
    public void Write_HalfASecondBeforeAKill_IsOnDisk()
    {
        using var folder = new TempFolder();
        // With "hang" the probe stays alive after its write, so no exit handler runs and the
        // background save has to do the work.
        using var probe = SettingsProbeProcess.Start("write", folder.Path, "laps", "12", "hang");
        // Waiting for this line keeps the probe's start-up time out of the half second, which then
        // counts from the write.
        probe.WaitFor("written");

        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        probe.Kill();

        using var store = new SettingsStore(folder.Path, Log.None);
        Assert.Equal(12, store.GetInt("laps"));
        Assert.Equal(["settings.json"], folder.Entries());
    }
}
