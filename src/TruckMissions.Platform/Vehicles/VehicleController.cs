using System.Numerics;
using TruckMissions.Platform.Audio;

namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// Drives a heavy vehicle on its <see cref="RigidBody"/>: ray-cast wheel springs, tyres with grip,
/// an engine with an automatic gearbox, brakes, and reverse by holding the brake at a standstill.
/// The steering eases off with speed. Forward is the object's local +Z and up its local +Y; its
/// right is up × forward, +X for a vehicle facing +Z, as the world is seen. Inputs are set each frame by whoever drives it, or read from the
/// engine's controls while <see cref="FollowsVirtualInput"/> is on.
/// </summary>
public sealed partial class VehicleController : Component
{
    private const float StandstillSpeed = 0.4f;
    private const float SteerSpeedFade = 25f;

    // Metres per second squared the vehicle slows by when its top speed is lowered below its speed.
    private const float OverspeedBraking = 6f;

    private readonly Drivetrain drivetrain = new();
    private readonly List<VehicleWheel> wheels = [];
    private RigidBody? body;
    private AudioSource? engineSound;
    private float maxEngineTorque = 1200f;
    private float topSpeedKmh = 90f;
    private float maxEngineSoundVolume = 1f;
    private float steerPosition;

    /// <summary>The steering mode the player chose, for every vehicle in the process.</summary>
    public static SteeringMode SteeringMode { get; private set; } = SteeringMode.SteeringWheel;

    /// <summary>
    /// Sets <see cref="SteeringMode"/> and traces it as a "steering-mode" vehicle event whose value
    /// is the mode's name in lower case with hyphens: "steering-wheel" or "touch-buttons".
    /// </summary>
    public static void SetSteeringMode(SteeringMode mode, Engine engine)
    {
        SteeringMode = mode;
        engine.Trace?.Vehicle("steering-mode", w => w.WriteStringValue(mode == SteeringMode.TouchButtons ? "touch-buttons" : "steering-wheel"));
    }

    /// <summary>The engine's peak torque in newton-metres; traced as "torque" while the scene runs.</summary>
    public float MaxEngineTorque
    {
        get => maxEngineTorque;
        set
        {
            maxEngineTorque = Math.Max(0f, value);
            TraceVehicle("torque", value);
        }
    }

    /// <summary>
    /// Kilometres per hour the vehicle never goes faster than; lowered below its speed, it slows the
    /// vehicle down to it within a few seconds. Traced as "top-speed" while the scene runs.
    /// </summary>
    public float TopSpeedKmh
    {
        get => topSpeedKmh;
        set
        {
            topSpeedKmh = Math.Max(0f, value);
            TraceVehicle("top-speed", value);
        }
    }

    /// <summary>Volume of the engine sound at full revs, 0 to 1; traced as "engine-sound-volume" while the scene runs.</summary>
    public float MaxEngineSoundVolume
    {
        get => maxEngineSoundVolume;
        set
        {
            maxEngineSoundVolume = Math.Clamp(value, 0f, 1f);
            TraceVehicle("engine-sound-volume", value);
        }
    }

    /// <summary>Kilometres per hour the vehicle goes at most in reverse.</summary>
    public float ReverseTopSpeedKmh { get; set; } = 15f;

    /// <summary>Metres per second squared the brakes take off at full pedal.</summary>
    public float BrakeDeceleration { get; set; } = 7f;

    /// <summary>Degrees the steered wheels turn at full lock when slow.</summary>
    public float MaxSteerAngle { get; set; } = 35f;

    /// <summary>Share of the full lock left at high speed.</summary>
    public float HighSpeedSteerShare { get; set; } = 0.25f;

    /// <summary>Steering travel per second with <see cref="SteeringMode.TouchButtons"/>, as a share of full lock.</summary>
    public float SteerRate { get; set; } = 2.5f;

    /// <summary>Tyre friction coefficient: the share of a wheel's load it can push sideways or along the road.</summary>
    public float Grip { get; set; } = 0.9f;

    /// <summary>Anti-roll bar stiffness as a share of a wheel's spring rate.</summary>
    public float AntiRoll { get; set; } = 1f;

    /// <summary>The engine's sound, whose volume follows the engine speed; the object's own audio source when not set.</summary>
    public AudioSource? EngineSound { get; set; }

    // Inputs

    /// <summary>0 to 1.</summary>
    public float Throttle { get; set; }

    /// <summary>0 to 1; held at a standstill it selects reverse, where it drives backwards and <see cref="Throttle"/> brakes.</summary>
    public float Brake { get; set; }

    /// <summary>−1 (full left) to 1 (full right).</summary>
    public float Steering { get; set; }

    /// <summary>Locks the wheels marked for it, which then slide.</summary>
    public bool Handbrake { get; set; }

    /// <summary>While off, the vehicle ignores its inputs and rolls as if nobody drove it.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>
    /// Reads the inputs from the engine's controls each step: the "Vertical" axis for throttle and
    /// brake, "Horizontal" for the steering and the "Space" key for the handbrake.
    /// </summary>
    public bool FollowsVirtualInput { get; set; }

    // State, for the dashboard

    /// <summary>1 to 6 forwards, −1 in reverse.</summary>
    public int Gear => drivetrain.Gear;

    /// <summary>Engine revolutions per minute.</summary>
    public float EngineRpm => drivetrain.Rpm;

    /// <summary>Kilometres per hour along the vehicle's forward axis; negative when reversing.</summary>
    public float SpeedKmh { get; private set; }

    /// <summary>Loudness of the engine, 0 to 1, before <see cref="MaxEngineSoundVolume"/>.</summary>
    public float EngineSoundLevel { get; private set; }

    /// <summary>The wheels found on the vehicle's children when the scene started.</summary>
    public IReadOnlyList<VehicleWheel> Wheels => wheels;

    private Engine Engine => Object.Scene?.Engine ?? throw new InvalidOperationException("VehicleController is not in a scene");

    protected override void OnSceneStart()
    {
        body = Object.Get<RigidBody>();
        engineSound = EngineSound ?? Object.Find<AudioSource>();
        MountWheels();
    }

    protected override void OnPhysicsStep()
    {
        if (body is not { IsLive: true } rigidBody)
            return;
        var seconds = (float)Engine.Time.PhysicsStep;
        ReadInputs(out var throttle, out var brake, out var steering, out var handbrake);

        var rotation = Object.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var forwardSpeed = Vector3.Dot(rigidBody.Velocity, forward);

        if (drivetrain.Gear > 0 && brake > 0f && throttle <= 0f && forwardSpeed < StandstillSpeed)
            drivetrain.SelectReverse();
        else if (drivetrain.Gear < 0 && throttle > 0f && brake <= 0f && forwardSpeed > -StandstillSpeed)
            drivetrain.SelectForward();
        var reversing = drivetrain.Gear < 0;
        var pedal = reversing ? brake : throttle;
        var braking = reversing ? throttle : brake;
        var gearSpeed = reversing ? -forwardSpeed : forwardSpeed;

        var radius = DrivenRadius();
        var drive = drivetrain.Advance(gearSpeed, radius, pedal, maxEngineTorque, seconds);
        var limit = (reversing ? Math.Min(ReverseTopSpeedKmh, topSpeedKmh) : topSpeedKmh) / 3.6f;
        drive *= Math.Clamp((limit - gearSpeed) / (0.03f * limit + 0.3f), 0f, 1f);
        var top = topSpeedKmh / 3.6f;
        var now = rigidBody.Velocity.Length();
        rigidBody.MaxSpeed = now > top ? Math.Max(top, now - OverspeedBraking * seconds) : top;

        Steer(steering, forwardSpeed, seconds);
        Spring(rigidBody, rotation, up, seconds);
        PushOnRoad(rigidBody, up, forward, reversing ? -drive : drive, braking, handbrake, seconds);
        ShowWheels(seconds);

        SpeedKmh = forwardSpeed * 3.6f;
        EngineSoundLevel = 0.3f + 0.7f * (drivetrain.Rpm - Drivetrain.IdleRpm) / (Drivetrain.MaxRpm - Drivetrain.IdleRpm);
        if (engineSound is not null)
        {
            var volume = EngineSoundLevel * maxEngineSoundVolume;
            if (MathF.Abs(engineSound.Volume - volume) > 0.005f)
                engineSound.Volume = volume;
        }
    }

    private void ReadInputs(out float throttle, out float brake, out float steering, out bool handbrake)
    {
        if (!InputEnabled)
        {
            (throttle, brake, steering, handbrake) = (0f, 0f, 0f, false);
            return;
        }
        if (FollowsVirtualInput)
        {
            var input = Engine.Input;
            var vertical = input.Axis("Vertical");
            throttle = Math.Max(vertical, 0f);
            brake = Math.Max(-vertical, 0f);
            steering = input.Axis("Horizontal");
            handbrake = input.IsDown("Space");
            return;
        }
        throttle = Math.Clamp(Throttle, 0f, 1f);
        brake = Math.Clamp(Brake, 0f, 1f);
        steering = Math.Clamp(Steering, -1f, 1f);
        handbrake = Handbrake;
    }

    private void Steer(float steering, float forwardSpeed, float seconds)
    {
        if (SteeringMode == SteeringMode.TouchButtons)
        {
            // Buttons are all or nothing, so the wheels turn at a steady rate and ease back faster.
            var rate = (steering == 0f ? 2f * SteerRate : SteerRate) * seconds;
            steerPosition += Math.Clamp(steering - steerPosition, -rate, rate);
        }
        else
        {
            steerPosition = steering;
        }
        var fade = Math.Clamp(MathF.Abs(forwardSpeed) / SteerSpeedFade, 0f, 1f);
        var angle = steerPosition * MaxSteerAngle * (MathF.PI / 180f) * (1f + (HighSpeedSteerShare - 1f) * fade);
        foreach (var wheel in wheels)
            wheel.SteerAngle = wheel.Steers ? angle : 0f;
    }

    private float DrivenRadius()
    {
        foreach (var wheel in wheels)
        {
            if (wheel.Driven)
                return wheel.Radius;
        }
        return 0.5f;
    }

    private void TraceVehicle(string property, float value)
    {
        if (IsAttached && Object.Scene is { IsRunning: true } scene)
            scene.Engine.Trace?.Vehicle(property, w => w.WriteNumberValue(value));
    }
}
