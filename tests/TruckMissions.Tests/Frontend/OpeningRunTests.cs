/*
 * Runs the whole game without a window from a script file, as the command line would start it, and
 * judges the run by the trace it writes. The script's clicks go through the same session and host
 * loop at 60 frames a second, in a temporary folder that holds script, trace and settings. The
 * session is disposed before the trace is read back, and the checks then compare scene loads,
 * clicks and the handover of ads with exact lists.
 */
using System.Text.Json;
using TruckMissions.Desktop;
using TruckMissions.Frontend;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Frontend;

/// <summary>
/// The test writes and reads the static mainmenu.levelNo, so it must not run beside other tests
/// that do.
/// </summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class OpeningRunTests
{
    /// <summary>
    /// Level2 is locked on fresh settings, so its click has no effect and the one on Level1 at 12.5
    /// starts the load. Four seconds later is 16.5, and quitting at 16.6 leaves time for the
    /// level's first ads.
    /// </summary>
    private const string Script = """
        # through the splash into the menu, then as a player would into level 1
        11.0 click MenuCanvas/MainPanel/PlayButton
        11.5 click MenuCanvas/ModeSelectionPanel/Modes/CareerButton
        12.0 click MenuCanvas/LevelSelectionPanel/Level2
        12.5 click MenuCanvas/LevelSelectionPanel/Level1
        16.6 quit
        """;

    [Fact]
    public void A_scripted_run_goes_from_the_splash_to_the_menu_at_ten_seconds_and_into_the_level_four_seconds_after_choosing_it()
    {
        // Starting from 5 shows that the final 0 was set by choosing Level1.
        mainmenu.levelNo = 5;
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("run.script"), Script);
        var options = CommandLine.Parse(["--headless", "--script", folder.File("run.script"),
            "--trace", folder.File("trace.jsonl"), "--settings-dir", folder.Path, "--memory-mb", "3000"])!;
        using (var session = new GameSession(options, null))
        {
            var beforeFrame = session.Start(new UiInput(session.Engine));
            new HeadlessHost(session.Engine, 1.0 / 60, options.Until, beforeFrame).Run();
            Assert.Equal(1, session.Engine.System.QualityLevel);
        }
        var events = File.ReadAllLines(folder.File("trace.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();

        var loads = events.Where(e => e.GetProperty("event").GetString() is "scene-loaded" or "load-requested")
            .Select(e => (e.GetProperty("event").GetString(), e.GetProperty("name").GetString(), e.GetProperty("u").GetDouble()))
            .ToList();
        // The times are the trace's u values: the splash gives way at 10.0, and 12.5 plus the
        // four-second wait gives 16.5.
        Assert.Equal(
            [
                ("scene-loaded", "splash", 0.0), ("load-requested", "mainmenu", 10.0), ("scene-loaded", "mainmenu", 10.0),
                ("load-requested", "GamePlay", 16.5), ("scene-loaded", "GamePlay", 16.5),
            ],
            loads);
        var clicks = events.Where(e => e.GetProperty("event").GetString() == "click")
            .Select(e => (e.GetProperty("object").GetString(), e.GetProperty("handled").GetBoolean()));
        // The locked button's click is still traced, but as not handled.
        Assert.Equal(
            [
                ("MenuCanvas/MainPanel/PlayButton", true),
                ("MenuCanvas/ModeSelectionPanel/Modes/CareerButton", true),
                ("MenuCanvas/LevelSelectionPanel/Level2", false),
                ("MenuCanvas/LevelSelectionPanel/Level1", true),
            ],
            clicks);
        Assert.Equal(0, mainmenu.levelNo);

        // The loading screen's banners come down as the menu is left, before the level takes over the ads.
        var handover = events.SkipWhile(e => e.GetProperty("event").GetString() != "load-requested" || e.GetProperty("name").GetString() != "GamePlay")
            .Where(e => e.GetProperty("event").GetString() == "ad")
            .Select(e => (e.GetProperty("scene").GetString(), e.GetProperty("op").GetString()))
            .Take(6);
        // The scene name on each event proves the order: the menu's two hides come first, then the
        // level's own four requests. Later ads are cut off by taking six.
        Assert.Equal(
            [
                ("mainmenu", "hide-bottom-left-rectangle"), ("mainmenu", "hide-top-banner"),
                ("GamePlay", "hide-top-banner"), ("GamePlay", "hide-bottom-left-rectangle"), ("GamePlay", "hide-top-left-banner"), ("GamePlay", "show-top-right-banner"),
            ],
            handover);
    }
}
