/*
 * Clicks the pause, restart, next and home buttons of a running level and checks time scale,
 * volume, panels, current scene and mainmenu.levelNo. Restart and next go through the loading
 * panel and change scene only after Gameplay.LoadingSeconds, whereas home does so on the next
 * frame. Tests pin down that wait by stopping one frame short of it, checking the old scene is
 * still current, then stepping once more.
 */
using TruckMissions.Frontend;
using TruckMissions.Level;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class NavigationTests
{
    /// <summary>
    /// One engine step, subtracted from a wait to stop on the last frame before the scene changes.
    /// </summary>
    private const double Frame = TestEngine.Step;

    [Fact]
    public void Pause_mutes_and_freezes_the_level_and_resume_brings_it_back()
    {
        var run = new GamePlayRun(0);
        run.RunUntil(1);
        run.Click("HUD/Pause button");

        Assert.Equal((0f, 0f), (run.Engine.Time.Scale, run.Engine.Audio.MasterVolume));
        Assert.True(run.Director.pauseP!.IsShown);
        Assert.True(run.Engine.Ads.InterstitialShown);
        Assert.False(run.Engine.Ads.TopRightBannerShown);
        // Twenty seconds of frames pass while the scene's clock stands still at 1, so BlackP1,
        // which is up by scene second 2, must stay hidden until play resumes.
        run.Test.Run(20);
        Assert.False(run.Director.BlackP1!.IsShown);

        run.Click("pauseP/Resume");
        Assert.Equal((1f, 1f), (run.Engine.Time.Scale, run.Engine.Audio.MasterVolume));
        Assert.False(run.Director.pauseP.IsShown);
        Assert.Equal("show-top-right-banner", run.Trace.OfKind("ad").Last().GetProperty("op").GetString());
        Assert.True(run.Engine.Ads.TopRightBannerShown);
        Assert.False(run.Engine.Ads.TopBannerShown);
        run.RunUntil(2);
        Assert.True(run.Director.BlackP1.IsShown);
    }

    [Fact]
    public void Restart_while_paused_runs_the_level_on_muted_behind_the_loading_panel_then_sets_it_up_afresh()
    {
        var run = new GamePlayRun(3);
        run.RunUntil(5);
        run.Click("HUD/Pause button");
        var paused = run.Scene;

        run.Click("pauseP/Restart");
        Assert.Equal(1f, run.Engine.Time.Scale);
        Assert.True(run.Director.loadingpanel!.IsShown);
        // Restart puts the time scale back to 1 at once, so the old level plays on during the wait
        // and reaches BlackP3, but the volume stays at 0 until the new scene starts.
        run.Test.Run(Gameplay.LoadingSeconds - Frame);
        Assert.Same(paused, run.Engine.CurrentScene);
        Assert.Equal(0f, run.Engine.Audio.MasterVolume);
        Assert.True(run.Director.BlackP3!.IsShown);

        run.Test.Frames(1);
        Assert.NotSame(paused, run.Engine.CurrentScene);
        Assert.Equal("GamePlay", run.Scene.Name);
        Assert.Equal(3, mainmenu.levelNo);
        Assert.True(run.Director.levels[3].IsShown);
        Assert.Equal((1f, 1f), (run.Engine.Time.Scale, run.Engine.Audio.MasterVolume));
        Assert.Contains(run.Trace.OfKind("load-requested"), e => e.GetProperty("name").GetString() == "gameplay");
    }

    /// <summary>
    /// Level 8 leads to the last level, 9. After level 9 the number still rises, to 10, which has
    /// no level, so the menu loads instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "GamePlay")]
    [InlineData(8, 9, "GamePlay")]
    [InlineData(9, 10, GamePlayRun.Menu)]
    public void Next_raises_the_level_and_loads_the_next_one_or_the_menu_after_the_loading_wait(int level, int next, string scene)
    {
        var run = new GamePlayRun(level);
        // Showing the panel by hand gives access to its Next button without driving the level.
        run.Director.CompleteP!.Show();
        var finished = run.Scene;

        run.Click("CompleteP/Next");
        Assert.Equal(next, mainmenu.levelNo);
        Assert.True(run.Director.loadingpanel!.IsShown);
        run.Test.Run(Gameplay.LoadingSeconds - Frame);
        Assert.Same(finished, run.Engine.CurrentScene);

        run.Test.Frames(1);
        Assert.Equal(scene, run.Scene.Name);
        Assert.Equal(next, mainmenu.levelNo);
        if (next < Gameplay.LevelCount)
            Assert.True(run.Director.levels[next].IsShown);
    }

    [Fact]
    public void The_loading_panel_takes_every_click_while_it_is_up()
    {
        var run = new GamePlayRun(0);
        run.RunUntil(5);
        run.Director.CompleteP!.Show();
        run.Click("CompleteP/Next");

        // Each of these clicks would leave a mark if it got through: a second Next would raise
        // levelNo to 2, Skip[0] would hide and the pause would stop time.
        run.Click("CompleteP/Next");
        run.ClickWired("Skip[0]");
        run.Click("HUD/Pause button");

        Assert.Equal(1, mainmenu.levelNo);
        Assert.True(run.Director.Skip[0].IsShown);
        Assert.Equal(1f, run.Engine.Time.Scale);
        // A click event may carry no reason, hence TryGetProperty rather than a direct read.
        Assert.Equal(3, run.Trace.OfKind("click").Count(e => e.TryGetProperty("reason", out var r) && r.GetString() == "under a modal panel"));
        run.Test.Run(Gameplay.LoadingSeconds);
        Assert.True(run.Director.levels[1].IsShown);
    }

    [Fact]
    public void Home_while_paused_goes_to_the_menu_at_once_without_the_loading_panel()
    {
        var run = new GamePlayRun(6);
        run.RunUntil(3);
        run.Click("HUD/Pause button");

        run.Click("pauseP/Home");
        Assert.Equal(1f, run.Engine.Time.Scale);
        Assert.False(run.Director.loadingpanel!.IsShown);
        // A single frame is enough here, which shows that home does not wait out LoadingSeconds.
        run.Test.Frames(1);

        Assert.Equal(GamePlayRun.Menu, run.Scene.Name);
        Assert.Equal(6, mainmenu.levelNo);
    }
}
