/*
 * Takes a listener through four stages around an ambient caller of radius 100: far off, in
 * earshot, with the game paused, and just outside. The caller's Calls list starts a random sound
 * and also records the engine time, so the gaps between calls can be measured afterwards.
 */
using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.World;

public sealed class AmbientCallerTests
{
    [Fact]
    public void A_place_sounds_now_and_then_only_while_the_listener_is_in_earshot_and_falls_quiet_when_it_leaves_or_the_game_pauses()
    {
        var test = new TestEngine();
        var calls = new List<double>();
        AudioSource source = null!;
        SceneObject listener = null!;
        test.Load(s =>
        {
            listener = s.Add("truck");
            listener.LocalPosition = new Vector3(0, 0, 500);
            var spot = s.Add("birds");
            source = spot.Add(new AudioSource());
            var sounds = spot.Add(new RandomSoundsScript { randomSound = source });
            sounds.audioSources.Add(new AudioClip("birds", 30));
            var caller = spot.Add(new AmbientCaller { Listener = listener, Radius = 100, ShortestGap = 4, LongestGap = 8 });
            caller.Calls.Add(sounds.CallAudio);
            caller.Calls.Add(() => calls.Add(test.Engine.Time.SinceStart));
            caller.Quietened.Add(sounds.offaudio);
        });

        test.Run(20);
        Assert.Empty(calls);

        listener.Position = new Vector3(0, 0, 99);
        var arrived = test.Engine.Time.SinceStart;
        test.Run(60);
        // The first call comes within the shortest gap of arriving.
        Assert.InRange(calls[0] - arrived, 0, 4);
        // Each call is paired with the next one; the 0.02 on either side allows for calls falling
        // on whole frames.
        Assert.All(calls.Zip(calls.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 4 - 0.02, 8 + 0.02));
        Assert.True(source.IsPlaying);

        var heard = calls.Count;
        test.Engine.Time.Scale = 0;
        test.Run(30);
        Assert.Equal(heard, calls.Count);
        // Time must run again before the listener leaves, or the silence checked below could come
        // from the pause alone.
        test.Engine.Time.Scale = 1;

        listener.Position = new Vector3(0, 0, 101);
        test.Frames(1);
        Assert.False(source.IsPlaying);
        test.Run(30);
        Assert.Equal(heard, calls.Count);
    }
}
