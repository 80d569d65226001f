using TruckMissions.Platform.Input;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// Makes the <see cref="HoldButton"/> on its object an on-screen control of a virtual-input axis:
/// a throttle pedal pushing "Vertical" to 1, a brake pedal pushing it to −1, a steering button
/// pushing "Horizontal" to −1 or 1. While the button is held the axis's screen share is
/// <see cref="Amount"/>; when the hold ends it goes back to 0. Switched off, it pushes nothing.
/// </summary>
public sealed class AxisHold : Component
{
    private HoldButton? button;

    /// <summary>The virtual-input axis pushed, such as "Vertical".</summary>
    public string Axis { get; set; } = VirtualInput.Vertical;

    /// <summary>The axis's screen share while held, within −1 to 1.</summary>
    public float Amount { get; set; } = 1f;

    protected override void OnLoaded()
    {
        button = Object.Get<HoldButton>();
        button.Pressed.Add(Push);
        button.Released.Add(Let);
    }

    private void Push() => Set(Math.Clamp(Amount, -1f, 1f));

    private void Let() => Set(0f);

    private void Set(float value)
    {
        if (Object.Scene is { } scene && IsSwitchedOn)
            scene.Engine.Input.SetScreenAxis(Axis, value);
    }
}
