using TruckMissions.Frontend;
using TruckMissions.Level;
using TruckMissions.Platform;

namespace TruckMissions.Tests.Support;

/// <summary>
/// The game's own gameplay scene loaded for one level on a fixed frame step, with its event trace
/// kept in memory. Tests using it belong to <see cref="SelectedLevelCollection"/>.
/// </summary>
internal sealed class GamePlayRun
{
    public const string Menu = "mainmenu";

    public GamePlayRun(int levelIndex)
    {
        TruckMissionsGame.Register(Test.Engine.Scenes);
        if (!Test.Engine.Scenes.Contains(Menu))
            Test.Engine.Scenes.Register(Menu, s => s.Add("Menu"));
        Trace = new TraceLog(Test.Engine);
        mainmenu.levelNo = levelIndex;
        Test.Engine.LoadSceneNow(TruckMissionsGame.GameplayScene);
    }

    public TestEngine Test { get; } = new();

    public Engine Engine => Test.Engine;

    public Scene Scene => Test.Scene;

    public TraceLog Trace { get; }

    /// <summary>The director of the scene now loaded; a reload builds a new one.</summary>
    public Gameplay Director => Scene.First<Gameplay>() ?? throw new InvalidOperationException("no director in " + Scene.Name);

    /// <summary>Runs frames until the scene's clock has reached the given time, in scaled seconds.</summary>
    public void RunUntil(double sceneTime)
    {
        var scene = Scene;
        while (Engine.CurrentScene == scene && scene.Time + 1e-9 < sceneTime)
            Engine.Frame(TestEngine.Step);
    }

    /// <summary>Runs a command as a button press would.</summary>
    public void Press(Action<Gameplay> command)
    {
        var director = Director;
        Scene.RunCommand("test press", () => command(director));
    }
}
