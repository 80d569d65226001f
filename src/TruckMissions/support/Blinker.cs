using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Support;

/// <summary>Blinks an object, such as a warning lamp at a barrier, while the blinker runs.</summary>
public sealed class Blinker : Behaviour
{
    public SceneObject? Lamp;

    /// <summary>Seconds the lamp stays on, and then off, in each blink.</summary>
    public float Period = 0.5f;

    protected override void OnSceneStart() => StartSequence(blink());

    /// <summary>Stops or restarts the blinking; the lamp stays as it is when stopped.</summary>
    public void Toggle()
    {
        if (running)
        {
            StopAllSequences();
            running = false;
        }
        else
        {
            StartSequence(blink());
        }
    }

    private bool running;

    private IEnumerator<Wait> blink()
    {
        running = true;
        while (true)
        {
            Lamp!.Show();
            yield return Wait.For(Period);
            Lamp.Hide();
            yield return Wait.For(Period);
        }
    }
}
