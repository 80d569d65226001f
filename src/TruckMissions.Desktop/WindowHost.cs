using Raylib_cs;
using TruckMissions.Desktop.Audio;
using TruckMissions.Desktop.Input;
using TruckMissions.Desktop.Overlays;
using TruckMissions.Desktop.Rendering;
using TruckMissions.Desktop.Services;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop;

/// <summary>
/// Runs an engine in a native window: each frame reads the devices, lets the host's callback act,
/// runs the engine frame, draws the world from the active camera and the overlays on top, and
/// presents. Opening the window also gives the engine the sound card and the desktop's services.
/// </summary>
/// <example>
/// <code>
/// var host = new WindowHost(engine, new WindowHostOptions { ContentFolder = "content", Quit = settings.Flush });
/// host.AddOverlay(OverlayLayer.Interface, () => new CanvasDrawer(...));
/// return host.Run();
/// </code>
/// </example>
public sealed class WindowHost
{
    public const string Title = "TruckMissions";

    /// <summary>Longest real frame handed to the engine, in seconds: a stall (a dragged window, a breakpoint) is not replayed as one huge step.</summary>
    public const double MaxFrameSeconds = 0.25;

    private readonly Engine engine;
    private readonly WindowHostOptions options;
    private readonly List<(OverlayLayer Layer, Func<IOverlayDrawer> Create)> overlayFactories = [];
    private readonly List<IInputFeeder> feeders = [];
    private readonly List<IOverlayDrawer> overlays = [];
    private SceneRenderer? renderer;

    public WindowHost(Engine engine, WindowHostOptions options)
    {
        if (options.ScreenshotPath is not null && options.UntilSeconds is null)
            throw new ArgumentException("a screenshot is taken at the time the run ends: give UntilSeconds with ScreenshotPath", nameof(options));
        if (options.FixedStep is <= 0)
            throw new ArgumentOutOfRangeException(nameof(options), options.FixedStep, "a fixed step must be positive");
        this.engine = engine;
        this.options = options;
        feeders.Add(new DeviceInput(options.KeyboardTaken));
        overlayFactories.Add((OverlayLayer.Fade, () => new BlackFadeOverlay()));
    }

    /// <summary>Draws of the world in the last frame, both passes together; for benchmarks.</summary>
    public int DrawCalls => renderer?.DrawCalls ?? 0;

    /// <summary>Adds an overlay, made once the window is open; layers are drawn bottom to top.</summary>
    public void AddOverlay(OverlayLayer layer, Func<IOverlayDrawer> create) => overlayFactories.Add((layer, create));

    /// <summary>Adds a device to read each frame, after the keyboard and gamepad.</summary>
    public void AddInputFeeder(IInputFeeder feeder) => feeders.Add(feeder);

    /// <summary>Opens the window and runs until it is closed, the game quits, or the until time is reached.</summary>
    /// <returns>0, or 1 when the window could not open or the screenshot asked for could not be written.</returns>
    public int Run()
    {
        var log = engine.Log;
        var quality = RenderQuality.ForLevel(engine.System.QualityLevel);
        var openedIn = Environment.CurrentDirectory;
        var openedAt = DateTime.UtcNow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(WindowFlags());
        Raylib.InitWindow(options.Width, options.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            log.Warning("the window could not be opened");
            options.Quit?.Invoke();
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);

        using var audio = new RaylibAudioOutput(log, options.ContentFolder);
        engine.Audio.Output = audio;
        try
        {
            renderer = new SceneRenderer(log, options.ContentFolder, quality);
            // The level and memory figure already chosen (from the settings, or --memory-mb) carry over.
            var before = engine.System;
            engine.System = new DesktopSystemServices(log, () => engine.QuitRequested = true, q => renderer.Quality = q, before.QualityLevel, before.SystemMemoryMb)
            {
                Fullscreen = before.Fullscreen || options.StartFullscreen,
                VSync = before.VSync && options.VSync,
            };
            CreateOverlays();
            return Loop(new ScreenCapture(log, openedIn, openedAt));
        }
        finally
        {
            options.Quit?.Invoke();
            engine.Audio.Output = null;
            DisposeOverlays();
            renderer?.Dispose();
            renderer = null;
            Raylib.CloseWindow();
        }
    }

    private int Loop(ScreenCapture capture)
    {
        while (!Raylib.WindowShouldClose())
        {
            HandleWindowKeys();
            WindowMode.Follow(engine.System);
            var delta = options.FixedStep ?? Math.Min(Raylib.GetFrameTime(), MaxFrameSeconds);
            foreach (var feeder in feeders)
                feeder.Feed(engine);
            options.BeforeFrame?.Invoke();
            engine.Frame(delta);
            if (engine.QuitRequested)
                return 0;
            if (IsFastForwarding())
            {
                Raylib.PollInputEvents();
                continue;
            }

            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            var scene = engine.CurrentScene;
            Raylib.BeginDrawing();
            renderer!.Draw(scene, width, height);
            if (scene is not null)
                DrawOverlays(scene, width, height);

            var finished = options.UntilSeconds is { } until && engine.RunClock >= until - 1e-9;
            var saved = true;
            if (finished && options.ScreenshotPath is { } path)
                saved = capture.Save(path);
            else if (Raylib.IsKeyPressed(KeyboardKey.F12))
                capture.SaveInto(options.ScreenshotsFolder);
            Raylib.EndDrawing();
            if (finished)
                return saved ? 0 : 1;
        }
        return 0;
    }

    /// <summary>
    /// A screenshot run on a fixed step gives the same picture whether or not the frames before it
    /// were drawn, so it skips drawing them: a shot a few minutes into a level takes seconds under
    /// software OpenGL instead of minutes. The last frames are drawn, so fades and the drawer's own
    /// easing have settled as a player would see them.
    /// </summary>
    private bool IsFastForwarding() =>
        options is { ScreenshotPath: not null, FixedStep: not null, UntilSeconds: { } until }
        && engine.RunClock < until - DrawnBeforeScreenshotSeconds;

    /// <summary>Seconds of a fixed-step screenshot run drawn before the shot is taken.</summary>
    public const double DrawnBeforeScreenshotSeconds = 1.5;

    /// <summary>The one place the interface, fades, subtitles and house ads are drawn over the world.</summary>
    private void DrawOverlays(Scene scene, int width, int height)
    {
        foreach (var overlay in overlays)
            overlay.Draw(scene, width, height);
    }

    private void CreateOverlays()
    {
        foreach (var (layer, create) in overlayFactories.OrderBy(o => o.Layer))
        {
            if (layer == OverlayLayer.Ads && !options.DrawAds)
                continue;
            overlays.Add(create());
        }
    }

    private void DisposeOverlays()
    {
        foreach (var overlay in overlays)
            (overlay as IDisposable)?.Dispose();
        overlays.Clear();
    }

    private void HandleWindowKeys()
    {
        var altEnter = Raylib.IsKeyPressed(KeyboardKey.Enter) && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));
        if (altEnter || Raylib.IsKeyPressed(KeyboardKey.F11))
            engine.System.Fullscreen = !engine.System.Fullscreen;
    }

    private ConfigFlags WindowFlags() => options.VSync ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow;
}
