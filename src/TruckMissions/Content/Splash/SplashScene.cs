using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Support;

namespace TruckMissions.Content.Splash;

/// <summary>
/// The scene the game opens with: the logo screen, the black screen and the loading screen, and
/// the choice of rendering quality, made here so the menu's first frame is already drawn with it.
/// </summary>
public static class SplashScene
{
    public static void Register(SceneCatalog scenes) => scenes.Register(TruckMissionsGame.StartScene, Build);

    private static void Build(Scene scene)
    {
        scene.Add("Quality").Add(new QuaityChange());

        var screens = scene.Add("SplashCanvas");
        var logo = screens.AddChild("Logo");
        var black = screens.AddChild("BlackScreen");
        black.Hide();
        var loading = screens.AddChild("LoadingScreen");
        loading.Hide();
        // The splash's ads ride on the loading screen, so the logo is seen on its own.
        loading.Add(new saplashadd());

        screens.Add(new splash { logo = logo, loading = loading, blackp = black });
    }
}
