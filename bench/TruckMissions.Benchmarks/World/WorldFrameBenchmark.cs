using TruckMissions.Benchmarks.Window;
using TruckMissions.Content.Preview;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Benchmarks.World;

/// <summary>
/// Whole frames of the open world in the window at 1280x720 with vsync off, seen from one preview
/// viewpoint (default "town"). Reports the median and 99th-percentile frame time and the draws per
/// frame once warm. Run under Xvfb to measure software OpenGL.
/// </summary>
internal static class WorldFrameBenchmark
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var frames = arguments.Number("frames", 600);
        var quality = arguments.Number("quality", 3);
        var view = arguments.Text("view") ?? "town";
        using var log = new Log(null, Console.Error);
        var engine = new Engine(log);
        engine.System.QualityLevel = quality;
        TruckMissionsGame.Register(engine.Scenes);
        engine.LoadSceneNow($"{WorldPreviewScene.Name}-{view}");

        var run = WindowFrames.Measure(engine, frames);
        if (run.Times.Count == 0)
        {
            Console.Error.WriteLine("world-frames: no frames were drawn");
            return 1;
        }
        Console.WriteLine(FormattableString.Invariant(
            $"world-frames {view} quality {quality}: {run.Times.Count} frames, median {run.Percentile(0.5):F2} ms, p99 {run.Percentile(0.99):F2} ms, {run.DrawCalls} draws/frame"));
        return run.ExitCode;
    }
}
