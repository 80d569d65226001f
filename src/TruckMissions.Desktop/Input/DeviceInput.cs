using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;

namespace TruckMissions.Desktop.Input;

/// <summary>
/// The keyboard and the first gamepad as the game's keys and axes. A key name is down while any
/// key or button bound to it is held; only the changes are passed on. Losing the window's focus
/// lets go of everything, so no key stays stuck down.
/// </summary>
public sealed class DeviceInput : IInputFeeder
{
    private const int Gamepad = 0;

    private readonly KeyBinding[] bindings = KeyBinding.Defaults;
    private readonly bool[] held;
    private bool gamepadSeen;

    /// <param name="keyboardTaken">True while something else takes the keyboard, such as a text input being typed in; the keys then drive nothing.</param>
    public DeviceInput(Func<bool>? keyboardTaken = null)
    {
        held = new bool[bindings.Length];
        this.keyboardTaken = keyboardTaken;
    }

    private readonly Func<bool>? keyboardTaken;

    public void Feed(Engine engine)
    {
        var input = engine.Input;
        var focused = Raylib.IsWindowFocused();
        var pad = focused && Raylib.IsGamepadAvailable(Gamepad);
        var keys = focused && keyboardTaken?.Invoke() != true;
        for (var i = 0; i < bindings.Length; i++)
        {
            var down = focused && IsHeld(bindings[i], keys, pad);
            if (down == held[i])
                continue;
            held[i] = down;
            if (down)
                input.KeyDown(bindings[i].Name);
            else
                input.KeyUp(bindings[i].Name);
        }
        FeedAxes(input, pad);
    }

    private void FeedAxes(VirtualInput input, bool pad)
    {
        if (pad)
        {
            gamepadSeen = true;
            input.SetGamepadAxis(VirtualInput.Horizontal, GamepadAxes.Stick(Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX)));
            input.SetGamepadAxis(VirtualInput.Vertical, GamepadAxes.Vertical(
                Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY),
                Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftTrigger),
                Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.RightTrigger)));
        }
        else if (gamepadSeen)
        {
            // A pad unplugged mid-drive must not leave the throttle held.
            gamepadSeen = false;
            input.SetGamepadAxis(VirtualInput.Horizontal, 0);
            input.SetGamepadAxis(VirtualInput.Vertical, 0);
        }
    }

    private static bool IsHeld(KeyBinding binding, bool keys, bool pad)
    {
        foreach (var key in binding.Keys)
        {
            if (keys && Raylib.IsKeyDown(key))
                return true;
        }
        if (!pad)
            return false;
        foreach (var button in binding.Buttons)
        {
            if (Raylib.IsGamepadButtonDown(Gamepad, button))
                return true;
        }
        return false;
    }
}
