/*
 * Plays level index 2 to its end with Autoplay and, after every frame, asks a PictureSchedule
 * which mirror pictures it would draw. Frames are split into driving frames, where each planned
 * draw is matched to its mirror and its camera checked against the truck, and all others, where
 * the plan must be empty. Totals gathered in the loop are judged afterwards, so an unfinished or
 * motionless run cannot pass.
 */
using System.Numerics;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class MirrorTests
{
    [Fact]
    public void Each_mirror_shows_its_own_side_behind_the_moving_truck_while_driving_and_nothing_is_drawn_for_it_in_films_or_after_the_level()
    {
        var run = new GamePlayRun(2);
        var d = run.Director;
        var truck = d.truckplyear!;
        var driving = d.drivecamera!.Get<Camera>();
        var glass = new[] { d.Miror1!.Find("Glass")!.Get<Panel>(), d.miror2!.Find("Glass")!.Get<Panel>() };
        Assert.All(glass, panel => Assert.True(panel.Mirrored));
        Assert.NotSame(glass[0].Picture, glass[1].Picture);

        var autoplay = new Autoplay(run.Engine, new UiInput(run.Engine), goOn: false);
        var schedule = new PictureSchedule();
        var draws = new List<PictureDraw>();
        var drawn = new int[2];
        var drivingSeconds = 0.0;
        var filmFrames = 0;
        var start = truck.Position;
        while (!autoplay.IsDone && run.Scene.Time < 300)
        {
            // Input goes in before the frame and the plan is made after it, so the draws are
            // compared with the truck pose of the same frame.
            autoplay.BeforeFrame();
            run.Engine.Frame(TestEngine.Step);
            schedule.Plan(run.Scene, new Vector2(1280, 720), draws);
            if (Camera.ActiveIn(run.Scene) != driving || !d.Miror1.IsShown)
            {
                filmFrames++;
                Assert.Empty(draws);
                continue;
            }
            drivingSeconds += TestEngine.Step;
            foreach (var draw in draws)
            {
                // A picture belonging to neither glass gives -1, and the index on the next line
                // then throws and fails the test.
                var side = Array.FindIndex(glass, panel => panel.Picture == draw.Picture);
                drawn[side]++;
                Assert.Equal((212, 72), (draw.Width, draw.Height));
                AssertLooksBackAlongItsSide(draw.Camera.Object.Position, draw.Camera.Object.Forward, truck.WorldMatrix, side == 0 ? -1 : 1);
            }
        }

        Assert.True(autoplay.IsDone, "the level was not finished");
        Assert.True(Vector3.Distance(start, truck.Position) > 100, "the truck never went anywhere");
        Assert.True(filmFrames > 0, "the level had no film or end");
        // This is an average per driving second for each mirror: 60 seconds of driving must give
        // between 900 and 1260 draws on each.
        Assert.All(drawn, count => Assert.InRange(count / drivingSeconds, 15, 21));
        Assert.Empty(run.Problems);
    }

    /// <summary>Beside the front of the cab on its side, level with the cab windows, looking back and a little outward and down.</summary>
    private static void AssertLooksBackAlongItsSide(Vector3 position, Vector3 forward, Matrix4x4 truckWorld, int side)
    {
        // Working in the truck's own space makes the ranges hold for any heading. The position is
        // moved with translation, the direction without.
        Matrix4x4.Invert(truckWorld, out var toTruck);
        var at = Vector3.Transform(position, toTruck);
        var looking = Vector3.Normalize(Vector3.TransformNormal(forward, toTruck));
        // Multiplying by side folds both mirrors into one range: x = -1.5 on side -1 becomes 1.5.
        Assert.InRange(at.X * side, 1.3f, 1.8f);
        Assert.InRange(at.Y, 2f, 3f);
        Assert.InRange(at.Z, 2.5f, 3.7f);
        Assert.True(looking.Z < -0.9f, $"looking along {looking}");
        Assert.InRange(looking.X * side, 0.1f, 0.4f);
        Assert.InRange(looking.Y, -0.2f, 0f);
    }
}
