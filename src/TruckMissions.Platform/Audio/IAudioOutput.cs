namespace TruckMissions.Platform.Audio;

/// <summary>Where sound goes. The window's output plays through the sound card; a run without one stays silent.</summary>
public interface IAudioOutput
{
    /// <summary>Brings what is heard in line with the sources, once per frame, each at <see cref="AudioSystem.LoudnessOf"/>.</summary>
    void Update(IReadOnlyList<AudioSource> sources, AudioSystem audio);

    /// <summary>Silences everything, as the scene that owns the sources ends.</summary>
    void StopAll();
}
