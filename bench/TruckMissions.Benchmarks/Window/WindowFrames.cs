using System.Diagnostics;
using TruckMissions.Desktop;
using TruckMissions.Platform;

namespace TruckMissions.Benchmarks.Window;

/// <summary>
/// Runs an engine's current scene in the window with vsync off on a fixed step and times whole
/// frames once warm: the sorted frame times, the bytes a warm frame allocates and the draws of the last frame.
/// </summary>
internal sealed record WindowFrames(List<double> Times, double BytesPerFrame, int DrawCalls, int ExitCode)
{
    private const int WarmUpFrames = 120;

    public static WindowFrames Measure(Engine engine, int frames)
    {
        var times = new List<double>(frames);
        long allocatedWhenWarm = 0;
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
                else if (seen == WarmUpFrames)
                    allocatedWhenWarm = GC.GetAllocatedBytesForCurrentThread();
                previous = now;
                seen++;
                drawCalls = host!.DrawCalls;
                if (seen > WarmUpFrames + frames)
                    engine.QuitRequested = true;
            },
        });
        var code = host.Run();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedWhenWarm;
        times.Sort();
        return new WindowFrames(times, times.Count == 0 ? 0 : (double)allocated / times.Count, drawCalls, code);
    }

    public double Percentile(double share) => Times[Math.Min(Times.Count - 1, (int)(share * Times.Count))];
}
