namespace TruckMissions.Platform.Settings;

/// <summary>Told of every settings write, for the event trace.</summary>
public interface ISettingsObserver
{
    /// <summary>
    /// Called on the writing thread after each write, even one that stores the value already held.
    /// Only the field matching <paramref name="kind"/> carries the value; the others are 0, 0f and null.
    /// </summary>
    void OnWritten(string key, SettingKind kind, int intValue, float floatValue, string? stringValue);
}
