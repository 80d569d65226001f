using System.Numerics;

namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// Lets an object towed by its parent, a semi-trailer on a fifth wheel or a vehicle on a tow bar,
/// turn about the hitch instead of swinging out as one piece with the vehicle. The object stays a
/// child of the vehicle with its kingpin on the hitch; each frame its trailing axle is pulled towards
/// the hitch's new place along the object's own axis, so in a curve its heading lags the vehicle's and
/// lines up again on the straight, and reversing folds it further by degrees. Only the object's
/// turn about the vehicle's up axis and its place in the vehicle's axes are written; it takes no
/// part in the physics. When the vehicle is put somewhere rather than driven there, and whenever
/// the object is shown, it stands straight behind the vehicle.
/// </summary>
public sealed class HitchFollower : Component
{
    // A turn this fast, in degrees per second of game time, is no driving: the vehicle was put down facing elsewhere.
    private const float JumpTurnRate = 360f;

    // The kingpin's path in one frame is followed in pieces this long, in metres, so a slow frame bends like many fast ones.
    private const float PullPiece = 0.25f;

    private readonly List<RollingWheel> wheels = [];
    private Vector3 lastHitch;
    private Quaternion lastTurn;
    private Vector3 axle;
    private float articulation;
    private bool placed;
    private float axleDistance = 10f;

    /// <summary>The hitch (fifth wheel, tow hook) on the towing vehicle, in the metres and axes of this object's parent.</summary>
    public Vector3 Hitch { get; set; }

    /// <summary>The point of this object that rides on the hitch (kingpin, tow-bar eye), in the object's own metres and axes.</summary>
    public Vector3 Kingpin { get; set; }

    /// <summary>Metres from the kingpin back along the object's −Z to the axle that trails it, such as the middle of a bogie; more than zero.</summary>
    public float AxleDistance
    {
        get => axleDistance;
        set => axleDistance = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "the trailing axle stands a positive number of metres behind the kingpin");
    }

    /// <summary>Degrees the object may turn from straight behind the vehicle either way; a jack-knife stops there.</summary>
    public float MaxArticulation { get; set; } = 65f;

    /// <summary>
    /// Metres per second of game time above which the hitch's move since the last frame counts as the
    /// vehicle being put somewhere rather than driven there; the object then straightens behind it.
    /// </summary>
    public float JumpSpeed { get; set; } = 100f;

    /// <summary>
    /// Degrees the object is turned from straight behind the vehicle, about the vehicle's up axis:
    /// positive turns the object's nose from the vehicle's +Z towards its +X, so its tail swings out
    /// to the vehicle's −X side.
    /// </summary>
    public float Articulation => articulation * (180f / MathF.PI);

    /// <summary>
    /// Rolls a wheel of the object with the distance its hub travels along the object's heading. The
    /// wheel is a descendant of the object, centred on its hub with its axle along its own X, and
    /// spins about that axis from the rotation it has now.
    /// </summary>
    /// <param name="wheel">The wheel's own object.</param>
    /// <param name="radius">Metres from the hub to the tread; more than zero.</param>
    public void AddWheel(SceneObject wheel, float radius)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        if (!(radius > 0f) || !float.IsFinite(radius))
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "a wheel's radius is a positive number of metres");
        wheels.Add(new RollingWheel(wheel, radius, wheel.LocalRotation) { LastHub = wheel.Position });
    }

    /// <summary>Stands the object straight behind the vehicle now, with its kingpin on the hitch.</summary>
    public void Straighten()
    {
        if (Object.Parent is not { } vehicle)
            return;
        articulation = 0f;
        Pose();
        Remember(vehicle);
        for (var i = 0; i < wheels.Count; i++)
            wheels[i].LastHub = wheels[i].Object.Position;
        placed = true;
    }

    protected override void OnShown() => Straighten();

    protected override void OnFrame()
    {
        if (Object.Parent is not { } vehicle)
            return;
        var hitch = Vector3.Transform(Hitch, vehicle.WorldMatrix);
        var seconds = (float)(Object.Scene?.Engine.Time.FrameDelta ?? 0);
        if (!placed || Jumped(hitch, vehicle.Rotation, seconds))
        {
            Straighten();
            return;
        }
        var moved = hitch - lastHitch;
        if (moved.LengthSquared() < 1e-12f)
            return;
        var pieces = Math.Max(1, (int)MathF.Ceiling(moved.Length() / PullPiece));
        for (var i = 1; i <= pieces; i++)
            axle = Pulled(axle, lastHitch + moved * ((float)i / pieces));
        Matrix4x4.Invert(vehicle.WorldMatrix, out var toVehicle);
        var along = Hitch - Vector3.Transform(axle, toVehicle);
        var limit = MaxArticulation * (MathF.PI / 180f);
        articulation = Math.Clamp(MathF.Atan2(along.X, along.Z), -limit, limit);
        Pose();
        Remember(vehicle);
        RollWheels();
    }

    private bool Jumped(Vector3 hitch, Quaternion turn, float seconds)
    {
        var distance = Vector3.Distance(hitch, lastHitch);
        var turned = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(turn, lastTurn)))) * (180f / MathF.PI);
        // A few millimetres of slack keep a frame without game time, as in a pause, from counting as a jump.
        return distance > JumpSpeed * seconds + 0.005f || turned > JumpTurnRate * seconds + 0.5f;
    }

    /// <summary>The trailing axle dragged after the hitch: it moves only along the line to the hitch, keeping its distance.</summary>
    private Vector3 Pulled(Vector3 from, Vector3 hitch)
    {
        var towards = hitch - from;
        var length = towards.Length();
        return length < 1e-6f ? from : hitch - towards * (AxleDistance / length);
    }

    private void Pose()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, articulation);
        Object.LocalRotation = turn;
        Object.LocalPosition = Hitch - Vector3.Transform(Kingpin, turn);
    }

    private void Remember(SceneObject vehicle)
    {
        var inVehicle = Hitch - AxleDistance * new Vector3(MathF.Sin(articulation), 0f, MathF.Cos(articulation));
        axle = Vector3.Transform(inVehicle, vehicle.WorldMatrix);
        lastHitch = Vector3.Transform(Hitch, vehicle.WorldMatrix);
        lastTurn = vehicle.Rotation;
    }

    private void RollWheels()
    {
        var heading = Object.Forward;
        for (var i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            var hub = wheel.Object.Position;
            wheel.Spin = (wheel.Spin + Vector3.Dot(hub - wheel.LastHub, heading) / wheel.Radius) % (2f * MathF.PI);
            wheel.LastHub = hub;
            wheel.Object.LocalRotation = wheel.Rest * Quaternion.CreateFromAxisAngle(Vector3.UnitX, wheel.Spin);
        }
    }

    private sealed class RollingWheel(SceneObject wheel, float radius, Quaternion rest)
    {
        public SceneObject Object { get; } = wheel;

        public float Radius { get; } = radius;

        public Quaternion Rest { get; } = rest;

        public Vector3 LastHub { get; set; }

        public float Spin { get; set; }
    }
}
