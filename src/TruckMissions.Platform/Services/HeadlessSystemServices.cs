using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Platform.Services;

/// <summary>
/// The machine as a run without a window sees it: addresses are checked and logged instead of
/// opened, and the memory figure can be set so quality choices can be replayed.
/// </summary>
public sealed class HeadlessSystemServices(Log log, Action quit, int? memoryMb = null) : ISystemServices
{
    private int quality = 3;

    /// <summary>Every address the game asked to open, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    public int SystemMemoryMb { get; } = memoryMb ?? SystemMemory.ReadMb();

    public int QualityLevel
    {
        get => quality;
        set => quality = Math.Clamp(value, 0, 3);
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
        OpenedUrls.Add(url);
        log.Info($"would open {url}");
    }

    public void Quit() => quit();

    public void KeepScreenAwake()
    {
    }
}
