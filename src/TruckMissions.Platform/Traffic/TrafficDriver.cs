using System.Numerics;

namespace TruckMissions.Platform.Traffic;

/// <summary>
/// Drives the <see cref="CarMover"/> on its object round a looped lane at its cruising speed. It
/// steers for a point a little ahead on the lane, slows down before bends, and looks ahead along
/// its heading and its lane, keeping a gap to any car or truck there that grows with its speed,
/// down to a standstill behind one that has stopped.
/// </summary>
public sealed class TrafficDriver : Component
{
    private const float ComfortableBraking = 2.5f;
    private const float SteerGain = 1.5f;

    private readonly List<Vector3> lane = [];
    private CarMover? car;
    private int next;
    private float front;

    /// <summary>The lane as scene objects, in driving order; their positions are read when the scene starts.</summary>
    public List<SceneObject> Waypoints { get; } = [];

    /// <summary>The lane as world points, in driving order; used when there are no <see cref="Waypoints"/>.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Kilometres per hour the driver keeps to on a clear road.</summary>
    public float CruiseSpeedKmh { get; set; } = 40f;

    /// <summary>Metres left to whatever is ahead once stopped behind it.</summary>
    public float StopGap { get; set; } = 4f;

    /// <summary>Seconds of the car's own travel it keeps as extra gap to the car ahead.</summary>
    public float Headway { get; set; } = 1.5f;

    /// <summary>Metres ahead of its bumper the driver watches.</summary>
    public float LookAhead { get; set; } = 30f;

    /// <summary>Height in metres above the object's origin the driver looks at.</summary>
    public float SensorHeight { get; set; } = 1f;

    /// <summary>Index of the waypoint at the end of the stretch of lane the car is on.</summary>
    public int NextWaypoint => next;

    /// <summary>Metres from the bumper to the nearest car or truck ahead after the last step; infinite when none is in sight.</summary>
    public float GapAhead { get; private set; } = float.PositiveInfinity;

    protected override void OnSceneStart()
    {
        car = Object.Get<CarMover>();
        lane.Clear();
        foreach (var waypoint in Waypoints)
            lane.Add(waypoint.Position with { Y = 0f });
        if (lane.Count == 0)
        {
            foreach (var point in Points)
                lane.Add(point with { Y = 0f });
        }
        front = Object.Find<BoxCollider>() is { } box ? box.Center.Z + 0.5f * box.Size.Z * Object.LocalScale.Z : 2f;
        next = FirstWaypointAhead();
    }

    protected override void OnPhysicsStep()
    {
        if (car is not { IsLive: true } mover)
            return;
        var forward = Object.Forward with { Y = 0f };
        if (lane.Count < 2 || forward.LengthSquared() < 1e-6f)
        {
            mover.Drive(0f, -1f, 0f, 0f);
            return;
        }
        forward = Vector3.Normalize(forward);
        var position = Object.Position with { Y = 0f };
        var speed = mover.SpeedKmh / 3.6f;
        var along = Progress(position);
        var aim = PointAhead(along + Math.Max(6f, 0.8f * speed)) - position;
        aim = aim.LengthSquared() > 1e-6f ? Vector3.Normalize(aim) : forward;
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var bend = MathF.Atan2(Vector3.Dot(aim, right), Vector3.Dot(aim, forward));
        var steering = Math.Clamp(SteerGain * bend / (mover.MaxSteerAngle * (MathF.PI / 180f)), -1f, 1f);

        GapAhead = MathF.Min(Look(forward), MathF.Abs(bend) > 0.05f ? Look(aim) : float.PositiveInfinity);
        var cruise = CruiseSpeedKmh / 3.6f;
        var wanted = Math.Min(cruise, CornerSpeed(cruise, along));
        wanted = Math.Clamp(Math.Min(wanted, (GapAhead - StopGap) / Headway), 0f, cruise);
        var shortfall = wanted - speed;
        if (wanted <= 0f)
            mover.Drive(0f, -1f, 0f, steering);
        else if (shortfall >= 0f)
            mover.Drive(Math.Clamp(shortfall, 0f, 1f), 0f, 0f, steering);
        else
            mover.Drive(0f, Math.Clamp(shortfall * 0.5f, -1f, 0f), 0f, steering);
    }

    /// <summary>Metres along the current stretch the car has come, moving on to the next stretch once past its end.</summary>
    private float Progress(Vector3 position)
    {
        for (var i = 0; i < lane.Count; i++)
        {
            var start = lane[Previous(next)];
            var stretch = lane[next] - start;
            var length = stretch.Length();
            var along = length > 1e-3f ? Vector3.Dot(position - start, stretch) / length : 0f;
            if (along < length)
                return along;
            next = (next + 1) % lane.Count;
        }
        return 0f;
    }

    /// <summary>The point of the lane the given distance past the start of the current stretch.</summary>
    private Vector3 PointAhead(float distance)
    {
        var end = next;
        for (var i = 0; i < lane.Count; i++)
        {
            var start = lane[Previous(end)];
            var stretch = lane[end] - start;
            var length = stretch.Length();
            if (distance <= length || length < 1e-3f)
                return length < 1e-3f ? lane[end] : start + stretch * (distance / length);
            distance -= length;
            end = (end + 1) % lane.Count;
        }
        return lane[end];
    }

    /// <summary>The fastest the car may go now so that it is slow enough at the bend at the end of the stretch.</summary>
    private float CornerSpeed(float cruise, float along)
    {
        var start = lane[Previous(next)];
        var corner = lane[next];
        var after = lane[(next + 1) % lane.Count];
        var inward = corner - start;
        var outward = after - corner;
        if (inward.LengthSquared() < 1e-6f || outward.LengthSquared() < 1e-6f)
            return cruise;
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(inward), Vector3.Normalize(outward)), -1f, 1f));
        var atCorner = cruise * Math.Clamp(1f - 0.75f * turn / (0.5f * MathF.PI), 0.25f, 1f);
        var toGo = Math.Max(0f, inward.Length() - along - 3f);
        return MathF.Sqrt(atCorner * atCorner + 2f * ComfortableBraking * toGo);
    }

    /// <summary>Metres from the bumper to the first moving body along a direction, or infinity.</summary>
    private float Look(Vector3 direction)
    {
        var physics = Object.Scene?.Engine.Physics;
        var eye = Object.Position + Vector3.UnitY * SensorHeight;
        if (physics is null || !physics.RayCast(eye, direction, front + LookAhead, Object, out var hit) || hit.Body is null)
            return float.PositiveInfinity;
        return Math.Max(0f, hit.Distance - front);
    }

    private int Previous(int index) => (index + lane.Count - 1) % lane.Count;

    private int FirstWaypointAhead()
    {
        if (lane.Count == 0)
            return 0;
        var position = Object.Position with { Y = 0f };
        var forward = Object.Forward;
        var best = 0;
        var nearest = float.MaxValue;
        for (var i = 0; i < lane.Count; i++)
        {
            var offset = lane[i] - position;
            var distance = offset.Length();
            if (Vector3.Dot(offset, forward) > 0f && distance < nearest)
            {
                best = i;
                nearest = distance;
            }
        }
        return best;
    }
}
