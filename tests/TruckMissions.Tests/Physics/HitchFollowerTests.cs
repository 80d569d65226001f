/*
 * Checks how HitchFollower swings a trailer behind a truck that is moved along an exact path, with
 * no physics involved. The tests describe the path to Rig with Straight and Arc; both go through
 * Drive, which places the truck with PutAt, runs one frame and measures how far the kingpin is
 * from the coupling. PutAt alone makes the truck jump instead of drive. Articulation is in degrees
 * and goes negative in a forward turn towards +X, which is why side appears with a minus sign.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Physics;

public sealed class HitchFollowerTests
{
    private const float AxleDistance = 10f;

    // With its hitch going round a circle of 20 m, a trailer whose axle trails 10 m behind settles at asin(10 / 20).
    private const float Radius = 20f;
    private const float SteadyAngle = 30f;

    [Theory]
    [InlineData(1, 10)]
    [InlineData(-1, 10)]
    [InlineData(1, 60)]
    public void Through_a_curve_the_kingpin_stays_on_the_coupling_and_the_trailer_lags_then_lines_up_on_the_straight(int side, float speed)
    {
        var rig = new Rig(speed);

        rig.Straight(20);
        Assert.Equal(0f, rig.Hitch.Articulation, 3);
        // 20 m on a wheel of 0.5 m is 40 radians of roll about the wheel's axle.
        Assert.True(MathF.Abs(Quaternion.Dot(rig.Wheel.LocalRotation, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 40f % (2 * MathF.PI)))) > 0.9999f, $"wheel at {rig.Wheel.LocalRotation}");

        // The first 3 m only begin the fold. Together with the next call they make exactly half a
        // circle, long enough for the angle to settle.
        rig.Arc(side * Radius, 3);
        Assert.InRange(-side * rig.Hitch.Articulation, 1f, 10f);
        rig.Arc(side * Radius, MathF.PI * Radius - 3);
        Assert.Equal(-side * SteadyAngle, rig.Hitch.Articulation, 0.5f);

        // For an axle that simply trails, the tangent of half the angle shrinks by a factor of e
        // every 10 m. From 30 degrees about 11 are left after 10 m, and practically none after 70.
        rig.Straight(10);
        Assert.InRange(-side * rig.Hitch.Articulation, 2f, SteadyAngle);
        rig.Straight(60);
        Assert.InRange(rig.Hitch.Articulation, -0.5f, 0.5f);
        Assert.True(rig.WorstKingpinGap < 1e-3f, $"the kingpin left the coupling by {rig.WorstKingpinGap} m");
    }

    [Fact]
    public void Reversing_folds_the_trailer_by_degrees_up_to_the_limit_and_driving_on_straightens_it()
    {
        var rig = new Rig();
        // Backing up enlarges a fold that is already there, so a short bend supplies one; a
        // perfectly straight trailer would have nothing to grow from.
        rig.Arc(50, 6);
        var before = rig.Hitch.Articulation;
        Assert.InRange(before, -10f, -2f);

        rig.Straight(-1);
        // Both bounds are negative: in one metre the fold must not shrink and may deepen by two
        // degrees at most.
        Assert.InRange(rig.Hitch.Articulation, before - 2f, before);
        var worst = 0f;
        for (var metres = 0; metres < 120; metres++)
        {
            rig.Straight(-1);
            // Sampled after every metre, so an overshoot of the limit on the way is caught even if
            // the angle has come back by the end.
            worst = MathF.Max(worst, MathF.Abs(rig.Hitch.Articulation));
        }
        Assert.Equal(-rig.Hitch.MaxArticulation, rig.Hitch.Articulation, 3);
        Assert.Equal(rig.Hitch.MaxArticulation, worst, 3);

        rig.Straight(80);
        Assert.InRange(rig.Hitch.Articulation, -1f, 1f);
        Assert.True(rig.WorstKingpinGap < 1e-3f, $"the kingpin left the coupling by {rig.WorstKingpinGap} m");
    }

    [Theory]
    [InlineData("put down far away")]
    [InlineData("turned about its hitch")]
    [InlineData("hidden through a turn and shown")]
    public void A_truck_put_somewhere_or_a_trailer_shown_again_has_the_trailer_straight_behind_it(string what)
    {
        var rig = new Rig();
        // Starts with the trailer well folded, so that finding it straight later is the work of
        // the case under test.
        rig.Arc(Radius, 40);
        Assert.True(rig.Hitch.Articulation < -20f);

        switch (what)
        {
            case "put down far away":
                rig.PutAt(rig.HitchPoint + new Vector3(100, 0, 30), rig.Heading + 2f);
                rig.Test.Frames(1);
                break;
            case "turned about its hitch":
                // The coupling does not move here, only the heading, so the jump shows in the turn
                // alone.
                rig.PutAt(rig.HitchPoint, rig.Heading + MathF.PI / 2);
                rig.Test.Frames(1);
                break;
            default:
                rig.Trailer.Hide();
                rig.Arc(-Radius, 30);
                // No frame runs between this and the checks below, so showing the trailer must
                // itself straighten it.
                rig.Trailer.Show();
                break;
        }
        Assert.Equal(0f, rig.Hitch.Articulation, 3);
        // A W of 1 or -1 means no rotation relative to the truck; the two signs stand for the same
        // turn.
        Assert.True(MathF.Abs(rig.Trailer.LocalRotation.W) > 0.99999f, $"turned {rig.Trailer.LocalRotation} on the truck");

        rig.Straight(2);
        Assert.InRange(rig.Hitch.Articulation, -0.1f, 0.1f);
        Assert.True(rig.WorstKingpinGap < 1e-3f, $"the kingpin left the coupling by {rig.WorstKingpinGap} m");
    }

    /// <summary>A truck driven by hand, its fifth wheel going along the path at the speed in metres per second, pulling a trailer with one wheel.</summary>
    private sealed class Rig
    {
        private static readonly Vector3 Coupling = new(0, 1.3f, -1.9f);
        private readonly float speed;

        public Rig(float speed = 10f)
        {
            this.speed = speed;
            Test.Load(s =>
            {
                Truck = s.Add("Truck");
                Trailer = Truck.AddChild("Trailer");
                Wheel = Trailer.AddChild("Wheel");
                Wheel.LocalPosition = new Vector3(1, 0.5f, -AxleDistance);
                // The kingpin lies above the trailer's own origin at the height of the coupling,
                // so a trailer on level ground meets the truck without tilting.
                Hitch = Trailer.Add(new HitchFollower { Hitch = Coupling, Kingpin = new Vector3(0, Coupling.Y, 0), AxleDistance = AxleDistance });
                Hitch.AddWheel(Wheel, 0.5f);
            });
            // The truck is placed and one frame is run before any driving, so each test begins
            // with the trailer already set on the hitch.
            PutAt(new Vector3(0, Coupling.Y, 0), 0);
            Test.Frames(1);
        }

        public TestEngine Test { get; } = new();

        public SceneObject Truck { get; private set; } = null!;

        public SceneObject Trailer { get; private set; } = null!;

        public SceneObject Wheel { get; private set; } = null!;

        public HitchFollower Hitch { get; private set; } = null!;

        /// <summary>Where the fifth wheel is, and which way the truck faces, in radians from +Z towards +X.</summary>
        public Vector3 HitchPoint { get; private set; }

        public float Heading { get; private set; }

        /// <summary>
        /// The largest gap over all driven frames, so a brief separation is not lost.
        /// </summary>
        public float WorstKingpinGap { get; private set; }

        /// <summary>Puts the truck where its fifth wheel is at the point, facing the heading, without a frame.</summary>
        public void PutAt(Vector3 hitch, float heading)
        {
            HitchPoint = hitch;
            Heading = heading;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
            // Works back from the coupling to the truck's origin: for a hitch at (0, 1.3, 0) and
            // heading 0 the truck stands at (0, 0, 1.9).
            Truck.SetPose(hitch - Vector3.Transform(Coupling, turn), turn);
        }

        /// <summary>Metres straight ahead; less than zero backs up.</summary>
        public void Straight(float metres) => Drive(metres, 0);

        /// <summary>Metres round a circle of the radius, turning towards +X when it is more than zero.</summary>
        public void Arc(float radius, float metres) => Drive(metres, 1 / radius);

        private void Drive(float metres, float curvature)
        {
            // The step takes the sign of the distance, so the frame count below is positive in
            // reverse too. The distance must not be zero, as that would divide zero by zero;
            // others are rounded to whole frames.
            var step = speed * (float)TestEngine.Step * MathF.Sign(metres);
            var frames = (int)MathF.Round(metres / step);
            for (var i = 0; i < frames; i++)
            {
                var turn = step * curvature;
                // The chord of an arc points along the heading halfway through the turn. Using the
                // heading at the start of the step instead would push the path off its circle.
                var middle = Heading + turn / 2;
                PutAt(HitchPoint + step * new Vector3(MathF.Sin(middle), 0, MathF.Cos(middle)), Heading + turn);
                Test.Frames(1);
                // Measured after the frame, once the follower has reacted to the truck's new pose.
                var kingpin = Vector3.Transform(Hitch.Kingpin, Trailer.WorldMatrix);
                WorstKingpinGap = MathF.Max(WorstKingpinGap, Vector3.Distance(kingpin, Vector3.Transform(Coupling, Truck.WorldMatrix)));
            }
        }
    }
}
