using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TruckMissions.Desktop.Services;

/// <summary>
/// How each desktop opens an address in the user's browser: its own opener program, started
/// directly with the address as its single argument, never through a shell that could read it as
/// a command.
/// </summary>
internal static class BrowserLauncher
{
    public static ProcessStartInfo StartInfoFor(string url, OSPlatform desktop)
    {
        var opener = desktop == OSPlatform.Windows ? "explorer"
            : desktop == OSPlatform.OSX ? "open"
            : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    public static OSPlatform Current =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
