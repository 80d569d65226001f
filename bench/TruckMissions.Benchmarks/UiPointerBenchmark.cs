/*
 * Times UiInput.Pointer alone, without running engine frames. Run loads a canvas of panels,
 * buttons and labels, then calls its local Measure twice on the same UiInput, each time with a
 * function that gives the screen size and pointer position for a frame number. Only the screen
 * size differs between the two runs, so the gap between their results is the price of laying out
 * again.
 */
using System.Diagnostics;
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Benchmarks;

/// <summary>
/// Cost of feeding the pointer to a menu-sized UI each frame (a hit test through every object) with
/// the layout kept, and with the layout redone every frame as while the window is being resized.
/// </summary>
internal static class UiPointerBenchmark
{
    private const int Panels = 20;
    private const int ButtonsPerPanel = 12;

    public static void Run()
    {
        var engine = new Engine(Log.None);
        engine.Scenes.Register("bench", Build);
        engine.LoadSceneNow("bench");
        var input = new UiInput(engine);
        var scene = engine.CurrentScene!;
        var objects = scene.Roots.Sum(Count);

        Measure("kept layout", frame => (new Vector2(1280, 720), PointerAt(frame)));
        // The width alternates between 1280 and 1281, so each frame's size differs from the one
        // before and a kept layout can't be reused.
        Measure("layout redone", frame => (new Vector2(1280 + frame % 2, 720), PointerAt(frame)));

        void Measure(string name, Func<int, (Vector2 Screen, Vector2 Pointer)> at)
        {
            const int frames = 20_000;
            // Warm-up calls go through the same Feed, so first-time work is done before timing
            // starts.
            for (var i = 0; i < 1_000; i++)
                Feed(i);
            // Created ahead of the byte counter, which would otherwise include it.
            var times = new double[frames];
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Feed(i);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Array.Sort(times);
            Console.WriteLine($"ui pointer, {name}: {objects} UI objects");
            Console.WriteLine($"  median {times[frames / 2] * 1000:F1} us, p99 {times[frames * 99 / 100] * 1000:F1} us per frame");
            Console.WriteLine($"  allocated {allocated / (double)frames:F2} bytes per frame over {frames} frames");

            void Feed(int frame)
            {
                var (screen, pointer) = at(frame);
                // The pointer is passed as not pressed throughout, so no button is clicked.
                input.Pointer(pointer, false, screen);
            }
        }
    }

    // Sweeps the screen so the hit test ends at different depths.
    private static Vector2 PointerAt(int frame) => new(frame * 7 % 1280, frame * 3 % 720);

    /// <summary>
    /// Counts the object itself and everything below it; this scene gives 1 + 20 * (1 + 12 * 2) =
    /// 501.
    /// </summary>
    private static int Count(SceneObject o) => 1 + o.Children.Sum(Count);

    private static void Build(Scene scene)
    {
        var root = scene.Add("Canvas");
        root.Add(new Canvas());
        for (var p = 0; p < Panels; p++)
        {
            var panel = root.AddChild($"Panel{p}");
            // Five columns and four rows: panel 7 is in column 2, row 1, at offset (510, 185).
            panel.Add(UiRect.At(Vector2.Zero, new Vector2(p % 5 * 250 + 10, p / 5 * 175 + 10), new Vector2(240, 165)));
            panel.Add(new Panel());
            for (var b = 0; b < ButtonsPerPanel; b++)
            {
                var button = panel.AddChild($"Button{b}");
                // Three columns and four rows inside the panel, with a gap of 5 between buttons:
                // button 7 is at (80, 80).
                button.Add(UiRect.At(Vector2.Zero, new Vector2(b % 3 * 80, b / 3 * 40), new Vector2(75, 35)));
                button.Add(new Panel());
                button.Add(new Button());
                var text = button.AddChild("Text");
                text.Add(new UiRect());
                text.Add(new Label($"{p}.{b}"));
            }
        }
    }
}
