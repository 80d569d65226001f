/*
 * Lets Autoplay finish a level while measuring, frame by frame, how the load hangs on the truck.
 * The loop keeps the widest gap between kingpin and hitch, the largest articulation and the number
 * of jumps, meaning moves of more than JumpMetres in one frame. The totals are checked once the
 * level is over.
 */
using System.Numerics;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

/// <summary>The levels' trailers and the towed truck behind the truck as the game drives its own routes.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class TrailerOnTheRouteTests
{
    // Further than the truck goes in a frame on any route: the truck was put on a mark.
    private const float JumpMetres = 5f;

    /// <summary>
    /// A lower bound of 0 asks for no turning at all, while 10 demands a real bend.
    /// </summary>
    [Theory]
    [InlineData(1, "oiltank1", 0f, true)]
    [InlineData(5, "copytruck", 10f, false)]
    [InlineData(8, "trailertranfmr", 10f, true)]
    public void The_load_turns_on_its_hitch_through_the_routes_turns_and_stands_straight_after_the_truck_is_put_on_a_mark(int level, string field, float turnsAtLeast, bool putOnAMark)
    {
        var run = new GamePlayRun(level);
        var autoplay = new Autoplay(run.Engine, new UiInput(run.Engine), goOn: false);
        var truck = run.Director.truckplyear!;
        var trailer = run.Wired(field);
        var hitch = trailer.Get<HitchFollower>();
        var last = truck.Position;
        var worstGap = 0f;
        var most = 0f;
        var jumps = 0;
        var jumpedLastFrame = false;
        while (!autoplay.IsDone && run.Scene.Time < 300)
        {
            autoplay.BeforeFrame();
            run.Engine.Frame(TestEngine.Step);
            // The check comes one frame after the jump, when the trailer must be straight behind
            // the truck again.
            if (jumpedLastFrame)
                Assert.Equal(0f, hitch.Articulation, 3);
            var moved = Vector3.Distance(truck.Position, last);
            last = truck.Position;
            jumpedLastFrame = trailer.IsShownInHierarchy && moved > JumpMetres;
            if (jumpedLastFrame)
                jumps++;
            // A hidden trailer is not measured, but last is already updated, so its return does
            // not look like a jump.
            if (!trailer.IsShownInHierarchy)
                continue;
            // Both points are taken to world space, where they must stay within a millimetre of
            // each other.
            var kingpin = Vector3.Transform(hitch.Kingpin, trailer.WorldMatrix);
            worstGap = MathF.Max(worstGap, Vector3.Distance(kingpin, Vector3.Transform(hitch.Hitch, truck.WorldMatrix)));
            most = MathF.Max(most, MathF.Abs(hitch.Articulation));
        }

        Assert.True(autoplay.IsDone, "the level was not finished");
        Assert.Empty(run.Problems);
        Assert.True(worstGap < 1e-3f, $"the kingpin left the hitch by {worstGap} m");
        Assert.InRange(most, turnsAtLeast, hitch.MaxArticulation);
        Assert.Equal(putOnAMark, jumps > 0);
    }
}
