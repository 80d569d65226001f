namespace TruckMissions.Platform.Input;

/// <summary>
/// Which keyboard key the player has chosen for each driving action. An action stands for one of
/// the key names the game reads ("W" for the throttle, "Space" for the handbrake...); the key bound
/// to it holds that name down instead, and the action's own default key then drives nothing, so
/// the old key does not keep working beside the new one. Keys are named as the game names them:
/// letters, digits, the arrows, "Space", "Enter", "Tab", "Backspace", "Shift". The table lasts for
/// the whole run; the desktop's keyboard reads it, and a capture lets the player press the new key.
/// </summary>
public sealed class KeyBindings
{
    public const string Throttle = "throttle";
    public const string Brake = "brake";
    public const string Left = "left";
    public const string Right = "right";
    public const string Handbrake = "handbrake";
    public const string Camera = "camera";

    /// <summary>The key that cancels a capture; it cannot be bound, as it always means "back".</summary>
    public const string CancelKey = "Escape";

    /// <summary>The actions, in the order the settings list them.</summary>
    public static IReadOnlyList<string> Actions { get; } = [Throttle, Brake, Left, Right, Handbrake, Camera];

    /// <summary>Every key name that can be bound.</summary>
    public static IReadOnlyList<string> BindableKeys { get; } = BuildBindableKeys();

    private static readonly string[] Drives = ["W", "S", "A", "D", "Space", "C"];

    private readonly string[] keys = [.. Drives];

    /// <summary>Changes whenever a key is bound, so a reader can tell when to look again.</summary>
    public int Version { get; private set; }

    /// <summary>The action waiting for its new key, or null when none is.</summary>
    public string? Capturing { get; private set; }

    /// <summary>The key name the game reads for an action, which its bound key holds down.</summary>
    public static string DrivenName(string action) => Drives[IndexOf(action)];

    /// <summary>The key bound to an action.</summary>
    public string KeyFor(string action) => keys[IndexOf(action)];

    /// <summary>
    /// Binds a key to an action. An action that had the key takes the action's old key in exchange,
    /// so no key serves two actions and none is left without a key.
    /// </summary>
    /// <exception cref="ArgumentException">An unknown action, or a key that cannot be bound.</exception>
    public void Bind(string action, string key)
    {
        var index = IndexOf(action);
        var canonical = Canonical(key) ?? throw new ArgumentException($"{key} cannot be bound", nameof(key));
        if (keys[index] == canonical)
            return;
        var holder = Array.IndexOf(keys, canonical);
        if (holder >= 0)
            keys[holder] = keys[index];
        keys[index] = canonical;
        Version++;
    }

    /// <summary>Puts every action back on its own key.</summary>
    public void Reset()
    {
        if (keys.AsSpan().SequenceEqual(Drives))
            return;
        Drives.CopyTo(keys, 0);
        Version++;
    }

    /// <summary>
    /// The key name a keyboard key holds down: the action's name when the key is bound to one,
    /// nothing when it is an action's own key bound elsewhere, otherwise its own name.
    /// </summary>
    public string? NameHeldBy(string key)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (string.Equals(keys[i], key, StringComparison.OrdinalIgnoreCase))
                return Drives[i];
        }
        for (var i = 0; i < Drives.Length; i++)
        {
            if (string.Equals(Drives[i], key, StringComparison.OrdinalIgnoreCase))
                return null;
        }
        return key;
    }

    /// <summary>Waits for the next key pressed to become the action's key; a capture already waiting is given up.</summary>
    public void StartCapture(string action)
    {
        IndexOf(action);
        Capturing = action;
    }

    public void CancelCapture() => Capturing = null;

    /// <summary>
    /// A key was pressed while capturing: it is bound to the waiting action and the capture ends.
    /// <see cref="CancelKey"/> ends it with nothing bound; a key that cannot be bound is ignored.
    /// </summary>
    public void KeyPressed(string key)
    {
        if (Capturing is not { } action)
            return;
        if (string.Equals(key, CancelKey, StringComparison.OrdinalIgnoreCase))
        {
            Capturing = null;
            return;
        }
        if (!IsBindable(key))
            return;
        Capturing = null;
        Bind(action, key);
    }

    public static bool IsBindable(string key) => Canonical(key) is not null;

    private static string? Canonical(string key)
    {
        foreach (var name in BindableKeys)
        {
            if (string.Equals(name, key, StringComparison.OrdinalIgnoreCase))
                return name;
        }
        return null;
    }

    private static int IndexOf(string action)
    {
        for (var i = 0; i < Actions.Count; i++)
        {
            if (Actions[i] == action)
                return i;
        }
        throw new ArgumentException($"no action named {action}", nameof(action));
    }

    private static string[] BuildBindableKeys()
    {
        var names = new List<string>();
        for (var c = 'A'; c <= 'Z'; c++)
            names.Add(c.ToString());
        for (var c = '0'; c <= '9'; c++)
            names.Add(c.ToString());
        names.AddRange(["Up", "Down", "Left", "Right", "Space", "Enter", "Tab", "Backspace", "Shift"]);
        return [.. names];
    }
}
