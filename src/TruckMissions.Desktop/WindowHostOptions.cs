namespace TruckMissions.Desktop;

/// <summary>How the window runs the game; every member has a default for an ordinary run.</summary>
public sealed record WindowHostOptions
{
    /// <summary>Window size in pixels when it opens; the player may resize it.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Folder that texture and sound file names in the content are relative to.</summary>
    public string ContentFolder { get; init; } = "content";

    /// <summary>PNG to write when the game time reaches <see cref="UntilSeconds"/>; requires it.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// The run's clock (Engine.RunClock: real seconds, or frames times <see cref="FixedStep"/>) at
    /// which the run ends, as in a headless run; null runs until the window is closed.
    /// </summary>
    public double? UntilSeconds { get; init; }

    /// <summary>Seconds each frame advances the game by; null uses the real duration of each frame.</summary>
    public double? FixedStep { get; init; }

    /// <summary>Folder F12 saves screenshots into, beside the log.</summary>
    public string ScreenshotsFolder { get; init; } = ".";

    public bool StartFullscreen { get; init; }

    /// <summary>Waits for the display's refresh between frames; off for measuring frame times.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>Whether the house-ad overlays are drawn; the ad service still runs and traces when off.</summary>
    public bool DrawAds { get; init; } = true;

    /// <summary>Called every frame after input is read and before the engine runs the frame, as scripted runs act.</summary>
    public Action? BeforeFrame { get; init; }

    /// <summary>True while the interface takes the keyboard (a text input has focus), so typing does not drive.</summary>
    public Func<bool>? KeyboardTaken { get; init; }

    /// <summary>Called once as the run ends, however it ends, before the window closes: the place to save settings.</summary>
    public Action? Quit { get; init; }
}
