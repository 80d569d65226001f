/*
 * Checks which ad operations the three hook behaviours ask for as their panel is shown, hidden,
 * switched or left behind with its scene. Fixture builds a canvas with two hooked panels, the
 * second one hidden, and records a trace; its After method runs an action and one frame and
 * returns just the ads that followed. The Hooks data pairs each kind of hook with the operations
 * expected on showing, while the operations on hiding are common to them.
 */
using TruckMissions.Platform;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Game;

public sealed class AdHookTests
{
    private static readonly string[] PanelShown = ["show-interstitial", "show-adaptive-top-banner", "show-bottom-left-rectangle"];
    /// <summary>
    /// Gameplay hooks do what the others do and then also take down the top right banner.
    /// </summary>
    private static readonly string[] GameplayShown = [.. PanelShown, "hide-top-right-banner"];
    private static readonly string[] PanelHidden = ["hide-bottom-left-rectangle", "hide-top-banner"];

    public static TheoryData<string, string[]> Hooks => new()
    {
        { nameof(gameplayadd), GameplayShown },
        { nameof(loadingadd), PanelShown },
        { nameof(saplashadd), PanelShown },
    };

    /// <summary>
    /// The last arm takes whatever is not named above it, so a new kind added to Hooks needs its
    /// own arm or it would be tested as a saplashadd.
    /// </summary>
    private static Behaviour NewHook(string kind) => kind switch
    {
        nameof(gameplayadd) => new gameplayadd(),
        nameof(loadingadd) => new loadingadd(),
        _ => new saplashadd(),
    };

    /// <summary>A canvas holding a panel with the hook, and a second scene to leave for.</summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture(string kind, bool panelShown = true)
        {
            // Somewhere to go for the test that leaves the scene; one object is enough.
            Test.Engine.Scenes.Register("elsewhere", s => s.Add("nothing"));
            // Recording starts before the load, since a panel that is shown from the start asks
            // for its ads during it.
            Trace = new TraceRecording(Test.Engine);
            Test.Load(s =>
            {
                Canvas = s.Add("Canvas");
                Panel = Canvas.AddChild("pauseP");
                // Set before the hook is added, so that the hook of a hidden panel starts out
                // hidden.
                Panel.SetShown(panelShown);
                Hook = Panel.Add(NewHook(kind));
                Other = Canvas.AddChild("completeP");
                Other.Hide();
                Other.Add(NewHook(kind));
            }, "panels");
        }

        /// <summary>
        /// Created by its initialiser, which runs before the constructor's body, so the constructor
        /// can already use it.
        /// </summary>
        public TestEngine Test { get; } = new();
        public TraceRecording Trace { get; }
        public SceneObject Canvas { get; private set; } = null!;
        public SceneObject Panel { get; private set; } = null!;
        public SceneObject Other { get; private set; } = null!;
        public Behaviour Hook { get; private set; } = null!;

        /// <summary>
        /// The mark leaves out what was recorded earlier, and the frame gives the engine a chance
        /// to carry out what the action set off.
        /// </summary>
        public List<string> After(Action act)
        {
            var mark = Trace.Mark();
            act();
            Test.Frames(1);
            return Trace.Ads(mark);
        }

        public void Dispose() => Trace.Dispose();
    }

    [Theory]
    [MemberData(nameof(Hooks))]
    public void Each_way_of_coming_and_going_runs_the_hooks_operations_in_order(string kind, string[] shown)
    {
        using var f = new Fixture(kind);
        Assert.Equal(shown, f.Trace.Ads());

        Assert.Equal(PanelHidden, f.After(f.Panel.Hide));
        Assert.Equal(shown, f.After(f.Panel.Show));
        Assert.Equal(PanelHidden, f.After(f.Hook.SwitchOff));
        Assert.Equal(shown, f.After(f.Hook.SwitchOn));
        // Hiding the canvas counts as hiding the panel in it. The second panel is hidden in its
        // own right, so showing the canvas again brings one set of ads and not two.
        Assert.Equal(PanelHidden, f.After(f.Canvas.Hide));
        Assert.Equal(shown, f.After(f.Canvas.Show));
        // Hiding and showing within one frame do not cancel out: both sets of operations run, in
        // the order of the calls.
        Assert.Equal([.. PanelHidden, .. shown], f.After(() =>
        {
            f.Panel.Hide();
            f.Panel.Show();
        }));
        Assert.Equal([.. shown, .. PanelHidden], f.After(() =>
        {
            f.Other.Show();
            f.Other.Hide();
        }));
    }

    [Theory]
    [MemberData(nameof(Hooks))]
    public void A_hidden_panel_asks_for_nothing_until_it_is_shown_even_when_its_hook_is_switched(string kind, string[] shown)
    {
        using var f = new Fixture(kind, panelShown: false);
        Assert.Empty(f.Trace.Ads());

        // Ads need both a shown panel and a hook that is on. The hook goes off first, so showing
        // the panel brings nothing, and the operations come when the hook is switched on again.
        Assert.Empty(f.After(f.Hook.SwitchOff));
        Assert.Empty(f.After(f.Panel.Show));
        Assert.Equal(shown, f.After(f.Hook.SwitchOn));
    }

    [Theory]
    [MemberData(nameof(Hooks))]
    public void Leaving_the_scene_takes_down_the_ads_of_the_shown_panels_before_the_next_scene_loads(string kind, string[] shown)
    {
        using var f = new Fixture(kind);
        f.Test.Engine.LoadScene("elsewhere");
        f.Test.Frames(1);

        // Ads and scene loads are put in one list to prove their order: the hide operations must
        // come while "panels" is still the scene, ahead of the load of "elsewhere".
        var events = f.Trace.Events
            .Where(e => e.GetProperty("event").GetString() is "ad" or "scene-loaded")
            .Select(e => (e.GetProperty("scene").GetString(), e.GetProperty("event").GetString() == "ad" ? e.GetProperty("op").GetString() : "loaded"))
            .ToList();
        Assert.Equal(
            [("panels", "loaded"), .. shown.Select(op => ("panels", op)), .. PanelHidden.Select(op => ("panels", op)), ("elsewhere", "loaded")],
            events);
    }

    [Fact]
    public void Two_hooked_panels_shown_together_each_ask_for_an_interstitial()
    {
        using var f = new Fixture(nameof(gameplayadd));
        var ads = f.After(f.Other.Show);

        Assert.Equal(GameplayShown, ads);
        // Counted over the whole trace: one interstitial from the first panel during the load and
        // one from the second panel now.
        Assert.Equal(2, f.Trace.Ads().Count(op => op == "show-interstitial"));
    }

    [Fact]
    public void After_a_gameplay_panel_has_come_and_gone_the_top_right_banner_stays_down()
    {
        using var f = new Fixture(nameof(gameplayadd), panelShown: false);
        // Put up first, so that finding it down at the end is the work of the hook. Hiding the
        // panel must not bring it back.
        f.Test.Engine.Ads.ShowTopRightBanner();
        f.After(f.Panel.Show);
        f.After(f.Panel.Hide);

        Assert.False(f.Test.Engine.Ads.TopRightBannerShown);
        Assert.False(f.Test.Engine.Ads.TopBannerShown);
        Assert.False(f.Test.Engine.Ads.BottomLeftRectangleShown);
    }
}
