namespace TruckMissions.Platform.Audio;

/// <summary>Master volume and the sources that are sounding, handed to the output each frame.</summary>
public sealed class AudioSystem
{
    private readonly Engine engine;
    private readonly List<AudioSource> sounding = new(64);
    private float masterVolume = 1f;

    internal AudioSystem(Engine engine) => this.engine = engine;

    public IAudioOutput? Output { get; set; }

    /// <summary>0 to 1, applied over every source.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            engine.Trace?.Volume(masterVolume);
        }
    }

    /// <summary>Sources that have been played in this scene and may still be sounding or paused.</summary>
    public IReadOnlyList<AudioSource> Sources => sounding;

    internal void Track(AudioSource source)
    {
        if (!sounding.Contains(source))
            sounding.Add(source);
    }

    internal void Advance(double unscaledSeconds)
    {
        for (var i = 0; i < sounding.Count; i++)
            sounding[i].Advance(unscaledSeconds);
        Output?.Update(sounding, masterVolume);
    }

    internal void SceneLeft()
    {
        sounding.Clear();
        Output?.StopAll();
    }
}
