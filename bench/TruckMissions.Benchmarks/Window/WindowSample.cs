/*
 * Turns the command-line options into an engine and a window host, registers the sample scene and
 * runs it until the host returns an exit code. Registering comes before loading because it also
 * writes the ground texture into the content folder, which the host is given too.
 */
using TruckMissions.Desktop;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Benchmarks.Window;

/// <summary>Opens the window on the sample scene: "--screenshot FILE --until SECONDS" captures it and exits; "--view overview" looks from high up.</summary>
internal static class WindowSample
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var content = arguments.Text("content") ?? Path.Combine(Path.GetTempPath(), "truckmissions-sample-content");
        using var log = new Log(null, Console.Error);
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        var engine = new Engine(log);
        engine.System.QualityLevel = arguments.Number("quality", 3);
        RenderSampleScene.Register(engine, content, arguments.Text("view") == "overview");
        engine.LoadSceneNow(RenderSampleScene.Name);
        // An explicit step wins. Without one, a screenshot run advances 1/60 second per frame, so
        // the captured moment doesn't depend on the machine's speed.
        var host = new WindowHost(engine, new WindowHostOptions
        {
            ContentFolder = content,
            ScreenshotPath = arguments.Text("screenshot"),
            UntilSeconds = arguments.Seconds("until"),
            FixedStep = arguments.Seconds("step") ?? (arguments.Text("screenshot") is null ? null : 1.0 / 60),
            ScreenshotsFolder = arguments.Text("screenshots") ?? ".",
        });
        return host.Run();
    }
}
