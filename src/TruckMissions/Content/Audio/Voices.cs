using TruckMissions.Platform.Audio;

namespace TruckMissions.Content.Audio;

/// <summary>
/// The voice-over of the levels: one list per level, indexed as the level's scenes play them.
/// Level 10 has no voice-over, so it has an empty list.
/// </summary>
public static partial class Voices
{
    public const int FirstLevel = 1;
    public const int LastLevel = 10;

    /// <summary>The voice clips of a level, 1 to 10, in list order.</summary>
    public static IReadOnlyList<AudioClip> Level(int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, FirstLevel);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, LastLevel);
        return level <= levels.Length ? levels[level - 1] : [];
    }

    /// <summary>Every voice clip of every level.</summary>
    public static IEnumerable<AudioClip> All => levels.SelectMany(clips => clips);
}
