using System.Diagnostics;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.State;

namespace TruckMissions.Benchmarks;

/// <summary>
/// Frames of the real menu scene with a complete profile stored, so each frame does the profile
/// display's sixteen avatar and flag reads, the name labels and the music: the cost of a frame of
/// the menu without drawing, and what it allocates.
/// </summary>
public static class MenuFrameBenchmark
{
    private const int FramesPerRound = 200_000;
    private const int Rounds = 5;

    public static void Run()
    {
        var engine = new Engine(Log.None);
        engine.Settings.SetString(SaveKeys.Picture, "image6");
        engine.Settings.SetString(SaveKeys.FlagName, "USA");
        engine.Settings.SetString(SaveKeys.Name, "Benchmark Driver");
        TruckMissionsGame.Register(engine.Scenes);
        engine.LoadSceneNow(TruckMissionsGame.MenuScene);
        Console.WriteLine($"menu frame: {engine.CurrentScene!.Components.Count} components, {FramesPerRound:N0} frames per round");
        RunFrames(engine, FramesPerRound / 10);
        for (var round = 0; round < Rounds; round++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            RunFrames(engine, FramesPerRound);
            var elapsed = Stopwatch.GetElapsedTime(started);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Console.WriteLine($"  {elapsed.TotalNanoseconds / FramesPerRound / 1000,6:F2} µs/frame  {(double)allocated / FramesPerRound,6:F1} bytes allocated per frame");
        }
    }

    private static void RunFrames(Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++)
            engine.Frame(1.0 / 60);
    }
}
