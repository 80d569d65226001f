/*
 * Plays the desktop game from launch to quit without a window: a timed script clicks the menus,
 * the autoplay drives level 1, and the script then returns to the menu. The results come from two
 * sources, the session's settings, read while it is open, and the trace file, read once it is
 * closed. Trace events keep their order in the file, which lets the test cut out the second visit
 * to the menu.
 */
using System.Text.Json;
using TruckMissions.Desktop;
using TruckMissions.Frontend;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Frontend;

[Collection(SelectedLevelCollection.Name)]
public sealed class RoundTripTests
{
    // The menu is clicked through by the script; level 1 is played by the autoplay; once its
    // completion panel is up, the script goes home.
    private const string Script = """
        11.0 click MenuCanvas/MainPanel/PlayButton
        11.5 click MenuCanvas/ModeSelectionPanel/Modes/CareerButton
        12.0 click MenuCanvas/LevelSelectionPanel/Level1
        400 click Canvas/CompleteP/Home
        402 click MenuCanvas/MainPanel/PlayButton
        402.5 click MenuCanvas/ModeSelectionPanel/Modes/CareerButton
        403 quit
        """;

    [Fact]
    public void After_completing_level_one_from_the_menu_the_menu_unlocks_level_two_and_shows_the_reward()
    {
        // Script, trace and settings share this folder, so the run does not read or change a
        // player's own saved progress.
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("run.script"), Script);
        var options = CommandLine.Parse(["--headless", "--autoplay", "--script", folder.File("run.script"),
            "--trace", folder.File("trace.jsonl"), "--settings-dir", folder.Path])!;
        int cash, levelOne;
        // The session ends with this block, before the trace file is read, so values from the
        // session's settings must be taken inside it.
        using (var session = new GameSession(options, null))
        {
            // Start hands back the callback that the host is given to run before its frames.
            var beforeFrame = session.Start(new UiInput(session.Engine));
            new HeadlessHost(session.Engine, 1.0 / 60, options.Until, beforeFrame).Run();
            cash = session.Settings.GetInt(SaveKeys.TotalCash);
            levelOne = session.Settings.GetInt(SaveKeys.Level(0));
        }
        var events = File.ReadAllLines(folder.File("trace.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();

        // Levels are keyed from 0, so Level(0) is level 1.
        Assert.Equal((500, 1), (cash, levelOne));
        Assert.Equal(["splash", "mainmenu", "GamePlay", "mainmenu"],
            events.Where(e => Kind(e) == "scene-loaded").Select(e => e.GetProperty("name").GetString()));
        // Two skips are needed because the menu loads twice. The first goes to the loading of
        // GamePlay, the second on to the next loading of the menu; without the first, the visit
        // before the level would match.
        var backInMenu = events.SkipWhile(e => Kind(e) != "scene-loaded" || e.GetProperty("scene").GetString() != "GamePlay")
            .SkipWhile(e => Kind(e) != "scene-loaded" || e.GetProperty("name").GetString() != "mainmenu").ToList();
        // The entry is counted from level two, since level one is open from the start: index 0 is
        // the button that completing level one unlocks.
        Assert.Contains(backInMenu, e => Kind(e) == "interactable" && Fields(e).Contains("levelbatton[0]") && e.GetProperty("value").GetBoolean());
        Assert.Contains(backInMenu, e => Kind(e) == "text" && Fields(e).Contains("TotalCoins") && e.GetProperty("text").GetString() == "500");
        // The script's click at 402.5 must be handled, which shows that the menu still answers
        // after the return.
        Assert.Contains(backInMenu, e => Kind(e) == "click" && e.GetProperty("object").GetString() == "MenuCanvas/ModeSelectionPanel/Modes/CareerButton"
            && e.GetProperty("handled").GetBoolean());
        Assert.Equal(0, mainmenu.levelNo);
    }

    private static string? Kind(JsonElement e) => e.GetProperty("event").GetString();

    /// <summary>
    /// Events without a "fields" property give an empty list, so the Contains checks pass over them
    /// instead of throwing.
    /// </summary>
    private static List<string> Fields(JsonElement e) =>
        e.TryGetProperty("fields", out var fields) ? [.. fields.EnumerateArray().Select(f => f.GetString()!)] : [];
}
