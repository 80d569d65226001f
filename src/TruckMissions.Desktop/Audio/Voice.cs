/*
 * Compares an audio source with what was last sent to the sound card and makes only the calls that
 * close the gap. RaylibAudioOutput calls Follow for each source on every update; it handles a
 * changed clip first, then volume, then play, pause or stop, and advances the clip last.
 */
using TruckMissions.Platform.Audio;

namespace TruckMissions.Desktop.Audio;

/// <summary>What the sound card is doing for one audio source, brought in line with the source every frame.</summary>
internal sealed class Voice(RaylibAudioOutput output) : IDisposable
{
    private AudioClip? clip;
    private ClipVoice? playing;
    private int playsFollowed;
    private float volume = -1;
    private State state;

    public double? StreamedSeconds => playing?.StreamedSeconds;

    public bool IsSounding => playing?.IsSounding ?? false;

    public void Follow(AudioSource source, float loudness)
    {
        if (!ReferenceEquals(source.Clip, clip))
        {
            playing?.Dispose();
            clip = source.Clip;
            // The clip is remembered even when loading gives null, so a failed file is not loaded
            // again on each update.
            playing = clip is null ? null : output.Load(clip);
            state = State.Stopped;
            // Forgetting the volume makes the check below send it to the newly loaded clip.
            volume = -1;
        }
        if (playing is null)
            return;
        var wanted = loudness;
        if (wanted != volume)
        {
            volume = wanted;
            playing.SetVolume(wanted);
        }

        // The play count reveals a replay of a source that was already playing, which IsPlaying
        // alone cannot show. A new clip without a new play stays stopped.
        if (source.PlayCount != playsFollowed)
        {
            playsFollowed = source.PlayCount;
            if (source.IsPlaying)
            {
                playing.PlayFromStart();
                state = State.Playing;
            }
        }
        else if (source.IsPlaying && state == State.Paused)
        {
            playing.Resume();
            state = State.Playing;
        }

        if (source.IsPaused && state == State.Playing)
        {
            playing.Pause();
            state = State.Paused;
        }
        else if (!source.IsPlaying && !source.IsPaused && state != State.Stopped)
        {
            playing.Stop();
            state = State.Stopped;
        }

        if (state == State.Playing)
            playing.Advance(source.IsPlaying && source.Loop);
    }

    public void Dispose()
    {
        playing?.Dispose();
        playing = null;
    }

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }
}
