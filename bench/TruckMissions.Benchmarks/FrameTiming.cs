/*
 * Runs an engine through unmeasured warm-up frames, times each following frame on its own, and
 * keeps the summary for Print. The scene must be loaded before Measure is called.
 */
using System.Diagnostics;
using TruckMissions.Platform;

namespace TruckMissions.Benchmarks;

/// <summary>Times engine frames once warm: median and 99th percentile, and the bytes a frame allocates.</summary>
internal readonly record struct FrameTiming(double MedianMs, double P99Ms, double BytesPerFrame, int Frames)
{
    public static FrameTiming Measure(Engine engine, double step, int warmupFrames, int frames)
    {
        for (var i = 0; i < warmupFrames; i++)
            engine.Frame(step);
        // Allocated before the byte counter is read, so the array is not charged to the frames.
        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            engine.Frame(step);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        // Sorted times make percentiles plain indices: 20,000 frames read 10,000 and 19,800. Zero
        // frames would throw here.
        return new FrameTiming(times[frames / 2], times[frames * 99 / 100], allocated / (double)frames, frames);
    }

    public void Print()
    {
        Console.WriteLine($"  median {MedianMs * 1000:F1} us, p99 {P99Ms * 1000:F1} us per frame");
        Console.WriteLine($"  allocated {BytesPerFrame:F2} bytes per frame over {Frames} frames");
    }
}
