using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;
using TruckMissions.Platform.Scripting;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Settings;

namespace TruckMissions.Desktop;

/// <summary>
/// One run of the game: the engine with the game's scenes, its log, trace and script, set up from
/// the command line, and everything that must be closed on the way out.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly EventTrace? trace;
    private readonly IDisposable exitFlush;
    private bool closed;

    public GameSession(RunOptions options, TextWriter? console)
    {
        Options = options;
        Folder = options.SettingsDir ?? SettingsLocation.DefaultFolder();
        Log = new Log(Path.Combine(Folder, "truckmissions.log"), console);
        Settings = new SettingsStore(Folder, Log);
        exitFlush = Settings.FlushOnProcessExit();
        Engine = new Engine(Log, Settings) { Physics = new JitterPhysicsWorld() };
        TruckMissionsGame.Register(Engine.Scenes);
        Engine.Ads.Enabled = !options.NoAds;
        if (options.Headless || options.MemoryMb is not null)
            Engine.System = new HeadlessSystemServices(Log, () => Engine.QuitRequested = true, options.MemoryMb);
        if (options.TraceFile is not null)
        {
            trace = new EventTrace(Engine, File.Create(options.TraceFile));
            Engine.Trace = trace;
        }
        if (options.ScriptFile is not null)
            Script = ScenarioScript.Load(options.ScriptFile);
        StartScene = options.Level is { } level ? TruckMissionsGame.SelectLevel(level) : options.Scene ?? TruckMissionsGame.StartScene;
        if (!Engine.Scenes.Contains(StartScene))
            throw new UsageException($"no scene named {StartScene}; scenes: {string.Join(", ", Engine.Scenes.Names)}");
    }

    public RunOptions Options { get; }

    /// <summary>Where settings, the log and screenshots are kept.</summary>
    public string Folder { get; }

    public Log Log { get; }

    public SettingsStore Settings { get; }

    public Engine Engine { get; }

    public ScenarioScript? Script { get; }

    public string StartScene { get; }

    /// <summary>Starts the first scene and returns what runs the script each frame, if there is one.</summary>
    public Action? Start(IScriptedUi? ui)
    {
        Log.Info($"TruckMissions starting in scene {StartScene}; data in {Folder}");
        Engine.LoadSceneNow(StartScene);
        if (Script is null)
            return null;
        var runner = new ScenarioRunner(Engine, Script, ui);
        return runner.BeforeFrame;
    }

    /// <summary>Flushes and closes everything; safe to call more than once.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        exitFlush.Dispose();
        Settings.Dispose();
        trace?.Dispose();
        Engine.Trace = null;
        Log.Dispose();
    }
}
