using TruckMissions.Platform;
using TruckMissions.Platform.Audio;

namespace TruckMissions.Support;

/// <summary>Plays one clip picked at random from a list, on command: birds, a distant horn, the wind.</summary>
public sealed class RandomSoundsScript : Behaviour
{
    public AudioSource? randomSound;
    public List<AudioClip> audioSources = [];

    // Seeded, so a headless run that plays ambient sounds is the same every time.
    private readonly Random pick = new(17);

    public void CallAudio()
    {
        // With nothing to pick from there is nothing to play; the source is left as it was.
        if (audioSources.Count == 0)
            return;
        randomSound!.Clip = audioSources[pick.Next(audioSources.Count)];
        randomSound.Play();
    }

    public void playy() => CallAudio();

    public void offaudio() => randomSound!.Stop();
}
