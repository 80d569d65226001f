using System.Diagnostics;
using TruckMissions.Desktop.Audio;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Desktop;

/// <summary>
/// The sound card's clock, not the game's: these run the engine on real elapsed time against a
/// PulseAudio null sink, which consumes sound at real speed, and read back what the device played.
/// </summary>
public sealed class RaylibAudioOutputTests
{
    private const double Tolerance = 0.25;
    private const double RateTolerance = 0.15;

    [PulseAudioFact]
    public void A_played_clip_sounds_for_its_length_a_stream_advances_at_real_time_and_a_paused_one_holds()
    {
        using var server = new NullSinkServer();
        using var content = new TempFolder();
        TestTone.Write(content.File("beep.wav"), 1.0);
        TestTone.Write(content.File("music.wav"), RaylibAudioOutput.StreamFromSeconds + 2);
        using var output = new RaylibAudioOutput(Log.None, content.Path);
        Assert.True(output.IsReady, "the null sink was not opened as an audio device");

        var test = new TestEngine();
        test.Engine.Audio.Output = output;
        AudioSource warmUp = null!, beep = null!, music = null!;
        test.Load(s =>
        {
            warmUp = s.Add("warm-up").Add(new AudioSource { Clip = new AudioClip("beep", 1.0, "beep.wav") });
            beep = s.Add("beep").Add(new AudioSource { Clip = new AudioClip("beep", 1.0, "beep.wav") });
            music = s.Add("music").Add(new AudioSource { Clip = new AudioClip("music", RaylibAudioOutput.StreamFromSeconds + 2, "music.wav") });
        });
        var clock = new RealFrames(test);

        // PulseAudio holds up the first sound after the device opens by up to a second; every later one starts at once.
        warmUp.Play();
        clock.RunUntil(() => !output.IsSounding(warmUp), seconds: 4);
        clock.Restart();

        beep.Play();
        music.Play();
        clock.RunUntil(() => !output.IsSounding(beep), seconds: 3);
        Assert.InRange(clock.Elapsed, 1.0 - Tolerance, 1.0 + Tolerance);

        // The device reports the stream's position a buffer late, then at the rate it is heard.
        var before = output.StreamedSeconds(music)!.Value;
        clock.Run(1.0);
        Assert.InRange(output.StreamedSeconds(music)!.Value - before, 1.0 - RateTolerance, 1.0 + RateTolerance);

        music.Pause();
        clock.Run(0.3);
        var held = output.StreamedSeconds(music)!.Value;
        clock.Run(0.8);
        Assert.False(output.IsSounding(music));
        Assert.Equal(held, output.StreamedSeconds(music)!.Value, 3);

        // Play after Pause starts over, as the model says, rather than carrying on from where it was held.
        music.Play();
        clock.Run(0.5);
        Assert.True(output.IsSounding(music));
        Assert.InRange(output.StreamedSeconds(music)!.Value, 0.5 - Tolerance, 0.5 + Tolerance);
    }

    /// <summary>Runs engine frames of whatever real time has passed, as the window does.</summary>
    private sealed class RealFrames(TestEngine test)
    {
        private readonly Stopwatch watch = Stopwatch.StartNew();
        private double last;

        public double Elapsed => watch.Elapsed.TotalSeconds;

        public void Restart()
        {
            watch.Restart();
            last = 0;
        }

        public void Run(double seconds) => RunUntil(() => false, seconds);

        public void RunUntil(Func<bool> done, double seconds)
        {
            var end = Elapsed + seconds;
            while (Elapsed < end)
            {
                Thread.Sleep(10);
                var now = Elapsed;
                test.Engine.Frame(now - last);
                last = now;
                if (done())
                    return;
            }
        }
    }
}
