using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Platform.Settings;

/// <summary>
/// The player's settings: named int, float and string values, read from memory and saved to
/// <c>settings.json</c> in the background. A key holds one kind at a time; reading it as another kind
/// yields the default. Reads and writes belong to the game thread; saving happens on its own.
/// </summary>
public sealed partial class SettingsStore : IDisposable
{
    // Only the game thread writes, and it takes the gate to do so; the saver only reads, under the same
    // gate. So the game thread's own reads never race a write and can skip the gate, which keeps them
    // lock-free and allocation-free for menus that read many keys each frame.
    private readonly Dictionary<string, SettingValue> values;
    private readonly Lock gate = new();
    private readonly Log log;

    /// <summary>Loads <c>settings.json</c> from <paramref name="folder"/>, which need not exist yet.</summary>
    /// <param name="folder">Usually <see cref="SettingsLocation.DefaultFolder()"/>; the command line may name another.</param>
    /// <param name="log">Told where the settings live, and of unreadable files and failed saves.</param>
    public SettingsStore(string folder, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        this.log = log;
        FilePath = Path.Combine(Path.GetFullPath(folder), SettingsLocation.FileName);
        values = SettingsFile.Load(FilePath, log);
        saveTimer = new Timer(OnSaveDue);
    }

    private SettingsStore()
    {
        log = Log.None;
        values = [];
    }

    /// <summary>A store that keeps everything in memory and never touches a file, for tests and benchmarks.</summary>
    public static SettingsStore InMemory() => new();

    /// <summary>The settings file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>Told of every write, unchanged values included.</summary>
    public ISettingsObserver? Observer { get; set; }

    /// <returns>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/> if there is none.</returns>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Int ? value.Int : defaultValue;

    /// <returns>The float stored under <paramref name="key"/>, or <paramref name="defaultValue"/> if there is none.</returns>
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Float ? value.Float : defaultValue;

    /// <returns>The string stored under <paramref name="key"/>, or <paramref name="defaultValue"/> if there is none.</returns>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.String ? value.Text! : defaultValue;

    /// <summary>Stores <paramref name="value"/> as an int, replacing whatever <paramref name="key"/> held.</summary>
    public void SetInt(string key, int value)
    {
        Store(key, SettingValue.Of(value));
        Observer?.OnWritten(key, SettingKind.Int, value, 0f, null);
    }

    /// <summary>Stores <paramref name="value"/> as a float, replacing whatever <paramref name="key"/> held.</summary>
    public void SetFloat(string key, float value)
    {
        Store(key, SettingValue.Of(value));
        Observer?.OnWritten(key, SettingKind.Float, 0, value, null);
    }

    /// <summary>Stores <paramref name="value"/> as a string, replacing whatever <paramref name="key"/> held.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store(key, SettingValue.Of(value));
        Observer?.OnWritten(key, SettingKind.String, 0, 0f, value);
    }

    private void Store(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            values[key] = value;
            writeCount++;
            ScheduleSave();
        }
    }
}
