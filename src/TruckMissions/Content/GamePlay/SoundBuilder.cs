using TruckMissions.Platform;
using TruckMissions.Platform.Audio;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The level music, the menu music played at a completion, the engine-start sound and every
/// level's voice-over clips. The clips have no files yet: each is a named length, so the scripts
/// and their timing can be heard in the trace until the recordings arrive.
/// </summary>
internal static class SoundBuilder
{
    /// <summary>Voice clips per level list, levels 1 to 9; level 10 has no voice-over.</summary>
    private static readonly int[] VoiceCounts = [14, 7, 4, 8, 6, 3, 2, 1, 9];

    private const double VoiceSeconds = 12;

    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        var music = c.Sound.AddChild("Music");
        d.Gamemusic = Source(music, "Gamemusic", new AudioClip("Level music", 150), loop: true);
        d.mainmenumusic = Source(music, "mainmenumusic", new AudioClip("Menu music", 120), loop: true);
        d.Startengine = Source(c.Sound.AddChild("Engine"), "Startengine", new AudioClip("Engine start", 3.5), loop: false);

        List<AudioSource>[] lists = [d.VoiceL1, d.VoiceL2, d.VoiceL3, d.VoiceL4, d.VoiceL5, d.VoiceL6, d.VoiceL7, d.VoiceL8, d.VoiceL9];
        var voices = c.Sound.AddChild("Voices");
        for (var level = 0; level < lists.Length; level++)
        {
            var group = voices.AddChild($"VoiceL{level + 1}");
            for (var i = 0; i < VoiceCounts[level]; i++)
                lists[level].Add(Source(group, $"VoiceL{level + 1} {i}", new AudioClip($"Level {level + 1} voice {i}", VoiceSeconds), loop: false));
        }
    }

    private static AudioSource Source(SceneObject parent, string name, AudioClip clip, bool loop) =>
        parent.AddChild(name).Add(new AudioSource { Clip = clip, Loop = loop });
}
