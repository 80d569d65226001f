using Raylib_cs;
using TruckMissions.Platform.Services;

namespace TruckMissions.Desktop;

/// <summary>Brings the open window in line with the fullscreen and vsync the game asks for; cheap when nothing changed.</summary>
internal static class WindowMode
{
    public static void Follow(ISystemServices system)
    {
        if (system.Fullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            Raylib.ToggleBorderlessWindowed();
        if (system.VSync == Raylib.IsWindowState(ConfigFlags.VSyncHint))
            return;
        if (system.VSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
