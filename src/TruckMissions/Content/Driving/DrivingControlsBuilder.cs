using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Content.Driving;

/// <summary>
/// The on-screen driving controls, for any scene the player drives in, laid out in reference
/// pixels of a 1280 by 720 canvas: the throttle and brake pedals at the bottom right, and at the
/// bottom left either the steering wheel or the left and right buttons, as the player's steering
/// mode says. The pedals push the "Vertical" axis, the wheel and buttons "Horizontal".
/// </summary>
public static class DrivingControlsBuilder
{
    private static readonly Colour TreadColour = new(0.16f, 0.17f, 0.2f, 0.85f);
    private static readonly Colour ThrottleColour = new(0.2f, 0.55f, 0.25f, 0.9f);
    private static readonly Colour BrakeColour = new(0.7f, 0.18f, 0.15f, 0.9f);

    /// <summary>
    /// Adds the controls as a full-screen child "Controls" of a canvas object: children "Throttle"
    /// and "Brake", "Wheel controls/Wheel", and "Button controls/Left" and "Right".
    /// </summary>
    /// <param name="parent">An object under a canvas whose rectangle is the screen.</param>
    /// <param name="brakePressed">Runs when the brake pedal goes down, as the brake lights come on.</param>
    /// <param name="brakeReleased">Runs when the brake pedal comes up.</param>
    public static SceneObject Build(SceneObject parent, Action? brakePressed = null, Action? brakeReleased = null)
    {
        var controls = parent.AddChild("Controls");
        controls.Add(new UiRect());
        Pedal(controls, "Throttle", "GAS", -30, new Vector2(110, 200), ThrottleColour, 1f);
        var brake = Pedal(controls, "Brake", "BRAKE", -160, new Vector2(130, 150), BrakeColour, -1f);
        if (brakePressed is not null)
            brake.Pressed.Add(brakePressed);
        if (brakeReleased is not null)
            brake.Released.Add(brakeReleased);

        var wheelGroup = controls.AddChild("Wheel controls");
        wheelGroup.Add(new UiRect());
        var wheel = wheelGroup.AddChild("Wheel");
        wheel.Add(UiRect.At(new Vector2(0, 1), new Vector2(40, -30), new Vector2(260, 260)));
        wheel.Add(new SteeringWheel());

        var buttonGroup = controls.AddChild("Button controls");
        buttonGroup.Add(new UiRect());
        SteerButton(buttonGroup, "Left", "\u2190", 40, -1f);
        SteerButton(buttonGroup, "Right", "\u2192", 200, 1f);
        controls.Add(new SteeringControlsSwitch { WheelControls = wheelGroup, ButtonControls = buttonGroup });
        return controls;
    }

    private static HoldButton Pedal(SceneObject parent, string name, string caption, float right, Vector2 size, Colour colour, float amount)
    {
        var pedal = parent.AddChild(name);
        pedal.Add(UiRect.At(new Vector2(1, 1), new Vector2(right, -30), size));
        pedal.Add(new Panel { Colour = colour, CornerRadius = 14 });
        var tread = pedal.AddChild("Tread");
        tread.Add(UiRect.Stretch(Vector2.Zero, Vector2.One, 12));
        tread.Add(new Panel { Colour = TreadColour, CornerRadius = 8 });
        var text = pedal.AddChild("Caption");
        text.Add(new UiRect());
        text.Add(new Label(caption) { FontSize = 24 });
        var button = pedal.Add(new HoldButton());
        pedal.Add(new AxisHold { Axis = VirtualInput.Vertical, Amount = amount });
        return button;
    }

    private static void SteerButton(SceneObject parent, string name, string arrow, float left, float amount)
    {
        var button = parent.AddChild(name);
        button.Add(UiRect.At(new Vector2(0, 1), new Vector2(left, -40), new Vector2(130, 130)));
        button.Add(new Panel { Colour = TreadColour, CornerRadius = 65 });
        var text = button.AddChild("Arrow");
        text.Add(new UiRect());
        text.Add(new Label(arrow) { FontSize = 64 });
        button.Add(new HoldButton());
        button.Add(new AxisHold { Axis = VirtualInput.Horizontal, Amount = amount });
    }
}
