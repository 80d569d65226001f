/*
 * Checks an AudioSource's position and state as the engine runs, with clips that are just a name
 * and a length. Setup puts one source in a fresh scene, and each test then drives it through Play,
 * Pause or Hide.
 */
using TruckMissions.Platform.Audio;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Audio;

public sealed class AudioSourceTests
{
    private static (TestEngine, AudioSource) Setup(double clipSeconds, bool loop = false)
    {
        var test = new TestEngine();
        AudioSource source = null!;
        test.Load(s => source = s.Add("voice").Add(new AudioSource { Clip = new AudioClip("line", clipSeconds), Loop = loop }));
        return (test, source);
    }

    [Fact]
    public void A_played_clip_plays_to_its_end_in_real_time_even_while_the_game_is_paused()
    {
        var (test, source) = Setup(2);
        source.Play();
        // A scale of 0 stops game time, but the clip still advances 1.5 s. The next second would
        // reach 2.5, and the position stays at the clip's end, 2.
        test.Engine.Time.Scale = 0;
        test.Run(1.5);
        Assert.True(source.IsPlaying);
        Assert.Equal(1.5, source.Position, 2);
        test.Run(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(2, source.Position, 6);
    }

    [Fact]
    public void Pause_holds_the_position_and_play_starts_over()
    {
        var (test, source) = Setup(10);
        source.Play();
        test.Run(1);
        source.Pause();
        test.Run(3);
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));
        Assert.Equal(1, source.Position, 2);
        // Play after Pause does not resume at 1 s; it goes back to 0.
        source.Play();
        Assert.Equal(0, source.Position);
        test.Run(0.5);
        Assert.Equal(0.5, source.Position, 2);
    }

    [Fact]
    public void A_looping_clip_goes_round_and_a_hidden_source_falls_silent()
    {
        var (test, source) = Setup(1, loop: true);
        source.Play();
        test.Run(2.5);
        Assert.True(source.IsPlaying);
        // 2.5 s of a 1 s clip is two full rounds and half of a third.
        Assert.Equal(0.5, source.Position, 2);
        source.Object.Hide();
        Assert.False(source.IsPlaying);
    }
}
