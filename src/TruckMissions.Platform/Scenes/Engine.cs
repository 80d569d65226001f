using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Settings;
using TruckMissions.Platform.Timing;

namespace TruckMissions.Platform;

/// <summary>
/// Runs the game one frame at a time on a single thread: the clock, the current scene, its
/// physics, behaviours and sequences, and the services the scenes share. Whoever hosts it (the
/// window, or a run without one) hands it each frame's duration, so tests control time exactly.
/// </summary>
public sealed class Engine
{
    /// <summary>Physics steps a frame may take before the simulation lets time slip rather than fall further behind.</summary>
    public const int MaxPhysicsStepsPerFrame = 8;

    private string? requestedScene;
    private double physicsDebt;

    /// <param name="log">Where faults and warnings go.</param>
    /// <param name="settings">The player's saved settings; an in-memory store when none is given.</param>
    /// <param name="physicsStep">Seconds of scaled game time of one physics step.</param>
    public Engine(Log log, SettingsStore? settings = null, double physicsStep = 1.0 / 50)
    {
        Log = log;
        Settings = settings ?? SettingsStore.InMemory();
        Settings.Observer = new SettingsTracer(this);
        Time = new GameTime(physicsStep);
        Audio = new AudioSystem(this);
        Ads = new AdService(this);
        System = new HeadlessSystemServices(log, () => QuitRequested = true);
        Time.ScaleChanged += scale => Trace?.TimeScale(scale);
    }

    public Log Log { get; }

    /// <summary>The settings store; it outlives every scene.</summary>
    public SettingsStore Settings { get; }

    public GameTime Time { get; }

    public SceneCatalog Scenes { get; } = new();

    public Scene? CurrentScene { get; private set; }

    /// <summary>The event trace, when one was asked for.</summary>
    public EventTrace? Trace { get; set; }

    public AudioSystem Audio { get; }

    public AdService Ads { get; }

    public VirtualInput Input { get; } = new();

    public ISystemServices System { get; set; }

    public IPhysicsWorld? Physics { get; set; }

    /// <summary>Real seconds since the run started: the clock scripts act on.</summary>
    public double RunClock => Time.UnscaledSinceStart;

    /// <summary>Set once the game has asked to end; the host stops after the current frame.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Raised after a scene has been built and started.</summary>
    public event Action<Scene>? SceneStarted;

    /// <summary>Asks for a scene to be loaded when the current frame ends; the name's letter case does not matter.</summary>
    public void LoadScene(string name)
    {
        Trace?.LoadRequested(CurrentScene, name);
        if (!Scenes.Contains(name))
        {
            Log.Warning($"no scene named {name}; staying in {CurrentScene?.Name ?? "no scene"}");
            return;
        }
        requestedScene = name;
    }

    /// <summary>Leaves the current scene and builds and starts another at once, as a run begins.</summary>
    public Scene LoadSceneNow(string name)
    {
        if (!Scenes.TryGet(name, out var registered, out var build))
            throw new ArgumentException($"no scene named {name}", nameof(name));
        requestedScene = null;
        if (CurrentScene is { } leaving)
        {
            leaving.Leave();
            Physics?.SceneLeft(leaving);
            Audio.SceneLeft();
            Input.ReleaseAll();
        }
        var scene = new Scene(registered, this);
        CurrentScene = scene;
        physicsDebt = 0;
        build(scene);
        Physics?.SceneLoaded(scene);
        Trace?.SceneLoaded(scene);
        scene.Load();
        SceneStarted?.Invoke(scene);
        return scene;
    }

    /// <summary>Runs one frame of the given real duration.</summary>
    public void Frame(double unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        var scene = CurrentScene;
        if (scene is not null)
        {
            scene.AdvanceTime(Time.FrameDelta);
            scene.StartPending();
            StepPhysics(scene);
            scene.RunFrame();
        }
        Audio.Advance(unscaledDelta);
        Ads.Advance(unscaledDelta);
        Input.EndFrame();
        if (requestedScene is { } next)
            LoadSceneNow(next);
    }

    private void StepPhysics(Scene scene)
    {
        var step = Time.PhysicsStep;
        physicsDebt += Time.FrameDelta;
        var steps = 0;
        while (physicsDebt + 1e-9 >= step && steps < MaxPhysicsStepsPerFrame)
        {
            physicsDebt -= step;
            steps++;
            scene.RunPhysicsStep();
            if (Physics is { } physics)
            {
                physics.Step(scene, step);
                scene.FlushDestroyed();
            }
        }
        if (steps == MaxPhysicsStepsPerFrame)
            physicsDebt = Math.Min(physicsDebt, step);
    }
}
