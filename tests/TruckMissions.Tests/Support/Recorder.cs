using TruckMissions.Platform;

namespace TruckMissions.Tests.Support;

/// <summary>A behaviour that writes down every call it receives, with the scene time of each.</summary>
internal sealed class Recorder(List<string> calls, string name) : Behaviour
{
    public int Frames { get; private set; }

    protected override void OnLoaded() => calls.Add($"{name}.loaded");
    protected override void OnSceneStart() => calls.Add($"{name}.start");
    protected override void OnShown() => calls.Add($"{name}.shown");
    protected override void OnHidden() => calls.Add($"{name}.hidden");

    protected override void OnFrame()
    {
        if (Frames++ == 0)
            calls.Add($"{name}.first-frame");
    }
}
