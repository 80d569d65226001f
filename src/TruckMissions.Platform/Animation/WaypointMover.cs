using System.Numerics;

namespace TruckMissions.Platform.Animation;

/// <summary>
/// Moves its object from where it stands through a row of waypoints at a steady speed, turning it
/// upright to face where it is going (its local +Z along the way, level), as people walk and cars
/// drive in a cut-scene; climbing straight up or down leaves its rotation as it is. It
/// moves with scaled game time while live; switched off or hidden it stops where it is, and it
/// carries on from there when live again. Waypoints given as scene objects are followed where
/// those objects are at the time.
/// </summary>
public sealed class WaypointMover : Component
{
    private readonly SceneObject?[] markers;
    private readonly Vector3[] points;

    /// <param name="waypoints">Objects placed in the scene, visited in order.</param>
    public WaypointMover(params SceneObject[] waypoints)
    {
        markers = [.. waypoints];
        points = new Vector3[waypoints.Length];
        IsFinished = waypoints.Length == 0;
    }

    /// <param name="waypoints">World positions in metres, visited in order.</param>
    public WaypointMover(params Vector3[] waypoints)
    {
        markers = new SceneObject?[waypoints.Length];
        points = [.. waypoints];
        IsFinished = waypoints.Length == 0;
    }

    /// <summary>Metres per second of scaled game time.</summary>
    public float Speed { get; set; } = 1.4f;

    /// <summary>Degrees per second the object turns towards its direction of travel; 0 leaves its rotation alone.</summary>
    public float TurnSpeed { get; set; } = 180f;

    /// <summary>After the last waypoint, heads for the first again rather than stopping.</summary>
    public bool Loop { get; set; }

    public int WaypointCount => points.Length;

    /// <summary>The index of the waypoint the object is heading for, or stands at once finished.</summary>
    public int NextWaypoint { get; private set; }

    /// <summary>Standing at the last waypoint, when not looping; at once with no waypoints.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The world position of a waypoint in metres.</summary>
    public Vector3 WaypointPosition(int index) => markers[index]?.Position ?? points[index];

    protected override void OnFrame()
    {
        var delta = (float)Object.Scene!.Engine.Time.FrameDelta;
        if (IsFinished || delta <= 0 || Speed <= 0)
            return;
        var position = Object.Position;
        var heading = Vector3.Zero;
        var left = Speed * delta;
        // Each waypoint passed takes one round; a lap of waypoints on one spot must not spin forever.
        for (var round = 0; round <= points.Length && left > 0 && !IsFinished; round++)
        {
            var toNext = WaypointPosition(NextWaypoint) - position;
            var distance = toNext.Length();
            if (distance > 0)
                heading = toNext;
            if (distance > left)
            {
                position += toNext * (left / distance);
                break;
            }
            position += toNext;
            left -= distance;
            Arrive();
        }
        Object.Position = position;
        Turn(heading, delta);
    }

    private void Arrive()
    {
        if (NextWaypoint < points.Length - 1)
            NextWaypoint++;
        else if (Loop)
            NextWaypoint = 0;
        else
            IsFinished = true;
    }

    private void Turn(Vector3 heading, float delta)
    {
        if (TurnSpeed <= 0 || heading.X * heading.X + heading.Z * heading.Z < 1e-10f)
            return;
        var facing = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0, 0);
        var current = Object.Rotation;
        var cosHalf = MathF.Min(1, MathF.Abs(Quaternion.Dot(current, facing)));
        var angle = 2 * MathF.Acos(cosHalf);
        var step = TurnSpeed * (MathF.PI / 180) * delta;
        Object.Rotation = angle <= step ? facing : Quaternion.Slerp(current, facing, step / angle);
    }
}
