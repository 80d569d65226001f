using System.Numerics;

namespace TruckMissions.Platform.Vehicles;

public sealed partial class VehicleController
{
    private const float Gravity = 9.81f;
    private const float DampingRatio = 0.5f;
    private const float RollingResistance = 0.012f;

    // Share of a wheel's sideways slip its tyre takes out in one step: all of it would fight the other wheels.
    private const float SideStiffness = 0.5f;

    // Tyre forces act this share of the way up from the road to the centre of mass, which keeps
    // hard cornering from levering a tall vehicle over.
    private const float TyreForceLift = 0.6f;

    // Most a wheel carries, in multiples of its share of the vehicle's weight: driving up onto a
    // car's roof would otherwise fling the truck into the air.
    private const float MaxLoadShare = 4f;

    // Most a wheel may accelerate a body it stands on, in metres per second squared, so a heavy
    // vehicle rolling onto a light one does not drive it through the road.
    private const float MaxGroundPush = 20f;

    private void MountWheels()
    {
        wheels.Clear();
        Collect(Object);
        var toVehicle = Quaternion.Inverse(Object.Rotation);
        foreach (var wheel in wheels)
        {
            var target = wheel.Object;
            wheel.Anchor = Vector3.Transform(target.Position - Object.Position, toVehicle);
            wheel.RestLocalPosition = target.LocalPosition;
            wheel.RestLocalRotation = target.LocalRotation;
            var vehicleInParent = Quaternion.Inverse(target.Parent!.Rotation) * Object.Rotation;
            wheel.UpInParent = Vector3.Transform(Vector3.UnitY, vehicleInParent);
            wheel.AxleInParent = Vector3.Transform(Vector3.UnitX, vehicleInParent);
        }
        foreach (var wheel in wheels)
        {
            wheel.Partner = null;
            var nearest = float.MaxValue;
            foreach (var other in wheels)
            {
                var apart = MathF.Abs(other.Anchor.Z - wheel.Anchor.Z);
                if (other != wheel && MathF.Sign(other.Anchor.X) == -MathF.Sign(wheel.Anchor.X) && apart < 0.5f && apart < nearest)
                {
                    wheel.Partner = other;
                    nearest = apart;
                }
            }
        }
    }

    private void Collect(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Find<VehicleWheel>() is { } wheel)
                wheels.Add(wheel);
            Collect(child);
        }
    }

    private float SpringRate(VehicleWheel wheel, float massShare) => massShare * Gravity / (0.5f * wheel.SuspensionTravel);

    /// <summary>Casts each wheel's ray and pushes the body up on its spring; anti-roll bars share the load across each axle.</summary>
    private void Spring(RigidBody rigidBody, Quaternion rotation, Vector3 up, float seconds)
    {
        var physics = Engine.Physics;
        var massShare = rigidBody.Mass / Math.Max(1, wheels.Count);
        var origin = Object.Position;
        foreach (var wheel in wheels)
        {
            var rate = SpringRate(wheel, massShare);
            var anchor = origin + Vector3.Transform(wheel.Anchor, rotation);
            var reach = wheel.SuspensionTravel + wheel.Radius;
            if (!wheel.IsLive || physics is null || !physics.RayCast(anchor + up * wheel.SuspensionTravel, -up, reach, Object, out var hit))
            {
                wheel.IsGrounded = false;
                wheel.Compression = 0f;
                wheel.Load = 0f;
                continue;
            }
            var compression = Math.Clamp(reach - hit.Distance, 0f, wheel.SuspensionTravel);
            // A wheel that was off the ground a step ago has no spring speed to damp yet: taking its
            // whole first compression as one step's travel kicks the body, and at the scene start, with
            // every wheel set down at once, pitches the truck over.
            var closing = wheel.IsGrounded ? (compression - wheel.Compression) / seconds : 0f;
            wheel.Compression = compression;
            var load = rate * compression + 2f * DampingRatio * MathF.Sqrt(rate * massShare) * closing;
            // Past full compression the wheel is on its bump stop.
            if (hit.Distance < wheel.Radius)
                load += 10f * rate * (wheel.Radius - hit.Distance);
            wheel.Load = Math.Clamp(load, 0f, MaxLoadShare * massShare * Gravity);
            wheel.IsGrounded = true;
            wheel.ContactPoint = hit.Point;
            wheel.ContactNormal = hit.Normal;
            wheel.Ground = hit.Body is { IsKinematic: false } ground ? ground : null;
            // The road pushes back along its normal: pushing along the body's own up would drive a
            // pitched body along level ground.
            var hub = anchor + up * compression;
            rigidBody.AddForceAt(hit.Normal * wheel.Load, hub);
            PushGround(wheel, -hit.Normal * wheel.Load);
        }
        for (var i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            if (wheel.Partner is not { } partner || wheels.IndexOf(partner) < i)
                continue;
            var push = (wheel.Compression - partner.Compression) * AntiRoll * SpringRate(wheel, massShare);
            rigidBody.AddForceAt(up * push, origin + Vector3.Transform(wheel.Anchor, rotation));
            rigidBody.AddForceAt(-up * push, origin + Vector3.Transform(partner.Anchor, rotation));
        }
    }

    /// <summary>The tyres' forces on the road: drive, brakes and grip against sliding, within each tyre's friction.</summary>
    private void PushOnRoad(RigidBody rigidBody, Vector3 up, Vector3 forward, float drive, float braking, bool handbrake, float seconds)
    {
        var right = Vector3.Cross(up, forward);
        var massShare = rigidBody.Mass / Math.Max(1, wheels.Count);
        var driven = 0;
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded && wheel.Driven && !(handbrake && wheel.Handbraked))
                driven++;
        }
        var centre = rigidBody.CenterOfMassInWorld;
        foreach (var wheel in wheels)
        {
            if (!wheel.IsGrounded)
                continue;
            var normal = wheel.ContactNormal;
            var heading = forward * MathF.Cos(wheel.SteerAngle) + right * MathF.Sin(wheel.SteerAngle);
            var along = heading - normal * Vector3.Dot(heading, normal);
            if (along.LengthSquared() < 1e-6f)
                continue;
            along = Vector3.Normalize(along);
            var side = Vector3.Cross(along, normal);
            var contact = wheel.ContactPoint;
            var slip = rigidBody.PointVelocity(contact) - (wheel.Ground?.PointVelocity(contact) ?? Vector3.Zero);
            var rolling = Vector3.Dot(slip, along);
            var sliding = Vector3.Dot(slip, side);
            wheel.SpinRate = rolling / wheel.Radius;

            var locked = handbrake && wheel.Handbraked;
            var limit = Grip * wheel.Load * (locked ? 0.6f : 1f);
            var sideways = -sliding * massShare / seconds * SideStiffness;
            var lengthways = wheel.Driven && !locked && driven > 0 ? drive / driven : 0f;
            var brakeForce = (locked ? limit : braking * BrakeDeceleration * massShare) + RollingResistance * wheel.Load;
            lengthways -= Math.Clamp(rolling * massShare / seconds, -brakeForce, brakeForce);
            var total = MathF.Sqrt(sideways * sideways + lengthways * lengthways);
            if (total > limit && total > 0f)
            {
                sideways *= limit / total;
                lengthways *= limit / total;
            }
            var force = along * lengthways + side * sideways;
            var at = contact + normal * (Vector3.Dot(centre - contact, normal) * TyreForceLift);
            rigidBody.AddForceAt(force, at);
            PushGround(wheel, -force);
        }
    }

    /// <summary>Passes a wheel's push on to the body it stands on, within what that body can take.</summary>
    private static void PushGround(VehicleWheel wheel, Vector3 force)
    {
        if (wheel.Ground is not { } ground)
            return;
        var most = ground.Mass * MaxGroundPush;
        var size = force.Length();
        ground.AddForceAt(size > most ? force * (most / size) : force, wheel.ContactPoint);
    }

    /// <summary>Moves each wheel's object with its spring, spins it with the road and turns it with the steering.</summary>
    private void ShowWheels(float seconds)
    {
        foreach (var wheel in wheels)
        {
            if (!wheel.IsGrounded)
                wheel.SpinRate *= 0.98f;
            wheel.SpinAngle = (wheel.SpinAngle + wheel.SpinRate * seconds) % (2f * MathF.PI);
            var target = wheel.Object;
            target.LocalPosition = wheel.RestLocalPosition + wheel.UpInParent * wheel.Compression;
            target.LocalRotation =
                Quaternion.CreateFromAxisAngle(wheel.UpInParent, wheel.SteerAngle) *
                Quaternion.CreateFromAxisAngle(wheel.AxleInParent, wheel.SpinAngle) *
                wheel.RestLocalRotation;
        }
    }
}
