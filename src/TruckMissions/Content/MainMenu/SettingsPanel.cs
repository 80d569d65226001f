using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>Music volume and steering mode; every change is stored as it is made, so Save only closes the panel.</summary>
internal static class SettingsPanel
{
    /// <summary>Where the slider and the music stand before the player has ever moved the slider.</summary>
    public const float DefaultMusicVolume = 0.8f;

    public static void Build(SceneObject canvas, mainmenu menu)
    {
        var panel = Screen(canvas, "SettingsPanel", Backdrop, shown: false);
        menu.SettingP = panel;

        Text(panel, "Title", Place(Top, 0, 70, 800, 80), "Settings", 52);
        Text(panel, "MusicCaption", Place(Centre, -330, -110, 220, 50), "Music", 30, TextAlign.Left);
        var holder = panel.AddChild("MusicSlider");
        holder.Add(Place(Centre, 110, -110, 560, 40));
        var slider = holder.Add(new Slider());
        slider.SetValueQuietly(DefaultMusicVolume);
        slider.Changed.Add(_ => menu.Musiccontrol());
        menu.Musicslider = slider;

        Text(panel, "SteeringCaption", Place(Centre, -330, 10, 220, 50), "Steering", 30, TextAlign.Left);
        Button(panel, "SteeringWheelButton", Place(Centre, -10, 10, 260, 64), "Steering wheel", Quiet, menu.Steering);
        Button(panel, "TouchButtonsButton", Place(Centre, 270, 10, 260, 64), "Arrow buttons", Quiet, menu.Button);

        Button(panel, "SaveButton", Place(Bottom, 0, -90, 300, 70), "Save", Accent, menu.Save);
    }
}
