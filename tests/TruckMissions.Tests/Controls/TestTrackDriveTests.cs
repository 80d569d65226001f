/*
 * Drives the real test track scene and checks speed, braking, the dashboard, the brake lights and
 * the crash into the wall. The constructor picks the steering mode, loads the scene, finds the
 * truck and runs one second, so each test starts from a scene already in motion. Tests then hold
 * keys or on-screen pedals while stepping frames at 60 a second, and read the results from the
 * truck, the scene objects or the event trace.
 */
using System.Numerics;
using TruckMissions.Content.TestTrack;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Physics;

namespace TruckMissions.Tests.Controls;

/// <summary>Drives the test track headless, with the real physics, from the keyboard and the on-screen pedals.</summary>
[Collection(VehicleCollection.Name)]
public sealed class TestTrackDriveTests : IDisposable
{
    private readonly PhysicsTest physics = new();
    private readonly VehicleController truck;

    public TestTrackDriveTests()
    {
        // The mode is set before the scene loads, so the track is built with the wheel mode
        // already in force.
        VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, physics.Test.Engine);
        physics.Test.Load(TestTrackScene.Build, TestTrackScene.Name);
        truck = physics.Test.Scene.First<VehicleController>()!;
        physics.Test.Run(1.0);
    }

    /// <summary>
    /// The track runs along positive Z, so this is the distance driven from the start, and it would
    /// go negative if the truck rolled back.
    /// </summary>
    private float Travelled => truck.Object.Position.Z - TrackLayout.TruckStart.Z;

    [Fact]
    public void Holding_W_for_five_seconds_pulls_the_truck_away_with_the_dashboard_showing_it_and_S_then_brings_it_to_a_stop()
    {
        var input = physics.Test.Engine.Input;
        input.KeyDown("W");
        physics.Test.Run(5.0);
        input.KeyUp("W");
        // Speed is read with no frame run after the key is released, so the dashboard text checked
        // below still belongs to the same frame.
        var speed = truck.SpeedKmh;
        Assert.InRange(speed, 20f, 60f);
        Assert.InRange(Travelled, 15f, 60f);
        Assert.InRange(MathF.Abs(truck.Object.Position.X), 0f, 0.5f);
        var dashboard = physics.Test.Scene.Find("Canvas/Dashboard")!;
        Assert.Equal(UiNumbers.Integer((long)MathF.Round(speed)), dashboard.Find("Speed")!.Get<Label>().Text);
        Assert.Equal(UiNumbers.Integer(truck.Gear), dashboard.Find("Gear")!.Get<Label>().Text);

        input.KeyDown("S");
        var stopped = 0.0;
        // The ten second limit keeps a truck that does not stop from hanging the test; reaching it
        // fails the range check that follows.
        while (truck.SpeedKmh > 0.5f && stopped < 10.0)
        {
            physics.Test.Frames(1);
            stopped += 1.0 / 60;
        }
        // S is released once the truck has almost stopped, so the half second after it shows that
        // the truck stays at rest.
        input.KeyUp("S");
        // A full brake from speed takes a heavy truck a second or two, not an instant.
        Assert.InRange(stopped, 0.8, 4.0);
        physics.Test.Run(0.5);
        Assert.InRange(MathF.Abs(truck.SpeedKmh), 0f, 1f);
    }

    [Fact]
    public void Held_on_screen_pedals_drive_and_brake_as_the_keys_do_and_the_brake_lights_follow_the_pedal()
    {
        var ui = new UiInput(physics.Test.Engine);
        var screen = new Vector2(1280, 720);
        var scene = physics.Test.Scene;
        var throttle = scene.Find("Canvas/Controls/Throttle")!;
        var brake = scene.Find("Canvas/Controls/Brake")!;
        var lights = scene.Find("Truck/Brake lights")!;

        Hold(ui, throttle, screen, 5.0);
        var speed = truck.SpeedKmh;
        Assert.InRange(speed, 20f, 60f);

        var centre = UiLayout.BoxOf(brake, screen)!.Value.Centre;
        // The press alone must light the brake lights, as no frame runs between it and the check.
        ui.Pointer(centre, true, screen);
        Assert.True(lights.IsShown);
        var braking = 0;
        while (truck.SpeedKmh > 0.5f && braking < 600)
        {
            ui.Pointer(centre, true, screen);
            physics.Test.Frames(1);
            braking++;
        }
        ui.Pointer(centre, false, screen);
        // At 60 frames a second this allows from about 0.67 to 4 seconds of braking, and the
        // loop's own limit of 600 frames falls outside it.
        Assert.InRange(braking, 40, 240);
        Assert.False(lights.IsShown);
        // Releasing the pedal must also clear the axis it shares with the keys, or the truck would
        // go on braking.
        Assert.Equal(0f, physics.Test.Engine.Input.Axis("Vertical"));
    }

    [Fact]
    public void Run_up_the_straight_at_full_throttle_the_truck_passes_through_the_zone_and_stops_against_the_wall_on_its_wheels()
    {
        physics.Test.Engine.Input.KeyDown("W");
        var fastest = 0f;
        // The approach is stepped a second at a time until the truck is within 30 of the wall, or
        // for 40 seconds at most; the top speed is therefore the highest of the samples taken once
        // a second.
        for (var second = 0; second < 40 && truck.Object.Position.Z < TrackLayout.WallZ - 30f; second++)
        {
            physics.Test.Run(1.0);
            fastest = MathF.Max(fastest, truck.SpeedKmh);
        }
        // W is still held here, so the truck hits the wall and keeps pushing against it before its
        // rest position is checked.
        physics.Test.Run(6.0);

        Assert.True(fastest > 60f, $"reached only {fastest} km/h");
        var front = truck.Object.Position.Z + TrackLayout.TruckFrontLength;
        Assert.InRange(front, TrackLayout.WallZ - 3f, TrackLayout.WallZ + 0.3f);
        Assert.InRange(MathF.Abs(truck.SpeedKmh), 0f, 2f);
        // The truck's own up direction must keep a Y part above 0.9, which allows a tilt of about
        // 25 degrees.
        Assert.True(Vector3.Transform(Vector3.UnitY, truck.Object.Rotation).Y > 0.9f, "the truck tipped over");
        Assert.Contains(physics.Traced("collision"), line => line.Contains("Wall", StringComparison.Ordinal));
        var notice = physics.Traced("shown", "hidden").Where(line => line.Contains("Zone notice", StringComparison.Ordinal)).ToList();
        // Assert.Collection also checks the count, so the notice must show once and hide once, in
        // that order.
        Assert.Collection(notice, line => Assert.Contains("\"shown\"", line), line => Assert.Contains("\"hidden\"", line));
    }

    private void Hold(UiInput ui, SceneObject widget, Vector2 screen, double seconds)
    {
        // The widget's centre is worked out once, then the pointer is reported there before every
        // frame: 5 seconds makes 300 presses and frames. The last call releases the pointer, so
        // the caller gets the pedal back unpressed.
        var centre = UiLayout.BoxOf(widget, screen)!.Value.Centre;
        var frames = (int)Math.Round(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            ui.Pointer(centre, true, screen);
            physics.Test.Frames(1);
        }
        ui.Pointer(centre, false, screen);
    }

    public void Dispose()
    {
        // The trace is detached from the engine before the physics is disposed.
        physics.Test.Engine.Trace = null;
        physics.Dispose();
    }
}
