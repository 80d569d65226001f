/*
 * Checks how raw stick and trigger readings become steering and driving values.
 */
using TruckMissions.Desktop.Input;

namespace TruckMissions.Tests.Desktop;

public sealed class GamepadAxesTests
{
    /// <summary>
    /// Travel beyond 0.15 is stretched to the full range: (0.575 - 0.15) / 0.85 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.15f, 0f)]
    [InlineData(0.575f, 0.5f)]
    [InlineData(-1f, -1f)]
    [InlineData(1f, 1f)]
    public void Sticks_ignore_the_dead_zone_and_still_reach_full_travel(float raw, float expected) =>
        Assert.Equal(expected, GamepadAxes.Stick(raw), 4);

    /// <summary>
    /// Triggers rest at -1, stick up is negative, and the sum is limited, so full stick plus full
    /// trigger gives 1, not 2.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, -1f, 0f)]
    [InlineData(-1f, -1f, -1f, 1f)]
    [InlineData(1f, -1f, -1f, -1f)]
    [InlineData(0f, -1f, 1f, 1f)]
    [InlineData(0f, 1f, -1f, -1f)]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(-1f, -1f, 1f, 1f)]
    public void Stick_up_and_the_right_trigger_drive_the_left_trigger_brakes(float stickY, float left, float right, float expected) =>
        Assert.Equal(expected, GamepadAxes.Vertical(stickY, left, right), 4);
}
