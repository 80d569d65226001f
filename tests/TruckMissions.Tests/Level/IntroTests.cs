/*
 * Lets each level's intro play untouched and checks when its steps happen, using the times
 * recorded in the run's trace. One test covers all ten levels, from the skip button to the final
 * state; the others look closer at the flags of level 1, the truck swap of level 6 and the walkers
 * of level 9. The last one pauses an intro and tells scene time, which stops, from running time,
 * which does not.
 */
using TruckMissions.Platform.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class IntroTests
{
    /// <summary>
    /// Each row gives the level index, when its OK button appears, its skip button, and when that
    /// is shown and hidden. Level 2, at index 1, has OK at 24 s and Skip[2] from 4 s to 15 s. The
    /// last level has no skip button, so its two zeros are not used.
    /// </summary>
    public static TheoryData<int, double, string?, double, double> Timings => new()
    {
        { 0, 38, "Skip[0]", 4, 32 },
        { 1, 24, "Skip[2]", 4, 15 },
        { 2, 30, "Skip[4]", 5, 21 },
        { 3, 30, "Skip[5]", 5, 22 },
        { 4, 24, "Skip[7]", 5, 14 },
        { 5, 22, "Skip[8]", 0, 9 },
        { 6, 37, "Skip[10]", 4, 28 },
        { 7, 22, "Skip[12]", 4, 16 },
        { 8, 43.3, "Skip[11]", 4, 37.3 },
        { 9, 9, null, 0, 0 },
    };

    /// <summary>
    /// Indexed by level. Levels 2 and 3 share a button, as do levels 9 and 10, so the position in
    /// the list does not always match the button's number.
    /// </summary>
    private static readonly string[] OkButtons = ["OKbutton[0]", "OKbutton[1]", "OKbutton[1]", "OKbutton[3]", "OKbutton[4]", "OKbutton[5]", "OKbutton[6]", "OKbutton[7]", "OKbutton[8]", "OKbutton[8]"];

    [Theory]
    [MemberData(nameof(Timings))]
    public void Each_intro_runs_to_its_ok_button_with_its_skip_button_shown_between_its_steps(int level, double okAt, string? skip, double skipShown, double skipHidden)
    {
        var run = new GamePlayRun(level);
        Assert.False(run.Director.drivecamera!.IsShown);
        Assert.False(run.Director.startengine!.IsShown);

        // Ten seconds more would reveal a step that ran again or came late.
        run.RunUntil(okAt + 10);

        // Comparing with a one-entry list checks the count as well: a button shown twice fails
        // even if the first time is right.
        Assert.Equal([okAt], run.Trace.TimesOf("shown", OkButtons[level]), Near);
        if (skip is null)
        {
            Assert.DoesNotContain(run.Trace.Events, e => TraceLog.Names(e).Any(n => n.StartsWith("Skip[", StringComparison.Ordinal)));
        }
        else
        {
            Assert.Equal([skipShown], run.Trace.TimesOf("shown", skip), Near);
            Assert.Equal([skipHidden], run.Trace.TimesOf("hidden", skip), Near);
        }
        Assert.Empty(IntroEnd.Natural[level].Differences(run));
        Assert.Empty(run.Problems);
        Assert.False(run.Director.controol!.IsShown);
        // Music belongs to driving, so the intro must not touch it at all, not even to pause it.
        Assert.DoesNotContain(run.Trace.Events, e => TraceLog.Names(e).Contains("Gamemusic"));
    }

    [Fact]
    public void Level_one_raises_its_camera_and_actor_flags_at_their_steps()
    {
        var run = new GamePlayRun(0);
        run.RunUntil(40);

        var flags = run.Trace.OfKind("flag").Select(e => (TraceLog.Time(e), e.GetProperty("flag").GetString(), TraceLog.Names(e)[0])).ToList();
        // Tuples are compared in order, so an extra flag, a missing one or a swapped pair fails as
        // well as a wrong time.
        Assert.Equal([(4.0, "CL1", "CameraL1S"), (18.0, "CL2", "CameraL1S"), (29.0, "MT1", "CutsceneL1[2]"), (29.0, "MT2", "CutsceneL1[3]")], flags);
    }

    [Fact]
    public void Level_nine_sets_its_walkers_going_for_ten_seconds_and_hides_them_still_going()
    {
        var run = new GamePlayRun(8);
        var walkers = run.Director.CutsceneL9.GetRange(2, 7);

        // One step before 8.5 s the movers must be off, and at 8.5 s on, which fixes the exact
        // step.
        run.RunUntil(8.5 - TestEngine.Step);
        Assert.All(walkers, w => Assert.False(w.Get<WaypointMover>().IsSwitchedOn));
        run.RunUntil(8.5);
        Assert.All(walkers, w => Assert.True(w.Get<WaypointMover>().IsSwitchedOn && w.Get<Animator>().GetFlag("SR")));
        run.RunUntil(18.5);
        // Ten seconds after the start the walkers are only hidden; their movers are expected to be
        // still switched on.
        Assert.All(walkers, w => Assert.True(!w.IsShown && w.Get<WaypointMover>().IsSwitchedOn));
    }

    [Fact]
    public void Level_six_swaps_the_truck_for_its_animated_copy_until_the_cut()
    {
        var run = new GamePlayRun(5);
        var truck = run.Director.truckplyear!;

        // Already in the trace before the run is advanced, so the real truck is gone from the
        // first moment.
        Assert.Equal([0.0], run.Trace.TimesOf("hidden", "truckplyear"), Near);
        Assert.True(run.Director.animationtruck!.IsShown);
        run.RunUntil(20);
        Assert.Equal([16.0], run.Trace.TimesOf("shown", "truckplyear"), Near);
        Assert.True(truck.IsShown);
        Assert.False(run.Director.animationtruck.IsShown);
    }

    [Fact]
    public void A_pause_during_an_intro_holds_every_later_step_for_its_length()
    {
        var run = new GamePlayRun(1);
        run.RunUntil(3);
        run.Press(d => d.pausebutton());
        // Lasts from 3 s to 13 s of running time, while scene time stays at 3 s.
        run.Test.Run(10);
        run.Press(d => d.resumebotton());
        run.RunUntil(30);

        var realTimes = run.Trace.Events
            .Where(e => e.GetProperty("event").GetString() is "shown" or "hidden" && TraceLog.Names(e).Any(n => n is "BlackP1" or "OKbutton[1]"))
            .Select(e => e.GetProperty("u").GetDouble());
        // Running times: the black panel changes at 2 s, before the pause, and then at 14, 25 and
        // 27 s, each ten seconds later than its scene time of 4, 15 and 17 s. OK follows at 34 s,
        // which is 24 s in the scene.
        Assert.Equal([2, 14, 25, 27, 34], realTimes, Near);
        Assert.Equal([24.0], run.Trace.TimesOf("shown", "OKbutton[1]"), Near);
    }

    /// <summary>
    /// Times are sums of simulation steps, so they are compared to within a millisecond. The
    /// constant hash keeps the rule that values counted as equal must hash alike.
    /// </summary>
    private static readonly IEqualityComparer<double> Near = EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) < 1e-3, _ => 0);
}
