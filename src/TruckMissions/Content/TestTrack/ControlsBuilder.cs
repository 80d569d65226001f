using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Content.TestTrack;

/// <summary>
/// The test track's overlay on a 1280 by 720 reference screen: the on-screen driving controls
/// (pedals at the bottom right; the wheel or the left and right buttons at the bottom left, as
/// the steering mode says), a button that switches the steering mode, the dashboard at the top
/// left and the trigger zone's notice at the top.
/// </summary>
internal static class ControlsBuilder
{
    private static readonly Colour PedalColour = new(0.16f, 0.17f, 0.2f, 0.85f);
    private static readonly Colour ThrottleColour = new(0.2f, 0.55f, 0.25f, 0.9f);
    private static readonly Colour BrakeColour = new(0.7f, 0.18f, 0.15f, 0.9f);
    private static readonly Colour GaugeColour = new(0.06f, 0.07f, 0.09f, 0.75f);

    /// <summary>Builds the overlay; the brake pedal shows the truck's brake lights while it is held.</summary>
    public static SceneObject Build(Scene scene, VehicleController truck, SceneObject brakeLights)
    {
        var root = scene.Add("Canvas");
        root.Add(new Canvas { Scaling = CanvasScaling.MatchWidthOrHeight, Match = 0.5f });

        var controls = root.AddChild("Controls");
        controls.Add(new UiRect());
        Pedal(controls, "Throttle", "GAS", -30, new Vector2(110, 200), ThrottleColour, 1f);
        var brake = Pedal(controls, "Brake", "BRAKE", -160, new Vector2(130, 150), BrakeColour, -1f);
        brake.Pressed.Add(brakeLights.Show);
        brake.Released.Add(brakeLights.Hide);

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

        ModeButton(root, scene.Engine);
        Gauges(root, truck);
        Help(root);
        return root;
    }

    private static HoldButton Pedal(SceneObject parent, string name, string caption, float right, Vector2 size, Colour colour, float amount)
    {
        var pedal = parent.AddChild(name);
        pedal.Add(UiRect.At(new Vector2(1, 1), new Vector2(right, -30), size));
        pedal.Add(new Panel { Colour = colour, CornerRadius = 14 });
        var tread = pedal.AddChild("Tread");
        tread.Add(UiRect.Stretch(Vector2.Zero, Vector2.One, 12));
        tread.Add(new Panel { Colour = PedalColour, CornerRadius = 8 });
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
        button.Add(new Panel { Colour = PedalColour, CornerRadius = 65 });
        var text = button.AddChild("Arrow");
        text.Add(new UiRect());
        text.Add(new Label(arrow) { FontSize = 64 });
        button.Add(new HoldButton());
        button.Add(new AxisHold { Axis = VirtualInput.Horizontal, Amount = amount });
    }

    private static void ModeButton(SceneObject root, Engine engine)
    {
        var button = root.AddChild("ModeButton");
        button.Add(UiRect.At(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(230, 50)));
        button.Add(new Panel { Colour = GaugeColour, CornerRadius = 10 });
        var text = button.AddChild("Caption");
        text.Add(new UiRect());
        text.Add(new Label("Wheel / buttons") { FontSize = 22 });
        button.Add(new Button()).Clicked.Add(() => VehicleController.SetSteeringMode(
            VehicleController.SteeringMode == SteeringMode.SteeringWheel ? SteeringMode.TouchButtons : SteeringMode.SteeringWheel, engine));
    }

    private static void Gauges(SceneObject root, VehicleController truck)
    {
        var panel = root.AddChild("Dashboard");
        panel.Add(UiRect.At(Vector2.Zero, new Vector2(20, 20), new Vector2(270, 130)));
        panel.Add(new Panel { Colour = GaugeColour, CornerRadius = 12 });
        var speed = Text(panel, "Speed", "0", new Vector2(16, 6), new Vector2(130, 70), 60, TextAlign.Right);
        Text(panel, "Unit", "km/h", new Vector2(152, 36), new Vector2(70, 30), 22, TextAlign.Left);
        var gear = Text(panel, "Gear", "1", new Vector2(214, 4), new Vector2(44, 56), 44, TextAlign.Centre);
        Text(panel, "Gear caption", "gear", new Vector2(206, 56), new Vector2(60, 20), 16, TextAlign.Centre);
        var rpm = Text(panel, "Rpm", "650", new Vector2(16, 78), new Vector2(120, 26), 20, TextAlign.Left);
        Text(panel, "Rpm unit", "rpm", new Vector2(80, 78), new Vector2(60, 26), 20, TextAlign.Left);
        var bar = panel.AddChild("Rpm bar");
        bar.Add(UiRect.At(Vector2.Zero, new Vector2(16, 106), new Vector2(238, 12)));
        bar.Add(new Panel { Colour = new Colour(1, 1, 1, 0.15f), CornerRadius = 6 });
        var fill = bar.AddChild("Fill");
        fill.Add(new UiRect());
        var rpmBar = fill.Add(new Panel { Colour = new Colour(0.95f, 0.55f, 0.1f), CornerRadius = 6, FillMode = FillMode.Horizontal });
        panel.Add(new Dashboard { Vehicle = truck, Speed = speed, Gear = gear, Rpm = rpm, RpmBar = rpmBar });

        var notice = root.AddChild("Zone notice");
        notice.Add(UiRect.At(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(360, 50)));
        notice.Add(new Panel { Colour = new Colour(0.1f, 0.55f, 0.8f, 0.85f), CornerRadius = 10 });
        Text(notice, "Caption", "In the test zone", Vector2.Zero, new Vector2(360, 50), 26, TextAlign.Centre);
        notice.Hide();
        truck.Object.Add(new ZoneNotice { Notice = notice });
    }

    private static void Help(SceneObject root)
    {
        var help = root.AddChild("Help");
        help.Add(UiRect.At(new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(700, 28)));
        help.Add(new Label("W/S or pedals: drive, brake, reverse  \u2022  A/D or wheel: steer  \u2022  Space: handbrake  \u2022  C: cab view")
        {
            FontSize = 17,
            Colour = new Colour(1, 1, 1, 0.8f),
        });
    }

    private static Label Text(SceneObject parent, string name, string text, Vector2 topLeft, Vector2 size, float fontSize, TextAlign align)
    {
        var label = parent.AddChild(name);
        label.Add(UiRect.At(Vector2.Zero, topLeft, size));
        return label.Add(new Label(text) { FontSize = fontSize, Align = align });
    }
}
