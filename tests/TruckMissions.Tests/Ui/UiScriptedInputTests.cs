/*
 * Drives a sample menu through UiInput as a script would, and checks both the effect on the
 * controls and what is traced or logged. Each test builds its canvas inside the load callback,
 * which supplies the scene, and attaches listeners there where it needs them. The handlers append
 * to lists, so the asserts compare the order of events as well as their number. A captured trace
 * has to be opened before the action it is meant to record.
 */
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Scripting;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Ui;

public sealed class UiScriptedInputTests
{
    [Theory]
    [InlineData("", "Canvas/Menu/Play", "handled=true", "Play")]
    [InlineData("dialog shown", "Canvas/Menu/Play", "handled=false reason=under a modal panel", "")]
    [InlineData("dialog shown", "Canvas/Dialog/OK", "handled=true", "OK")]
    [InlineData("", "Canvas/Menu/Locked", "handled=false reason=not interactable", "")]
    [InlineData("", "Canvas/Dialog/OK", "handled=false reason=hidden", "")]
    [InlineData("play switched off", "Canvas/Menu/Play", "handled=false reason=switched off", "")]
    [InlineData("play destroyed", "Canvas/Menu/Play", "handled=false reason=destroyed", "")]
    [InlineData("", "Canvas/Menu/Volume", "handled=false reason=not clickable", "")]
    [InlineData("", "Canvas/Menu", "handled=false reason=not clickable", "")]
    public void A_scripted_click_reaches_only_what_a_player_could_click_and_is_traced_either_way(
        string state, string path, string traced, string expectedClicks)
    {
        var test = new TestEngine();
        var clicks = new List<string>();
        SampleCanvas ui = null!;
        test.Load(s =>
        {
            ui = SampleCanvas.Build(s);
            ui.Play.Clicked.Add(() => clicks.Add("Play"));
            ui.Locked.Clicked.Add(() => clicks.Add("Locked"));
            ui.Ok.Clicked.Add(() => clicks.Add("OK"));
        });
        // Looked up before the state is applied, so the destroyed case still holds an object to
        // click after it has left the scene.
        var target = test.Scene.Find(path)!;
        // An empty state matches no case and leaves the canvas as built, with the dialog hidden
        // and Locked not interactable.
        switch (state)
        {
            case "dialog shown": ui.Dialog.Show(); break;
            case "play switched off": ui.Play.SwitchOff(); break;
            case "play destroyed": target.Destroy(); test.Scene.FlushDestroyed(); break;
        }
        using var trace = new CapturedTrace(test.Engine);

        new UiInput(test.Engine).Click(target);

        // One click gives exactly one trace line, made of the path and the outcome, whether or not
        // the click was handled.
        Assert.Equal([$"{path} {traced}"], trace.Of("click"));
        // The join shows repeated or misdirected clicks: two on Play would read "Play Play", and a
        // refused click leaves the empty string.
        Assert.Equal(expectedClicks, string.Join(' ', clicks));
    }

    [Fact]
    public void A_faulty_click_action_ends_alone_and_the_rest_still_run()
    {
        var lines = new List<string>();
        var log = new Log(null, null);
        log.LineWritten += lines.Add;
        var test = new TestEngine(log);
        var ran = new List<string>();
        SampleCanvas ui = null!;
        test.Load(s =>
        {
            ui = SampleCanvas.Build(s);
            ui.Play.Clicked.Add(() => ran.Add("first"));
            ui.Play.Clicked.Add(() => throw new InvalidOperationException("broken handler"));
            // Added after the throwing action, so a hidden menu proves that the list was carried
            // on past the fault.
            ui.Play.Clicked.Add(ui.Menu.Hide);
        });

        new UiInput(test.Engine).Click(ui.Play.Object);

        Assert.Equal(["first"], ran);
        Assert.False(ui.Menu.IsShown);
        Assert.Contains(lines, l => l.Contains("fault: Canvas/Menu/Play clicked: InvalidOperationException: broken handler", StringComparison.Ordinal));
    }

    [Fact]
    public void Scripts_move_sliders_type_text_flip_toggles_and_focus_inputs_as_a_player_would()
    {
        var test = new TestEngine();
        SampleCanvas ui = null!;
        Toggle toggle = null!;
        var heard = new List<string>();
        test.Load(s =>
        {
            ui = SampleCanvas.Build(s);
            var check = ui.Menu.AddChild("Check");
            toggle = ui.Menu.AddChild("Toggle").Add(new Toggle { Checkmark = check });
            toggle.Changed.Add(on => heard.Add($"toggle {on}"));
            ui.Volume.Changed.Add(v => heard.Add($"volume {v}"));
            ui.Name.Changed.Add(t => heard.Add($"name {t}"));
            ui.Name.Submitted.Add(t => heard.Add($"submitted {t}"));
        });
        var input = new UiInput(test.Engine);
        // Lines at 0.1 and 0.2 fall due while the menu is shown, and those at 0.3 after the loop
        // below has hidden it.
        var runner = new ScenarioRunner(test.Engine, ScenarioScript.Parse("""
            0.1 slider Canvas/Menu/Volume 7
            0.1 type Canvas/Menu/Name Grace Hopper-Lovelace
            0.2 click Canvas/Menu/Toggle
            0.2 click Canvas/Menu/Name
            0.3 slider Canvas/Menu/Volume 0.25
            0.3 type Canvas/Menu/Name ignored
            """), input);
        Assert.False(toggle.Checkmark!.IsShown);

        while (!runner.IsFinished)
        {
            // Hiding at 0.25 puts the change between the 0.2 and 0.3 lines, so the last two
            // actions meet hidden controls and must raise no event.
            if (test.Engine.RunClock > 0.25)
                ui.Menu.Hide();
            runner.BeforeFrame();
            test.Frames(1);
        }

        // The slider value 7 is held to 1, and the typed name is cut to its first twelve
        // characters. The whole text arrives as one change followed by one submit, not letter by
        // letter. Neither 0.3 line appears, and the click on the name input only moves the focus.
        Assert.Equal(["volume 1", "name Grace Hopper", "submitted Grace Hopper", "toggle True"], heard);
        Assert.True(toggle.Checkmark.IsShown);
        Assert.Same(ui.Name, input.Focused);
    }

    [Fact]
    public void Label_text_and_interactable_changes_are_traced_while_the_scene_runs_and_only_when_they_change()
    {
        var test = new TestEngine();
        // Opened before the load, so the single lines expected below also prove that building the
        // canvas traces no label text or interactable value.
        using var trace = new CapturedTrace(test.Engine);
        SampleCanvas ui = null!;
        test.Load(s => ui = SampleCanvas.Build(s));

        // The first assignment repeats what the label already reads and the third repeats the
        // second, so only the middle one is traced. The Interactable assignments follow the same
        // pattern, because Locked starts out false.
        ui.VolumeText.Text = "Volume 50%";
        ui.VolumeText.Text = "Volume 80%";
        ui.VolumeText.Text = "Volume 80%";
        ui.Locked.Interactable = false;
        ui.Locked.Interactable = true;
        ui.Locked.Interactable = true;

        Assert.Equal(["Canvas/Menu/VolumeText text=Volume 80%"], trace.Of("text"));
        Assert.Equal(["Canvas/Menu/Locked value=true"], trace.Of("interactable"));
    }
}
