namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// Shows the on-screen steering controls of the player's chosen <see cref="VehicleController.SteeringMode"/>
/// and hides the others: the wheel group in steering-wheel mode, the left and right buttons in
/// touch-button mode. It follows a change of mode on the next frame, and puts the right group up
/// whenever its own object is shown again, so it belongs on an object that holds both groups.
/// </summary>
public sealed class SteeringControlsSwitch : Component
{
    /// <summary>Shown in <see cref="SteeringMode.SteeringWheel"/> mode.</summary>
    public SceneObject? WheelControls { get; set; }

    /// <summary>Shown in <see cref="SteeringMode.TouchButtons"/> mode.</summary>
    public SceneObject? ButtonControls { get; set; }

    protected override void OnShown() => Apply();

    protected override void OnFrame() => Apply();

    private void Apply()
    {
        var buttons = VehicleController.SteeringMode == SteeringMode.TouchButtons;
        // Hide first, so the two groups never feed the steering at once.
        (buttons ? WheelControls : ButtonControls)?.Hide();
        (buttons ? ButtonControls : WheelControls)?.Show();
    }
}
