using System.Numerics;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// An on-screen steering wheel the player turns by dragging it round its centre: the wheel turns
/// by the angle the pointer sweeps about the centre of its rectangle, up to
/// <see cref="MaxAngle"/> either way, and springs back to straight ahead once let go. While live
/// it feeds its turn, as a share of <see cref="MaxAngle"/>, to the screen share of a virtual-input
/// axis, "Horizontal" unless told otherwise. Drawn as a rim, spokes and a hub that turn with it.
/// </summary>
public sealed class SteeringWheel : InteractiveWidget
{
    private float angle;
    private float maxAngle = 450f;
    private float? lastPointerAngle;
    private float? fed;

    /// <summary>
    /// Degrees the wheel is turned from straight ahead, clockwise on screen (to the right) positive,
    /// within ±<see cref="MaxAngle"/>.
    /// </summary>
    public float Angle
    {
        get => angle;
        set => angle = float.IsNaN(value) ? 0f : Math.Clamp(value, -maxAngle, maxAngle);
    }

    /// <summary>Degrees the wheel turns at most either way from straight ahead; 450 is a lock and a quarter.</summary>
    public float MaxAngle
    {
        get => maxAngle;
        set
        {
            maxAngle = Math.Max(1f, value);
            Angle = angle;
        }
    }

    /// <summary>Degrees per second the wheel turns back to straight ahead once let go.</summary>
    public float ReturnSpeed { get; set; } = 900f;

    /// <summary>
    /// Share of the rectangle's radius around the centre where the pointer steers nothing: so
    /// close to the centre its angle jumps about with every pixel.
    /// </summary>
    public float DeadZone { get; set; } = 0.15f;

    /// <summary>The virtual-input axis the wheel feeds, or null to feed none.</summary>
    public string? Axis { get; set; } = VirtualInput.Horizontal;

    /// <summary>−1 (full left) to 1 (full right): the turn as a share of <see cref="MaxAngle"/>.</summary>
    public float Steering => angle / maxAngle;

    /// <summary>Being turned by the pointer.</summary>
    public bool IsHeld { get; private set; }

    public Colour RimColour { get; set; } = new(0.12f, 0.12f, 0.14f, 0.9f);

    public Colour SpokeColour { get; set; } = new(0.55f, 0.57f, 0.6f, 0.9f);

    /// <summary>The mark at the top of the rim, which shows how far the wheel is turned.</summary>
    public Colour MarkColour { get; set; } = new(0.95f, 0.55f, 0.1f);

    internal override bool HoldsPointer => true;

    internal override void PointerHeld(Vector2 position, in UiBox box, bool over)
    {
        IsHeld = true;
        var offset = position - box.Centre;
        var radius = 0.5f * Math.Min(box.Width, box.Height);
        if (offset.Length() <= DeadZone * radius)
        {
            // Steering again from wherever the pointer leaves the centre keeps the wheel from jumping.
            lastPointerAngle = null;
            return;
        }
        // Screen Y runs down, so this angle grows clockwise on screen.
        var pointerAngle = MathF.Atan2(offset.Y, offset.X) * (180f / MathF.PI);
        if (lastPointerAngle is { } last)
            Angle = angle + Wrap(pointerAngle - last);
        lastPointerAngle = pointerAngle;
        Feed();
    }

    internal override void PointerReleased()
    {
        IsHeld = false;
        lastPointerAngle = null;
    }

    protected override void OnFrame()
    {
        if (!IsHeld && angle != 0f && Object.Scene is { } scene)
        {
            var back = ReturnSpeed * (float)scene.Engine.Time.UnscaledFrameDelta;
            Angle = MathF.Abs(angle) <= back ? 0f : angle - MathF.Sign(angle) * back;
        }
        Feed();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        PointerReleased();
        angle = 0f;
        Feed();
    }

    /// <summary>Writes the steering to the axis when it changed, so a wheel at rest leaves the axis to others.</summary>
    private void Feed()
    {
        if (Axis is not { } axis || fed == Steering || !IsAttached || Object.Scene is not { } scene)
            return;
        fed = Steering;
        scene.Engine.Input.SetScreenAxis(axis, Steering);
    }

    /// <summary>An angle in degrees brought within −180 to 180, the short way round.</summary>
    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }
}
