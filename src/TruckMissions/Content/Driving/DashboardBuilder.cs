using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Content.Driving;

/// <summary>The truck's gauges in a panel at the top left of a 1280 by 720 canvas: speed in km/h, gear, engine rpm and a rev bar.</summary>
public static class DashboardBuilder
{
    private static readonly Colour GaugeColour = new(0.06f, 0.07f, 0.09f, 0.75f);

    /// <summary>Adds the panel as a child "Dashboard" of a canvas object, with labels "Speed", "Gear" and "Rpm".</summary>
    public static SceneObject Build(SceneObject parent, VehicleController vehicle)
    {
        var panel = parent.AddChild("Dashboard");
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
        panel.Add(new Dashboard { Vehicle = vehicle, Speed = speed, Gear = gear, Rpm = rpm, RpmBar = rpmBar });
        return panel;
    }

    /// <summary>A label in a rectangle placed from the parent's top-left corner.</summary>
    public static Label Text(SceneObject parent, string name, string text, Vector2 topLeft, Vector2 size, float fontSize, TextAlign align)
    {
        var label = parent.AddChild(name);
        label.Add(UiRect.At(Vector2.Zero, topLeft, size));
        return label.Add(new Label(text) { FontSize = fontSize, Align = align });
    }
}
