using TruckMissions.Frontend;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;
using TruckMissions.Platform.Ui;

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
        var log = new Log(null, null);
        log.LineWritten += line =>
        {
            if (line.Contains(" fault: ", StringComparison.Ordinal) || line.Contains(" warning: ", StringComparison.Ordinal))
                Problems.Add(line);
        };
        Test = new TestEngine(log);
        Test.Engine.Physics = new JitterPhysicsWorld();
        TruckMissionsGame.Register(Test.Engine.Scenes);
        if (!Test.Engine.Scenes.Contains(Menu))
            Test.Engine.Scenes.Register(Menu, s => s.Add("Menu"));
        Trace = new TraceLog(Test.Engine);
        mainmenu.levelNo = levelIndex;
        Test.Engine.LoadSceneNow(TruckMissionsGame.GameplayScene);
    }

    public TestEngine Test { get; }

    /// <summary>Faults and warnings the platform logged: a faulty step or command, a missing scene.</summary>
    public List<string> Problems { get; } = [];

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

    /// <summary>The object wired to a field of the director, such as "Skip[0]" or "chain".</summary>
    public SceneObject Wired(string field) =>
        Scene.Wiring.ObjectNamed("Gameplay." + field) ?? throw new InvalidOperationException("nothing wired to " + field);

    /// <summary>Clicks a button of the overlay as the player would, by its path below the canvas.</summary>
    public void Click(string path) =>
        new UiInput(Engine).Click(Scene.Find("Canvas/" + path) ?? throw new InvalidOperationException("no widget " + path));

    /// <summary>Clicks the button wired to a field of the director, such as "Skip[0]".</summary>
    public void ClickWired(string field) => new UiInput(Engine).Click(Wired(field));

    /// <summary>The last thing done to the audio source wired to the field: "play", "pause" or "stop"; null if nothing.</summary>
    public string? LastAudioAction(string field) =>
        Trace.OfKind("audio").LastOrDefault(e => TraceLog.Names(e).Contains(field)) is { ValueKind: System.Text.Json.JsonValueKind.Object } e
            ? e.GetProperty("action").GetString()
            : null;

    /// <summary>Runs a command as a button press would.</summary>
    public void Press(Action<Gameplay> command)
    {
        var director = Director;
        Scene.RunCommand("test press", () => command(director));
    }
}
