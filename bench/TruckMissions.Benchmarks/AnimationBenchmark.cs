/*
 * Measures animation cost in two separate parts. Run registers Build as a scene, loads it and lets
 * FrameTiming warm up and time whole engine frames, in which the Animator and WaypointMover of
 * each walker do their work. It then takes a single curve out of the shared Walk clip and
 * evaluates it in a tight loop, with no engine involved. All walkers play the same static clip,
 * whose track paths depend on the child names that Build gives.
 */
using System.Diagnostics;
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Benchmarks;

/// <summary>
/// A crowd of 400 walkers, each with an animation controller looping a five-track walk cycle and a
/// waypoint mover taking it round a block: the cost of one engine frame, the bytes a warm frame
/// allocates, and the cost of one curve evaluation on its own.
/// </summary>
internal static class AnimationBenchmark
{
    private const int Walkers = 400;

    /// <summary>
    /// In every track the keys at 0 and 0.8 hold the same value, so the looping clip closes without
    /// a jump.
    /// </summary>
    private static readonly AnimationClip Walk = AnimationClip.Build("walk", ClipWrap.Loop)
        .Move("Body", 0, (0, 1.0f, 0)).Move("Body", 0.4f, (0, 1.05f, 0)).Move("Body", 0.8f, (0, 1.0f, 0))
        .Rotate("Body/LegL", 0, (30, 0, 0)).Rotate("Body/LegL", 0.4f, (-30, 0, 0)).Rotate("Body/LegL", 0.8f, (30, 0, 0))
        .Rotate("Body/LegR", 0, (-30, 0, 0)).Rotate("Body/LegR", 0.4f, (30, 0, 0)).Rotate("Body/LegR", 0.8f, (-30, 0, 0))
        .Rotate("Body/ArmL", 0, (-20, 0, 5)).Rotate("Body/ArmL", 0.4f, (20, 0, 5)).Rotate("Body/ArmL", 0.8f, (-20, 0, 5))
        .Rotate("Body/ArmR", 0, (20, 0, -5)).Rotate("Body/ArmR", 0.4f, (-20, 0, -5)).Rotate("Body/ArmR", 0.8f, (20, 0, -5));

    public static void Run()
    {
        var engine = new Engine(Log.None);
        engine.Scenes.Register("crowd", Build);
        engine.LoadSceneNow("crowd");
        var timing = FrameTiming.Measure(engine, 1.0 / 60, warmupFrames: 600, frames: 20_000);
        Console.WriteLine($"animation frame: {Walkers} walkers, {Walk.Tracks.Count} tracks each, all moving");
        timing.Print();

        var curve = ((PoseTrack)Walk.Tracks[1]).X;
        const int evaluations = 20_000_000;
        var sink = 0f;
        var started = Stopwatch.GetTimestamp();
        // Times run from 0 to just under 2, well past the last key at 0.8. Printing the sum keeps
        // the calls from being optimised away.
        for (var i = 0; i < evaluations; i++)
            sink += curve.Evaluate(i * 1e-7f);
        var elapsed = Stopwatch.GetElapsedTime(started);
        Console.WriteLine($"  curve evaluation {elapsed.TotalNanoseconds / evaluations:F2} ns (checksum {sink:F0})");
    }

    private static void Build(Scene scene)
    {
        var corners = new[] { new Vector3(0, 0, 0), new Vector3(30, 0, 0), new Vector3(30, 0, 30), new Vector3(0, 0, 30) };
        for (var i = 0; i < Walkers; i++)
        {
            var walker = scene.Add($"Walker{i}");
            // Rows of 20 along X: walker 45 starts at (5, 0, 2).
            walker.LocalPosition = new Vector3(i % 20, 0, i / 20);
            var body = walker.AddChild("Body");
            // These names must match the clip's paths, such as Body/LegL.
            foreach (var limb in new[] { "LegL", "LegR", "ArmL", "ArmR" })
                body.AddChild(limb);
            walker.Add(new Animator { DefaultClip = Walk });
            walker.Add(new WaypointMover(corners) { Speed = 1.4f, Loop = true });
        }
    }
}
