using TruckMissions.Level;
using TruckMissions.Mission;
using TruckMissions.Platform;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The gameplay scene: the one world all ten levels play in, with the level director and the
/// truck's mission behaviour wired to every object their scripts drive.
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

        WorldBuilder.Build(content);
        LevelRootBuilder.Build(content);
        var truck = TruckBuilder.Build(content);
        CameraBuilder.Build(content, truck);
        PropBuilder.Build(content, truck);
        CutSceneBuilder.Build(content);
        SoundBuilder.Build(content);
        PanelBuilder.Build(content);

        director.plyearef = truck.Add(new player { Gameref = director });
    }
}
