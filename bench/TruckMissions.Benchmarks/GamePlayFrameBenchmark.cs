using System.Diagnostics;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;

namespace TruckMissions.Benchmarks;

/// <summary>
/// The real gameplay scene with the real physics: how long a load of the scene takes (building,
/// wiring and the level setup), the cost of a frame in the first second after it, while the loose
/// props settle, and the cost and allocation of a frame during level 9's intro, the busiest one,
/// with its seven walkers moving and the truck standing on the ground.
/// </summary>
public static class GamePlayFrameBenchmark
{
    private const int Loads = 50;
    private const int Frames = 600;

    public static void Run()
    {
        var engine = new Engine(Log.None) { Physics = new JitterPhysicsWorld() };
        TruckMissionsGame.Register(engine.Scenes);
        mainmenu.levelNo = 8;
        engine.LoadSceneNow(TruckMissionsGame.GameplayScene);
        var loads = new double[Loads];
        for (var i = 0; i < Loads; i++)
        {
            var started = Stopwatch.GetTimestamp();
            engine.LoadSceneNow(TruckMissionsGame.GameplayScene);
            loads[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        Array.Sort(loads);
        var scene = engine.CurrentScene!;
        Console.WriteLine($"gameplay scene: {scene.Components.Count} components");
        Console.WriteLine($"  load median {loads[Loads / 2]:F2} ms, slowest {loads[^1]:F2} ms");

        // The first second after the load, while the world's loose props settle and go to sleep.
        var settling = new double[60];
        for (var i = 0; i < settling.Length; i++)
        {
            var started = Stopwatch.GetTimestamp();
            engine.Frame(1.0 / 60);
            settling[i] = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
        }
        Array.Sort(settling);
        Console.WriteLine($"  first second's frame median {settling[settling.Length / 2]:F1} us, slowest {settling[^1]:F1} us");

        // Into the stretch of the intro where the walkers move, 8.5 s to 18.5 s.
        for (var i = settling.Length; i < 540; i++)
            engine.Frame(1.0 / 60);
        var times = new double[Frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var started = Stopwatch.GetTimestamp();
            engine.Frame(1.0 / 60);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        Console.WriteLine($"  intro frame median {times[times.Length / 2]:F1} us, p99 {times[times.Length * 99 / 100]:F1} us, {(double)allocated / times.Length:F1} bytes allocated per frame");
    }
}
