/*
 * Puts a raylib sound and a raylib music stream behind the same playback calls, so that Voice need
 * not know which one it drives. RaylibAudioOutput.Load chooses Decode or Stream by the clip's
 * length and gets null when raylib cannot read the file. Each instance owns its raylib resource
 * until Dispose. A stream keeps sounding only while Advance is called often enough to refill its
 * buffers.
 */
using Raylib_cs;

namespace TruckMissions.Desktop.Audio;

/// <summary>One clip loaded for playing: decoded whole into a sound, or streamed from its file as music.</summary>
internal abstract class ClipVoice : IDisposable
{
    public abstract double? StreamedSeconds { get; }

    public abstract bool IsSounding { get; }

    public static ClipVoice? Decode(string path)
    {
        var sound = Raylib.LoadSound(path);
        return Raylib.IsSoundValid(sound) ? new Decoded(sound) : null;
    }

    public static ClipVoice? Stream(string path)
    {
        var music = Raylib.LoadMusicStream(path);
        return Raylib.IsMusicValid(music) ? new Streamed(music) : null;
    }

    public abstract void PlayFromStart();

    public abstract void Pause();

    public abstract void Resume();

    public abstract void Stop();

    public abstract void SetVolume(float volume);

    /// <summary>Called each frame while playing: feeds a stream, or starts a looping sound over when it has ended.</summary>
    public abstract void Advance(bool looping);

    public abstract void Dispose();

    private sealed class Decoded(Sound sound) : ClipVoice
    {
        public override double? StreamedSeconds => null;

        public override bool IsSounding => Raylib.IsSoundPlaying(sound);

        public override void PlayFromStart() => Raylib.PlaySound(sound);

        public override void Pause() => Raylib.PauseSound(sound);

        public override void Resume() => Raylib.ResumeSound(sound);

        public override void Stop() => Raylib.StopSound(sound);

        public override void SetVolume(float volume) => Raylib.SetSoundVolume(sound, volume);

        public override void Advance(bool looping)
        {
            // Looping is done by polling: the sound is started again on the first call after it
            // ends. A paused sound also counts as not playing, so calling this during a pause
            // would restart it; Voice calls it only in its Playing state.
            if (looping && !Raylib.IsSoundPlaying(sound))
                Raylib.PlaySound(sound);
        }

        public override void Dispose() => Raylib.UnloadSound(sound);
    }

    private sealed class Streamed(Music music) : ClipVoice
    {
        /// <summary>
        /// Music is a struct passed to raylib by value, so the Looping flag set in Advance has to
        /// be stored in this copy.
        /// </summary>
        private Music music = music;

        public override double? StreamedSeconds => Raylib.GetMusicTimePlayed(music);

        public override bool IsSounding => Raylib.IsMusicStreamPlaying(music);

        public override void PlayFromStart()
        {
            // Stopping rewinds the stream, so a replay halfway through begins at the start again.
            Stop();
            Raylib.PlayMusicStream(music);
        }

        public override void Pause() => Raylib.PauseMusicStream(music);

        public override void Resume() => Raylib.ResumeMusicStream(music);

        // raylib stops only a stream that is playing: a paused one would keep its position and buffers.
        public override void Stop()
        {
            Raylib.ResumeMusicStream(music);
            Raylib.StopMusicStream(music);
        }

        public override void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);

        public override void Advance(bool looping)
        {
            // The flag is set before the update, which decides at the end of the file whether to
            // wrap round or stop.
            music.Looping = looping;
            Raylib.UpdateMusicStream(music);
        }

        public override void Dispose() => Raylib.UnloadMusicStream(music);
    }
}
