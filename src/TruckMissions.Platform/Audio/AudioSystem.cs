namespace TruckMissions.Platform.Audio;

/// <summary>Master volume and the sources that are sounding, handed to the output each frame.</summary>
public sealed class AudioSystem
{
    private readonly Engine engine;
    private readonly List<AudioSource> sounding = new(64);
    private readonly float[] categoryVolumes = [1f, 1f, 1f];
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

    /// <summary>How loud clips of a category play, 0 to 1, over their sources' own volume and under the master volume; 1 until set.</summary>
    public float CategoryVolume(AudioCategory category) => categoryVolumes[(int)category];

    /// <summary>Sets a category's volume, kept within 0 to 1; it lasts for the whole run, across scenes.</summary>
    public void SetCategoryVolume(AudioCategory category, float volume) => categoryVolumes[(int)category] = Math.Clamp(volume, 0f, 1f);

    /// <summary>The loudness a source is heard at, 0 to 1: its own volume, its clip's category volume and the master volume together.</summary>
    public float LoudnessOf(AudioSource source)
    {
        var category = source.Clip is { } clip ? categoryVolumes[(int)clip.Category] : 1f;
        return source.Volume * category * masterVolume;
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
        Output?.Update(sounding, this);
    }

    internal void SceneLeft()
    {
        sounding.Clear();
        Output?.StopAll();
    }
}
