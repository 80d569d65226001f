/*
 * Drives level 2 through the cab's buttons and checks what they do to the truck, its controls, its
 * sounds and the saved steering choice. Tests that need a running engine begin with the helper at
 * the end, which goes through skip, OK and start engine in that order. The steering mode is static
 * and outlives a run, so the test that changes it has to put it back.
 */
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;
using TruckMissions.State;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class EngineTests
{
    /// <summary>
    /// One simulation step. Checking a step before a moment and again at that moment pins a change
    /// to that very step.
    /// </summary>
    private const double Frame = TestEngine.Step;

    [Fact]
    public void A_stopped_engine_holds_the_truck_until_a_second_after_it_is_started_and_the_music_follows_two_seconds_later()
    {
        var run = DrivingLevelTwo();
        var d = run.Director;
        var body = d.truckplyear!.Get<RigidBody>();
        var vehicle = d.truckplyear.Get<VehicleController>();

        run.Click("HUD/Engine off");
        // The drag is what holds the truck, while the zero volume silences its engine; both have
        // to change on the click itself.
        Assert.Equal((0f, Gameplay.EngineOffDrag), (vehicle.MaxEngineSoundVolume, body.Drag));
        Assert.False(d.controol!.IsShown);
        Assert.True(d.Gamemusic!.IsPaused);

        // Five seconds with the engine off show that the delays count from the start click and not
        // from the stop.
        run.Test.Run(5);
        var t = run.Scene.Time;
        run.Click("HUD/Engine on");
        Assert.True(d.Startengine!.IsPlaying);
        run.RunUntil(t + 1 - Frame);
        // The start sound is already playing, yet volume, drag and controls must all still be in
        // their stopped state.
        Assert.Equal((0f, Gameplay.EngineOffDrag, false), (vehicle.MaxEngineSoundVolume, body.Drag, d.controol.IsShown));

        run.RunUntil(t + 1);
        Assert.Equal((1f, 0f, true), (vehicle.MaxEngineSoundVolume, body.Drag, d.controol.IsShown));
        run.RunUntil(t + 3 - Frame);
        // The music waits until three seconds after the click, which is two seconds after the
        // controls return.
        Assert.False(d.Gamemusic.IsPlaying);

        run.RunUntil(t + 3);
        Assert.Equal("pause", run.LastAudioAction("Startengine"));
        Assert.True(d.Gamemusic.IsPlaying);
        Assert.Empty(run.Problems);
    }

    [Fact]
    public void The_player_drives_only_while_the_driving_controls_are_shown()
    {
        var run = new GamePlayRun(1);
        var vehicle = run.Director.truckplyear!.Get<VehicleController>();
        Assert.False(vehicle.FollowsVirtualInput);

        run.Press(d => d.L2Skip());
        run.ClickWired("OKbutton[1]");
        run.ClickWired("startengine");
        Assert.True(vehicle.FollowsVirtualInput);

        // The key is not released in this test, so the later stop must come from the engine button
        // and not from letting go.
        run.Engine.Input.KeyDown("Up");
        run.Test.Run(3);
        Assert.True(vehicle.SpeedKmh > 3, $"going {vehicle.SpeedKmh} km/h");

        run.Click("HUD/Engine off");
        Assert.False(vehicle.FollowsVirtualInput);
        run.Test.Run(3);
        // With Up still held, the truck has to be down to within 1 km/h of rest three seconds
        // after the engine goes off.
        Assert.InRange(vehicle.SpeedKmh, -1, 1);
    }

    [Theory]
    [InlineData("Touch buttons", 1, SteeringMode.TouchButtons)]
    [InlineData("Steering wheel", 0, SteeringMode.SteeringWheel)]
    public void The_steering_buttons_save_the_choice_and_set_the_mode_for_every_truck(string button, int saved, SteeringMode mode)
    {
        var run = DrivingLevelTwo();
        try
        {
            run.Click("controol/Cab buttons/" + button);

            Assert.Equal(saved, run.Engine.Settings.GetInt(SaveKeys.Control));
            Assert.Equal(mode, VehicleController.SteeringMode);
        }
        finally
        {
            // Runs even when an assertion fails, so that later tests do not inherit touch
            // steering.
            VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, run.Engine);
        }
    }

    /// <summary>Level 2 past its intro, the engine started and the music playing.</summary>
    private static GamePlayRun DrivingLevelTwo()
    {
        var run = new GamePlayRun(1);
        run.Press(d => d.L2Skip());
        run.ClickWired("OKbutton[1]");
        run.ClickWired("startengine");
        // The music starts three seconds after the engine, so five are enough; the assertion stops
        // a test whose starting state was not reached.
        run.Test.Run(5);
        Assert.True(run.Director.Gamemusic!.IsPlaying);
        return run;
    }
}
