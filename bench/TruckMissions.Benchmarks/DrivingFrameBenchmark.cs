using System.Diagnostics;
using System.Numerics;
using TruckMissions.Content.TestTrack;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Benchmarks;

/// <summary>
/// A frame of driving on the test track with the real physics: the truck at full throttle up the
/// straight, three traffic cars on their loop, the dashboard updated, and the pointer held on the
/// steering wheel, swinging it to and fro, so the hold, the drag and the axis feed are all paid for.
/// </summary>
public static class DrivingFrameBenchmark
{
    private const int Frames = 900;

    public static void Run()
    {
        var engine = new Engine(Log.None) { Physics = new JitterPhysicsWorld() };
        TestTrackScene.Register(engine.Scenes);
        engine.LoadSceneNow(TestTrackScene.Name);
        var ui = new UiInput(engine);
        var screen = new Vector2(1280, 720);
        var wheel = UiLayout.BoxOf(engine.CurrentScene!.Find("Canvas/Controls/Wheel controls/Wheel")!, screen)!.Value;
        for (var i = 0; i < 60; i++)
            engine.Frame(1.0 / 60);
        engine.Input.KeyDown("W");

        var times = new double[Frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            // A quarter turn either side of twelve o'clock, at a gentle pace.
            var angle = -MathF.PI / 2f + 0.4f * MathF.Sin(i * 0.05f);
            var pointer = wheel.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (wheel.Width * 0.4f);
            var started = Stopwatch.GetTimestamp();
            ui.Pointer(pointer, true, screen);
            engine.Frame(1.0 / 60);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        var truck = engine.CurrentScene!.First<VehicleController>()!;
        Console.WriteLine($"driving frame on the test track: {engine.CurrentScene.Components.Count} components, truck at {truck.SpeedKmh:F0} km/h after {Frames / 60} s");
        Console.WriteLine($"  median {times[Frames / 2]:F1} us, p99 {times[Frames * 99 / 100]:F1} us, {(double)allocated / Frames:F1} bytes allocated per frame");
    }
}
