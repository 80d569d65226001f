using Raylib_cs;
using TruckMissions.Platform.Input;

namespace TruckMissions.Desktop.Input;

/// <summary>A key name the game reads, and the keyboard keys and gamepad buttons that hold it down.</summary>
internal sealed record KeyBinding(string Name, KeyboardKey[] Keys, GamepadButton[] Buttons)
{
    /// <summary>
    /// Letters, digits, arrows and the common control keys under the names the game uses ("W", "Up",
    /// "Space", "Escape", "C"); the gamepad's face buttons and pad stand in for the driving keys.
    /// </summary>
    public static KeyBinding[] Defaults { get; } = Build();

    /// <summary>
    /// The defaults with each key name given the keyboard keys the player's bindings send to it;
    /// the gamepad's buttons stay on the names they have.
    /// </summary>
    public static KeyBinding[] Following(KeyBindings table)
    {
        var keys = Defaults.ToDictionary(d => d.Name, _ => new List<KeyboardKey>(), StringComparer.OrdinalIgnoreCase);
        foreach (var binding in Defaults)
        {
            if (table.NameHeldBy(binding.Name) is { } name && keys.TryGetValue(name, out var list))
                list.AddRange(binding.Keys);
        }
        return [.. Defaults.Select(d => d with { Keys = [.. keys[d.Name]] })];
    }

    private static KeyBinding[] Build()
    {
        var bindings = new List<KeyBinding>();
        for (var key = KeyboardKey.A; key <= KeyboardKey.Z; key++)
            bindings.Add(new KeyBinding(key.ToString(), [key], key == KeyboardKey.C ? [GamepadButton.RightFaceUp] : []));
        for (var key = KeyboardKey.Zero; key <= KeyboardKey.Nine; key++)
            bindings.Add(new KeyBinding(((int)(key - KeyboardKey.Zero)).ToString(System.Globalization.CultureInfo.InvariantCulture), [key], []));
        bindings.Add(new KeyBinding("Up", [KeyboardKey.Up], [GamepadButton.LeftFaceUp]));
        bindings.Add(new KeyBinding("Down", [KeyboardKey.Down], [GamepadButton.LeftFaceDown]));
        bindings.Add(new KeyBinding("Left", [KeyboardKey.Left], [GamepadButton.LeftFaceLeft]));
        bindings.Add(new KeyBinding("Right", [KeyboardKey.Right], [GamepadButton.LeftFaceRight]));
        bindings.Add(new KeyBinding("Space", [KeyboardKey.Space], [GamepadButton.RightFaceDown]));
        bindings.Add(new KeyBinding("Escape", [KeyboardKey.Escape], [GamepadButton.MiddleRight, GamepadButton.RightFaceRight]));
        bindings.Add(new KeyBinding("Enter", [KeyboardKey.Enter, KeyboardKey.KpEnter], []));
        bindings.Add(new KeyBinding("Tab", [KeyboardKey.Tab], []));
        bindings.Add(new KeyBinding("Backspace", [KeyboardKey.Backspace], []));
        bindings.Add(new KeyBinding("Shift", [KeyboardKey.LeftShift, KeyboardKey.RightShift], []));
        return [.. bindings];
    }
}
