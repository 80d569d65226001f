using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Support;

/// <summary>
/// Drives a truck along a route with the player's own controls, the "Horizontal" and "Vertical"
/// axes: it steers for a point a little way ahead on the route (pure pursuit), holds the speed the
/// route gives each stretch, and brakes early enough to pass each stop at walking pace.
/// </summary>
public sealed class RouteDriver(IReadOnlyList<RoutePoint> route)
{
    /// <summary>Metres from a point at which it counts as reached.</summary>
    public const float ReachRadius = 5f;

    // Metres per second squared the driver slows by ahead of a slower stretch: gentle, so a stop
    // volume is entered slowly enough for its drag to hold the truck inside it.
    private const float Deceleration = 1.2f;

    private const float CreepSpeed = 2f;

    // Front to rear axle of the truck the steering is worked out for, in metres.
    private const float Wheelbase = 5.6f;

    // Metres per second at which the vehicle's steering has eased off to its high-speed share.
    private const float SteeringFadeSpeed = 25f;

    // The route point being driven towards; point 0 is where the truck starts.
    private int next = 1;

    /// <summary>The last point has been reached; the driver only holds the truck still.</summary>
    public bool IsAtEnd { get; private set; }

    /// <summary>Sets the axes for this frame from where the truck is and how fast it goes.</summary>
    public void Drive(SceneObject truck, VehicleController vehicle, VirtualInput input)
    {
        var position = Flat(truck.Position);
        var forward = Flat(Vector3.Transform(Vector3.UnitZ, truck.Rotation));
        if (forward.LengthSquared() < 1e-6f)
            return;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var speed = vehicle.SpeedKmh / 3.6f;

        Advance(position);
        var lookahead = Math.Clamp(speed * 1.1f, 8f, 20f);
        var target = PointAhead(position, lookahead);
        var toTarget = target - position;
        var alpha = MathF.Atan2(Vector3.Dot(toTarget, right), Vector3.Dot(toTarget, forward));
        var wheelAngle = MathF.Atan(2f * Wheelbase * MathF.Sin(alpha) / Math.Max(toTarget.Length(), 1f));
        var fade = Math.Clamp(MathF.Abs(speed) / SteeringFadeSpeed, 0f, 1f);
        var fullLock = vehicle.MaxSteerAngle * (MathF.PI / 180f) * (1f + (vehicle.HighSpeedSteerShare - 1f) * fade);
        input.SetGamepadAxis(VirtualInput.Horizontal, Math.Clamp(wheelAngle / fullLock, -1f, 1f));
        input.SetGamepadAxis(VirtualInput.Vertical, Pedal(speed, TargetSpeed(position)));
    }

    /// <summary>Lets go of the wheel and the pedals.</summary>
    public static void Release(VirtualInput input)
    {
        input.SetGamepadAxis(VirtualInput.Horizontal, 0f);
        input.SetGamepadAxis(VirtualInput.Vertical, 0f);
    }

    /// <summary>Moves on past every point reached or driven by, as after a pickup has put the truck further along.</summary>
    private void Advance(Vector3 position)
    {
        while (!IsAtEnd)
        {
            var passed = Along(position, next) >= 1f;
            if (Vector3.Distance(position, Flat(route[next].Position)) > ReachRadius && !passed)
                return;
            if (next == route.Count - 1)
                IsAtEnd = true;
            else
                next++;
        }
    }

    /// <summary>How far along the stretch into point <paramref name="index"/> the position lies: 0 at its start, 1 at the point.</summary>
    private float Along(Vector3 position, int index)
    {
        var from = Flat(route[index - 1].Position);
        var stretch = Flat(route[index].Position) - from;
        var length = stretch.LengthSquared();
        return length < 1e-6f ? 1f : Vector3.Dot(position - from, stretch) / length;
    }

    /// <summary>The point the given distance further along the route than the truck's place beside it.</summary>
    private Vector3 PointAhead(Vector3 position, float distance)
    {
        var from = Flat(route[next - 1].Position);
        var to = Flat(route[next].Position);
        var here = Vector3.Lerp(from, to, Math.Clamp(Along(position, next), 0f, 1f));
        var index = next;
        while (true)
        {
            var end = Flat(route[index].Position);
            var left = Vector3.Distance(here, end);
            if (left >= distance || index == route.Count - 1)
                return left < 1e-3f ? end : here + (end - here) * Math.Min(1f, distance / left);
            distance -= left;
            here = end;
            index++;
        }
    }

    /// <summary>Metres per second to go at now: the route's speed, lowered to what still lets the truck slow down for each point ahead.</summary>
    private float TargetSpeed(Vector3 position)
    {
        if (IsAtEnd)
            return 0f;
        var target = route[next].SpeedKmh / 3.6f;
        var distance = Vector3.Distance(position, Flat(route[next].Position));
        for (var i = next; i < route.Count; i++)
        {
            if (i > next)
                distance += Vector3.Distance(Flat(route[i - 1].Position), Flat(route[i].Position));
            var arriving = Math.Max(route[i].SpeedKmh / 3.6f, route[i].IsStop ? CreepSpeed : 0f);
            target = Math.Min(target, MathF.Sqrt(arriving * arriving + 2f * Deceleration * Math.Max(0f, distance - ReachRadius)));
            if (route[i].IsStop)
                break;
        }
        return Math.Max(target, CreepSpeed);
    }

    /// <summary>
    /// The "Vertical" axis for the speed wanted: throttle below it, brake well above it. The brake is
    /// let go near a standstill, where holding it would put the truck into reverse.
    /// </summary>
    private static float Pedal(float speed, float target)
    {
        var shortfall = target - speed;
        if (shortfall > 0f)
            return Math.Clamp(0.3f + 0.4f * shortfall, 0f, 1f);
        if (shortfall < -0.7f && speed > 1f)
            return -Math.Clamp(0.3f * -shortfall, 0.1f, 1f);
        return 0f;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
