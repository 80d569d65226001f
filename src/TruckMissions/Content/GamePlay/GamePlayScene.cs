using TruckMissions.Level;
using TruckMissions.Mission;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The gameplay scene: the one world all ten levels play in, with the level director and the
/// truck's mission behaviour wired to every object their scripts drive. Each object is named after
/// the field it is wired to ("CutsceneL1 5" for entry 5 of that list) and filed under one root:
/// <list type="bullet">
/// <item>"World": the open world with its roads and places, sky and sun, the barrier gates, gate variants and traffic groups (<see cref="WorldWiring"/>);</item>
/// <item>"Levels/Level1" to "Level10": what only that level shows, its markers, its "Route" of trigger volumes with the way a driver takes through them, and its "Cut-scene" actors (<see cref="LevelRootBuilder"/>, <see cref="Routes.RouteBuilder"/>, <see cref="CutSceneBuilder"/>);</item>
/// <item>"truckplyear": the player's truck (<see cref="TruckBuilder"/>);</item>
/// <item>"Cameras": the driving camera and every intro and end camera (<see cref="CameraBuilder"/>);</item>
/// <item>"Props": cargo, trailers and end-scene props, all hidden until a level shows them (<see cref="PropBuilder"/>);</item>
/// <item>"Sound": music, engine start and voice-overs (<see cref="SoundBuilder"/>);</item>
/// <item>"Canvas": the overlay's panels and buttons (<see cref="PanelBuilder"/>);</item>
/// <item>"Subtitles": the voice-over's lines, drawn over the black cut panels (<see cref="SubtitleBar"/>).</item>
/// </list>
/// Dressing an object means replacing its placeholder box and clips; its name, place and wiring stay.
/// </summary>
public static class GamePlayScene
{
    public const string Name = "GamePlay";

    public static void Register(SceneCatalog scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var director = new Gameplay();
        scene.Add("Director").Add(director);
        var content = new GamePlayContent(scene, director);

        var world = WorldWiring.Build(content);
        LevelRootBuilder.Build(content);
        Routes.RouteBuilder.Build(content);
        var truck = TruckBuilder.Build(content);
        world.ListenFrom(truck);
        CameraBuilder.Build(content, truck);
        PropBuilder.Build(content, truck);
        CutSceneBuilder.Build(content);
        SoundBuilder.Build(content);
        PanelBuilder.Build(content);
        SubtitleBar.Build(scene);

        var panel = director.CompleteP!;
        director.plyearef = truck.Add(new player
        {
            Gameref = director,
            comptotalcoins = panel.Find("comptotalcoins")!.Get<Label>(),
            GetCoins = panel.Find("GetCoins")!.Get<Label>(),
            bar_coins = panel.Find("bar_coins")!.Get<Label>(),
        });
    }
}
