using TruckMissions.Platform;

namespace TruckMissions.Desktop;

/// <summary>
/// Runs the game without a window on a fixed frame step, so a run is the same every time: the
/// run's clock is the number of frames times the step.
/// </summary>
public sealed class HeadlessHost(Engine engine, double step, double? until, Action? beforeFrame)
{
    /// <summary>Frames until the game quits or the run's clock reaches the end time.</summary>
    public void Run()
    {
        while (!engine.QuitRequested)
        {
            if (until is { } end && engine.RunClock >= end - 1e-9)
                break;
            beforeFrame?.Invoke();
            if (engine.QuitRequested)
                break;
            engine.Frame(step);
        }
    }
}
