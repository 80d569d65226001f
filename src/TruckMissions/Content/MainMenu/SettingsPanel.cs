/*
 * Builds the hidden settings screen and connects each control to a method of the menu or of one
 * PlayerSettings component. The row helpers create a caption, slider or toggle at a given height,
 * and Build keeps the returned controls on the object whose handler serves them. Music, steering
 * and Save belong to the menu, the rest to PlayerSettings, which is attached to the panel at the
 * end.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// Sound, subtitles and picture on the left, steering and the driving keys on the right; every
/// change is stored as it is made, so Save only closes the panel. The bottom-left corner and the
/// top-left corner stay clear for the banners the panel shows.
/// </summary>
internal static class SettingsPanel
{
    /// <summary>Where the slider and the music stand before the player has ever moved the slider.</summary>
    public const float DefaultMusicVolume = 0.8f;

    /// <summary>
    /// Offsets from the panel's centre. Captions and controls share these columns, and y grows
    /// downwards, so -230 is the top row and 130 the lowest on the left.
    /// </summary>
    private const float LeftCaption = -450;
    private const float LeftControl = -150;
    private const float RightCaption = 180;
    private const float RightControl = 450;
    private const float RowHeight = 46;

    private static readonly string[] QualityNames = ["Auto", "Low", "Mid", "High", "Top"];
    /// <summary>
    /// Matched by index with KeyBindings.Actions: the order must agree, and an action without a
    /// name here would make Build fail with an index error.
    /// </summary>
    private static readonly string[] ActionNames = ["Throttle", "Brake", "Steer left", "Steer right", "Handbrake", "Camera"];

    public static void Build(SceneObject canvas, mainmenu menu)
    {
        var panel = Screen(canvas, "SettingsPanel", Backdrop, shown: false);
        menu.SettingP = panel;
        // The two colours equal those the buttons are built with, so a quality button can be
        // marked and unmarked without looking out of place.
        var settings = new PlayerSettings { Chosen = Accent, NotChosen = Quiet };

        Text(panel, "Title", Place(Top, 0, 40, 800, 70), "Settings", 48);

        RowCaption(panel, "MusicCaption", LeftCaption, -230, "Music");
        menu.Musicslider = SliderRow(panel, "MusicSlider", -230, DefaultMusicVolume, menu.Musiccontrol);
        RowCaption(panel, "EffectsCaption", LeftCaption, -170, "Effects");
        settings.EffectsSlider = SliderRow(panel, "EffectsSlider", -170, 1f, settings.EffectsControl);
        RowCaption(panel, "VoiceCaption", LeftCaption, -110, "Voice");
        settings.VoiceSlider = SliderRow(panel, "VoiceSlider", -110, 1f, settings.VoiceControl);
        RowCaption(panel, "SubtitlesCaption", LeftCaption, -50, "Subtitles");
        settings.SubtitlesToggle = ToggleRow(panel, "SubtitlesToggle", -50, settings.SubtitlesControl);

        RowCaption(panel, "QualityCaption", LeftCaption, 10, "Quality");
        for (var i = 0; i < QualityNames.Length; i++)
        {
            // Button 0, Auto, stands for AutoQuality itself and each later one for the next
            // number, so High is AutoQuality + 3. The local copy also gives each click handler its
            // own level.
            var level = i + SaveKeys.AutoQuality;
            // Centres run from -288 to -12 in steps of 69, so the five buttons of width 64 leave
            // gaps of 5 and span the same 340 as a slider.
            var button = Button(panel, $"Quality{QualityNames[i]}Button", Place(Centre, LeftControl - 138 + i * 69, 10, 64, RowHeight), QualityNames[i], Quiet,
                () => settings.ChooseQuality(level));
            button.Object.Find("Caption")!.Get<Label>().FontSize = 20;
            // Added in level order, so a level's button is at index level minus AutoQuality.
            settings.QualityButtons.Add(button.Object.Get<Panel>());
        }
        RowCaption(panel, "FullscreenCaption", LeftCaption, 70, "Fullscreen");
        settings.FullscreenToggle = ToggleRow(panel, "FullscreenToggle", 70, settings.FullscreenControl);
        RowCaption(panel, "VSyncCaption", LeftCaption, 130, "Vsync");
        settings.VSyncToggle = ToggleRow(panel, "VSyncToggle", 130, settings.VSyncControl);

        RowCaption(panel, "SteeringCaption", RightCaption, -230, "Steering");
        // The two halves sit 75 either side of the column centre; at 145 wide they leave a gap of
        // 5 and line up with the 300-wide key buttons below.
        Button(panel, "SteeringWheelButton", Place(Centre, RightControl - 75, -230, 145, RowHeight), "Wheel", Quiet, menu.Steering);
        Button(panel, "TouchButtonsButton", Place(Centre, RightControl + 75, -230, 145, RowHeight), "Arrows", Quiet, menu.Button);

        RowCaption(panel, "KeysCaption", RightCaption, -170, "Keys");
        Button(panel, "DefaultKeysButton", Place(Centre, RightControl, -170, 300, RowHeight), "Default keys", Quiet, settings.DefaultKeys);
        for (var i = 0; i < KeyBindings.Actions.Count; i++)
        {
            var action = KeyBindings.Actions[i];
            // Rows are 52 apart and 46 high: the first action is at -112 and the sixth at 148.
            var y = -112 + i * 52;
            RowCaption(panel, $"{ActionNames[i].Replace(" ", "")}Caption", RightCaption, y, ActionNames[i], 24);
            // The object name is the action with its first letter raised, so an action must not be
            // empty. The caption shows the binding as it stands when the panel is built.
            var button = Button(panel, $"Key{char.ToUpperInvariant(action[0])}{action[1..]}Button", Place(Centre, RightControl, y, 300, RowHeight), KeyBindings.DrivenName(action), Quiet,
                () => settings.ChangeKey(action));
            // Kept in the order of KeyBindings.Actions, so a label can be found by its action's
            // index.
            settings.KeyLabels.Add(button.Object.Find("Caption")!.Get<Label>());
        }

        Button(panel, "SaveButton", Place(Bottom, 0, -60, 300, 64), "Save", Accent, menu.Save);
        // Attached only after its sliders, toggles, buttons and labels are filled in; new controls
        // should be set above this line.
        panel.Add(settings);
    }

    private static void RowCaption(SceneObject panel, string name, float x, float y, string text, float size = 28) =>
        Text(panel, name, Place(Centre, x, y, 200, RowHeight), text, size, TextAlign.Left);

    /// <summary>
    /// The handler receives no value and has to read it from the slider, which the caller stores
    /// only after this method returns.
    /// </summary>
    private static Slider SliderRow(SceneObject panel, string name, float y, float value, Action changed)
    {
        var holder = panel.AddChild(name);
        holder.Add(Place(Centre, LeftControl, y, 340, 36));
        var slider = holder.Add(new Slider());
        // Set quietly and before the handler is added, so building the panel does not count as a
        // change by the player and store the default.
        slider.SetValueQuietly(value);
        slider.Changed.Add(_ => changed());
        return slider;
    }

    private static Toggle ToggleRow(SceneObject panel, string name, float y, Action changed)
    {
        // The 64-wide box is centred at -288, which puts its left edge at -320, level with the
        // sliders. No starting state is set here, unlike the sliders.
        var holder = Box(panel, name, Place(Centre, LeftControl - 138, y, 64, 36), Quiet);
        var check = Box(holder, "Check", Place(Centre, 0, 0, 44, 20), Accent);
        var toggle = holder.Add(new Toggle { Checkmark = check });
        toggle.Changed.Add(_ => changed());
        return toggle;
    }
}
