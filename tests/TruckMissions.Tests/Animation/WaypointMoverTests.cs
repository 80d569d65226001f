/*
 * Checks that a WaypointMover walks its points in order at a steady speed, by comparing positions
 * with the distance covered, speed times seconds. One test follows a walker whose points are scene
 * objects and switches it off on the way; the other sends a car round fixed points, once or in a
 * loop.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Animation;

public sealed class WaypointMoverTests
{
    [Fact]
    public void Stops_where_it_is_when_switched_off_and_carries_on_to_the_last_waypoint_facing_its_way()
    {
        var test = new TestEngine();
        WaypointMover mover = null!;
        SceneObject walker = null!;
        test.Load(s =>
        {
            var corner = s.Add("Corner");
            corner.LocalPosition = new Vector3(4, 0, 0);
            var door = s.Add("Door");
            door.LocalPosition = new Vector3(4, 0, 4);
            walker = s.Add("Walker");
            mover = walker.Add(new WaypointMover(corner, door) { Speed = 2, TurnSpeed = 180 });
        });

        test.Run(1);
        Near.Equal(new Vector3(2, 0, 0), walker.Position);
        Near.Equal(Vector3.UnitX, walker.Forward);

        mover.SwitchOff();
        test.Run(1);
        Near.Equal(new Vector3(2, 0, 0), walker.Position);

        // The 1.5 s cover 3 m: 2 m to the corner and 1 m on towards the door, which is waypoint 1.
        mover.SwitchOn();
        test.Run(1.5);
        Near.Equal(new Vector3(4, 0, 1), walker.Position);
        Assert.Equal(1, mover.NextWaypoint);
        Assert.False(mover.IsFinished);

        // Enough time for 4 m with 3 m left, so the walker must stop at the door and not
        // overshoot.
        test.Run(2);
        Near.Equal(new Vector3(4, 0, 4), walker.Position);
        Near.Equal(Vector3.UnitZ, walker.Forward);
        Assert.True(mover.IsFinished);
    }

    /// <summary>
    /// The square has 2 m sides, so a lap is 8 m or 2 s. 1.25 s is 5 m, halfway along the third
    /// side; looping for 4.75 s is 19 m, two laps and 3 m, which gives (2, 0, 1).
    /// </summary>
    [Theory]
    [InlineData(false, 1.25, 1f, 2f, false)]
    [InlineData(false, 3.0, 0f, 0f, true)]
    [InlineData(true, 2.25, 1f, 0f, false)]
    [InlineData(true, 4.75, 2f, 1f, false)]
    public void Goes_round_its_points_once_or_again_and_again(bool loop, double seconds, float x, float z, bool finished)
    {
        var test = new TestEngine();
        WaypointMover mover = null!;
        test.Load(s => mover = s.Add("Car").Add(new WaypointMover(
            new Vector3(2, 0, 0), new Vector3(2, 0, 2), new Vector3(0, 0, 2), Vector3.Zero) { Speed = 4, Loop = loop }));

        test.Run(seconds);
        Near.Equal(new Vector3(x, 0, z), mover.Object.Position, 1e-3f);
        Assert.Equal(finished, mover.IsFinished);
    }
}
