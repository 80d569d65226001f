using System.Numerics;
using TruckMissions.Content.Audio;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Support;

namespace TruckMissions.Content.World;

/// <summary>
/// The sounds of the places, heard only near them: birds over the farm, gulls over the basin off the
/// quay and horns in the town's streets, one picked at random every few seconds. Each spot is far
/// enough from where the levels start that a truck waiting there hears nothing.
/// </summary>
public static class Ambience
{
    public static IReadOnlyList<AmbientCaller> Build(SceneObject world)
    {
        var ambience = world.AddChild("Ambience");
        return
        [
            Spot(ambience, "FarmBirds", new Vector3(310, 0, -540), 120f, 4f, 10f, 0.55f, [Effects.AmbientBirds]),
            Spot(ambience, "PortGulls", new Vector3(835, 0, 30), 90f, 3f, 9f, 0.6f, [Effects.AmbientGulls]),
            // A car's horn is heard twice as often as a truck's.
            Spot(ambience, "TownHorns", new Vector3(-360, 0, -260), 150f, 7f, 18f, 0.45f, [Effects.AmbientCarHorn, Effects.AmbientHorn, Effects.AmbientCarHorn]),
        ];
    }

    private static AmbientCaller Spot(SceneObject ambience, string name, Vector3 at, float radius, float shortestGap, float longestGap, float volume, AudioClip[] clips)
    {
        var spot = ambience.AddChild(name);
        spot.LocalPosition = at;
        var sounds = spot.Add(new RandomSoundsScript { randomSound = spot.Add(new AudioSource { Volume = volume }) });
        sounds.audioSources.AddRange(clips);
        var caller = spot.Add(new AmbientCaller { Radius = radius, ShortestGap = shortestGap, LongestGap = longestGap });
        caller.Calls.Add(sounds.CallAudio);
        caller.Quietened.Add(sounds.offaudio);
        return caller;
    }
}
