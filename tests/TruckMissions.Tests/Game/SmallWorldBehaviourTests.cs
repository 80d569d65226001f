/*
 * Runs small scenery components in scenes of a few objects: a prop that goes back to its place
 * after a hit, a turning sign and a random sound player. Each test builds its scene in Load,
 * advances it by seconds with Run or by frames with Frames, and then checks the objects.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Audio;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Game;

public sealed class SmallWorldBehaviourTests
{
    [Fact]
    public void A_prop_hit_by_the_player_returns_three_seconds_after_each_hit_and_other_hits_leave_it()
    {
        var test = new TestEngine();
        test.Load(s =>
        {
            var cone = s.Add("cone");
            cone.LocalPosition = new Vector3(4, 0, 9);
            cone.Add(new RestorePositionOnCollision());
            s.Add("truck", "Player").Add(new BoxCollider());
            s.Add("car", "Traffic").Add(new BoxCollider());
        });
        var cone = test.Scene.Find("cone")!;
        var truck = test.Scene.Find("truck")!.Get<BoxCollider>();
        var car = test.Scene.Find("car")!.Get<BoxCollider>();
        // Moves the cone directly, as a push would; reporting a contact does not move it by
        // itself.
        Vector3 Knock(float x) => cone.Position = new Vector3(x, 0, 0);

        Knock(20);
        test.Scene.ReportContact(cone, car, ContactKind.Collision);
        // Four seconds is longer than the return delay, so a return started by the car would have
        // shown by now.
        test.Run(4);
        Assert.Equal(new Vector3(20, 0, 0), cone.Position);

        // The hits come at 0 s and 1 s, and each starts its own return, due at 3 s and 4 s.
        // Knock(30) at 2.5 s is undone by the first return before 3.1 s; a timer restarted by the
        // second hit would leave the cone at 30. Knock(40) is undone by the second return before
        // 4.1 s.
        test.Scene.ReportContact(cone, truck, ContactKind.Collision);
        test.Run(1);
        test.Scene.ReportContact(cone, truck, ContactKind.Collision);
        test.Run(1.5);
        Knock(30);
        test.Run(0.6);
        Assert.Equal(new Vector3(4, 0, 9), cone.Position);
        Knock(40);
        test.Run(1);
        Assert.Equal(new Vector3(4, 0, 9), cone.Position);
    }

    [Fact]
    public void A_rotator_turns_per_frame_levels_pitch_and_roll_and_keeps_its_last_value_while_paused()
    {
        var test = new TestEngine();
        Rotator rotator = null!;
        test.Load(s =>
        {
            var sign = s.Add("sign");
            sign.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.4f, 0.2f);
            rotator = sign.Add(new Rotator { curve = AnimationCurve.Constant(0), speed = 2 });
        });
        var sign = test.Scene.Find("sign")!;
        // The curve gives 0, so the yaw stays at 0.3, yet one frame is enough to clear the pitch
        // and roll.
        test.Frames(1);
        AssertTurned(sign, 0.3f);

        rotator.curve = AnimationCurve.Constant(1.5f);
        test.Frames(10);
        // A curve value of 1.5 times a speed of 2 makes 3 degrees a frame, so ten frames add 30
        // degrees.
        AssertTurned(sign, 0.3f + 10 * 3 * MathF.PI / 180);
        test.Engine.Time.Scale = 0;
        test.Frames(10);
        AssertTurned(sign, 0.3f + 20 * 3 * MathF.PI / 180);
    }

    [Fact]
    public void Random_sounds_play_a_clip_of_the_list_and_an_empty_list_plays_nothing()
    {
        var test = new TestEngine();
        RandomSoundsScript sounds = null!;
        test.Load(s =>
        {
            var o = s.Add("ambience");
            sounds = o.Add(new RandomSoundsScript { randomSound = o.Add(new AudioSource()) });
        });
        sounds.CallAudio();
        Assert.False(sounds.randomSound!.IsPlaying);

        var birds = new AudioClip("birds", 5);
        sounds.audioSources.Add(birds);
        sounds.playy();
        Assert.Equal((birds, true), (sounds.randomSound.Clip, sounds.randomSound.IsPlaying));
        sounds.offaudio();
        Assert.False(sounds.randomSound.IsPlaying);
    }

    private static void AssertTurned(SceneObject target, float yaw)
    {
        var expected = Quaternion.CreateFromYawPitchRoll(yaw, 0, 0);
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 allows about 1.6 degrees of error, so one 3-degree frame too many
        // or too few fails.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, target.Rotation)) > 0.9999f, $"expected yaw {yaw}, got {target.Rotation}");
    }
}
