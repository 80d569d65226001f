using System.Diagnostics;
using TruckMissions.Platform.Settings;

namespace TruckMissions.Benchmarks;

/// <summary>
/// Reads the way an options menu does each frame: 17 keys of mixed kinds, plus a few reads that fall
/// back to the default (absent key, wrong kind), from an in-memory store so no disk is involved.
/// Timed with raw timestamps because a Stopwatch instance would show up in the allocation count.
/// </summary>
public static class SettingsReadBenchmark
{
    private const int FramesPerRound = 2_000_000;
    private const int Rounds = 5;

    private static readonly string[] IntKeys =
        ["screen.width", "screen.height", "screen.fullscreen", "graphics.shadows", "graphics.msaa", "audio.muted", "controls.invert_y"];

    private static readonly string[] FloatKeys =
        ["audio.master", "audio.music", "audio.effects", "audio.engine", "controls.steering_sensitivity", "camera.field_of_view"];

    private static readonly string[] StringKeys = ["player.name", "ui.language", "controls.layout", "profile.last_mission"];

    private static readonly string[] FallbackKeys = ["never.written", "audio.master", "player.name"];

    public static void Run()
    {
        var store = SettingsStore.InMemory();
        foreach (var key in IntKeys)
            store.SetInt(key, key.Length);
        foreach (var key in FloatKeys)
            store.SetFloat(key, key.Length * 0.1f);
        foreach (var key in StringKeys)
            store.SetString(key, key.ToUpperInvariant());

        var readsPerFrame = IntKeys.Length + FloatKeys.Length + StringKeys.Length;
        Console.WriteLine($"settings read: {readsPerFrame} present keys per frame, {FramesPerRound:N0} frames per round");
        ReadFrames(store, FramesPerRound / 10);
        for (var round = 0; round < Rounds; round++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            var sink = ReadFrames(store, FramesPerRound);
            var elapsed = Stopwatch.GetElapsedTime(started);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Report("present", elapsed, (long)FramesPerRound * readsPerFrame, allocated, sink);
        }

        ReadFallbacks(store, FramesPerRound / 10);
        for (var round = 0; round < Rounds; round++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            var sink = ReadFallbacks(store, FramesPerRound * 4);
            var elapsed = Stopwatch.GetElapsedTime(started);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Report("default", elapsed, (long)FramesPerRound * 4 * FallbackKeys.Length, allocated, sink);
        }
    }

    private static long ReadFrames(SettingsStore store, int frames)
    {
        long sink = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var key in IntKeys)
                sink += store.GetInt(key);
            foreach (var key in FloatKeys)
                sink += (long)store.GetFloat(key);
            foreach (var key in StringKeys)
                sink += store.GetString(key).Length;
        }
        return sink;
    }

    // Absent key, a float read as an int, a string read as a float: each must fall back to the default.
    private static long ReadFallbacks(SettingsStore store, int frames)
    {
        long sink = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            sink += store.GetInt(FallbackKeys[0], 1);
            sink += store.GetInt(FallbackKeys[1], 2);
            sink += (long)store.GetFloat(FallbackKeys[2], 3f);
        }
        return sink;
    }

    private static void Report(string label, TimeSpan elapsed, long reads, long allocatedBytes, long sink) =>
        Console.WriteLine(
            $"  {label,-8} {elapsed.TotalNanoseconds / reads,6:F2} ns/read  {allocatedBytes,4} bytes allocated over {reads:N0} reads  (checksum {sink})");
}
