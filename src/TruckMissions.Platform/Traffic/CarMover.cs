using System.Numerics;

namespace TruckMissions.Platform.Traffic;

/// <summary>
/// Drives a light car on its <see cref="RigidBody"/> the simple way: the car rides at
/// <see cref="RideHeight"/> over whatever is below it and stays upright, and its tyres pull it
/// towards the speed and heading its inputs ask for, within <see cref="Grip"/>. It stays a solid
/// body: it stops against the truck and other cars, and a heavier push shoves it aside.
/// Forward is the object's local +Z.
/// </summary>
public sealed class CarMover : Component
{
    private const float RollingDeceleration = 0.3f;
    private const float SettleRate = 0.5f;
    private const float MaxClimb = 4f;

    private RigidBody? body;
    private float acceleration;
    private float footBrake;
    private float handbrake;
    private float steering;

    /// <summary>Metres per second squared at full acceleration.</summary>
    public float MaxAcceleration { get; set; } = 3f;

    /// <summary>Metres per second squared at full foot brake.</summary>
    public float BrakeDeceleration { get; set; } = 8f;

    /// <summary>Metres per second squared at full handbrake.</summary>
    public float HandbrakeDeceleration { get; set; } = 5f;

    /// <summary>Kilometres per hour the car goes at most forwards.</summary>
    public float TopSpeedKmh { get; set; } = 60f;

    /// <summary>Kilometres per hour the car goes at most in reverse.</summary>
    public float ReverseTopSpeedKmh { get; set; } = 15f;

    /// <summary>Degrees the front wheels turn at full lock.</summary>
    public float MaxSteerAngle { get; set; } = 35f;

    /// <summary>Metres between the axles, which sets how tightly a steer angle turns the car.</summary>
    public float Wheelbase { get; set; } = 2.6f;

    /// <summary>Metres per second squared the tyres can change the car's motion by, along and across.</summary>
    public float Grip { get; set; } = 8f;

    /// <summary>Metres from the road up to the object's origin.</summary>
    public float RideHeight { get; set; }

    /// <summary>Kilometres per hour along the car's forward axis after the last step; negative when reversing.</summary>
    public float SpeedKmh { get; private set; }

    /// <summary>Found road under it in the last step; off the road it falls.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>
    /// Sets the controls the car follows from the next step on.
    /// </summary>
    /// <param name="acceleration">−1 (full reverse) to 1 (full forward).</param>
    /// <param name="footBrake">
    /// −1 to 1, braking against the way the car is going: a negative value slows a car going
    /// forwards, a positive one a car going backwards, and the other sign does nothing. So one
    /// value can work both pedals: given as the acceleration too, backwards brakes a car going
    /// forwards to a stop and then reverses it, and forwards does the same the other way round.
    /// </param>
    /// <param name="handbrake">0 to 1.</param>
    /// <param name="steering">−1 (full left) to 1 (full right).</param>
    public void Drive(float acceleration, float footBrake, float handbrake, float steering)
    {
        this.acceleration = Math.Clamp(acceleration, -1f, 1f);
        this.footBrake = Math.Clamp(footBrake, -1f, 1f);
        this.handbrake = Math.Clamp(handbrake, 0f, 1f);
        this.steering = Math.Clamp(steering, -1f, 1f);
    }

    protected override void OnSceneStart()
    {
        body = Object.Get<RigidBody>();
        body.KeepUpright = true;
    }

    protected override void OnPhysicsStep()
    {
        if (body is not { IsLive: true } rigidBody || Object.Scene is not { } scene)
            return;
        var seconds = (float)scene.Engine.Time.PhysicsStep;
        var forward = Object.Forward with { Y = 0f };
        if (forward.LengthSquared() < 1e-6f)
            return;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var velocity = rigidBody.Velocity;
        var speed = Vector3.Dot(velocity, forward);
        var slide = Vector3.Dot(velocity, right);

        var wanted = speed + acceleration * MaxAcceleration * seconds;
        // Which way the car is going is taken after the acceleration, so a car just stopped by the
        // brake pulls away backwards when the same value keeps asking for it.
        var brake = wanted > 0f ? Math.Max(0f, -footBrake) : wanted < 0f ? Math.Max(0f, footBrake) : 0f;
        var braking = (brake * BrakeDeceleration + handbrake * HandbrakeDeceleration + (acceleration == 0f ? RollingDeceleration : 0f)) * seconds;
        wanted = wanted > 0f ? Math.Max(0f, wanted - braking) : Math.Min(0f, wanted + braking);
        wanted = Math.Clamp(wanted, -ReverseTopSpeedKmh / 3.6f, TopSpeedKmh / 3.6f);
        var grip = Grip * seconds;
        speed += Math.Clamp(wanted - speed, -grip, grip);
        slide -= Math.Clamp(slide, -grip, grip);

        var climb = velocity.Y;
        var physics = scene.Engine.Physics;
        var origin = Object.Position;
        var road = default(RayHit);
        IsGrounded = physics is not null && physics.RayCast(origin + Vector3.UnitY, -Vector3.UnitY, 2.5f + RideHeight, Object, out road);
        if (IsGrounded)
            climb = Math.Clamp((road.Point.Y + RideHeight - origin.Y) * SettleRate / seconds, -MaxClimb, MaxClimb);
        rigidBody.AffectedByGravity = !IsGrounded;
        rigidBody.Velocity = forward * speed + right * slide + Vector3.UnitY * climb;

        // A right turn is positive about +Y: it swings +Z towards +X, the right of the world as seen.
        var turnRate = speed * MathF.Tan(steering * MaxSteerAngle * (MathF.PI / 180f)) / Wheelbase;
        rigidBody.AngularVelocity = new Vector3(0f, turnRate, 0f);
        SpeedKmh = speed * 3.6f;
    }
}
