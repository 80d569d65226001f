using System.Numerics;

namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// One wheel of a vehicle, on a child object of the vehicle that shows it. The object's position
/// when the scene starts is the wheel's centre with its spring fully extended; under the vehicle's
/// weight the spring sits at about half its travel. The vehicle controller moves the object up and
/// down with the spring, spins it with the road and turns it with the steering.
/// </summary>
public sealed class VehicleWheel : Component
{
    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Metres the wheel can move up from full extension.</summary>
    public float SuspensionTravel { get; set; } = 0.3f;

    /// <summary>Turned by the steering: the front wheels.</summary>
    public bool Steers { get; set; }

    /// <summary>Driven by the engine.</summary>
    public bool Driven { get; set; }

    /// <summary>Locked by the handbrake: the rear wheels.</summary>
    public bool Handbraked { get; set; }

    /// <summary>Touching the ground after the last step.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>Metres the spring is compressed from full extension.</summary>
    public float Compression { get; internal set; }

    /// <summary>Radians the wheel has turned about its axle since the scene started.</summary>
    public float SpinAngle { get; internal set; }

    /// <summary>Radians the wheel is steered; positive towards the vehicle's right.</summary>
    public float SteerAngle { get; internal set; }

    // Where the wheel hangs, fixed when the vehicle first drives.
    internal Vector3 Anchor { get; set; }
    internal Vector3 RestLocalPosition { get; set; }
    internal Quaternion RestLocalRotation { get; set; }
    internal Vector3 UpInParent { get; set; }
    internal Vector3 AxleInParent { get; set; }
    internal VehicleWheel? Partner { get; set; }

    // What the ground did to the wheel in the current step.
    internal float Load { get; set; }
    internal Vector3 ContactPoint { get; set; }
    internal Vector3 ContactNormal { get; set; }
    internal RigidBody? Ground { get; set; }
    internal float SpinRate { get; set; }
}
