using System.Numerics;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;

namespace TruckMissions.Content.Splash;

/// <summary>
/// The scene the game opens with: the logo screen, the black screen and the loading screen, and
/// the choice of rendering quality, made here so the menu's first frame is already drawn with it.
/// </summary>
public static class SplashScene
{
    private static readonly Colour LogoBackground = Colour.FromBytes(242, 166, 26);
    private static readonly Colour LoadingBackground = Colour.FromBytes(16, 22, 31);

    public static void Register(SceneCatalog scenes) => scenes.Register(TruckMissionsGame.StartScene, Build);

    private static void Build(Scene scene)
    {
        scene.Add("Quality").Add(new QuaityChange());

        var screens = scene.Add("SplashCanvas");
        screens.Add(new Canvas());
        // Later screens are drawn over earlier ones: the black screen covers the logo while both are up.
        var logo = Screen(screens, "Logo", LogoBackground, shown: true);
        Caption(logo, "Title", "TRUCK MISSIONS", 84, -20);
        Caption(logo, "Tagline", "ten deliveries, one long road", 30, 60);
        var black = Screen(screens, "BlackScreen", Colour.Black, shown: false);
        var loading = Screen(screens, "LoadingScreen", LoadingBackground, shown: false);
        Caption(loading, "Message", "Loading...", 44, 0);
        // The splash's ads ride on the loading screen, so the logo is seen on its own.
        loading.Add(new saplashadd());

        screens.Add(new splash { logo = logo, loading = loading, blackp = black });
    }

    private static SceneObject Screen(SceneObject canvas, string name, Colour colour, bool shown)
    {
        var screen = canvas.AddChild(name);
        screen.Add(new UiRect());
        screen.Add(new Panel { Colour = colour, Modal = true });
        screen.SetShown(shown);
        return screen;
    }

    private static void Caption(SceneObject screen, string name, string text, float size, float y)
    {
        var holder = screen.AddChild(name);
        holder.Add(UiRect.At(new Vector2(0.5f), new Vector2(0, y), new Vector2(1200, size * 1.4f)));
        holder.Add(new Label(text) { FontSize = size });
    }
}
