using System.Diagnostics;
using TruckMissions.Desktop;
using TruckMissions.Platform;

namespace TruckMissions.Benchmarks.Window;

/// <summary>
/// Runs an engine's current scene in the window with vsync off on a fixed step and times whole
/// frames once warm: the sorted frame times, the bytes a warm frame allocates, the processor time a
/// warm frame costs over all the process's threads (a software renderer's own threads included)
/// and the draws of the last frame.
/// </summary>
internal sealed record WindowFrames(List<double> Times, double BytesPerFrame, double ProcessorMsPerFrame, int DrawCalls, int ExitCode)
{
    private const int WarmUpFrames = 120;
    private const double Step = 1.0 / 60;

    /// <param name="engine">The engine, its scene loaded.</param>
    /// <param name="frames">Warm frames to time.</param>
    /// <param name="addOverlays">Adds the overlays drawn over the world, such as the canvas drawer.</param>
    public static WindowFrames Measure(Engine engine, int frames, Action<WindowHost>? addOverlays = null)
    {
        var times = new List<double>(frames);
        long allocatedWhenWarm = 0;
        long allocatedAtEnd = 0;
        var processorWhenWarm = TimeSpan.Zero;
        var processorAtEnd = TimeSpan.Zero;
        var drawCalls = 0;
        var previous = Stopwatch.GetTimestamp();
        var seen = 0;
        WindowHost? host = null;
        host = new WindowHost(engine, new WindowHostOptions
        {
            VSync = false,
            FixedStep = Step,
            ContentFolder = ContentFolder,
            BeforeFrame = () =>
            {
                var now = Stopwatch.GetTimestamp();
                if (seen > WarmUpFrames)
                {
                    times.Add(Stopwatch.GetElapsedTime(previous, now).TotalMilliseconds);
                }
                else if (seen == WarmUpFrames)
                {
                    processorWhenWarm = Process.GetCurrentProcess().TotalProcessorTime;
                    allocatedWhenWarm = GC.GetAllocatedBytesForCurrentThread();
                }
                previous = now;
                seen++;
                drawCalls = host!.DrawCalls;
                if (seen > WarmUpFrames + frames)
                {
                    // Read before anything of the shut-down runs, so only the timed frames count.
                    allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
                    processorAtEnd = Process.GetCurrentProcess().TotalProcessorTime;
                    engine.QuitRequested = true;
                }
            },
        });
        addOverlays?.Invoke(host);
        var code = host.Run();
        var allocated = allocatedAtEnd - allocatedWhenWarm;
        var processor = processorAtEnd - processorWhenWarm;
        times.Sort();
        var count = Math.Max(1, times.Count);
        return new WindowFrames(times, (double)allocated / count, processor.TotalMilliseconds / count, drawCalls, code);
    }

    /// <summary>Runs the scene for <paramref name="seconds"/> of game time on the same step and saves a PNG of the window.</summary>
    public static int Capture(Engine engine, string path, double seconds, Action<WindowHost>? addOverlays = null)
    {
        var host = new WindowHost(engine, new WindowHostOptions
        {
            FixedStep = Step,
            ContentFolder = ContentFolder,
            ScreenshotPath = path,
            UntilSeconds = seconds,
        });
        addOverlays?.Invoke(host);
        return host.Run();
    }

    /// <summary>The content the build copies beside the benchmarks: the UI font.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public double Percentile(double share) => Times[Math.Min(Times.Count - 1, (int)(share * Times.Count))];
}
