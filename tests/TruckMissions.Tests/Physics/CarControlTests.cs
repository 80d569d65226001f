/*
 * Checks that held keys drive a traffic car on the real physics, and that the test track gives
 * them to one vehicle at a time. The first two tests put a lone car on flat ground with ParkedCar,
 * hold keys on the engine's input and run the clock. The third loads the whole test track and
 * clicks the seat button to pass the keys and the camera between truck and car. Sign turns
 * measured distances into directions, so the table of keys needs no exact figures.
 */
using System.Numerics;
using TruckMissions.Content.TestTrack;
using TruckMissions.Platform;
using TruckMissions.Platform.Traffic;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Support;

namespace TruckMissions.Tests.Physics;

/// <summary>A traffic car driven from the input axes, on the real physics.</summary>
[Collection(VehicleCollection.Name)]
public sealed class CarControlTests
{
    [Theory]
    [InlineData("", 0f, 0f)]
    [InlineData("W", 1f, 0f)]
    [InlineData("S", -1f, 0f)]
    [InlineData("W D", 1f, 1f)]
    [InlineData("W A", 1f, -1f)]
    [InlineData("S D", -1f, -1f)]
    public void From_a_standstill_the_axes_drive_the_car_forwards_backwards_and_round(string keys, float along, float turn)
    {
        using var physics = new PhysicsTest();
        CarMover car = null!;
        physics.Test.Load(s => car = ParkedCar(s, "Car", Vector3.Zero, control: true));
        // The empty string splits into no keys at all, so the first row checks that an untouched
        // car stays put.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            physics.Test.Engine.Input.KeyDown(key);

        physics.Test.Run(1.5);

        Assert.Equal(along, Sign(car.Object.Position.Z, 0.5f));
        // Reversing with the wheels turned right swings the nose to the left, as in any car.
        Assert.Equal(turn, Sign(car.Object.Forward.X, 0.05f));
        // SpeedKmh carries a sign and is negative in reverse, so the range runs from just past the
        // reverse top speed up to -3.
        if (along == 0f)
            Assert.Equal(0f, car.SpeedKmh, 0.1f);
        else if (along < 0f)
            Assert.InRange(car.SpeedKmh, -car.ReverseTopSpeedKmh - 0.5f, -3f);
    }

    [Fact]
    public void Held_backwards_at_speed_the_car_brakes_to_a_stop_within_its_grip_and_then_reverses()
    {
        using var physics = new PhysicsTest();
        var input = physics.Test.Engine.Input;
        CarMover car = null!;
        physics.Test.Load(s => car = ParkedCar(s, "Car", Vector3.Zero, control: true));
        input.KeyDown("W");
        physics.Test.Run(6.0);
        input.KeyUp("W");
        var cruising = car.SpeedKmh / 3.6f;
        // The lower bound of 10 m/s, or 36 km/h, makes sure there is real speed to brake from.
        Assert.InRange(cruising, 10f, car.TopSpeedKmh / 3.6f + 0.2f);

        input.KeyDown("S");
        var seconds = 0.0;
        // Going frame by frame measures the stop to a sixtieth of a second, and the ten-second cap
        // ends the loop if the car never stops. With the 11 and 8 named below, a car at 16 m/s
        // must take between 16 / 11 = 1.45 s and 16 / 8 + 0.25 = 2.25 s.
        while (car.SpeedKmh > 0f && seconds < 10.0)
        {
            physics.Test.Frames(1);
            seconds += 1.0 / 60;
        }
        // Reverse and foot brake together ask for 11 m/s every second; the tyres give 8 of it.
        Assert.InRange(seconds, cruising / (car.MaxAcceleration + car.BrakeDeceleration), cruising / car.Grip + 0.25);
        physics.Test.Run(3.0);
        Assert.InRange(car.SpeedKmh, -car.ReverseTopSpeedKmh - 0.5f, -5f);
    }

    [Fact]
    public void On_the_test_track_the_keys_drive_the_truck_or_the_car_never_both()
    {
        using var physics = new PhysicsTest();
        VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, physics.Test.Engine);
        physics.Test.Load(TestTrackScene.Build, TestTrackScene.Name);
        var scene = physics.Test.Scene;
        var truck = scene.First<VehicleController>()!;
        var car = scene.Find("Driven car/Car")!;
        var camera = scene.First<ChaseCamera>()!;
        var input = physics.Test.Engine.Input;
        physics.Test.Run(1.0);
        // Read after a second of running, so that settling on the ground does not count as
        // movement.
        var truckAt = truck.Object.Position;

        Click(physics, "Canvas/SeatButton");
        // W stays down for the rest of the test. After the second click the same held key has to
        // move the truck, with no new key press.
        input.KeyDown("W");
        physics.Test.Run(4.0);
        Assert.True(car.Position.Z > TrackLayout.DrivenCarStart.Z + 10f, $"the car stood at {car.Position}");
        Assert.True(Vector3.Distance(truckAt, truck.Object.Position) < 0.2f, "the truck moved while the car was driven");
        Assert.Equal(car, camera.Target);

        Click(physics, "Canvas/SeatButton");
        // Four seconds let the car come to rest before its place is noted; over the following
        // second it may shift by less than 0.1 m.
        physics.Test.Run(4.0);
        var carAt = car.Position;
        Assert.Equal(0f, car.Get<CarMover>().SpeedKmh, 0.5f);
        Assert.True(truck.SpeedKmh > 10f, $"the truck went only {truck.SpeedKmh} km/h");
        physics.Test.Run(1.0);
        Assert.True(Vector3.Distance(carAt, car.Position) < 0.1f, "the car rolled on after it was left");
        Assert.Equal(truck.Object, camera.Target);
    }

    private static void Click(PhysicsTest physics, string path) => new UiInput(physics.Test.Engine).Click(physics.Test.Scene.Find(path)!);

    /// <summary>
    /// Values inside the dead band count as no movement: with a band of 0.5, 0.3 gives 0 and -0.6
    /// gives -1.
    /// </summary>
    private static float Sign(float value, float deadBand) => MathF.Abs(value) < deadBand ? 0f : MathF.Sign(value);

    /// <summary>A car standing on flat ground facing +Z, driven by the axes when asked.</summary>
    private static CarMover ParkedCar(Scene scene, string name, Vector3 at, bool control)
    {
        // The ground is laid only once, so several cars can be put in the same scene.
        if (scene.Find("Ground") is null)
            TestTrack.Ground(scene);
        var car = scene.Add(name, "Car");
        car.LocalPosition = at;
        car.Add(new RigidBody { Mass = 1200f });
        // The box spans heights from 0.3 to 1.6 m, so its underside is clear of the ground.
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.3f, 4.2f), Center = new Vector3(0f, 0.95f, 0f) });
        var mover = car.Add(new CarMover());
        if (control)
            car.Add(new CarControl());
        return mover;
    }
}
