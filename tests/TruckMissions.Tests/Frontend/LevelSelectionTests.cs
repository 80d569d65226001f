/*
 * Follows the level list from saved completion records to the loading of the level scene. Records
 * are written through the MenuRun callback, before the menu scene loads, because the buttons'
 * locks are checked straight after the load. The later tests open the list with AtLevelList,
 * choose a level and step game time across the four-second wait, reading panels, ads and scene
 * changes from the run and its trace. The chosen level is the static mainmenu.levelNo, which
 * outlives each run.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Frontend;

/// <summary>
/// xUnit does not run the classes of one collection in parallel, which keeps tests that set the
/// static levelNo from disturbing each other.
/// </summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class LevelSelectionTests
{
    private const string LevelList = "LevelSelectionPanel/";

    /// <summary>
    /// Reaches the list by the player's own clicks; the callback fills the settings before the menu
    /// loads.
    /// </summary>
    private static MenuRun AtLevelList(Action<Platform.Settings.SettingsStore>? saved = null)
    {
        var run = new MenuRun(saved);
        run.Clicks("MainPanel/PlayButton", "ModeSelectionPanel/Modes/CareerButton");
        return run;
    }

    /// <summary>
    /// Reads both signs of a lock, the button's state and its first child, since they must change
    /// together: (true, false) is open and (false, true) is locked.
    /// </summary>
    private static (bool Interactable, bool LockShown) Entry(MenuRun run, int i)
    {
        var entry = run.Field($"levelbatton[{i}]");
        return (entry.Get<Button>().Interactable, entry.Child(0).IsShown);
    }

    /// <summary>
    /// Records need not be consecutive: 0, 1, 2 and 5 open just those four entries. Record 9 lies
    /// past the last of the nine entries, 0 to 8, and opens nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 0 }, new[] { 0 })]
    [InlineData(new[] { 0, 1, 2, 5 }, new[] { 0, 1, 2, 5 })]
    [InlineData(new[] { 9 }, new int[0])]
    public void Completed_levels_unlock_the_buttons_of_the_levels_after_them(int[] completed, int[] unlocked)
    {
        using var run = new MenuRun(s =>
        {
            foreach (var level in completed)
                Progress.RecordCompletion(s, level, _ => { });
        });

        Assert.Equal(9, run.Menu.levelbatton.Count);
        for (var i = 0; i < run.Menu.levelbatton.Count; i++)
            Assert.Equal(unlocked.Contains(i) ? (true, false) : (false, true), Entry(run, i));
        Assert.True(run.Test.Scene.Find("MenuCanvas/LevelSelectionPanel/Level1")!.Get<Button>().Interactable);
        // The trace must hold an event for each unlocked button and none for the locked ones, in
        // list order.
        var traced = run.Trace.Of("interactable").Select(e => e.GetProperty("fields")[0].GetString()).ToList();
        Assert.Equal(unlocked.Select(i => $"levelbatton[{i}]"), traced);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(100)]
    public void A_completion_record_other_than_1_unlocks_nothing(int value)
    {
        using var run = new MenuRun(s => s.SetInt("levels0", value));

        Assert.Equal((false, true), Entry(run, 0));
    }

    [Fact]
    public void A_level_button_selects_its_level_and_four_seconds_later_the_level_scene_loads()
    {
        using var run = AtLevelList(s => s.SetInt("levels1", 1));
        // The static field may hold a value from an earlier test, so it is set to something other
        // than the expected 2.
        mainmenu.levelNo = 0;
        var mark = run.Trace.Mark();
        run.Click(LevelList + "Level3");

        Assert.Equal(2, mainmenu.levelNo);
        Assert.True(run.Field("loadingP").IsShown);
        Assert.True(run.Field("LevelselectionP").IsShown);
        Assert.Equal(
            ["show-interstitial", "show-adaptive-top-banner", "show-bottom-left-rectangle", "show-interstitial", "show-bottom-left-rectangle"],
            run.Trace.Ads(mark));

        // The two steps bracket the switch, with the menu still there at 3.99 s and the level
        // loaded by 4.01 s. The trace then gives the exact moment of the request, 4.0.
        run.Test.Run(3.99);
        Assert.Equal("mainmenu", run.Engine.CurrentScene!.Name);
        run.Test.Run(0.02);
        Assert.Equal(TruckMissionsGame.GameplayScene, run.Engine.CurrentScene!.Name);
        var load = Assert.Single(run.Trace.Of("load-requested"));
        Assert.Equal(4.0, load.GetProperty("t").GetDouble());
        // Leaving takes the loading screen's banners down before the level scene starts.
        var leaving = run.Trace.Events.Skip(mark)
            .Where(e => e.GetProperty("event").GetString() is "ad" or "scene-loaded")
            .Select(e => e.GetProperty("event").GetString() == "ad" ? e.GetProperty("op").GetString() : "loaded " + e.GetProperty("name").GetString())
            .TakeLast(3);
        Assert.Equal(["hide-bottom-left-rectangle", "hide-top-banner", "loaded GamePlay"], leaving);
    }

    [Fact]
    public void A_locked_level_button_selects_nothing()
    {
        using var run = AtLevelList();
        mainmenu.levelNo = 0;
        run.Click(LevelList + "Level5");

        Assert.Equal(0, mainmenu.levelNo);
        Assert.False(run.Field("loadingP").IsShown);
    }

    [Fact]
    public void A_second_load_before_the_switch_asks_for_its_ads_again_and_the_first_wait_decides_the_switch()
    {
        using var run = AtLevelList();
        run.Menu.SelectL();
        run.Test.Run(1);
        var mark = run.Trace.Mark();
        run.Menu.SelectL();
        Assert.Equal(["show-interstitial", "show-bottom-left-rectangle"], run.Trace.Ads(mark));

        // One second has passed since the first choice, so this reaches its four-second mark. If
        // the second choice had restarted the wait, the switch would come at five seconds.
        run.Test.Run(3);
        Assert.Equal(TruckMissionsGame.GameplayScene, run.Engine.CurrentScene!.Name);
        Assert.Single(run.Trace.Of("scene-loaded"), e => e.GetProperty("name").GetString() == TruckMissionsGame.GameplayScene);
    }

    [Fact]
    public void The_ring_fills_over_three_seconds_of_game_time_stays_full_and_stops_with_time()
    {
        using var run = AtLevelList();
        var ring = run.Test.Scene.First<RadialProgressBar>()!;
        run.Menu.SelectL();
        run.Test.Frames(1);
        // One frame is 1/60 s of the three seconds, so the ring is at 1/180, or about 0.56
        // percent, and the label reads 1%.
        Assert.Equal(1f / 180, ring.image!.FillAmount, 5);
        Assert.Equal("1%", ring.loadingpercent!.Text);

        // One frame has already run, so a frame less than 1.5 s brings the total to exactly half
        // of the three seconds.
        run.Test.Run(1.5 - 1.0 / 60);
        Assert.Equal("50%", ring.loadingpercent.Text);
        run.Engine.Time.Scale = 0;
        run.Test.Run(1);
        Assert.Equal("50%", ring.loadingpercent.Text);
        Assert.Equal(0.5f, ring.image.FillAmount, 4);

        run.Engine.Time.Scale = 1;
        run.Test.Run(1.5);
        Assert.Equal((1f, "100%"), (ring.image.FillAmount, ring.loadingpercent.Text));
        // Game time is now 3.3 s, past the three the ring needs, and the fill must stay at 1
        // rather than run over.
        run.Test.Run(0.3);
        Assert.Equal((1f, "100%"), (ring.image.FillAmount, ring.loadingpercent.Text));
        var percents = run.Trace.Of("text").Select(e => e.GetProperty("text").GetString()!).Where(t => t.EndsWith('%')).ToList();
        // Comparing the list with itself sorted by number shows that the percentage never falls.
        // Sorting as text would put 100% before 20%.
        Assert.Equal(percents.OrderBy(p => int.Parse(p.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture)), percents);
    }
}
