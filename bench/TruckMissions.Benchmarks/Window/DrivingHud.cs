using System.Numerics;
using TruckMissions.Content.Driving;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Benchmarks.Window;

/// <summary>
/// The gameplay screen's overlay while driving, on a 1280 by 720 canvas: the game's own driving
/// controls and dashboard, and around them what the gameplay scene shows with them, laid out the
/// same way: the pause button, the engine buttons, both mirrors, the route arrow with its distance,
/// the objective line and the eight cab buttons, with a radial fuel ring. The gauges,
/// the distance, the ring and the wheel change every frame, as they do while driving.
/// </summary>
internal static class DrivingHud
{
    private static readonly Colour QuietButton = new(0.25f, 0.3f, 0.38f, 0.9f);
    private static readonly Colour Shade = new(0.08f, 0.1f, 0.14f, 0.7f);
    private static readonly Colour MirrorGlass = new(0.55f, 0.65f, 0.75f, 0.85f);

    private static readonly string[] CabButtons = ["Lights on", "Lights off", "Wiper on", "Wiper off", "Music on", "Music off", "Use wheel", "Use buttons"];

    public static void Build(Scene scene)
    {
        var ui = scene.Add("HUD canvas");
        ui.Add(new Canvas { ReferenceWidth = 1280, ReferenceHeight = 720, Scaling = CanvasScaling.Expand });
        ui.Add(new UiRect());

        Button(ui, "II", At(1, 0, -70, 60, 90, 64));
        Button(ui, "Engine off", At(0, 1, 40, -370, 170, 56));
        Button(ui, "Engine on", At(0, 1, 40, -305, 170, 56));
        Panel(ui, At(0, 0, 310, 70, 220, 80), MirrorGlass);
        Panel(ui, At(1, 0, -310, 70, 220, 80), MirrorGlass);

        var controls = ui.AddChild("Controls");
        controls.Add(new UiRect());
        // The gauges are swept below, so the dashboard needs a vehicle only to be built: a hidden one never drives.
        var stand = scene.Add("vehicle");
        stand.SetShown(false);
        var vehicle = stand.Add(new VehicleController());
        var driving = DrivingControlsBuilder.Build(controls);
        var dashboard = DashboardBuilder.Build(controls, vehicle).Get<Dashboard>();
        dashboard.Vehicle = null;

        var compass = Panel(controls, At(0.5f, 0, 0, 70, 200, 80), Shade);
        var arrow = Text(compass, "\u2197", At(0, 0, 8, 4, 80, 72), 56);
        var distance = Text(compass, "250", At(0, 0, 88, 20, 104, 40), 26);
        var objective = Panel(controls, At(0.5f, 0, 0, 162, 640, 40), Shade);
        Text(objective, "Pick up the oil tank at the refinery", new UiRect(), 24);

        var cab = controls.AddChild("Cab buttons");
        cab.Add(At(0.5f, 1, 0, -30, 650, 110));
        for (var i = 0; i < CabButtons.Length; i++)
            Button(cab, CabButtons[i], At(0, 0, 165 * (i % 4), 60 * (i / 4), 155, 50));

        var fuel = ui.AddChild("Fuel ring");
        fuel.Add(At(0, 0, 360, 190, 90, 90));
        var ring = fuel.Add(new Panel { Colour = new Colour(0.95f, 0.55f, 0.1f), FillMode = FillMode.Radial360, FillOrigin = FillOrigin.Top, RingWidth = 12 });
        var percent = Text(fuel, "100%", new UiRect(), 22);

        ui.Add(new Gauges
        {
            Speed = dashboard.Speed!,
            Rpm = dashboard.Rpm!,
            RpmBar = dashboard.RpmBar!,
            Distance = distance,
            Arrow = arrow,
            Ring = ring,
            Percent = percent,
            Wheel = driving.Find("Wheel controls/Wheel")!.Get<SteeringWheel>(),
        });
    }

    private static UiRect At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        UiRect.At(new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height));

    private static SceneObject Panel(SceneObject parent, UiRect rect, Colour colour)
    {
        var panel = parent.AddChild("Panel");
        panel.Add(rect);
        panel.Add(new Panel { Colour = colour, CornerRadius = 12 });
        return panel;
    }

    private static void Button(SceneObject parent, string caption, UiRect rect)
    {
        var button = parent.AddChild(caption);
        button.Add(rect);
        button.Add(new Panel { Colour = QuietButton, CornerRadius = 10 });
        button.Add(new Button());
        Text(button, caption, new UiRect(), 24);
    }

    private static Label Text(SceneObject parent, string text, UiRect rect, float fontSize)
    {
        var label = parent.AddChild("Text");
        label.Add(rect);
        return label.Add(new Label(text) { FontSize = fontSize });
    }

    /// <summary>Sweeps the gauges, the route distance, the fuel ring and the wheel with game time, from cached number texts.</summary>
    private sealed class Gauges : Behaviour
    {
        private static readonly string[] Arrows = ["\u2191", "\u2197", "\u2192", "\u2198"];

        // Engine speeds in tens of rpm, as the game's dashboard keeps them.
        private readonly string[] rpmTexts = new string[231];

        public required Label Speed { get; init; }

        public required Label Rpm { get; init; }

        public required Panel RpmBar { get; init; }

        public required Label Distance { get; init; }

        public required Label Arrow { get; init; }

        public required Panel Ring { get; init; }

        public required Label Percent { get; init; }

        public required SteeringWheel Wheel { get; init; }

        // Every text the sweep shows is made before timing starts: a driver sees each one again and
        // again, so a first showing is no part of a steady frame.
        protected override void OnSceneStart()
        {
            for (var i = 0; i <= 1000; i++)
                UiNumbers.Integer(i);
            for (var i = 0; i <= 100; i++)
                UiNumbers.Percent(i / 100f);
            for (var tens = 0; tens < rpmTexts.Length; tens++)
                rpmTexts[tens] = UiNumbers.Integer(tens * 10L);
        }

        protected override void OnFrame()
        {
            var t = (float)Engine.Time.SinceStart;
            var wave = 0.5f + 0.5f * MathF.Sin(t * 0.7f);
            Speed.Text = UiNumbers.Integer((long)(wave * 90));
            var tens = 80 + (int)(wave * 150);
            Rpm.Text = rpmTexts[tens];
            RpmBar.FillAmount = wave;
            Distance.Text = UiNumbers.Integer(1000 - (long)(t * 10) % 1000);
            Arrow.Text = Arrows[(int)(t / 3) % Arrows.Length];
            Ring.FillAmount = 1 - t * 0.01f % 1;
            Percent.Text = UiNumbers.Percent(Ring.FillAmount);
            Wheel.Angle = 90 * MathF.Sin(t * 0.5f);
        }
    }
}
