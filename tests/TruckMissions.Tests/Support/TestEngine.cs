using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Tests.Support;

/// <summary>An engine on a fixed 60 Hz frame step, with helpers to build a scene and advance time.</summary>
internal sealed class TestEngine
{
    public const double Step = 1.0 / 60;

    public TestEngine(Log? log = null) => Engine = new Engine(log ?? Log.None);

    public Engine Engine { get; }

    public Scene Scene => Engine.CurrentScene ?? throw new InvalidOperationException("no scene loaded");

    /// <summary>Registers a scene built by the given content and loads it.</summary>
    public Scene Load(Action<Scene> build, string name = "test")
    {
        if (!Engine.Scenes.Contains(name))
            Engine.Scenes.Register(name, build);
        return Engine.LoadSceneNow(name);
    }

    /// <summary>Runs frames until the given number of seconds of real time has passed.</summary>
    public void Run(double seconds)
    {
        var frames = (int)Math.Round(seconds / Step);
        for (var i = 0; i < frames; i++)
            Engine.Frame(Step);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(Step);
    }
}
