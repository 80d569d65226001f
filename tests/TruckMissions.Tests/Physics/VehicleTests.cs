/*
 * Drives the truck from TestTrack over flat ground and checks its speed, gears, steering,
 * collisions, input, engine sound and trace lines. The tests get their truck from OnGround, set
 * the controls on its VehicleController and then run the engine, either for a span of seconds or
 * frame by frame where an extreme value must be caught. Speeds are in km/h on the controller but
 * in metres per second on the rigid body, hence the factor 3.6. The steering mode outlives a test,
 * so the one test that changes it sets it back.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Tests.Physics;

/// <summary>
/// Keeps these tests from running alongside others of the collection, since one of them changes the
/// process-wide steering mode.
/// </summary>
[Collection(VehicleCollection.Name)]
public sealed class VehicleTests
{
    /// <summary>
    /// Three cases: a drag of 30 holds the truck against full throttle, no drag lets it roll on
    /// from 36 km/h with hardly any loss, and a drag of 5 brings it from 36 km/h to a stop within
    /// two seconds.
    /// </summary>
    [Theory]
    [InlineData(30f, 1f, 0f, -0.5f, 0.5f)]
    [InlineData(0f, 0f, 36f, 34f, 36f)]
    [InlineData(5f, 0f, 36f, -0.5f, 0.5f)]
    public void Drag_decides_whether_the_truck_rolls_brakes_or_stays_put(float drag, float throttle, float startKmh, float lowestKmh, float highestKmh)
    {
        using var physics = new PhysicsTest();
        var truck = OnGround(physics, Vector3.Zero);
        var body = truck.Object.Get<RigidBody>();
        body.Velocity = new Vector3(0f, 0f, startKmh / 3.6f);
        body.Drag = drag;
        truck.Throttle = throttle;
        var start = truck.Object.Position;

        physics.Test.Run(2.0);

        Assert.InRange(truck.SpeedKmh, lowestKmh, highestKmh);
        // Speed alone could read zero after the truck had crept away, so a standing start also
        // limits the distance moved.
        if (startKmh == 0f)
            Assert.InRange(Vector3.Distance(start, truck.Object.Position), 0f, 0.5f);
    }

    [Fact]
    public void Full_throttle_reaches_but_never_passes_the_top_speed_and_a_lowered_one_slows_the_truck_down_to_it()
    {
        using var physics = new PhysicsTest();
        // Starts near the rear edge of the ground, which ends 300 m from the centre: at 40 km/h
        // the truck covers up to 167 m in 15 s and must not run off.
        var truck = OnGround(physics, new Vector3(0f, 0f, -250f));
        truck.TopSpeedKmh = 40f;
        truck.Throttle = 1f;
        var body = truck.Object.Get<RigidBody>();
        var fastest = 0f;

        for (var frame = 0; frame < 60 * 15; frame++)
        {
            physics.Test.Frames(1);
            // Takes the larger of the controller's reading and the body's true speed, so neither
            // may pass the limit, not even for one frame.
            fastest = MathF.Max(fastest, MathF.Max(truck.SpeedKmh, body.Velocity.Length() * 3.6f));
        }

        Assert.InRange(fastest, 38f, 40f);

        truck.TopSpeedKmh = 20f;
        physics.Test.Run(0.5);
        // Still above 20 after half a second: a lowered limit slows the truck gradually instead of
        // cutting its speed at once.
        Assert.InRange(truck.SpeedKmh, 22f, 35f);
        physics.Test.Run(2.0);
        Assert.InRange(truck.SpeedKmh, 18f, 20f);
    }

    [Fact]
    public void Holding_the_brake_at_a_standstill_reverses_and_the_throttle_then_brakes_and_drives_forward()
    {
        using var physics = new PhysicsTest();
        var truck = OnGround(physics, Vector3.Zero);
        truck.Brake = 1f;
        physics.Test.Run(3.0);

        Assert.Equal(-1, truck.Gear);
        // Reversing reads as a negative speed, so the reverse limit is the lower bound and -10
        // demands that the truck really backs up.
        Assert.InRange(truck.SpeedKmh, -truck.ReverseTopSpeedKmh, -10f);

        truck.Brake = 0f;
        truck.Throttle = 1f;
        // Longer than the reversing run, because the throttle first has to stop the backward roll
        // before it can drive forward.
        physics.Test.Run(4.0);

        Assert.True(truck.Gear >= 1);
        Assert.True(truck.SpeedKmh > 10f, $"going {truck.SpeedKmh} km/h");
    }

    [Fact]
    public void Full_lock_at_speed_turns_the_truck_right_and_keeps_it_on_its_wheels()
    {
        using var physics = new PhysicsTest();
        var truck = OnGround(physics, Vector3.Zero);
        truck.Object.Get<RigidBody>().Velocity = new Vector3(0f, 0f, 80f / 3.6f);
        truck.Throttle = 1f;
        truck.Steering = 1f;
        var lowestUp = 1f;

        for (var frame = 0; frame < 60 * 4; frame++)
        {
            physics.Test.Frames(1);
            // The height of the truck's own up direction is the cosine of its lean: 1 is upright,
            // and the 0.98 demanded below allows about 11 degrees. The minimum over the frames
            // catches a lean that has passed by the end.
            lowestUp = MathF.Min(lowestUp, Vector3.Transform(Vector3.UnitY, truck.Object.Rotation).Y);
        }

        var heading = truck.Object.Forward;
        // An X above 0.8 means that the truck has turned between about 53 and 127 degrees from +Z.
        Assert.True(heading.X > 0.8f, $"heading {heading} after four seconds at full lock: a quarter turn to the right, which is +X facing +Z");
        Assert.True(lowestUp > 0.98f, $"leaned to {lowestUp}");
        Assert.All(truck.Wheels, wheel => Assert.True(wheel.IsGrounded));
    }

    [Fact]
    public void Driving_into_a_wall_stops_the_truck_and_reports_the_wall_once()
    {
        using var physics = new PhysicsTest();
        ContactLog wallLog = null!;
        var truck = OnGround(physics, Vector3.Zero, s =>
            wallLog = TestTrack.Wall(s, "Wall", new Vector3(0f, 2f, 30f), new Vector3(20f, 4f, 1f)).Add(new ContactLog()));
        var truckLog = truck.Object.Add(new ContactLog());
        truck.Throttle = 1f;

        physics.Test.Run(8.0);

        // The wall's near face is at 29.5, so the front bumper may press in by 0.1 m at the most,
        // and must have come within 1.5 m.
        Assert.InRange(truck.Object.Position.Z + TestTrack.TruckHalfLength, 28f, 29.6f);
        Assert.InRange(MathF.Abs(truck.SpeedKmh), 0f, 2f);
        // The throttle stays down against the wall, so a contact reported anew while pushing would
        // show up here as further entries.
        Assert.Equal(["collision Wall"], truckLog.Heard);
        Assert.Equal(["collision Player"], wallLog.Heard);
        // One crash leaves two trace lines, unlike a trigger crossing, which leaves one per event.
        Assert.Equal(2, physics.Traced("collision").Count);
    }

    [Fact]
    public void Following_the_virtual_input_drives_and_steers_with_the_keys_only_while_input_is_enabled()
    {
        using var physics = new PhysicsTest();
        var truck = OnGround(physics, Vector3.Zero);
        truck.FollowsVirtualInput = true;
        var input = physics.Test.Engine.Input;
        input.KeyDown("W");
        input.KeyDown("D");
        physics.Test.Run(2.0);

        var driving = truck.SpeedKmh;
        Assert.True(driving > 10f, $"going {driving} km/h");
        var front = truck.Wheels.First(w => w.Steers);
        Assert.True(front.SteerAngle > 0f);
        Assert.NotEqual(0f, front.SpinAngle);
        // The wheel's object must have turned away from its rest pose too, so steering and spin
        // are visible and not merely numbers.
        Assert.NotEqual(front.RestLocalRotation, front.Object.LocalRotation);

        // W and D are still held down, so the loss of speed and the centred wheels below can come
        // only from the input being disabled.
        truck.InputEnabled = false;
        physics.Test.Run(1.0);

        Assert.True(truck.SpeedKmh < driving, "it coasts once its input is off");
        Assert.Equal(0f, front.SteerAngle);
    }

    [Fact]
    public void The_engine_sound_follows_the_engine_speed_up_to_its_maximum_volume()
    {
        using var physics = new PhysicsTest();
        AudioSource sound = null!;
        var truck = OnGround(physics, Vector3.Zero, s => sound = s.Find("Truck")!.Add(new AudioSource { Loop = true }));
        truck.MaxEngineSoundVolume = 0.6f;
        physics.Test.Run(0.5);
        var idle = sound.Volume;

        truck.Throttle = 1f;
        var loudest = 0f;
        for (var frame = 0; frame < 60 * 3; frame++)
        {
            physics.Test.Frames(1);
            loudest = MathF.Max(loudest, sound.Volume);
        }

        Assert.InRange(idle, 0.1f, 0.3f);
        // The upper bound is the maximum volume set above; the lower one lies well over the idle
        // range, so the sound must have risen with the engine.
        Assert.InRange(loudest, 0.45f, 0.6f);
        // The volume is the engine's sound level scaled by the maximum: a level of 0.5 would give
        // 0.3.
        Assert.Equal(truck.EngineSoundLevel * 0.6f, sound.Volume, 0.01f);
    }

    [Fact]
    public void Tuning_the_truck_and_its_camera_is_traced_once_the_scene_runs()
    {
        using var physics = new PhysicsTest();
        ChaseCamera camera = null!;
        var truck = OnGround(physics, Vector3.Zero, s =>
            camera = s.Add("Camera").Add(new ChaseCamera { Target = s.Find("Truck"), Height = 3f }));
        try
        {
            // No frame is run, so the expected lines carry time 0 and frame 0, in the order of
            // these assignments. The values given while the scene was loading, such as the
            // camera's height of 3, leave no line.
            truck.MaxEngineTorque = 900f;
            truck.TopSpeedKmh = 60f;
            truck.MaxEngineSoundVolume = 0.5f;
            VehicleController.SetSteeringMode(SteeringMode.TouchButtons, physics.Test.Engine);
            truck.Object.Get<RigidBody>().Drag = 30f;
            camera.Height = 2.6f;

            // In the strings below, the first of the three opening braces is literal and the other
            // two insert this shared beginning.
            const string at = "\"t\":0.000,\"u\":0.000,\"frame\":0,\"scene\":\"test\"";
            Assert.Equal(
                [
                    $$"""{{{at}},"event":"vehicle","property":"torque","value":900}""",
                    $$"""{{{at}},"event":"vehicle","property":"top-speed","value":60}""",
                    $$"""{{{at}},"event":"vehicle","property":"engine-sound-volume","value":0.5}""",
                    $$"""{{{at}},"event":"vehicle","property":"steering-mode","value":"touch-buttons"}""",
                    $$"""{{{at}},"event":"drag","object":"Truck","fields":[],"value":30}""",
                    $$"""{{{at}},"event":"camera-height","value":2.6}""",
                ],
                physics.Traced("vehicle", "drag", "camera-height"));
        }
        finally
        {
            // Runs even when the comparison fails; otherwise later tests in this process would
            // start with touch buttons.
            VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, physics.Test.Engine);
        }
    }

    /// <summary>
    /// Loads ground and truck and then calls more while the scene is still loading, so the callback
    /// can already find the object named Truck.
    /// </summary>
    private static VehicleController OnGround(PhysicsTest physics, Vector3 start, Action<Scene>? more = null)
    {
        VehicleController truck = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            truck = TestTrack.Truck(s, start);
            more?.Invoke(s);
        });
        return truck;
    }
}
