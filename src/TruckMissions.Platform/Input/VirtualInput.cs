namespace TruckMissions.Platform.Input;

/// <summary>
/// The controls as the game reads them: named axes from -1 to 1 and named keys, fed by the keyboard,
/// a gamepad and the on-screen controls alike, so a script can drive exactly as a player does.
/// </summary>
public sealed class VirtualInput
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private readonly HashSet<string> keysDown = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> pressedThisFrame = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, float> gamepad = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> screen = new(StringComparer.Ordinal);

    /// <summary>The keyboard keys the player has chosen for the driving actions; the desktop's keyboard follows them.</summary>
    public KeyBindings Bindings { get; } = new();

    /// <summary>Which keys push each axis towards -1 and towards +1.</summary>
    public Dictionary<string, (string[] Negative, string[] Positive)> AxisKeys { get; } = new(StringComparer.Ordinal)
    {
        [Horizontal] = (["A", "Left"], ["D", "Right"]),
        [Vertical] = (["S", "Down"], ["W", "Up"]),
    };

    /// <summary>Combined value of an axis from every source, within -1 to 1.</summary>
    public float Axis(string name)
    {
        var value = gamepad.GetValueOrDefault(name) + screen.GetValueOrDefault(name);
        if (AxisKeys.TryGetValue(name, out var keys))
        {
            if (AnyDown(keys.Positive))
                value += 1;
            if (AnyDown(keys.Negative))
                value -= 1;
        }
        return Math.Clamp(value, -1f, 1f);
    }

    public bool IsDown(string key) => keysDown.Contains(key);

    /// <summary>Went down since the previous frame.</summary>
    public bool WasPressed(string key) => pressedThisFrame.Contains(key);

    public void KeyDown(string key)
    {
        if (keysDown.Add(key))
            pressedThisFrame.Add(key);
    }

    public void KeyUp(string key) => keysDown.Remove(key);

    /// <summary>Sets a gamepad stick or trigger's share of an axis.</summary>
    public void SetGamepadAxis(string name, float value) => gamepad[name] = value;

    /// <summary>Sets an on-screen control's share of an axis, such as a pedal held down.</summary>
    public void SetScreenAxis(string name, float value) => screen[name] = value;

    /// <summary>Lets go of every key and control, as when the window loses focus or a scene ends.</summary>
    public void ReleaseAll()
    {
        keysDown.Clear();
        pressedThisFrame.Clear();
        gamepad.Clear();
        screen.Clear();
    }

    internal void EndFrame() => pressedThisFrame.Clear();

    private bool AnyDown(string[] keys)
    {
        foreach (var key in keys)
        {
            if (keysDown.Contains(key))
                return true;
        }
        return false;
    }
}
