using System.Diagnostics;
using TruckMissions.Benchmarks.Window;
using TruckMissions.Content.Preview;
using TruckMissions.Desktop;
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
    private const int WarmUpFrames = 120;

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

        var times = new List<double>(frames);
        var drawCalls = 0;
        var previous = Stopwatch.GetTimestamp();
        var seen = 0;
        WindowHost? host = null;
        host = new WindowHost(engine, new WindowHostOptions
        {
            VSync = false,
            FixedStep = 1.0 / 60,
            ContentFolder = Path.GetTempPath(),
            BeforeFrame = () =>
            {
                var now = Stopwatch.GetTimestamp();
                if (seen > WarmUpFrames)
                    times.Add(Stopwatch.GetElapsedTime(previous, now).TotalMilliseconds);
                previous = now;
                seen++;
                drawCalls = host!.DrawCalls;
                if (seen > WarmUpFrames + frames)
                    engine.QuitRequested = true;
            },
        });
        var code = host.Run();
        if (times.Count == 0)
        {
            Console.Error.WriteLine("world-frames: no frames were drawn");
            return 1;
        }
        times.Sort();
        Console.WriteLine(FormattableString.Invariant(
            $"world-frames {view} quality {quality}: {times.Count} frames, median {Percentile(times, 0.5):F2} ms, p99 {Percentile(times, 0.99):F2} ms, {drawCalls} draws/frame"));
        return code;
    }

    private static double Percentile(List<double> sorted, double share) => sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
}
