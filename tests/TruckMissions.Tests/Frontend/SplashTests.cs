/*
 * Opens the game at its splash scene and checks the timetable against the trace: black screen at 2
 * seconds, loading screen at 4, menu at 10. OpenGame sets up the engine, the scenes and the trace
 * in the order they depend on, and the tests then run the clock and read the events or the scene
 * itself. Times are compared exactly, so a change that moves a step by one frame fails.
 */
using System.Text.Json;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Services;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Frontend;

public sealed class SplashTests
{
    private static (TestEngine Test, TraceRecording Trace) OpenGame(int memoryMb = 8192)
    {
        var test = new TestEngine();
        // Replaced before the scene loads, because the quality level is chosen from the memory
        // size during that load.
        test.Engine.System = new HeadlessSystemServices(Log.None, () => { }, memoryMb);
        TruckMissionsGame.Register(test.Engine.Scenes);
        // Recording begins before the first scene loads, so events of the load itself are caught.
        // The caller disposes the trace.
        var trace = new TraceRecording(test.Engine);
        test.Engine.LoadSceneNow(TruckMissionsGame.StartScene);
        return (test, trace);
    }

    /// <summary>
    /// Single throws when an event names no field or several, so this suits events about one field.
    /// </summary>
    private static string Field(JsonElement e) => e.GetProperty("fields").EnumerateArray().Select(f => f.GetString()).Single()!;

    [Fact]
    public void Logo_black_and_loading_screens_change_at_two_and_four_seconds_and_the_menu_loads_once_at_ten()
    {
        var (test, trace) = OpenGame();
        using var _ = trace;
        test.Run(12);

        // The run goes two seconds into the menu, whose own shown and hidden events are kept out
        // by the scene name.
        var screens = trace.Events.Where(e => e.GetProperty("scene").GetString() == "splash"
                && e.GetProperty("event").GetString() is "shown" or "hidden")
            .Select(e => (e.GetProperty("event").GetString(), Field(e), e.GetProperty("t").GetDouble()))
            .ToList();
        // Order counts within the same instant too: at 4.0 the loading screen comes up before the
        // black screen and the logo go.
        Assert.Equal(
            [("shown", "blackp", 2.0), ("shown", "loading", 4.0), ("hidden", "blackp", 4.0), ("hidden", "logo", 4.0)],
            screens);

        // Two more seconds have passed since the request at ten, so a request repeated on later
        // frames would be caught here.
        var load = Assert.Single(trace.Of("load-requested"));
        Assert.Equal(("mainmenu", 10.0), (load.GetProperty("name").GetString(), load.GetProperty("t").GetDouble()));
        var menu = Assert.Single(trace.Of("scene-loaded"), e => e.GetProperty("name").GetString() == "mainmenu");
        Assert.Equal(10.0, menu.GetProperty("u").GetDouble());
        Assert.Equal("mainmenu", test.Engine.CurrentScene!.Name);
    }

    [Fact]
    public void Between_two_and_four_seconds_logo_and_black_are_both_up_and_afterwards_only_loading()
    {
        var (test, trace) = OpenGame();
        using var _ = trace;
        var scene = test.Scene;
        var logo = scene.Wiring.ObjectNamed("logo")!;
        var black = scene.Wiring.ObjectNamed("blackp")!;
        var loading = scene.Wiring.ObjectNamed("loading")!;
        bool[] State() => [logo.IsShown, black.IsShown, loading.IsShown];

        Assert.Equal([true, false, false], State());
        // The runs add up: 1.99 stops just short of the first change, then 2.99 lies between the
        // two, and 4.49 is past the second.
        test.Run(1.99);
        Assert.Equal([true, false, false], State());
        test.Run(1);
        Assert.Equal([true, true, false], State());
        test.Run(1.5);
        Assert.Equal([false, false, true], State());
    }

    [Fact]
    public void The_splash_ads_come_with_the_loading_screen_and_go_as_the_menu_takes_over()
    {
        var (test, trace) = OpenGame();
        using var _ = trace;
        test.Run(10);

        var ads = trace.Of("ad").Select(e => (e.GetProperty("scene").GetString(), e.GetProperty("op").GetString(), e.GetProperty("u").GetDouble()));
        // The two hide operations at 10.0 still carry the splash's name, so they belong to the
        // scene being left and not to the menu.
        Assert.Equal(
            [
                ("splash", "show-interstitial", 4.0),
                ("splash", "show-adaptive-top-banner", 4.0),
                ("splash", "show-bottom-left-rectangle", 4.0),
                ("splash", "hide-bottom-left-rectangle", 10.0),
                ("splash", "hide-top-banner", 10.0),
            ],
            ads.Where(a => a.Item1 == "splash"));
    }

    [Theory]
    [InlineData(2000, 0)]
    [InlineData(3000, 1)]
    [InlineData(4000, 2)]
    [InlineData(6000, 3)]
    public void The_quality_level_is_chosen_as_the_game_opens_before_any_frame(int memoryMb, int level)
    {
        // No frame is run after opening, so the level must have been set by the load alone.
        var (test, trace) = OpenGame(memoryMb);
        using var _ = trace;

        Assert.Equal(level, test.Engine.System.QualityLevel);
    }
}
