using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Input;

namespace TruckMissions.Desktop.Input;

/// <summary>
/// The keyboard and the first gamepad as the game's keys and axes. A key name is down while any
/// key or button bound to it is held; only the changes are passed on. Losing the window's focus
/// lets go of everything, so no key stays stuck down. The keyboard keys follow the player's key
/// bindings; while the bindings wait for a new key, the next key pressed goes to them instead of
/// the game, and a key held through a capture or a rebinding counts only once pressed again.
/// </summary>
public sealed class DeviceInput : IInputFeeder
{
    private const int Gamepad = 0;

    private readonly KeyBinding[] defaults = KeyBinding.Defaults;
    private KeyBinding[] bindings;
    private bool[] held;
    private int bindingsVersion = -1;
    private bool gamepadSeen;

    /// <param name="keyboardTaken">True while something else takes the keyboard, such as a text input being typed in; the keys then drive nothing.</param>
    public DeviceInput(Func<bool>? keyboardTaken = null)
    {
        bindings = defaults;
        held = new bool[bindings.Length];
        this.keyboardTaken = keyboardTaken;
    }

    private readonly Func<bool>? keyboardTaken;

    public void Feed(Engine engine)
    {
        var input = engine.Input;
        var table = input.Bindings;
        var silent = table.Capturing is not null;
        if (table.Version != bindingsVersion)
        {
            Rebind(input, table);
            silent = true;
        }
        var focused = Raylib.IsWindowFocused();
        if (focused && table.Capturing is not null)
            Capture(table);
        var pad = focused && Raylib.IsGamepadAvailable(Gamepad);
        var keys = focused && keyboardTaken?.Invoke() != true;
        for (var i = 0; i < bindings.Length; i++)
        {
            var down = focused && IsHeld(bindings[i], keys, pad);
            if (down == held[i])
                continue;
            held[i] = down;
            if (!down)
                input.KeyUp(bindings[i].Name);
            else if (!silent)
                input.KeyDown(bindings[i].Name);
        }
        FeedAxes(input, pad);
    }

    /// <summary>Gives each key name the keyboard keys the bindings send to it; the gamepad's buttons stay where they are.</summary>
    private void Rebind(VirtualInput input, KeyBindings table)
    {
        for (var i = 0; i < held.Length; i++)
        {
            if (held[i])
                input.KeyUp(bindings[i].Name);
        }
        bindings = KeyBinding.Following(table);
        held = new bool[bindings.Length];
        bindingsVersion = table.Version;
    }

    private void Capture(KeyBindings table)
    {
        for (var key = Raylib.GetKeyPressed(); key != 0 && table.Capturing is not null; key = Raylib.GetKeyPressed())
        {
            if (NameOf((KeyboardKey)key) is { } name)
                table.KeyPressed(name);
        }
    }

    /// <summary>The name a keyboard key has by default, or null for a key the game does not know.</summary>
    private string? NameOf(KeyboardKey key)
    {
        foreach (var binding in defaults)
        {
            if (Array.IndexOf(binding.Keys, key) >= 0)
                return binding.Name;
        }
        return null;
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
