/*
 * Checks that the steering choice reaches both the settings and the static
 * VehicleController.SteeringMode, first by clicks in the settings panel and then by starting a new
 * run from a stored value. xUnit calls Dispose after each test case, which sets the mode back to
 * the steering wheel for whichever test comes next.
 */
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Vehicles;
using TruckMissions.State;
using TruckMissions.Tests.Physics;

namespace TruckMissions.Tests.Frontend;

/// <summary>The steering mode is process-wide, so these run with the vehicle tests, one at a time, and put it back.</summary>
[Collection(VehicleCollection.Name)]
public sealed class SteeringChoiceTests : IDisposable
{
    [Theory]
    [InlineData("SteeringWheelButton", "TouchButtonsButton", 1, SteeringMode.TouchButtons)]
    [InlineData("TouchButtonsButton", "SteeringWheelButton", 0, SteeringMode.SteeringWheel)]
    public void The_last_choice_is_stored_and_steers_every_truck(string first, string second, int control, SteeringMode mode)
    {
        using var run = new MenuRun();
        run.Clicks("MainPanel/SettingsButton", "SettingsPanel/" + first, "SettingsPanel/" + second);

        // Setting values are numbers and vehicle values are text; ToString brings both into one
        // list, so their order can be checked together.
        var events = run.Trace.Events
            .Where(e => e.GetProperty("event").GetString() is "setting" or "vehicle")
            .Select(e => e.GetProperty("value").ToString())
            .ToList();
        string[] modes = ["steering-wheel", "touch-buttons"];
        // For control 1 the first click is the other choice, so the list reads "0",
        // "steering-wheel", "1", "touch-buttons": each click stores its value and then changes the
        // mode.
        Assert.Equal([$"{1 - control}", modes[1 - control], $"{control}", modes[control]], events);
        Assert.Equal(control, run.Settings.GetInt(SaveKeys.Control));
        Assert.Equal(mode, VehicleController.SteeringMode);
    }

    /// <summary>
    /// Where a value is stored, the run starts in the opposite mode, so passing takes a real
    /// change. With nothing stored, the mode is left as it was.
    /// </summary>
    [Theory]
    [InlineData(null, SteeringMode.TouchButtons, SteeringMode.TouchButtons)]
    [InlineData(0, SteeringMode.TouchButtons, SteeringMode.SteeringWheel)]
    [InlineData(1, SteeringMode.SteeringWheel, SteeringMode.TouchButtons)]
    public void The_stored_choice_steers_again_on_the_next_launch(int? stored, SteeringMode before, SteeringMode after)
    {
        using var run = new MenuRun(
            s =>
            {
                if (stored is { } control)
                    s.SetInt(SaveKeys.Control, control);
            },
            engine => VehicleController.SetSteeringMode(before, engine));

        Assert.Equal(after, VehicleController.SteeringMode);
    }

    public void Dispose() => VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, new Engine(Log.None));
}
