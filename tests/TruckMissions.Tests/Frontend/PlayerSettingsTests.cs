/*
 * Works the settings panel through a MenuRun: clicks and slider moves go in by scene path, and the
 * outcome is read from the settings store, from the engine service the setting governs, and from
 * the recorded trace. StoredKeys lists the trace's "setting" events, so it shows which keys were
 * written and in what order, which the store alone cannot tell. Tests that start from earlier
 * choices give MenuRun a callback that fills the store and another that applies it to the engine
 * before the menu is looked at. The splash test needs the scene before the menu, so it drives a
 * plain TestEngine instead.
 */
using TruckMissions.Content.Audio;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Ui;
using TruckMissions.State;

namespace TruckMissions.Tests.Frontend;

/// <summary>The settings panel's own settings, worked as a player works them in the real menu scene.</summary>
public sealed class PlayerSettingsTests
{
    /// <summary>
    /// Relative to the menu's canvas: Find puts "MenuCanvas/" in front of it, so a path given to
    /// Find must not start with the canvas name.
    /// </summary>
    private const string Panel = "SettingsPanel/";

    [Theory]
    [InlineData("EffectsSlider", SaveKeys.EffectsVolume, 0.25f)]
    [InlineData("VoiceSlider", SaveKeys.VoiceVolume, 0.4f)]
    public void A_volume_slider_stores_its_value_and_sets_how_loud_its_kind_of_sound_plays(string slider, string key, float value)
    {
        // The slider is moved after the panel has been opened by its button, as the way in is part
        // of what is tested.
        using var run = new MenuRun();
        run.Click("MainPanel/SettingsButton");
        run.Ui.SetSlider(Find(run, Panel + slider), value);

        // A key other than EffectsVolume is taken for the voice one, so a row for a third slider
        // would need its own case here.
        var category = key == SaveKeys.EffectsVolume ? AudioCategory.Effects : AudioCategory.Voice;
        // The list must match exactly, so a second write of the same key fails as surely as a
        // write to another one.
        Assert.Equal([key], StoredKeys(run));
        Assert.Equal(value, run.Settings.GetFloat(key));
        Assert.Equal(value, run.Engine.Audio.CategoryVolume(category));
        var click = new AudioSource { Clip = Effects.ButtonClick };
        var line = new AudioSource { Clip = Voices.Level(1)[0] };
        var music = run.Menu.MenuMusic!;
        // The kind of sound that was not moved must stay at 1: with the effects slider at 0.25 the
        // click plays at 0.25 and the spoken line still at 1.
        Assert.Equal(category == AudioCategory.Effects ? value : 1f, run.Engine.Audio.LoudnessOf(click));
        Assert.Equal(category == AudioCategory.Voice ? value : 1f, run.Engine.Audio.LoudnessOf(line));
        // Music belongs to neither slider, so its loudness stays at the source's own volume.
        Assert.Equal(music.Volume, run.Engine.Audio.LoudnessOf(music));
    }

    [Fact]
    public void The_toggles_store_their_state_and_the_window_mode_follows()
    {
        using var run = new MenuRun();
        // One click each from the defaults, which are subtitles on, fullscreen off and vertical
        // sync on, so the stored values come out as 0, 1 and 0.
        run.Clicks("MainPanel/SettingsButton", Panel + "SubtitlesToggle", Panel + "FullscreenToggle", Panel + "VSyncToggle");

        Assert.Equal([SaveKeys.Subtitles, SaveKeys.Fullscreen, SaveKeys.VSync], StoredKeys(run));
        // The fallback of 1 is the opposite of the expected 0, so a key that was not written fails
        // here instead of passing by its default.
        Assert.Equal(0, run.Settings.GetInt(SaveKeys.Subtitles, 1));
        Assert.Equal(1, run.Settings.GetInt(SaveKeys.Fullscreen));
        Assert.Equal(0, run.Settings.GetInt(SaveKeys.VSync, 1));
        Assert.True(run.Engine.System.Fullscreen);
        Assert.False(run.Engine.System.VSync);

        run.Click(Panel + "SubtitlesToggle");
        Assert.Equal(1, run.Settings.GetInt(SaveKeys.Subtitles));
    }

    /// <summary>
    /// The fixed rows pair a low level with much memory and a high one with little, so memory must
    /// not sway them. The automatic rows store AutoQuality itself, not the level reached: 3000 MB
    /// gives level 1, while 2500 MB expects the 2 set beforehand to be still there.
    /// </summary>
    [Theory]
    [InlineData("QualityLowButton", 4096, 0, 0)]
    [InlineData("QualityTopButton", 1024, 3, 3)]
    [InlineData("QualityAutoButton", 3000, SaveKeys.AutoQuality, 1)]
    [InlineData("QualityAutoButton", 2500, SaveKeys.AutoQuality, 2)]
    public void A_quality_button_stores_its_choice_and_sets_the_level(string button, int memoryMb, int stored, int level)
    {
        using var run = new MenuRun(before: engine =>
        {
            engine.System = new HeadlessSystemServices(Log.None, () => { }, memoryMb);
            // A starting level of 2 differs from the 0, 3 and 1 that three of the rows expect, so
            // in those the click must have changed it.
            engine.System.QualityLevel = 2;
        });
        run.Clicks("MainPanel/SettingsButton", Panel + button);

        Assert.Equal(stored, run.Settings.GetInt(SaveKeys.Quality));
        Assert.Equal(level, run.Engine.System.QualityLevel);
        var marked = run.Test.Scene.Find("MenuCanvas/" + Panel + button)!.Get<Panel>();
        // The chosen button is known by its panel's colour, which must be the one PlayerSettings
        // holds as Chosen.
        Assert.Equal(MarkedColour(run), marked.Colour);
    }

    [Fact]
    public void A_key_button_waits_for_a_key_binds_it_and_stores_both_keys_of_a_swap()
    {
        using var run = new MenuRun();
        var bindings = run.Engine.Input.Bindings;
        run.Clicks("MainPanel/SettingsButton", Panel + "KeyThrottleButton");
        // The captions are read after a frame has run, here and again after the key press.
        run.Test.Frames(1);
        Assert.Equal(KeyBindings.Throttle, bindings.Capturing);
        Assert.Equal(PlayerSettings.PressAKey, KeyCaption(run, "KeyThrottleButton"));

        // D belongs to Right by default, so giving it to Throttle forces a swap: Throttle goes
        // from W to D, and Right gets the W that was freed.
        bindings.KeyPressed("D");
        run.Test.Frames(1);

        Assert.Null(bindings.Capturing);
        Assert.Equal("D", run.Settings.GetString(SaveKeys.Binding(KeyBindings.Throttle)));
        Assert.Equal("W", run.Settings.GetString(SaveKeys.Binding(KeyBindings.Right)));
        // The literal key names pin the format in which bindings are saved, and the order puts the
        // action being bound before the one that lost its key.
        Assert.Equal(["bind.throttle", "bind.right"], StoredKeys(run));
        Assert.Equal("D", KeyCaption(run, "KeyThrottleButton"));
        Assert.Equal("W", KeyCaption(run, "KeyRightButton"));
        Assert.Equal("W", bindings.NameHeldBy("D"));
        Assert.Equal("D", bindings.NameHeldBy("W"));
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("leave the panel")]
    public void A_capture_given_up_binds_nothing(string how)
    {
        using var run = new MenuRun();
        var bindings = run.Engine.Input.Bindings;
        run.Clicks("MainPanel/SettingsButton", Panel + "KeyCameraButton");
        // Two ways to give up: pressing the cancel key, or clicking Save, which is the row's
        // "leave the panel".
        if (how == "escape")
            bindings.KeyPressed(KeyBindings.CancelKey);
        else
            run.Click(Panel + "SaveButton");
        // A key pressed after giving up is the real check: were the capture still waiting, V would
        // become the camera key in place of C.
        bindings.KeyPressed("V");
        run.Test.Frames(1);

        Assert.Null(bindings.Capturing);
        Assert.Equal("C", bindings.KeyFor(KeyBindings.Camera));
        Assert.Empty(StoredKeys(run));
    }

    [Fact]
    public void Default_keys_puts_every_action_back_and_stores_it()
    {
        // The stored B has to reach the bindings before the defaults are asked for, or the button
        // would have nothing to undo.
        using var run = new MenuRun(saved: s => s.SetString(SaveKeys.Binding(KeyBindings.Handbrake), "B"), before: PlayerSettings.ApplyStored);
        Assert.Equal("B", KeyCaption(run, "KeyHandbrakeButton"));
        run.Clicks("MainPanel/SettingsButton", Panel + "DefaultKeysButton");
        run.Test.Frames(1);

        Assert.Equal("Space", run.Engine.Input.Bindings.KeyFor(KeyBindings.Handbrake));
        // Going back to the default overwrites the stored B with "Space", so the next launch does
        // not bring B back.
        Assert.Equal("Space", run.Settings.GetString(SaveKeys.Binding(KeyBindings.Handbrake)));
        Assert.Equal("Space", KeyCaption(run, "KeyHandbrakeButton"));
    }

    [Fact]
    public void Stored_settings_are_applied_as_a_run_begins_and_the_panel_shows_them()
    {
        // The store must be filled before ApplyStoredSettings reads it. Each value differs from
        // its default, so a setting that was skipped shows up below.
        using var run = new MenuRun(
            saved: s =>
            {
                s.SetFloat(SaveKeys.EffectsVolume, 0.3f);
                s.SetFloat(SaveKeys.VoiceVolume, 0.6f);
                s.SetInt(SaveKeys.Subtitles, 0);
                s.SetInt(SaveKeys.Quality, 1);
                s.SetInt(SaveKeys.Fullscreen, 1);
                s.SetInt(SaveKeys.VSync, 0);
                s.SetString(SaveKeys.Binding(KeyBindings.Brake), "K");
                s.SetString(SaveKeys.Binding(KeyBindings.Left), "Escape");
            },
            before: TruckMissionsGame.ApplyStoredSettings);
        var engine = run.Engine;
        var settings = run.Test.Scene.First<PlayerSettings>()!;

        Assert.Equal(0.3f, engine.Audio.CategoryVolume(AudioCategory.Effects));
        Assert.Equal(0.6f, engine.Audio.CategoryVolume(AudioCategory.Voice));
        Assert.Equal(1, engine.System.QualityLevel);
        Assert.True(engine.System.Fullscreen);
        Assert.False(engine.System.VSync);
        Assert.Equal("K", engine.Input.Bindings.KeyFor(KeyBindings.Brake));
        // The stored "Escape" for Left is not taken up, and the default A remains.
        Assert.Equal("A", engine.Input.Bindings.KeyFor(KeyBindings.Left));

        Assert.Equal(0.3f, settings.EffectsSlider!.Value);
        Assert.Equal(0.6f, settings.VoiceSlider!.Value);
        Assert.False(settings.SubtitlesToggle!.IsOn);
        Assert.True(settings.FullscreenToggle!.IsOn);
        Assert.False(settings.VSyncToggle!.IsOn);
        Assert.Equal("K", KeyCaption(run, "KeyBrakeButton"));
        Assert.Equal(MarkedColour(run), Find(run, Panel + "QualityMidButton").Get<Panel>().Colour);
        // Filling in the sliders, toggles and captions must not count as the player changing them,
        // so showing the panel writes nothing back.
        Assert.Empty(StoredKeys(run));
    }

    /// <summary>
    /// With 8192 MB the automatic choice ends at level 3, so the row with a stored 0 passes only if
    /// the splash leaves a fixed choice alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(SaveKeys.AutoQuality, 3)]
    public void A_fixed_quality_outlasts_the_splash_s_choice_by_memory(int stored, int level)
    {
        var test = new Support.TestEngine();
        var engine = test.Engine;
        engine.System = new HeadlessSystemServices(Log.None, () => { }, 8192);
        engine.Settings.SetInt(SaveKeys.Quality, stored);
        TruckMissionsGame.Register(engine.Scenes);
        // Runs after the key is stored and before the splash scene loads, so the stored choice is
        // in place when the splash makes its own.
        TruckMissionsGame.ApplyStoredSettings(engine);
        engine.LoadSceneNow(TruckMissionsGame.StartScene);

        // The splash hands over to the menu at ten seconds, so eleven is enough to be past it.
        test.Run(11);

        Assert.Equal(TruckMissionsGame.MenuScene, engine.CurrentScene!.Name);
        Assert.Equal(level, engine.System.QualityLevel);
    }

    [Fact]
    public void On_a_fresh_install_the_panel_shows_the_defaults_and_stores_nothing()
    {
        using var run = new MenuRun(before: TruckMissionsGame.ApplyStoredSettings);
        var settings = run.Test.Scene.First<PlayerSettings>()!;

        Assert.Equal(1f, settings.EffectsSlider!.Value);
        Assert.True(settings.SubtitlesToggle!.IsOn);
        Assert.False(settings.FullscreenToggle!.IsOn);
        Assert.True(settings.VSyncToggle!.IsOn);
        Assert.Equal(MarkedColour(run), Find(run, Panel + "QualityAutoButton").Get<Panel>().Colour);
        // The list follows the order of KeyBindings.Actions, so adding or reordering actions
        // changes what is expected here.
        Assert.Equal(["W", "S", "A", "D", "Space", "C"], KeyBindings.Actions.Select(a => run.Engine.Input.Bindings.KeyFor(a)));
        Assert.Empty(StoredKeys(run));
    }

    /// <summary>
    /// Throws with the path in the message, so a renamed object fails by name and not as a null
    /// reference further on.
    /// </summary>
    private static SceneObject Find(MenuRun run, string path) =>
        run.Test.Scene.Find("MenuCanvas/" + path) ?? throw new ArgumentException($"no object {path}");

    private static string KeyCaption(MenuRun run, string button) => Find(run, Panel + button + "/Caption").Get<Label>().Text;

    /// <summary>
    /// Read from the scene's own PlayerSettings, so a change of highlight colour needs no change in
    /// the tests.
    /// </summary>
    private static Platform.Rendering.Colour MarkedColour(MenuRun run) => run.Test.Scene.First<PlayerSettings>()!.Chosen;

    /// <summary>
    /// Keys come in the order they were written, with repeats kept. Values put in through a run's
    /// `saved` callback do not appear among them.
    /// </summary>
    private static List<string> StoredKeys(MenuRun run) =>
        run.Trace.Events
            .Where(e => e.GetProperty("event").GetString() == "setting")
            .Select(e => e.GetProperty("key").GetString()!)
            .ToList();
}
