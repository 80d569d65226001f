/*
 * Checks how a HoldButton follows the pointer and what its AxisHold adds to the vertical axis,
 * with the brake pushing -1 and the throttle +1. ControlsTest feeds the pointer frame by frame,
 * and the brake's presses and releases are read back from the canvas's Heard list.
 */
using System.Globalization;
using System.Numerics;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Physics;
using TruckMissions.Tests.Ui;

namespace TruckMissions.Tests.Controls;

[Collection(VehicleCollection.Name)]
public sealed class HoldButtonTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with its own engine and an empty
    /// Heard list; Dispose puts the steering mode back.
    /// </summary>
    private readonly ControlsTest controls = new(SteeringMode.SteeringWheel);

    // The brake pedal covers x 850 to 950, y 400 to 600; the throttle x 1000 to 1100.
    [Theory]
    [InlineData("900,500 down; 900,500 down; 910,450 down; 900,500 up", "-1 -1 -1 0", "Bup Bdown")]
    [InlineData("900,500 down; 600,100 down; 900,500 down; 900,500 up", "-1 0 -1 0", "Bup Bdown Bup Bdown")]
    [InlineData("600,100 down; 900,500 down; 900,500 up", "0 0 0", "")]
    [InlineData("900,500 down; 1050,500 down; 1050,500 up", "-1 0 0", "Bup Bdown")]
    [InlineData("1050,500 down; 1050,500 down; 1050,500 up; 900,500 up", "1 1 0 0", "")]
    public void A_pedal_is_held_while_the_pointer_is_down_on_it_and_pushes_the_vertical_axis(string steps, string axis, string heard)
    {
        // One axis value is noted per step. A press belongs to the pedal it began on: sliding off
        // releases the brake and sliding back presses it again, but a pointer that went down
        // elsewhere, or on the brake, does not press a pedal it slides onto.
        var seen = new List<string>();
        controls.Play(steps, () => seen.Add(controls.Vertical.ToString(CultureInfo.InvariantCulture)));

        Assert.Equal(axis, string.Join(' ', seen));
        Assert.Equal(heard, string.Join(' ', controls.Ui.Heard));
        Assert.False(controls.Ui.Brake.IsHeld);
    }

    [Fact]
    public void A_held_pedal_stays_held_across_frames_and_the_axis_adds_to_the_keyboard()
    {
        controls.Pointer(new Vector2(1050, 500), true);
        controls.Test.Run(2.0);
        Assert.True(controls.Ui.Throttle.IsHeld);
        Assert.Equal(1f, controls.Vertical);

        // The S key adds -1 to the throttle's +1, giving 0; letting go of the throttle leaves the
        // key's -1.
        controls.Test.Engine.Input.KeyDown("S");
        Assert.Equal(0f, controls.Vertical);
        controls.Pointer(new Vector2(1050, 500), false);
        Assert.Equal(-1f, controls.Vertical);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("lock")]
    public void Hiding_a_held_pedal_or_locking_it_releases_it(string how)
    {
        controls.Pointer(new Vector2(900, 500), true);
        if (how == "hide")
            controls.Ui.Controls.Hide();
        else
            controls.Ui.Brake.Interactable = false;
        // The pointer is still down on the pedal for another frame, which must not press it again.
        controls.Pointer(new Vector2(900, 500), true);

        Assert.False(controls.Ui.Brake.IsHeld);
        Assert.Equal(["Bup", "Bdown"], controls.Ui.Heard);
        Assert.Equal(0f, controls.Vertical);
    }

    [Fact]
    public void A_scripted_click_presses_and_releases_in_one_go_and_is_traced()
    {
        using var trace = new CapturedTrace(controls.Test.Engine);
        // No frame runs here: press and release both happen inside Click, so the axis is back at 0
        // when it returns.
        controls.Input.Click(controls.Ui.Brake.Object);

        Assert.Equal(["Bup", "Bdown"], controls.Ui.Heard);
        Assert.Equal(0f, controls.Vertical);
        Assert.Equal(["Canvas/Controls/Brake handled=true"], trace.Of("click"));

        controls.Ui.Controls.Hide();
        controls.Input.Click(controls.Ui.Brake.Object);
        // Still the two entries from the first click, as a hidden pedal ignores a scripted one.
        Assert.Equal(2, controls.Ui.Heard.Count);
    }

    public void Dispose() => controls.Dispose();
}
