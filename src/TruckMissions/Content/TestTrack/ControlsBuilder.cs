/*
 * Lays the overlay out as children of one canvas object, which the build method returns. The
 * controls and dashboard come from other builders; the buttons, notice and help line are made
 * here. Clicks act through callbacks on objects that already exist, so the truck, its brake lights
 * and the driver seat must be built first. Nothing here runs per frame: after the build, changes
 * come from those callbacks and from the component placed on the truck.
 */
using System.Numerics;
using TruckMissions.Content.Driving;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Content.TestTrack;

/// <summary>
/// The test track's overlay: the driving controls and the dashboard, a button that switches the
/// steering mode, one that hands the controls between the truck and the car, the trigger zone's
/// notice at the top and a line of help at the bottom.
/// </summary>
internal static class ControlsBuilder
{
    private static readonly Colour QuietColour = new(0.06f, 0.07f, 0.09f, 0.75f);

    /// <summary>Builds the overlay; the brake pedal shows the truck's brake lights while it is held.</summary>
    public static SceneObject Build(Scene scene, VehicleController truck, SceneObject brakeLights, DriverSeat seat)
    {
        var root = scene.Add("Canvas");
        // A match of 0.5 weighs screen width and height equally, so the offsets and sizes below
        // are canvas units, not raw pixels.
        root.Add(new Canvas { Scaling = CanvasScaling.MatchWidthOrHeight, Match = 0.5f });
        // Passes the methods themselves, so pressing and releasing only toggle the lamp object's
        // visibility; its starting state is set by whoever built it.
        DrivingControlsBuilder.Build(root, brakeLights.Show, brakeLights.Hide);
        DashboardBuilder.Build(root, truck);
        ModeButton(root, scene.Engine);
        SeatButton(root, seat);
        ZoneNotice(root, truck);
        Help(root);
        return root;
    }

    private static void ModeButton(SceneObject root, Engine engine)
    {
        var button = root.AddChild("ModeButton");
        // Anchored to the top right corner: x runs left with negative offsets and y runs down.
        button.Add(UiRect.At(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(230, 50)));
        button.Add(new Panel { Colour = QuietColour, CornerRadius = 10 });
        var text = button.AddChild("Caption");
        text.Add(new UiRect());
        text.Add(new Label("Wheel / buttons") { FontSize = 22 });
        // The mode is read at the click, not at the build, so each press flips the current value.
        // It belongs to the class rather than to one truck.
        button.Add(new Button()).Clicked.Add(() => VehicleController.SetSteeringMode(
            VehicleController.SteeringMode == SteeringMode.SteeringWheel ? SteeringMode.TouchButtons : SteeringMode.SteeringWheel, engine));
    }

    private static void SeatButton(SceneObject root, DriverSeat seat)
    {
        var button = root.AddChild("SeatButton");
        // The same corner, 60 units lower than the mode button; with a height of 50 that leaves a
        // gap of 10.
        button.Add(UiRect.At(new Vector2(1, 0), new Vector2(-20, 80), new Vector2(230, 50)));
        button.Add(new Panel { Colour = QuietColour, CornerRadius = 10 });
        var text = button.AddChild("Caption");
        text.Add(new UiRect());
        text.Add(new Label("Truck / car") { FontSize = 22 });
        // Swap uses the seat's truck, car and camera without null checks, so all three must be set
        // before the first click.
        button.Add(new Button()).Clicked.Add(seat.Swap);
    }

    private static void ZoneNotice(SceneObject root, VehicleController truck)
    {
        var notice = root.AddChild("Zone notice");
        notice.Add(UiRect.At(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(360, 50)));
        notice.Add(new Panel { Colour = new Colour(0.1f, 0.55f, 0.8f, 0.85f), CornerRadius = 10 });
        DashboardBuilder.Text(notice, "Caption", "In the test zone", Vector2.Zero, new Vector2(360, 50), 26, TextAlign.Centre);
        notice.Hide();
        // The component sits on the truck and only holds a reference to the panel, which starts
        // hidden.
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
}
