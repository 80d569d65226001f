namespace TruckMissions.Platform.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface ISystemServices
{
    /// <summary>Opens an http or https address in the user's browser; anything else is refused.</summary>
    void OpenUrl(string url);

    /// <summary>Ends the application once the current frame is over.</summary>
    void Quit();

    /// <summary>The machine's physical memory, in megabytes.</summary>
    int SystemMemoryMb { get; }

    /// <summary>The rendering quality level, 0 (lowest) to 3.</summary>
    int QualityLevel { get; set; }

    /// <summary>The game fills the screen rather than a window; the window follows it each frame.</summary>
    bool Fullscreen { get; set; }

    /// <summary>Frames wait for the display's refresh; the window follows it each frame.</summary>
    bool VSync { get; set; }

    /// <summary>Keeps the display from sleeping while the game runs, where the desktop allows it.</summary>
    void KeepScreenAwake();
}
