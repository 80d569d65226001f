/*
 * Times frames of a large, mostly idle scene in which a small share of the objects do work. Build
 * fills a city with blocks of up to nine pieces and attaches a Flasher or a Spinner to pieces
 * chosen by their running number. Run loads it, leaves the timing to FrameTiming and prints counts
 * taken from the live scene beside the result.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Benchmarks;

/// <summary>
/// Cost of one engine frame for a scene of 5,000 objects with 200 sequences running, and the bytes
/// a frame allocates once warm.
/// </summary>
internal static class SceneFrameBenchmark
{
    private const int Objects = 5_000;
    private const int Sequenced = 200;
    private const int Spinners = 300;

    private sealed class Flasher : Behaviour
    {
        public SceneObject? Lamp;
        public float Period;

        protected override void OnSceneStart() => StartSequence(flash());

        /// <summary>
        /// Never ends, so the number of running sequences stays steady while frames are timed. Lamp
        /// must be set before the scene starts.
        /// </summary>
        private IEnumerator<Wait> flash()
        {
            while (true)
            {
                Lamp!.Hide();
                yield return Wait.For(Period);
                Lamp.Show();
                yield return Wait.For(Period);
            }
        }
    }

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// Scaled by the frame's time, so it turns one radian a second at any frame rate.
        /// </summary>
        protected override void OnFrame() =>
            Object.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)Engine.Time.FrameDelta);
    }

    public static void Run()
    {
        var engine = new Engine(Log.None);
        engine.Scenes.Register("bench", Build);
        engine.LoadSceneNow("bench");
        var timing = FrameTiming.Measure(engine, 1.0 / 60, warmupFrames: 600, frames: 20_000);
        var scene = engine.CurrentScene!;
        // Comes out above Objects, because the City root and the lamps are not counted in made.
        var objects = scene.Roots.Sum(Count);
        Console.WriteLine($"scene frame: {objects} objects, {scene.Sequences.Count} sequences running, {scene.All<Spinner>().Count()} per-frame behaviours");
        timing.Print();
    }

    private static int Count(SceneObject o) => 1 + o.Children.Sum(Count);

    private static void Build(Scene scene)
    {
        var random = new Random(7);
        var made = 0;
        var blocks = scene.Add("City");
        while (made < Objects)
        {
            var block = blocks.AddChild($"Block{made}");
            made++;
            for (var i = 0; i < 9 && made < Objects; i++, made++)
            {
                var piece = block.AddChild($"Piece{i}");
                piece.LocalPosition = new Vector3(random.Next(-500, 500), 0, random.Next(-500, 500));
                var slot = made;
                // 5,000 / 200 = 25, so pieces 1, 26, 51 and so on flash. Spinners likewise sets a
                // spacing, 5,000 / 300 = 16, and not an exact count: numbers that fall on a block
                // or a flasher get no spinner.
                if (slot % (Objects / Sequenced) == 1 && slot / (Objects / Sequenced) < Sequenced)
                    piece.Add(new Flasher { Lamp = piece.AddChild("Lamp"), Period = 0.1f + (float)random.NextDouble() });
                else if (slot % (Objects / Spinners) == 2)
                    piece.Add(new Spinner());
            }
        }
    }
}
