/*
 * Builds a repeatable scene of boxes and circling movers, then either saves a picture of it or
 * times its frames and prints one summary line. Run registers and loads the scene first, since
 * both paths of WindowFrames run whatever scene the engine has loaded. Build fills the world from
 * a fixed random seed, and Circle then moves the 50 movers on each frame from game time alone, so
 * a fixed step gives the same motion on every run.
 */
using System.Numerics;
using TruckMissions.Desktop;
using TruckMissions.Desktop.Overlays;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;
using Camera = TruckMissions.Platform.Rendering.Camera;
using Material = TruckMissions.Platform.Rendering.Material;
using Mesh = TruckMissions.Platform.Rendering.Mesh;

namespace TruckMissions.Benchmarks.Window;

/// <summary>
/// Whole frames in the window at 1280x720 with vsync off: 2,000 static boxes, 50 moving objects, a
/// ground, sun, fog and sky, under the gameplay screen's driving overlay ("--hud 0" leaves it out).
/// Reports the median and 99th-percentile frame time, the bytes allocated and the processor time
/// spent per frame once warm. Run under Xvfb to measure software OpenGL. "--screenshot FILE" saves
/// the scene after two seconds instead.
/// </summary>
internal static class WindowFrameBenchmark
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var frames = arguments.Number("frames", 600);
        var quality = arguments.Number("quality", 3);
        var hud = arguments.Number("hud", 1) != 0;
        using var log = new Log(null, Console.Error);
        var engine = new Engine(log);
        engine.System.QualityLevel = quality;
        engine.Scenes.Register("boxes", scene =>
        {
            Build(scene);
            if (hud)
                DrivingHud.Build(scene);
        });
        engine.LoadSceneNow("boxes");
        // Passed to both the capture and the measurement, so each draws the same overlay. The
        // drawer is added even with the hud off; that option only decides whether the scene
        // contains the driving hud.
        Action<WindowHost> overlays = host => host.AddOverlay(OverlayLayer.Interface, () => new CanvasDrawer(WindowFrames.ContentFolder, log));
        if (arguments.Text("screenshot") is { } screenshot)
            return WindowFrames.Capture(engine, screenshot, 2, overlays);

        var run = WindowFrames.Measure(engine, frames, overlays);
        // Happens when the run ends during warm-up, for example. It has to be checked before the
        // report, because Percentile and the maximum index into the list and would throw on an
        // empty one.
        if (run.Times.Count == 0)
        {
            Console.Error.WriteLine("window-frames: no frames were drawn");
            return 1;
        }
        // Measure returns the times sorted, so the last one is the maximum. Invariant formatting
        // keeps the decimal point the same under any system language.
        Console.WriteLine(FormattableString.Invariant(
            $"window-frames quality {quality}: {run.Times.Count} frames, median {run.Percentile(0.5):F2} ms, p99 {run.Percentile(0.99):F2} ms, max {run.Times[^1]:F2} ms, {run.BytesPerFrame:F1} B allocated/frame, {run.ProcessorMsPerFrame:F1} ms processor/frame, {run.DrawCalls} world draws/frame, hud {(hud ? "on" : "off")}"));
        return run.ExitCode;
    }

    private static void Build(Scene scene)
    {
        var sun = scene.Add("sun");
        sun.LocalRotation = Poses.LookAlong(new Vector3(-0.5f, -0.8f, 0.4f));
        sun.Add(new Sun { FogStart = 150, FogEnd = 700 });
        scene.Add("sky").Add(new Sky(new Material("sky", new Colour(0.3f, 0.5f, 0.82f))));
        var ground = scene.Add("ground");
        ground.Add(new MeshRenderer(Mesh.Plane(2000, 2000), new Material("grass", new Colour(0.4f, 0.6f, 0.3f))) { IsStatic = true, CastsShadows = false });

        Material[] walls =
        [
            new("a", new Colour(0.7f, 0.4f, 0.3f)),
            new("b", new Colour(0.8f, 0.8f, 0.7f)),
            new("c", new Colour(0.5f, 0.5f, 0.55f)),
            new("d", new Colour(0.3f, 0.4f, 0.6f)),
        ];
        // The fixed seed keeps the boxes identical between runs, so that timings can be compared.
        // Changing the number or order of the draws below changes the whole layout.
        var random = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            var box = scene.Add($"box {i}");
            var size = new Vector3(2 + random.NextSingle() * 8, 2 + random.NextSingle() * 12, 2 + random.NextSingle() * 8);
            // Half the height puts the base on the ground, and X and Z fall within 250 of the
            // origin. Boxes may overlap, as nothing keeps them apart.
            box.LocalPosition = new Vector3(random.NextSingle() * 500 - 250, size.Y / 2, random.NextSingle() * 500 - 250);
            box.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.NextSingle() * MathF.Tau);
            box.Add(new MeshRenderer(Mesh.Box(size), walls[i % walls.Length]) { IsStatic = true });
        }

        // One mesh and one paint serve all the movers, whereas each box above gets a mesh of its
        // own size.
        var mover = Mesh.Composite(
            new MeshPart(Mesh.Box(2, 1.5f, 4)) { Offset = new Vector3(0, 1, 0) },
            new MeshPart(Mesh.Cylinder(0.4f, 0.3f, 12), new Material("tyre", new Colour(0.1f, 0.1f, 0.1f))) { Offset = new Vector3(0, 0.4f, 1.2f), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), Scale = new Vector3(1, 2.2f, 1) });
        var paint = new Material("mover", new Colour(0.9f, 0.2f, 0.1f));
        for (var i = 0; i < 50; i++)
        {
            var moving = scene.Add($"mover {i}");
            moving.Add(new MeshRenderer(mover, paint));
            moving.Add(new Circle { Radius = 10 + i * 1.5f, Phase = i * 0.7f });
        }

        var eye = scene.Add("camera");
        eye.LocalPosition = new Vector3(0, 18, -120);
        eye.LocalRotation = Poses.LookAlong(new Vector3(0, -0.18f, 1));
        eye.Add(new Camera { FieldOfView = 60, Far = 1000 });
    }

    /// <summary>Drives its object round a circle about the origin, in game time.</summary>
    private sealed class Circle : Behaviour
    {
        /// <summary>
        /// Must be set to something other than zero, because the angle is divided by it.
        /// </summary>
        public float Radius { get; init; }

        public float Phase { get; init; }

        protected override void OnFrame()
        {
            // Dividing by the radius gives each mover the same speed of 12 along its path: radius
            // 10 turns 1.2 radians a second, a lap in about 5.2 seconds, while radius 83.5 takes
            // about 44.
            var angle = Phase + (float)Engine.Time.SinceStart * 12f / Radius;
            // The negated angle turns forward (+Z) along the direction of travel: at angle 0 the
            // object is at +X and heading for +Z.
            Object.SetPose(new Vector3(MathF.Cos(angle) * Radius, 0, MathF.Sin(angle) * Radius), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle));
        }
    }
}
