namespace TruckMissions.Platform.Audio;

/// <summary>A sound the game can play: a file of the game's content, or a sound made in code.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, double lengthSeconds, string? file = null)
    {
        Name = name;
        LengthSeconds = lengthSeconds;
        File = file;
    }

    public string Name { get; }

    /// <summary>How long the clip plays, in seconds.</summary>
    public double LengthSeconds { get; }

    /// <summary>Path of the sound file, relative to the content folder; null for a clip with no file.</summary>
    public string? File { get; }

    /// <summary>Text spoken in the clip, shown as a subtitle while it plays; null for music and effects.</summary>
    public string? Subtitle { get; init; }

    /// <summary>Which of the player's volumes the clip plays at; unless set, a clip with a subtitle is a voice and any other an effect.</summary>
    public AudioCategory Category
    {
        get => category ?? (Subtitle is null ? AudioCategory.Effects : AudioCategory.Voice);
        init => category = value;
    }

    private readonly AudioCategory? category;

    public override string ToString() => Name;
}
