/*
 * Checks that SteeringControlsSwitch shows either the wheel or the buttons to match the steering
 * mode: when the scene opens, on the frame after a change, and when hidden controls return.
 * Reading the horizontal axis as well shows that a control hidden by a change no longer steers.
 */
using System.Numerics;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Physics;

namespace TruckMissions.Tests.Controls;

[Collection(VehicleCollection.Name)]
public sealed class SteeringControlsSwitchTests
{
    [Theory]
    [InlineData(SteeringMode.SteeringWheel, true)]
    [InlineData(SteeringMode.TouchButtons, false)]
    public void The_scene_opens_with_the_group_of_the_chosen_mode(SteeringMode mode, bool wheelShown)
    {
        using var controls = new ControlsTest(mode);

        Assert.Equal(wheelShown, controls.Ui.WheelGroup.IsShown);
        Assert.Equal(!wheelShown, controls.Ui.ButtonGroup.IsShown);
    }

    [Fact]
    public void Changing_mode_swaps_the_groups_on_the_next_frame_and_the_hidden_wheel_lets_go_of_the_steering()
    {
        using var controls = new ControlsTest(SteeringMode.SteeringWheel);
        // Steps without a word count as down. The pointer goes from right of the wheel's centre to
        // below it, a quarter turn clockwise, which steers 0.2.
        controls.Play("350,450; 250,550");
        Assert.Equal(0.2f, controls.Horizontal, 0.002f);

        VehicleController.SetSteeringMode(SteeringMode.TouchButtons, controls.Test.Engine);
        controls.Test.Frames(1);
        Assert.False(controls.Ui.WheelGroup.IsShown);
        Assert.True(controls.Ui.ButtonGroup.IsShown);
        Assert.Equal(0f, controls.Horizontal);

        // The pointer is still down from the wheel drag, so it is lifted first to make the next
        // step a new press.
        controls.Pointer(new Vector2(150, 450), false);
        controls.Pointer(new Vector2(150, 450), true);
        Assert.Equal(-1f, controls.Horizontal);
        // Sliding from the left button to the right one releases the first without pressing the
        // second; that takes a lift and a new press.
        controls.Pointer(new Vector2(350, 450), true);
        Assert.Equal(0f, controls.Horizontal);
        controls.Pointer(new Vector2(350, 450), false);
        controls.Pointer(new Vector2(350, 450), true);
        Assert.Equal(1f, controls.Horizontal);

        VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, controls.Test.Engine);
        controls.Test.Frames(1);
        Assert.True(controls.Ui.WheelGroup.IsShown);
        Assert.False(controls.Ui.ButtonGroup.IsShown);
        // The right button was still held when its group was hidden, and its push must go with it.
        Assert.Equal(0f, controls.Horizontal);
    }

    [Fact]
    public void Controls_shown_again_come_back_with_the_mode_chosen_while_they_were_hidden()
    {
        using var controls = new ControlsTest(SteeringMode.SteeringWheel);
        controls.Ui.Controls.Hide();
        VehicleController.SetSteeringMode(SteeringMode.TouchButtons, controls.Test.Engine);
        controls.Ui.Controls.Show();

        // No frame has run since Show, so the switch must pick the group as it is shown again.
        Assert.False(controls.Ui.WheelGroup.IsShown);
        Assert.True(controls.Ui.ButtonGroup.IsShown);
    }
}
