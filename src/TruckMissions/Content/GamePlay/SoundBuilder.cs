/*
 * Creates the game's audio sources as children of the sound root and hands them to the director.
 * Build makes the music and engine sources first, then one voice group per level, passing each
 * clip through Source. The director's voice lists are appended to, so they must exist beforehand
 * and a second run would add duplicates.
 */
using TruckMissions.Content.Audio;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;

namespace TruckMissions.Content.GamePlay;

/// <summary>The level music, the menu music played at a completion, the engine-start sound and every level's voice-over.</summary>
internal static class SoundBuilder
{
    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        var music = c.Sound.AddChild("Music");
        d.Gamemusic = Source(music, "Gamemusic", Music.Drive, loop: true);
        d.mainmenumusic = Source(music, "mainmenumusic", Music.Menu, loop: true);
        d.Startengine = Source(c.Sound.AddChild("Engine"), "Startengine", Effects.EngineStart, loop: false);

        // Position decides the level: index 0 is filled from Voices.Level(1), index 8 from
        // Voices.Level(9), so the order must hold.
        List<AudioSource>[] lists = [d.VoiceL1, d.VoiceL2, d.VoiceL3, d.VoiceL4, d.VoiceL5, d.VoiceL6, d.VoiceL7, d.VoiceL8, d.VoiceL9];
        var voices = c.Sound.AddChild("Voices");
        for (var i = 0; i < lists.Length; i++)
        {
            var level = i + 1;
            var group = voices.AddChild($"VoiceL{level}");
            var clips = Voices.Level(level);
            for (var k = 0; k < clips.Count; k++)
                lists[i].Add(Source(group, $"VoiceL{level} {k}", clips[k], loop: false));
        }
    }

    private static AudioSource Source(SceneObject parent, string name, AudioClip clip, bool loop) =>
        parent.AddChild(name).Add(new AudioSource { Clip = clip, Loop = loop });
}
