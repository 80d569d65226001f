namespace TruckMissions.Platform.Audio;

/// <summary>
/// Plays one clip at a time. Play starts the clip from its beginning, Pause holds it where it is,
/// Stop ends it. Play positions move in real time: a paused game still lets a voice finish.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
                return;
            clip = value;
            Position = 0;
            IsPlaying = false;
            IsPaused = false;
            Version++;
        }
    }

    /// <summary>0 to 1, before the master volume.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Version++;
        }
    }

    /// <summary>Plays the clip again from the start whenever it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts playing when the object is shown, as music and ambient loops do.</summary>
    public bool PlayWhenShown { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Held by Pause; Play starts over.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>Changes whenever something an audio output mirrors has changed.</summary>
    public int Version { get; private set; }

    /// <summary>Times Play has been called, so an output can tell a restart from a clip still playing.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        PlayCount++;
        Position = 0;
        IsPlaying = clip is not null;
        IsPaused = false;
        Version++;
        Report("play");
        if (IsPlaying)
            Object.Scene?.Engine.Audio.Track(this);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
        }
        Version++;
        Report("pause");
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        Position = 0;
        Version++;
        Report("stop");
    }

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = false;
            Position = 0;
            Version++;
        }
    }

    /// <summary>Moves the play position on by real seconds; a clip that is not looping ends at its length.</summary>
    internal void Advance(double seconds)
    {
        if (!IsPlaying || clip is null)
            return;
        Position += seconds;
        if (Position < clip.LengthSeconds)
            return;
        if (Loop && clip.LengthSeconds > 0)
        {
            Position %= clip.LengthSeconds;
            Version++;
        }
        else
        {
            Position = clip.LengthSeconds;
            IsPlaying = false;
            Version++;
        }
    }

    private void Report(string action)
    {
        if (Object.Scene is { IsRunning: true } scene)
            scene.Engine.Trace?.Audio(scene, Object, action);
    }
}
