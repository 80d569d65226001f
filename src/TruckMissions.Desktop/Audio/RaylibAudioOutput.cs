using Raylib_cs;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Desktop.Audio;

/// <summary>
/// Plays the audio sources through the sound card: each source has a voice that follows its play,
/// pause, stop, loop and volume. Long clips stream from their files; short ones are decoded once.
/// Without a sound card the game runs silent, and says so once.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>Clips at least this long, in seconds, are streamed from their file rather than decoded whole.</summary>
    public const double StreamFromSeconds = 10;

    private readonly Log log;
    private readonly string contentFolder;
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public RaylibAudioOutput(Log log, string contentFolder)
    {
        this.log = log;
        this.contentFolder = contentFolder;
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
            log.Info("no audio device could be opened; the game runs silent");
    }

    /// <summary>A sound card was opened; when false every call does nothing.</summary>
    public bool IsReady { get; }

    public void Update(IReadOnlyList<AudioSource> sources, AudioSystem audio)
    {
        if (!IsReady)
            return;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!voices.TryGetValue(source, out var voice))
                voices[source] = voice = new Voice(this);
            voice.Follow(source, audio.LoudnessOf(source));
        }
    }

    public void StopAll()
    {
        foreach (var voice in voices.Values)
            voice.Dispose();
        voices.Clear();
    }

    /// <summary>Seconds the source's streamed clip has played, as the sound card reports it; null for a decoded clip or none.</summary>
    internal double? StreamedSeconds(AudioSource source) =>
        voices.TryGetValue(source, out var voice) ? voice.StreamedSeconds : null;

    /// <summary>Whether the sound card is playing the source's clip now.</summary>
    internal bool IsSounding(AudioSource source) => voices.TryGetValue(source, out var voice) && voice.IsSounding;

    internal ClipVoice? Load(AudioClip clip)
    {
        if (clip.File is null)
            return null;
        var path = Path.Combine(contentFolder, clip.File);
        if (!File.Exists(path))
        {
            if (reportedMissing.Add(clip.File))
                log.Warning($"sound {clip.File} is not in {contentFolder}; {clip.Name} stays silent");
            return null;
        }
        var loaded = clip.LengthSeconds >= StreamFromSeconds ? ClipVoice.Stream(path) : ClipVoice.Decode(path);
        if (loaded is null && reportedMissing.Add(clip.File))
            log.Warning($"sound {path} could not be read; {clip.Name} stays silent");
        return loaded;
    }

    public void Dispose()
    {
        StopAll();
        if (IsReady)
            Raylib.CloseAudioDevice();
    }
}
