using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using TruckMissions.Support;

namespace TruckMissions.Frontend;

/// <summary>
/// The settings a desktop player expects beside the music and steering: effects and voice volume,
/// subtitles, rendering quality, fullscreen, vsync and the driving keys. Each is stored the moment
/// it changes, under a key of its own, and applied at once; <see cref="ApplyStored"/> applies them
/// all as a run begins, and the panel shows what is in force whenever the menu opens. Sits on the
/// settings panel, so leaving the panel gives up a key capture.
/// </summary>
public sealed class PlayerSettings : Behaviour
{
    public Slider? EffectsSlider;
    public Slider? VoiceSlider;
    public Toggle? SubtitlesToggle;
    public Toggle? FullscreenToggle;
    public Toggle? VSyncToggle;

    /// <summary>The quality buttons' panels: entry 0 for the choice by memory, then one per level 0 to 3.</summary>
    public List<Panel> QualityButtons = [];

    /// <summary>The key shown on each key button, in the order of <see cref="KeyBindings.Actions"/>.</summary>
    public List<Label> KeyLabels = [];

    /// <summary>The colour of the quality button chosen, and of the others.</summary>
    public Colour Chosen = Colour.White;
    public Colour NotChosen = Colour.Black;

    public const string PressAKey = "Press a key\u2026";

    private int shownVersion = -1;
    private string? shownCapture;

    /// <summary>Applies every stored setting of this behaviour to the engine, as a run begins.</summary>
    public static void ApplyStored(Engine engine)
    {
        var settings = engine.Settings;
        engine.Audio.SetCategoryVolume(AudioCategory.Effects, settings.GetFloat(SaveKeys.EffectsVolume, 1f));
        engine.Audio.SetCategoryVolume(AudioCategory.Voice, settings.GetFloat(SaveKeys.VoiceVolume, 1f));
        var quality = settings.GetInt(SaveKeys.Quality, SaveKeys.AutoQuality);
        if (quality != SaveKeys.AutoQuality)
            engine.System.QualityLevel = quality;
        engine.System.Fullscreen = settings.GetInt(SaveKeys.Fullscreen) == 1;
        engine.System.VSync = settings.GetInt(SaveKeys.VSync, 1) != 0;
        var bindings = engine.Input.Bindings;
        bindings.Reset();
        foreach (var action in KeyBindings.Actions)
        {
            var key = settings.GetString(SaveKeys.Binding(action));
            if (KeyBindings.IsBindable(key))
                bindings.Bind(action, key);
        }
    }

    public void EffectsControl()
    {
        Engine.Settings.SetFloat(SaveKeys.EffectsVolume, EffectsSlider!.Value);
        Engine.Audio.SetCategoryVolume(AudioCategory.Effects, EffectsSlider.Value);
    }

    public void VoiceControl()
    {
        Engine.Settings.SetFloat(SaveKeys.VoiceVolume, VoiceSlider!.Value);
        Engine.Audio.SetCategoryVolume(AudioCategory.Voice, VoiceSlider.Value);
    }

    public void SubtitlesControl()
    {
        Engine.Settings.SetInt(SaveKeys.Subtitles, SubtitlesToggle!.IsOn ? 1 : 0);
    }

    public void FullscreenControl()
    {
        Engine.Settings.SetInt(SaveKeys.Fullscreen, FullscreenToggle!.IsOn ? 1 : 0);
        Engine.System.Fullscreen = FullscreenToggle.IsOn;
    }

    public void VSyncControl()
    {
        Engine.Settings.SetInt(SaveKeys.VSync, VSyncToggle!.IsOn ? 1 : 0);
        Engine.System.VSync = VSyncToggle.IsOn;
    }

    /// <summary>Chooses the rendering quality: a level from 0 to 3, or <see cref="SaveKeys.AutoQuality"/> to choose it from the memory.</summary>
    public void ChooseQuality(int level)
    {
        if (level is < SaveKeys.AutoQuality or > RenderQuality.Highest)
            throw new ArgumentOutOfRangeException(nameof(level), level, "a quality level is -1 (by memory) or 0 to 3");
        Engine.Settings.SetInt(SaveKeys.Quality, level);
        if (level == SaveKeys.AutoQuality)
            QuaityChange.ChooseByMemory(Engine.System);
        else
            Engine.System.QualityLevel = level;
        MarkQuality(level);
    }

    /// <summary>Waits for the next key pressed to drive the action; Escape gives up.</summary>
    public void ChangeKey(string action) => Engine.Input.Bindings.StartCapture(action);

    /// <summary>Puts every driving action back on its own key.</summary>
    public void DefaultKeys()
    {
        Engine.Input.Bindings.CancelCapture();
        Engine.Input.Bindings.Reset();
    }

    // The widgets show what is in force: the stored choices as the run applied them, and a window
    // mode the player may have changed since with a key or the command line. Set while the scene
    // loads, before it runs, they call none of their commands.
    protected override void OnLoaded()
    {
        var settings = Engine.Settings;
        // The splash chooses the quality from the memory on every launch; a level the player fixed
        // wins from the menu on.
        var quality = settings.GetInt(SaveKeys.Quality, SaveKeys.AutoQuality);
        if (quality != SaveKeys.AutoQuality)
            Engine.System.QualityLevel = quality;
        EffectsSlider!.SetValueQuietly(Engine.Audio.CategoryVolume(AudioCategory.Effects));
        VoiceSlider!.SetValueQuietly(Engine.Audio.CategoryVolume(AudioCategory.Voice));
        SubtitlesToggle!.IsOn = settings.GetInt(SaveKeys.Subtitles, 1) != 0;
        FullscreenToggle!.IsOn = Engine.System.Fullscreen;
        VSyncToggle!.IsOn = Engine.System.VSync;
        MarkQuality(quality);
        ShowKeys();
    }

    protected override void OnFrame()
    {
        var bindings = Engine.Input.Bindings;
        if (bindings.Version == shownVersion && bindings.Capturing == shownCapture)
            return;
        StoreKeys();
        ShowKeys();
    }

    protected override void OnHidden() => Engine.Input.Bindings.CancelCapture();

    private void StoreKeys()
    {
        var bindings = Engine.Input.Bindings;
        foreach (var action in KeyBindings.Actions)
        {
            var key = bindings.KeyFor(action);
            if (Engine.Settings.GetString(SaveKeys.Binding(action), KeyBindings.DrivenName(action)) != key)
                Engine.Settings.SetString(SaveKeys.Binding(action), key);
        }
    }

    private void ShowKeys()
    {
        var bindings = Engine.Input.Bindings;
        for (var i = 0; i < KeyLabels.Count; i++)
        {
            var action = KeyBindings.Actions[i];
            KeyLabels[i].Text = bindings.Capturing == action ? PressAKey : bindings.KeyFor(action);
        }
        shownVersion = bindings.Version;
        shownCapture = bindings.Capturing;
    }

    private void MarkQuality(int level)
    {
        for (var i = 0; i < QualityButtons.Count; i++)
            QualityButtons[i].Colour = i == level + 1 ? Chosen : NotChosen;
    }
}
