using System.Numerics;
using Jitter2.Dynamics;
using TruckMissions.Platform.Physics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace TruckMissions.Platform;

/// <summary>
/// Makes its object a body the physics moves: gravity, forces and contacts act on it, and its pose
/// is written to the object after every step. The colliders on the object and its children make
/// up its shape. A kinematic body is moved by setting its object's pose instead, and pushes dynamic
/// bodies aside without being pushed itself. The body is in the simulation only while live.
/// </summary>
public sealed class RigidBody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private float friction = 0.5f;
    private bool kinematic;
    private bool affectedByGravity = true;
    private bool keepUpright;
    private Vector3 centerOfMass;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 force;
    private Vector3 torque;

    /// <summary>Bumped whenever a setting the simulated body copies has changed.</summary>
    internal int SettingsVersion { get; private set; }

    /// <summary>The simulated body, while the rigid body is in the simulation.</summary>
    internal JitterBody? Body { get; private set; }

    /// <summary>Kilograms; more than zero.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "a body's mass is a positive number of kilograms");
            mass = value;
            SettingsVersion++;
        }
    }

    /// <summary>
    /// How fast the body loses speed on its own, per second: each step keeps 1 − Drag × step of its
    /// velocity. 0 lets it roll freely; 5 stops it within a second; 30 holds it nearly still against
    /// any engine. Every change is traced while the scene runs.
    /// </summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Max(0f, value);
            SettingsVersion++;
            if (IsAttached && Object.Scene is { IsRunning: true } scene)
                scene.Engine.Trace?.Drag(scene, Object, value);
        }
    }

    /// <summary>As <see cref="Drag"/>, for spin.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0f, value);
            SettingsVersion++;
        }
    }

    /// <summary>Coefficient of friction of the body's surfaces; a contact takes the larger of its two bodies'.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = Math.Max(0f, value);
            SettingsVersion++;
        }
    }

    /// <summary>Moved by its object's pose rather than by forces; it stops dynamic bodies and is not pushed by them.</summary>
    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            SettingsVersion++;
        }
    }

    /// <summary>Pulled down by the world's gravity; on by default.</summary>
    public bool AffectedByGravity
    {
        get => affectedByGravity;
        set
        {
            if (affectedByGravity == value)
                return;
            affectedByGravity = value;
            if (Body is { } body)
                body.AffectedByGravity = value;
        }
    }

    /// <summary>Turns only about the world's vertical axis, as a car that must never roll over.</summary>
    public bool KeepUpright
    {
        get => keepUpright;
        set
        {
            keepUpright = value;
            SettingsVersion++;
        }
    }

    /// <summary>
    /// The centre of mass in the object's local axes, metres from its origin. The body turns about
    /// it and forces through it do not turn the body; a low one keeps a vehicle on its wheels.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass;
        set
        {
            centerOfMass = value;
            SettingsVersion++;
        }
    }

    /// <summary>Metres per second the body's speed is held to after every step; unlimited when infinite.</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Metres per second in world space. A kinematic body reports the motion it made to follow its
    /// object; setting its velocity has no effect, since its object's pose moves it.
    /// </summary>
    public Vector3 Velocity
    {
        get => Body is { } body ? body.Velocity : velocity;
        set
        {
            velocity = value;
            if (Body is { MotionType: MotionType.Dynamic } body)
                body.Velocity = value;
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { } body ? body.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is { MotionType: MotionType.Dynamic } body)
                body.AngularVelocity = value;
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    // Worked out from the object rather than the simulated body: an object just moved by a script,
    // as a truck put on its level's start, takes its body along only at the next step, and a push
    // worked out against the old place would carry a lever hundreds of metres long.
    public Vector3 CenterOfMassInWorld => Object.Position + Vector3.Transform(centerOfMass, Object.Rotation);

    /// <summary>Velocity in metres per second of a world-space point carried by the body.</summary>
    public Vector3 PointVelocity(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - CenterOfMassInWorld);

    /// <summary>Pushes the body through its centre of mass with a force in newtons during the next step.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    /// <summary>Pushes the body at a world-space point with a force in newtons during the next step.</summary>
    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        force += newtons;
        torque += Vector3.Cross(point - CenterOfMassInWorld, newtons);
    }

    /// <summary>Turns the body with a torque in newton-metres about a world axis during the next step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += newtonMetres;

    /// <summary>Hands the forces gathered since the last step to the step, and forgets them.</summary>
    internal (Vector3 Force, Vector3 Torque) TakeForces()
    {
        var taken = (force, torque);
        force = Vector3.Zero;
        torque = Vector3.Zero;
        return taken;
    }

    internal void Attach(JitterBody body)
    {
        Body = body;
        if (body.MotionType != MotionType.Dynamic)
            return;
        body.Velocity = velocity;
        body.AngularVelocity = angularVelocity;
    }

    /// <summary>Keeps the motion the body had, so it carries on from there when it joins the simulation again.</summary>
    internal void Detach()
    {
        if (Body is { } body)
        {
            velocity = body.Velocity;
            angularVelocity = body.AngularVelocity;
        }
        Body = null;
        force = Vector3.Zero;
        torque = Vector3.Zero;
    }

    protected override void OnLoaded() => JitterPhysicsWorld.Arrived(this);
}
