using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Tests.Controls;

/// <summary>
/// Driving controls on a 1280x720 canvas at scale 1, at round places: the brake pedal over x 850
/// to 950, the throttle over 1000 to 1100 (both y 400 to 600); the wheel centred on (250, 450)
/// with a radius of 150; the left and right buttons over x 100 to 200 and 300 to 400 (y 400 to
/// 500), in their own group. The brake's press and release are recorded as "Bup" and "Bdown".
/// </summary>
internal sealed class ControlsCanvas
{
    public static readonly Vector2 Screen = new(1280, 720);

    private ControlsCanvas(Scene scene)
    {
        var root = scene.Add("Canvas");
        root.Add(new Canvas());
        Controls = root.AddChild("Controls");
        Brake = Hold(Controls, "Brake", new Vector2(850, 400), new Vector2(100, 200), VirtualInput.Vertical, -1f);
        Brake.Pressed.Add(() => Heard.Add("Bup"));
        Brake.Released.Add(() => Heard.Add("Bdown"));
        Throttle = Hold(Controls, "Throttle", new Vector2(1000, 400), new Vector2(100, 200), VirtualInput.Vertical, 1f);

        WheelGroup = Controls.AddChild("Wheel group");
        var wheel = WheelGroup.AddChild("Wheel");
        wheel.Add(UiRect.At(Vector2.Zero, new Vector2(100, 300), new Vector2(300, 300)));
        Wheel = wheel.Add(new SteeringWheel());

        ButtonGroup = Controls.AddChild("Button group");
        Left = Hold(ButtonGroup, "Left", new Vector2(100, 400), new Vector2(100, 100), VirtualInput.Horizontal, -1f);
        Right = Hold(ButtonGroup, "Right", new Vector2(300, 400), new Vector2(100, 100), VirtualInput.Horizontal, 1f);

        Controls.Add(new SteeringControlsSwitch { WheelControls = WheelGroup, ButtonControls = ButtonGroup });
    }

    public SceneObject Controls { get; }
    public HoldButton Brake { get; }
    public HoldButton Throttle { get; }
    public SceneObject WheelGroup { get; }
    public SteeringWheel Wheel { get; }
    public SceneObject ButtonGroup { get; }
    public HoldButton Left { get; }
    public HoldButton Right { get; }

    /// <summary>What the brake's own actions did, in order.</summary>
    public List<string> Heard { get; } = [];

    public static ControlsCanvas Build(Scene scene) => new(scene);

    private static HoldButton Hold(SceneObject parent, string name, Vector2 topLeft, Vector2 size, string axis, float amount)
    {
        var o = parent.AddChild(name);
        o.Add(UiRect.At(Vector2.Zero, topLeft, size));
        o.Add(new Panel());
        var button = o.Add(new HoldButton());
        o.Add(new AxisHold { Axis = axis, Amount = amount });
        return button;
    }
}
