/*
 * Plays whole levels headless through autoplay and judges them by what they leave behind: saved
 * settings, the trace, problem lines in the log and what the end camera saw. Run builds a session
 * from command-line options, drives it until the game quits or the time limit is reached, and
 * gathers the results in an AutoplayRun. The tests then query that record, mostly through the tags
 * of the volumes the truck entered.
 */
using System.Numerics;
using System.Text.Json;
using TruckMissions.Desktop;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Host;

/// <summary>Headless runs that play the game by themselves, set up from the command line as the executable sets them up.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class AutoplayRunTests
{
    // Game seconds no level needs: the longest, level 2, is done in about 275.
    private const string Limit = "400";

    /// <summary>
    /// The columns are the level counted from 1, the tag of its completion volume, the tag of a
    /// pickup that has to come first (empty where none is checked), and whether the route passes
    /// the toll. Only level 2 does.
    /// </summary>
    [Theory]
    [InlineData(1, "Completel1", "", false)]
    [InlineData(2, "getpL22", "getp2", true)]
    [InlineData(3, "CompleteL3", "getpL3", false)]
    [InlineData(4, "CompleteL4", "GetpL4", false)]
    [InlineData(5, "CompletL5", "GetpL5", false)]
    [InlineData(6, "CompletL6", "", false)]
    [InlineData(7, "CompleteL7", "GetPL7", false)]
    [InlineData(8, "Complete8", "getp8", false)]
    [InlineData(9, "CompleteL9", "getpL9", false)]
    [InlineData(10, "CompleteL10", "", false)]
    public void A_level_played_by_itself_reaches_its_completion_panel_through_its_route_pays_once_and_films_its_end_on_the_truck(int level, string completion, string pickup, bool toll)
    {
        using var folder = new TempFolder();
        var run = Run(folder, "--level", $"{level}", "--autoplay");

        Assert.True(run.Stopped, "the run went on to its time limit");
        // The command line counts levels from 1 and the keys from 0, so level 10 is saved under
        // levels9.
        Assert.Equal(1, run.Settings[SaveKeys.Level(level - 1)]);
        Assert.Equal(500, run.Settings[SaveKeys.TotalCash]);
        // Run returns only the keys that were stored, so a single one shows that no other level
        // was marked complete.
        Assert.Single(run.Settings, s => s.Key.StartsWith("levels", StringComparison.Ordinal));
        var entered = run.Entered();
        Assert.Equal(completion, entered[^1]);
        // IndexOf gives -1 for a tag never entered. The upper bound keeps the pickup ahead of the
        // completion, which is the last entry.
        if (pickup != "")
            Assert.True(entered.IndexOf(pickup) is >= 0 and var at && at < entered.Count - 1, $"{pickup} not entered before the completion: {string.Join(", ", entered)}");
        Assert.Equal(toll, entered.Contains("texcube"));
        Assert.Equal(toll, entered.Contains("Gate2"));
        Assert.DoesNotContain("Gate3", entered);
        Assert.Contains("CheckPoint", entered);
        Assert.Contains(run.Trace, e => Kind(e) == "trigger" && e.GetProperty("action").GetString() == "left" && e.GetProperty("tag").GetString() == "CheckPoint");
        Assert.Contains(run.Trace, e => Kind(e) == "shown" && Fields(e).Contains("CompleteP"));
        Assert.Empty(run.Problems);
        // EndCameraWatch has cameras for levels 2 to 10 only, so level 1 would count no frames. At
        // the step of 1/60 s, more than 60 frames means the end camera had the view for over a
        // second.
        if (level != 1)
        {
            Assert.True(run.EndCamera.Frames > 60, $"no end camera had the view long: {run.EndCamera.Frames} frames");
            Assert.Empty(run.EndCamera.Misses);
            Assert.True(run.EndCamera.Eyes.Max(eye => Vector3.Distance(eye, run.EndCamera.Eyes[0])) > 2, "the end camera stood still");
        }
    }

    [Fact]
    public void Going_on_from_level_9_plays_levels_9_and_10_and_ends_in_the_menu()
    {
        using var folder = new TempFolder();
        var run = Run(folder, "--level", "9", "--autoplay-next");

        Assert.True(run.Stopped, "the run went on to its time limit");
        Assert.Equal(1, run.Settings[SaveKeys.Level(8)]);
        Assert.Equal(1, run.Settings[SaveKeys.Level(9)]);
        Assert.Equal(1000, run.Settings[SaveKeys.TotalCash]);
        Assert.Equal(["CompleteL9", "CompleteL10"], run.Entered().Where(t => t.StartsWith("Complete", StringComparison.Ordinal)));
        // There is one click for each level: the first goes on to level 10, the second to the
        // menu, where the trace ends.
        Assert.Equal(2, run.Trace.Count(e => Kind(e) == "click" && e.GetProperty("object").GetString() == "Canvas/CompleteP/Next"));
        Assert.Equal("mainmenu", run.Trace[^1].GetProperty("scene").GetString());
        Assert.Empty(run.Problems);
    }

    /// <summary>
    /// Plays one session to its end. The settings and the trace both go into the caller's temporary
    /// folder, so every run starts without saved progress; the extra arguments follow the common
    /// ones.
    /// </summary>
    private static AutoplayRun Run(TempFolder folder, params string[] args)
    {
        var options = CommandLine.Parse(["--headless", "--settings-dir", folder.Path, "--trace", folder.File("trace.jsonl"), "--until", Limit, .. args])!;
        var problems = new List<string>();
        EndCameraWatch watch;
        bool stopped;
        Dictionary<string, int> settings;
        using (var session = new GameSession(options, null))
        {
            // Subscribed before Start, so that faults and warnings logged while the session starts
            // are caught too.
            session.Log.LineWritten += line =>
            {
                if (line.Contains(" fault: ", StringComparison.Ordinal) || line.Contains(" warning: ", StringComparison.Ordinal))
                    problems.Add(line);
            };
            var beforeFrame = session.Start(new UiInput(session.Engine));
            watch = new EndCameraWatch(session.Engine);
            // Look runs after the session's own hook, once for each call the host makes, so
            // EndCameraWatch.Frames counts host frames.
            new HeadlessHost(session.Engine, options.Step ?? 1.0 / 60, options.Until, () =>
            {
                beforeFrame?.Invoke();
                watch.Look();
            }).Run();
            // True only if the game asked to quit; a run cut off by the time limit leaves it
            // false. It has to be read before the session is disposed.
            stopped = session.Engine.QuitRequested;
            // The default int.MinValue marks a key that was never stored, and such keys are left
            // out. Looking one up in the result throws, which fails the test, instead of giving 0.
            settings = new[] { SaveKeys.TotalCash }.Concat(Enumerable.Range(0, 10).Select(SaveKeys.Level))
                .Where(key => session.Settings.GetInt(key, int.MinValue) != int.MinValue)
                .ToDictionary(key => key, key => session.Settings.GetInt(key));
        }
        // Read after the session is disposed, when the trace is no longer being written.
        var trace = File.ReadAllLines(folder.File("trace.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        return new AutoplayRun(stopped, settings, trace, problems, watch);
    }

    private static string? Kind(JsonElement e) => e.GetProperty("event").GetString();

    /// <summary>
    /// Events without a fields property give an empty list, so callers can search any event without
    /// checking its kind first.
    /// </summary>
    private static List<string> Fields(JsonElement e) =>
        e.TryGetProperty("fields", out var fields) ? [.. fields.EnumerateArray().Select(f => f.GetString()!)] : [];

    private sealed record AutoplayRun(bool Stopped, Dictionary<string, int> Settings, List<JsonElement> Trace, List<string> Problems, EndCameraWatch EndCamera)
    {
        /// <summary>The tags of the volumes the truck drove into, in order.</summary>
        public List<string> Entered() =>
        [
            .. Trace.Where(e => Kind(e) == "trigger" && e.GetProperty("action").GetString() == "entered")
                .Select(e => e.GetProperty("tag").GetString()!),
        ];
    }
}
