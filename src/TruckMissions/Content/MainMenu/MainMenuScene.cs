using TruckMissions.Content.Audio;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// The menu scene: one canvas whose screens are drawn in the order they are built, so the loading
/// screen lies over the level selection it opens from. The menu and profile behaviours sit on the
/// canvas, which is always shown, so the player's name and card are kept up to date on every screen.
/// </summary>
public static class MainMenuScene
{
    public static void Register(SceneCatalog scenes) => scenes.Register(TruckMissionsGame.MenuScene, Build);

    private static void Build(Scene scene)
    {
        var canvas = scene.Add("MenuCanvas");
        canvas.Add(new Canvas());
        var menu = new mainmenu { CANVAS = canvas };
        var profile = new PlayerData();

        MainPanel.Build(canvas, menu, profile);
        ModeSelectionPanel.Build(canvas, menu);
        LevelSelectionPanel.Build(canvas, menu);
        SettingsPanel.Build(canvas, menu);
        ExitPanel.Build(canvas, menu);
        ProfilePanel.Build(canvas, menu, profile);
        LoadingPanel.Build(canvas, menu);

        var music = scene.Add("MenuMusic");
        menu.MenuMusic = music.Add(new AudioSource
        {
            Clip = Music.Menu,
            Loop = true,
            PlayWhenShown = true,
            Volume = SettingsPanel.DefaultMusicVolume,
        });

        var click = scene.Add("ButtonSound").Add(new AudioSource { Clip = Effects.ButtonClick });
        foreach (var button in scene.All<Button>())
            button.Clicked.Insert(0, click.Play);

        canvas.Add(menu);
        canvas.Add(profile);
        canvas.Add(BackKeys(menu));
    }

    private static BackKey BackKeys(mainmenu menu)
    {
        var keys = new BackKey();
        keys.Screens.AddRange(
        [
            (menu.loadingP!, null),
            (menu.Exitp!, menu.No),
            (menu.SettingP!, menu.Save),
            (menu.PROFILEPANEL!, menu.Savep),
            (menu.LevelselectionP!, menu.BackLevel),
            (menu.ModselectionP!, menu.Back),
            (menu.mainmenup!, menu.Exit),
        ]);
        return keys;
    }
}
