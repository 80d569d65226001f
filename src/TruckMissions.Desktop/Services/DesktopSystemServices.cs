using System.ComponentModel;
using System.Diagnostics;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Services;

namespace TruckMissions.Desktop.Services;

/// <summary>The machine as the window sees it: the browser, the memory, the render quality.</summary>
/// <param name="log">Where refused addresses and unavailable services are reported.</param>
/// <param name="quit">Ends the run after the current frame.</param>
/// <param name="applyQuality">Receives the render settings whenever the quality level is set.</param>
/// <param name="qualityLevel">The level in force when the window opened, 0 to 3.</param>
/// <param name="memoryMb">The memory figure to report; null reads the machine's.</param>
public sealed class DesktopSystemServices(Log log, Action quit, Action<RenderQuality> applyQuality, int qualityLevel, int? memoryMb = null) : ISystemServices
{
    private int quality = Math.Clamp(qualityLevel, RenderQuality.Lowest, RenderQuality.Highest);
    private bool toldScreenAwake;

    public int SystemMemoryMb { get; } = memoryMb ?? SystemMemory.ReadMb();

    public int QualityLevel
    {
        get => quality;
        set
        {
            quality = Math.Clamp(value, RenderQuality.Lowest, RenderQuality.Highest);
            applyQuality(RenderQuality.ForLevel(quality));
        }
    }

    public bool Fullscreen { get; set; }

    public bool VSync { get; set; } = true;

    public void OpenUrl(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            log.Warning($"refused to open {url}: only http and https addresses are opened");
            return;
        }
        try
        {
            using var opener = Process.Start(BrowserLauncher.StartInfoFor(url, BrowserLauncher.Current));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Warning($"could not open {url}: {e.Message}");
        }
    }

    public void Quit() => quit();

    public void KeepScreenAwake()
    {
        if (toldScreenAwake)
            return;
        toldScreenAwake = true;
        log.Info("keeping the screen awake is not available on this desktop; the system's own power settings apply");
    }
}
