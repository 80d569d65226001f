using System.Numerics;
using System.Text.Json;
using TruckMissions.Content.GamePlay;
using TruckMissions.Frontend;
using TruckMissions.Level;
using TruckMissions.Mission;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

/// <summary>
/// The game's gameplay scene loaded for one level and taken past its introduction by the level's
/// skip command (level 10 has none: its intro is stopped), so the truck is out on the route, with
/// trigger volumes placed by the test. Contacts are reported the way the
/// physics reports them: only for volumes whose collider is live. Faults the scene logs are kept,
/// so a test can tell a step that failed from one that did nothing.
/// </summary>
internal sealed class MissionScene
{
    private static readonly Action<Gameplay>[] IntroSkips =
    [
        g => g.L1Skip(), g => g.L2Skip(), g => g.L3Skip(), g => g.L4Skip(), g => g.L5Skip(),
        g => g.L6Skip(), g => g.L7Skip(), g => g.L8Skip(), g => g.L9Skip(), g => g.StopAllSequences(),
    ];

    private readonly List<string> faults = [];

    /// <param name="levelIndex">The level chosen in the menu, 0 to 9.</param>
    /// <param name="physics">Runs the real physics world, so volumes report the truck themselves.</param>
    public MissionScene(int levelIndex = 0, IPhysicsWorld? physics = null)
    {
        var log = new Log(null, null);
        log.LineWritten += line =>
        {
            if (line.Contains(" fault: ", StringComparison.Ordinal))
                faults.Add(line);
        };
        Test = new TestEngine(log);
        Test.Engine.Physics = physics;
        Trace = new TraceLog(Test.Engine);
        mainmenu.levelNo = levelIndex;
        Scene = Test.Load(GamePlayScene.Build, GamePlayScene.Name);
        Game = Scene.First<Gameplay>()!;
        Scene.RunCommand("skip the intro", () => IntroSkips[levelIndex](Game));
        Player = Game.plyearef!;
        Truck = Player.Object;
        Body = Truck.Find<RigidBody>() ?? Truck.Add(new RigidBody());
        Vehicle = Truck.Find<VehicleController>() ?? Truck.Add(new VehicleController());
        Camera = Game.drivecamera!.Find<ChaseCamera>() ?? Game.drivecamera.Add(new ChaseCamera());
        Player.comptotalcoins ??= PanelLabel(nameof(player.comptotalcoins));
        Player.GetCoins ??= PanelLabel(nameof(player.GetCoins));
        Player.bar_coins ??= PanelLabel(nameof(player.bar_coins));
    }

    public TestEngine Test { get; }

    public Engine Engine => Test.Engine;

    public TraceLog Trace { get; }

    public Scene Scene { get; }

    public Gameplay Game { get; }

    public player Player { get; }

    public SceneObject Truck { get; }

    public RigidBody Body { get; }

    public VehicleController Vehicle { get; }

    public ChaseCamera Camera { get; }

    /// <summary>Faults the scene has logged: a call or a sequence step that failed.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Puts a trigger volume with this tag into the running scene.</summary>
    public SceneObject Volume(string tag, string? name = null, Vector3? at = null)
    {
        var volume = new SceneObject(name ?? tag, tag);
        volume.LocalPosition = at ?? new Vector3(0, -1000, 0);
        volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) });
        return Scene.Add(volume);
    }

    /// <summary>A checkpoint volume: its first child marks it ahead, its second passed.</summary>
    public SceneObject Checkpoint(string name)
    {
        var volume = Volume("CheckPoint", name);
        volume.AddChild("ahead");
        volume.AddChild("passed").Hide();
        return volume;
    }

    public void Enter(SceneObject volume) => Report(volume, ContactKind.TriggerEntered);

    public void Leave(SceneObject volume) => Report(volume, ContactKind.TriggerLeft);

    /// <summary>Runs frames until the scene clock reaches the given second.</summary>
    public void RunUntil(double sceneSeconds)
    {
        while (Scene.Time + 1e-9 < sceneSeconds)
            Engine.Frame(TestEngine.Step);
    }

    /// <summary>Runs frames up to the last one before the given second.</summary>
    public void RunUntilJustBefore(double sceneSeconds)
    {
        while (Scene.Time + TestEngine.Step + 1e-9 < sceneSeconds)
            Engine.Frame(TestEngine.Step);
    }

    /// <summary>Names of the sequences the truck's behaviour has started, in order.</summary>
    public IReadOnlyList<string> Started() => Sequences("started");

    public IReadOnlyList<string> Ended() => Sequences("ended");

    private IReadOnlyList<string> Sequences(string action) =>
        [.. Trace.OfKind("sequence")
            .Where(e => Is(e, "behaviour", nameof(player)) && Is(e, "action", action))
            .Select(e => e.GetProperty("name").GetString()!)];

    private static bool Is(JsonElement e, string property, string value) => e.GetProperty(property).GetString() == value;

    private void Report(SceneObject volume, ContactKind kind)
    {
        var collider = volume.Find<BoxCollider>();
        if (volume.IsDestroyed || collider is not { IsLive: true })
            return;
        Scene.ReportContact(Truck, collider, kind);
        Scene.FlushDestroyed();
    }

    private Label PanelLabel(string name)
    {
        var target = Game.CompleteP!.Find(name) ?? Game.CompleteP.AddChild(name);
        return target.Find<Label>() ?? target.Add(new Label());
    }
}
