namespace TruckMissions.Platform.Settings;

/// <summary>Where the settings file lives unless the command line says otherwise.</summary>
public static class SettingsLocation
{
    /// <summary>The settings file's name inside the settings folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>
    /// <c>$XDG_CONFIG_HOME/truckmissions</c>, or <c>~/.config/truckmissions</c> when that variable is
    /// unset, empty or not an absolute path (the XDG rules say to ignore relative ones).
    /// </summary>
    public static string DefaultFolder() =>
        DefaultFolder(
            Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string DefaultFolder(string? xdgConfigHome, string home)
    {
        var configHome = string.IsNullOrEmpty(xdgConfigHome) || !Path.IsPathRooted(xdgConfigHome)
            ? Path.Combine(home, ".config")
            : xdgConfigHome;
        return Path.Combine(configHome, "truckmissions");
    }
}
