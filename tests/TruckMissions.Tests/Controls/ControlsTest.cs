using System.Globalization;
using System.Numerics;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Controls;

/// <summary>
/// A headless engine showing <see cref="ControlsCanvas"/> in the given steering mode, with the
/// pointer fed one frame at a time. The mode is process-wide, so it is put back on dispose.
/// </summary>
internal sealed class ControlsTest : IDisposable
{
    public ControlsTest(SteeringMode mode)
    {
        VehicleController.SetSteeringMode(mode, Test.Engine);
        Input = new UiInput(Test.Engine);
        Test.Load(s => Ui = ControlsCanvas.Build(s));
    }

    public TestEngine Test { get; } = new();

    public UiInput Input { get; }

    public ControlsCanvas Ui { get; private set; } = null!;

    public float Vertical => Test.Engine.Input.Axis(VirtualInput.Vertical);

    public float Horizontal => Test.Engine.Input.Axis(VirtualInput.Horizontal);

    /// <summary>Feeds the pointer at a point, down or up, and runs a frame.</summary>
    public void Pointer(Vector2 point, bool down)
    {
        Input.Pointer(point, down, ControlsCanvas.Screen);
        Test.Frames(1);
    }

    /// <summary>Plays steps such as "900,500 down; 900,500 up", one frame each, calling back after each.</summary>
    public void Play(string steps, Action? afterEach = null)
    {
        foreach (var step in steps.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var words = step.Split(' ');
            Pointer(Point(words[0]), words.Length < 2 || words[1] == "down");
            afterEach?.Invoke();
        }
    }

    public static Vector2 Point(string text)
    {
        var xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        Test.Engine.Trace = null;
        VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, Test.Engine);
    }
}
