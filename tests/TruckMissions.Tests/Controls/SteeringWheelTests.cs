/*
 * Covers how dragging, releasing and holding the on-screen wheel changes its angle and the
 * horizontal steering value. Each test gets its own ControlsTest in wheel mode, feeds it pointer
 * positions as a string of points, and compares the angle in degrees with the steering, where 450
 * degrees is full lock.
 */
using System.Numerics;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Physics;

namespace TruckMissions.Tests.Controls;

[Collection(VehicleCollection.Name)]
public sealed class SteeringWheelTests : IDisposable
{
    private readonly ControlsTest controls = new(SteeringMode.SteeringWheel);

    // The wheel is centred on (250, 450) with a radius of 150: 350,450 is at three o'clock,
    // 250,550 at six, 150,450 at nine and 250,350 at twelve. Every step holds the pointer down.
    [Theory]
    [InlineData("350,450; 250,550", 90f)]
    [InlineData("350,450; 250,350", -90f)]
    [InlineData("350,450; 250,550; 150,450; 250,350; 350,450", 360f)]
    [InlineData("350,450; 250,550; 150,450; 250,350; 350,450; 250,550; 150,450", 450f)]
    [InlineData("350,450; 250,550; 150,450; 250,350; 350,450; 250,550; 150,450; 250,550", 360f)]
    [InlineData("350,450; 250,350; 150,450; 250,550; 350,450; 250,350; 150,450; 250,550", -450f)]
    [InlineData("350,450; 250,550; 250,700", 90f)]
    [InlineData("350,450; 250,550; 650,850", 45f)]
    [InlineData("350,450; 250,350; 252,452; 350,450; 250,550", 0f)]
    [InlineData("600,450; 250,550", 0f)]
    public void Dragging_turns_the_wheel_by_the_angle_swept_round_its_centre_within_a_lock_and_a_quarter(string drag, float degrees)
    {
        // Turn past the lock is dropped, not stored: the drag that sweeps 540 degrees stops at
        // 450, and going back a quarter gives 360 at once. Distance from the centre does not
        // matter once the wheel is held, but a press at (600, 450), outside the rim, does not take
        // hold. In the drag through (252, 452), close to the centre, the steps in and out add no
        // turn, so -90 and the last +90 give 0.
        controls.Play(drag);

        Assert.Equal(degrees, controls.Ui.Wheel.Angle, 0.5f);
        Assert.Equal(degrees / 450f, controls.Horizontal, 0.002f);
    }

    [Fact]
    public void Let_go_it_springs_back_to_straight_ahead_and_the_steering_with_it()
    {
        controls.Play("350,450; 250,550; 150,450; 250,350; 350,450; 250,550; 150,450");
        Assert.Equal(1f, controls.Horizontal, 0.002f);

        // The pointer is released where the drag ended, so the release itself adds no turn.
        controls.Pointer(new Vector2(150, 450), false);
        controls.Test.Run(0.25);
        // The wheel must be part of the way back after a quarter of a second, and the steering
        // bounds are the same angles over 450: 150 / 450 is 0.33 and 300 / 450 is 0.67.
        Assert.InRange(controls.Ui.Wheel.Angle, 150f, 300f);
        Assert.InRange(controls.Horizontal, 0.33f, 0.67f);

        controls.Test.Run(0.4);
        // The comparison is exact, so the return has to end on zero itself and not merely near it.
        Assert.Equal(0f, controls.Ui.Wheel.Angle);
        Assert.Equal(0f, controls.Horizontal);
    }

    [Fact]
    public void A_held_wheel_keeps_its_turn_and_the_keyboard_adds_to_it()
    {
        controls.Play("350,450; 250,550");
        controls.Test.Run(1.0);
        Assert.Equal(90f, controls.Ui.Wheel.Angle, 0.5f);

        controls.Test.Engine.Input.KeyDown("A");
        // A quarter turn gives 90 / 450 = 0.2 and the A key gives -1, so the two sum to -0.8;
        // neither input replaces the other.
        Assert.Equal(0.2f - 1f, controls.Horizontal, 0.002f);
    }

    public void Dispose() => controls.Dispose();
}
