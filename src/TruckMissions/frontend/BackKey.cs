using TruckMissions.Platform;

namespace TruckMissions.Frontend;

/// <summary>
/// Escape on the keyboard, or the gamepad's back button, does what the back button of the screen
/// in front does, so the menu can be left without reaching for the mouse.
/// </summary>
public sealed class BackKey : Behaviour
{
    public const string Key = "Escape";

    /// <summary>
    /// Screens from the front to the back; the first one shown decides. Where the action is null,
    /// as on a loading screen, the key does nothing.
    /// </summary>
    public List<(SceneObject Screen, Action? Back)> Screens { get; } = [];

    protected override void OnFrame()
    {
        if (!Engine.Input.WasPressed(Key))
            return;
        foreach (var (screen, back) in Screens)
        {
            if (!screen.IsShown)
                continue;
            back?.Invoke();
            return;
        }
    }
}
