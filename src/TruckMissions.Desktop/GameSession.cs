using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;
using TruckMissions.Platform.Scripting;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Settings;
using TruckMissions.Support;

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
        TruckMissionsGame.ApplyStoredSettings(Engine);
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

    /// <summary>The driver playing the game when the command line asked for it, once started.</summary>
    public Autoplay? Autoplay { get; private set; }

    /// <summary>
    /// Starts the first scene and returns what runs before each frame: the script and the autoplay,
    /// if asked for; null when there is neither. A headless run ends when the autoplay is done.
    /// </summary>
    /// <param name="ui">Where the script's and the autoplay's clicks go; the autoplay needs one.</param>
    public Action? Start(IScriptedUi? ui)
    {
        Log.Info($"TruckMissions starting in scene {StartScene}; data in {Folder}");
        Engine.LoadSceneNow(StartScene);
        Action? script = Script is null ? null : new ScenarioRunner(Engine, Script, ui).BeforeFrame;
        if (Options.Autoplay == AutoplayMode.Off)
            return script;
        var autoplay = new Autoplay(Engine, ui ?? throw new ArgumentNullException(nameof(ui), "the autoplay clicks through the UI"),
            goOn: Options.Autoplay == AutoplayMode.OnToNextLevels);
        Autoplay = autoplay;
        var endWhenDone = Options.Headless;
        return () =>
        {
            script?.Invoke();
            autoplay.BeforeFrame();
            if (autoplay.IsDone && endWhenDone)
                Engine.QuitRequested = true;
        };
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
