/*
 * Plays the sample scene headless with a timed script and checks the trace, which holds one JSON
 * object a line. Run is the shared path: it writes the script, builds the options from a command
 * line, plays the session until the script quits, and parses the trace once the session is
 * disposed. The last test covers the command-line parser alone and starts no session.
 */
using System.Text.Json;
using TruckMissions.Desktop;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Host;

public sealed class HeadlessRunTests
{
    /// <summary>
    /// The click at 2.5 names a button the scene does not have, so that the trace shows how a
    /// failing action is reported.
    /// </summary>
    private const string Script = """
        # stop the lamp blinking for a second, then let it go on
        1.0 call Blinker.Toggle
        2.0 call Blinker.Toggle
        2.5 click NoSuchButton
        3.0 quit
        """;

    /// <summary>
    /// The trace name is a parameter so that two runs can share a folder without overwriting each
    /// other's trace.
    /// </summary>
    private static List<JsonElement> Run(TempFolder folder, string traceName)
    {
        File.WriteAllText(folder.File("run.script"), Script);
        var options = CommandLine.Parse(["--headless", "--scene", "SAMPLE", "--script", folder.File("run.script"),
            "--trace", folder.File(traceName), "--settings-dir", folder.Path])!;
        using (var session = new GameSession(options, null))
        {
            var beforeFrame = session.Start(null);
            // No --until is given, so the script's quit at 3.0 ends the run. The step is fixed,
            // which keeps event times independent of the machine's speed.
            new HeadlessHost(session.Engine, 1.0 / 60, options.Until, beforeFrame).Run();
        }
        return File.ReadAllLines(folder.File(traceName)).Select(l => JsonDocument.Parse(l).RootElement).ToList();
    }

    [Fact]
    public void A_scripted_run_traces_scene_sequences_and_shown_state_at_their_times()
    {
        using var folder = new TempFolder();
        var events = Run(folder, "trace.jsonl");

        Assert.Equal(("scene-loaded", "sample"), (events[0].GetProperty("event").GetString(), events[0].GetProperty("name").GetString()));
        var lamp = events.Where(e => e.GetProperty("event").GetString() is "shown" or "hidden").ToList();
        // Nothing but the lamp is shown or hidden, so the checks below can use these events
        // without filtering by object.
        Assert.All(lamp, e => Assert.Equal(["Lamp"], e.GetProperty("fields").EnumerateArray().Select(f => f.GetString())));
        // The lamp is shown at start, so the first change is its hiding half a second in.
        var changes = lamp.Select(e => (e.GetProperty("event").GetString(), e.GetProperty("t").GetDouble())).ToList();
        Assert.Equal([("hidden", 0.5), ("shown", 1.0)], changes.Take(2));
        // Stopped at 1.0 s (after the frame's own step showed it), restarted at 2.0 s.
        Assert.DoesNotContain(changes, c => c.Item2 > 1.0 && c.Item2 < 2.0);
        var sequences = events.Where(e => e.GetProperty("event").GetString() == "sequence")
            .Select(e => (e.GetProperty("name").GetString(), e.GetProperty("action").GetString(), e.GetProperty("u").GetDouble())).ToList();
        // The start at 0.0 comes from the scene itself; the first Toggle stops the sequence and
        // the second starts it again.
        Assert.Equal([("blink", "started", 0.0), ("blink", "stopped", 1.0), ("blink", "started", 2.0)], sequences);
        var problem = Assert.Single(events, e => e.GetProperty("event").GetString() == "script-error");
        Assert.Equal(2.5, problem.GetProperty("u").GetDouble());
        // The failed click did not end the run: the last event still falls at 3.0, compared to two
        // decimals.
        Assert.Equal(3.0, events[^1].GetProperty("u").GetDouble(), 2);
        Assert.All(events, e => Assert.Equal("sample", e.GetProperty("scene").GetString()));
    }

    [Fact]
    public void The_same_run_twice_writes_the_same_trace()
    {
        using var folder = new TempFolder();
        Run(folder, "first.jsonl");
        Run(folder, "second.jsonl");
        // Comparing bytes also covers event order and number format, so a clock time or an
        // unseeded random value in the trace would fail here.
        Assert.Equal(File.ReadAllBytes(folder.File("first.jsonl")), File.ReadAllBytes(folder.File("second.jsonl")));
    }

    /// <summary>
    /// Level 11 and step 0 lie just outside their ranges. The last two rows use options that are
    /// accepted in other combinations but not in these.
    /// </summary>
    [Theory]
    [InlineData("--level 11", "--level takes a whole number from 1 to 10, not 11")]
    [InlineData("--step 0", "--step takes a number of seconds above 0, not 0")]
    [InlineData("--until", "--until needs a value")]
    [InlineData("--bogus", "unknown option --bogus")]
    [InlineData("--screenshot a.png", "--screenshot needs --until")]
    [InlineData("--scene x --level 2", "--scene and --level cannot be used together")]
    public void A_bad_command_line_is_refused_with_a_one_line_reason(string args, string reason)
    {
        var e = Assert.Throws<UsageException>(() => CommandLine.Parse(args.Split(' ')));
        Assert.Equal(reason, e.Message);
    }
}
