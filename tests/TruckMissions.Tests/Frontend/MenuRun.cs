using TruckMissions.Content.MainMenu;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Settings;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Frontend;

/// <summary>
/// The real menu scene on a fixed frame step, with its trace kept and a player's clicks, over
/// settings the test may fill first. An empty scene stands in for the level the menu loads.
/// </summary>
internal sealed class MenuRun : IDisposable
{
    public static readonly string[] Panels = ["mainmenup", "SettingP", "Exitp", "ModselectionP", "LevelselectionP", "loadingP", "PROFILEPANEL"];

    public MenuRun(Action<SettingsStore>? saved = null, Action<Engine>? before = null)
    {
        saved?.Invoke(Test.Engine.Settings);
        before?.Invoke(Test.Engine);
        MainMenuScene.Register(Test.Engine.Scenes);
        Test.Engine.Scenes.Register(TruckMissionsGame.GameplayScene, s => s.Add("level"));
        Trace = new TraceRecording(Test.Engine);
        Ui = new UiInput(Test.Engine);
        Test.Engine.LoadSceneNow(TruckMissionsGame.MenuScene);
        Menu = Test.Scene.First<mainmenu>()!;
        Profile = Test.Scene.First<PlayerData>()!;
    }

    public TestEngine Test { get; } = new();
    public TraceRecording Trace { get; }
    public UiInput Ui { get; }
    public mainmenu Menu { get; }
    public PlayerData Profile { get; }
    public Engine Engine => Test.Engine;
    public SettingsStore Settings => Test.Engine.Settings;

    public SceneObject Field(string name) => Test.Scene.Wiring.ObjectNamed(name) ?? throw new ArgumentException($"no field {name}");

    /// <summary>Clicks the object at a path under the menu canvas, such as "MainPanel/PlayButton".</summary>
    public void Click(string path) =>
        Ui.Click(Test.Scene.Find("MenuCanvas/" + path) ?? throw new ArgumentException($"no object {path}"));

    public void Clicks(params string[] paths)
    {
        foreach (var path in paths)
            Click(path);
    }

    public List<string> ShownPanels() => Panels.Where(p => Field(p).IsShown).ToList();

    public string Text(string field) => Field(field).Get<Label>().Text;

    public void Dispose() => Trace.Dispose();
}
