using TruckMissions.Frontend;
using TruckMissions.Platform;

namespace TruckMissions;

/// <summary>The game as the host sees it: its scenes and where a run begins.</summary>
public static class TruckMissionsGame
{
    /// <summary>The scene the game opens with.</summary>
    public const string StartScene = "splash";

    /// <summary>The menu, the hub between the splash and the levels.</summary>
    public const string MenuScene = "mainmenu";

    /// <summary>The one scene that holds the world and all ten levels.</summary>
    public const string GameplayScene = Content.GamePlay.GamePlayScene.Name;

    public static void Register(SceneCatalog scenes)
    {
        Content.SampleScene.Register(scenes);
        Content.Splash.SplashScene.Register(scenes);
        Content.MainMenu.MainMenuScene.Register(scenes);
        Content.GamePlay.GamePlayScene.Register(scenes);
        Content.TestTrack.TestTrackScene.Register(scenes);
        Content.Preview.WorldPreviewScene.Register(scenes);
    }

    /// <summary>Applies the player's stored volumes, quality, window mode and keys; once, as a run begins.</summary>
    public static void ApplyStoredSettings(Engine engine) => PlayerSettings.ApplyStored(engine);

    /// <summary>Selects a level (1 to 10) as the level list would, and names the scene that plays it.</summary>
    public static string SelectLevel(int level)
    {
        mainmenu.levelNo = level - 1;
        return GameplayScene;
    }
}
