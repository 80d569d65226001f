using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// What the builders of the gameplay scene share while they put it together: the scene, the
/// director they wire, the palette, and the roots every object is filed under.
/// </summary>
internal sealed class GamePlayContent
{
    public GamePlayContent(Scene scene, Gameplay director)
    {
        Scene = scene;
        Director = director;
        World = scene.Add("World");
        Props = scene.Add("Props");
        Cameras = scene.Add("Cameras");
        Levels = scene.Add("Levels");
        Sound = scene.Add("Sound");
        Ui = scene.Add("Canvas");
    }

    public Scene Scene { get; }

    public Gameplay Director { get; }

    public Palette Palette { get; } = new();

    /// <summary>Ground, sky and sun, shown in every level.</summary>
    public SceneObject World { get; }

    /// <summary>Cargo, trailers and end-scene props that levels show and hide; all start hidden.</summary>
    public SceneObject Props { get; }

    /// <summary>The driving camera and every intro and end camera.</summary>
    public SceneObject Cameras { get; }

    /// <summary>One root per level holding what only that level may show: markers and cut-scene actors.</summary>
    public SceneObject Levels { get; }

    /// <summary>Music, engine sound and voice-overs; kept apart from the levels so hiding a level never silences them.</summary>
    public SceneObject Sound { get; }

    /// <summary>What the camera on the truck's left mirror sees, for the left mirror panel.</summary>
    public CameraPicture LeftMirror { get; } = new("Left mirror");

    /// <summary>What the camera on the truck's right mirror sees, for the right mirror panel.</summary>
    public CameraPicture RightMirror { get; } = new("Right mirror");

    /// <summary>The screen overlay: panels, buttons and texts.</summary>
    public SceneObject Ui { get; }

    /// <summary>The root of the level with this index, once <see cref="LevelRootBuilder"/> has made it.</summary>
    public SceneObject LevelRoot(int levelIndex) => Director.levels[levelIndex];
}
