namespace TruckMissions.Platform.Settings;

/// <summary>The type a setting was last written as; a read of another type yields its default.</summary>
public enum SettingKind
{
    Int,
    Float,
    String,
}
