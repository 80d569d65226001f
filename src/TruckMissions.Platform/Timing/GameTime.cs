namespace TruckMissions.Platform.Timing;

/// <summary>
/// The clock of the game. The host hands it each frame's real duration; everything the game
/// times (sequence waits, physics, animation, per-frame timers) runs on the scaled time.
/// </summary>
public sealed class GameTime
{
    private float scale = 1f;

    internal GameTime(double physicsStep) => PhysicsStep = physicsStep;

    /// <summary>Multiplier from real to game time; 0 freezes every wait, the physics and the timers.</summary>
    public float Scale
    {
        get => scale;
        set
        {
            scale = Math.Max(0f, value);
            ScaleChanged?.Invoke(scale);
        }
    }

    /// <summary>Seconds of scaled game time the current frame advanced.</summary>
    public double FrameDelta { get; private set; }

    /// <summary>Seconds of real time the current frame took, whatever the time scale.</summary>
    public double UnscaledFrameDelta { get; private set; }

    /// <summary>Seconds of scaled game time since the process started; scene loads do not reset it.</summary>
    public double SinceStart { get; private set; }

    /// <summary>Seconds of real time since the process started.</summary>
    public double UnscaledSinceStart { get; private set; }

    /// <summary>Frames run since the process started.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Seconds of scaled game time of one physics step.</summary>
    public double PhysicsStep { get; }

    internal event Action<float>? ScaleChanged;

    internal void Advance(double unscaledDelta)
    {
        UnscaledFrameDelta = unscaledDelta;
        FrameDelta = unscaledDelta * scale;
        SinceStart += FrameDelta;
        UnscaledSinceStart += unscaledDelta;
        FrameCount++;
    }
}
