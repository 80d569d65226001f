/*
 * Passes a written setting to the engine's trace, looked up at each write, so nothing happens
 * while there is none.
 */
using TruckMissions.Platform.Settings;

namespace TruckMissions.Platform.Diagnostics;

/// <summary>Puts every settings write into the event trace while one is being written.</summary>
internal sealed class SettingsTracer(Engine engine) : ISettingsObserver
{
    public void OnWritten(string key, SettingKind kind, int intValue, float floatValue, string? stringValue)
    {
        if (engine.Trace is not { } trace)
            return;
        switch (kind)
        {
            case SettingKind.Int: trace.Setting(key, "int", w => w.WriteNumberValue(intValue)); break;
            case SettingKind.Float: trace.Setting(key, "float", w => w.WriteNumberValue(floatValue)); break;
            // Takes any kind other than Int and Float; a null string becomes JSON null.
            default: trace.Setting(key, "string", w => w.WriteStringValue(stringValue)); break;
        }
    }
}
