/*
 * Drives the real menu scene through MenuRun and checks what the player would meet: visible
 * panels, ads, coin totals, links, music volume and the Escape key. Clicks go by object path,
 * while panels and labels are looked up by field name. Most tests build a run, click their way to
 * a screen and compare the state or the trace. Where only the effect of later clicks matters, a
 * trace mark is taken first, so that the ads and settings of the steps before it are left out.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Ui;
using TruckMissions.State;

namespace TruckMissions.Tests.Frontend;

public sealed class MainMenuTests
{
    /// <summary>
    /// All three labels must show the same saved total, each on a different panel.
    /// </summary>
    private static readonly string[] CoinLabels = ["TotalCoins", "modpanelstotalcoin", "levelselectedtotalcoin"];

    [Fact]
    public void Arriving_from_a_paused_level_restores_time_and_sound_before_showing_the_balance_and_the_banner()
    {
        // The second callback leaves the engine as a paused level would, with time and volume at
        // zero. It runs before the trace is opened and the scene loaded, so the trace holds only
        // the menu's own changes.
        using var run = new MenuRun(
            s => s.SetInt(SaveKeys.TotalCash, 1500),
            engine =>
            {
                engine.Time.Scale = 0;
                engine.Audio.MasterVolume = 0;
            });

        // Only these four kinds of event are kept, from the first scene load on. The three text
        // events in the expected list match the three coin labels.
        var start = run.Trace.Events.SkipWhile(e => e.GetProperty("event").GetString() != "scene-loaded")
            .Select(e => e.GetProperty("event").GetString())
            .Where(k => k is "timescale" or "volume" or "text" or "ad")
            .ToList();
        Assert.Equal(["timescale", "volume", "text", "text", "text", "ad"], start);
        Assert.Equal((1f, 1f), (run.Engine.Time.Scale, run.Engine.Audio.MasterVolume));
        Assert.All(CoinLabels, l => Assert.Equal("1500", run.Text(l)));
        Assert.Equal(["show-adaptive-top-banner"], run.Trace.Ads());
        Assert.Equal(["mainmenup"], run.ShownPanels());
    }

    [Fact]
    public void A_fresh_install_shows_no_coins_on_any_panel()
    {
        using var run = new MenuRun();

        Assert.All(CoinLabels, l => Assert.Equal("0", run.Text(l)));
    }

    /// <summary>
    /// Each row gives the clicks, the panels then visible in the order of MenuRun.Panels, and the
    /// ads asked for. The ads add up over all clicks of a row: Settings followed by Save lists
    /// three for opening and three for closing.
    /// </summary>
    public static TheoryData<string[], string[], string[]> Navigation => new()
    {
        { ["MainPanel/PlayButton"], ["ModselectionP"], [] },
        { ["MainPanel/PlayButton", "ModeSelectionPanel/BackButton"], ["mainmenup"], [] },
        { ["MainPanel/PlayButton", "ModeSelectionPanel/Modes/CareerButton"], ["LevelselectionP"], [] },
        {
            ["MainPanel/PlayButton", "ModeSelectionPanel/Modes/CareerButton", "LevelSelectionPanel/BackButton"],
            ["ModselectionP"], []
        },
        { ["MainPanel/SettingsButton"], ["SettingP"], ["hide-top-banner", "show-bottom-left-rectangle", "show-top-left-banner"] },
        {
            ["MainPanel/SettingsButton", "SettingsPanel/SaveButton"], ["mainmenup"],
            ["hide-top-banner", "show-bottom-left-rectangle", "show-top-left-banner", "hide-bottom-left-rectangle", "show-adaptive-top-banner", "hide-top-left-banner"]
        },
        { ["MainPanel/ExitButton"], ["Exitp"], ["hide-top-banner", "show-bottom-left-rectangle", "show-top-left-banner"] },
        {
            ["MainPanel/ExitButton", "ExitPanel/NoButton"], ["mainmenup"],
            ["hide-top-banner", "show-bottom-left-rectangle", "show-top-left-banner", "hide-bottom-left-rectangle", "show-adaptive-top-banner", "hide-top-left-banner"]
        },
        { ["MainPanel/ProfileButton"], ["PROFILEPANEL"], [] },
    };

    [Theory]
    [MemberData(nameof(Navigation))]
    public void Each_command_swaps_exactly_its_two_panels_and_asks_for_its_ads_in_order(string[] clicks, string[] shown, string[] ads)
    {
        using var run = new MenuRun();
        // The mark is taken after the menu has loaded, so the banner shown on arrival does not
        // count against the row.
        var mark = run.Trace.Mark();
        run.Clicks(clicks);

        Assert.Equal(shown, run.ShownPanels());
        Assert.Equal(ads, run.Trace.Ads(mark));
    }

    /// <summary>
    /// The table above checks the requests; this checks the state they leave behind, which must
    /// equal that on arrival.
    /// </summary>
    [Theory]
    [InlineData("MainPanel/SettingsButton", "SettingsPanel/SaveButton")]
    [InlineData("MainPanel/ExitButton", "ExitPanel/NoButton")]
    public void Back_on_the_main_panel_only_the_top_banner_is_up(string open, string close)
    {
        using var run = new MenuRun();
        run.Clicks(open, close);

        var ads = run.Engine.Ads;
        Assert.Equal((true, false, false), (ads.TopBannerShown, ads.BottomLeftRectangleShown, ads.TopLeftBannerShown));
    }

    [Fact]
    public void The_level_list_is_laid_out_by_width_or_height_only_while_it_is_open()
    {
        using var run = new MenuRun();
        var canvas = run.Field("CANVAS").Get<Canvas>();
        run.Clicks("MainPanel/PlayButton", "ModeSelectionPanel/Modes/CareerButton");
        Assert.Equal(CanvasScaling.MatchWidthOrHeight, canvas.Scaling);

        run.Click("LevelSelectionPanel/BackButton");
        Assert.Equal(CanvasScaling.Expand, canvas.Scaling);

        // Choosing a level also leaves the list, so the scaling must go back here as it does with
        // the back button.
        run.Clicks("ModeSelectionPanel/Modes/CareerButton", "LevelSelectionPanel/Level1");
        Assert.Equal(CanvasScaling.Expand, canvas.Scaling);
    }

    [Fact]
    public void The_outside_links_open_their_addresses_and_change_no_panel()
    {
        // The services are replaced before the scene loads, and these ones record each address in
        // OpenedUrls.
        using var run = new MenuRun(before: e => e.System = new HeadlessSystemServices(Log.None, () => { }, 8192));
        run.Clicks("MainPanel/RateUsButton", "MainPanel/MoreGamesButton", "MainPanel/PrivacyButton", "MainPanel/PlayButton");
        // Taken after the Play click, which does change the panel; the last link sits on the mode
        // panel that Play opens.
        var shownBefore = run.ShownPanels();
        run.Click("ModeSelectionPanel/Modes/OtherGameButton");

        Assert.Equal(shownBefore, run.ShownPanels());
        var opened = ((HeadlessSystemServices)run.Engine.System).OpenedUrls;
        Assert.Equal([MenuLinks.RateUs, MenuLinks.MoreGames, MenuLinks.PrivacyPolicy, MenuLinks.OtherGame], opened);
        // Entries 0, 1 and 3 carry the language and country ending. Entry 2, the privacy policy,
        // must have no query at all.
        Assert.All(opened.Take(2).Append(opened[3]), url => Assert.EndsWith("&hl=en&gl=US", url, StringComparison.Ordinal));
        Assert.Contains("?id=", opened[0], StringComparison.Ordinal);
        Assert.DoesNotContain("?", opened[2], StringComparison.Ordinal);
        // Four links and the Play button make five clicks, each with one button sound.
        Assert.Equal(5, run.Trace.Of("audio").Count(e => e.GetProperty("object").GetString() == "ButtonSound"));
    }

    [Fact]
    public void Yes_on_the_quit_panel_ends_the_game()
    {
        using var run = new MenuRun();
        run.Clicks("MainPanel/ExitButton");
        // Opening the panel must not quit by itself; only the Yes click may.
        Assert.False(run.Engine.QuitRequested);

        run.Click("ExitPanel/YesButton");
        Assert.True(run.Engine.QuitRequested);
    }

    [Fact]
    public void The_music_slider_stores_its_value_at_once_and_Save_stores_nothing_more()
    {
        using var run = new MenuRun();
        var music = run.Field("MenuMusic").Get<AudioSource>();
        run.Click("MainPanel/SettingsButton");
        run.Ui.SetSlider(run.Field("Musicslider"), 0.3f);
        Assert.Equal(0.3f, run.Settings.GetFloat(SaveKeys.MenuMusic));
        Assert.Equal(0.3f, music.Volume);

        run.Ui.SetSlider(run.Field("Musicslider"), 0);
        // The mark comes after the slider's own write, so any setting event that follows could
        // only be Save's.
        var mark = run.Trace.Mark();
        run.Click("SettingsPanel/SaveButton");

        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0f, run.Settings.GetFloat(SaveKeys.MenuMusic, -1));
        Assert.Equal(0f, music.Volume);
        Assert.Empty(run.Trace.Of("setting", mark));
    }

    /// <summary>
    /// With nothing stored the volume is 0.8, but a stored zero must stay silent and not be taken
    /// for a missing value.
    /// </summary>
    [Theory]
    [InlineData(null, 0.8f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void The_chosen_music_volume_is_back_on_the_next_launch(float? stored, float expected)
    {
        using var run = new MenuRun(s =>
        {
            if (stored is { } volume)
                s.SetFloat(SaveKeys.MenuMusic, volume);
        });

        Assert.Equal(expected, run.Field("Musicslider").Get<Slider>().Value);
        Assert.Equal(expected, run.Field("MenuMusic").Get<AudioSource>().Volume);
        Assert.True(run.Field("MenuMusic").Get<AudioSource>().IsPlaying);
    }

    [Fact]
    public void Escape_goes_back_as_each_screens_back_button_does_and_does_nothing_while_loading()
    {
        using var run = new MenuRun();
        // The key is held for one frame so that the menu sees it, then released so that the next
        // call counts as a new press.
        void Escape()
        {
            run.Engine.Input.KeyDown("Escape");
            run.Test.Frames(1);
            run.Engine.Input.KeyUp("Escape");
        }

        run.Click("MainPanel/SettingsButton");
        var mark = run.Trace.Mark();
        Escape();
        Assert.Equal(["mainmenup"], run.ShownPanels());
        Assert.Equal(["hide-bottom-left-rectangle", "show-adaptive-top-banner", "hide-top-left-banner"], run.Trace.Ads(mark));

        // On the main panel there is nothing to go back to, so Escape opens the quit panel, and a
        // second press closes it as No does.
        Escape();
        Assert.Equal(["Exitp"], run.ShownPanels());
        Escape();
        Assert.Equal(["mainmenup"], run.ShownPanels());

        run.Clicks("MainPanel/PlayButton", "ModeSelectionPanel/Modes/CareerButton", "LevelSelectionPanel/Level1");
        Escape();
        // The list stays visible under the loading panel, and Escape must change neither.
        Assert.Equal(["LevelselectionP", "loadingP"], run.ShownPanels());
    }
}
