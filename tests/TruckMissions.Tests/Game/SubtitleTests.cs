/*
 * Checks that the subtitle line follows the audio: it shows while a clip with a line plays, goes
 * when the clip ends or pauses, gives way to a later clip and obeys its setting. These tests share
 * SubtitleFixture, a small scene in which Play starts a clip on a source of its own; a frame has
 * to run after each change before the result is read. The last class checks the lines of the level
 * one intro in a gameplay run.
 */
using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Game;

public sealed class SubtitleTests
{
    private static readonly AudioClip Greeting = new("greeting", 3) { Subtitle = "Good morning." };
    private static readonly AudioClip Reply = new("reply", 1) { Subtitle = "Morning, boss." };
    /// <summary>
    /// Has no subtitle, so it can play without claiming the screen.
    /// </summary>
    private static readonly AudioClip Tune = new("tune", 10);

    [Fact]
    public void A_line_shows_while_its_clip_plays_and_goes_when_the_clip_ends_or_is_paused()
    {
        var bar = new SubtitleFixture();
        bar.Frames(1);
        Assert.Null(bar.Subtitles.Showing);
        Assert.False(bar.Box.IsShown);

        bar.Play(Greeting);
        bar.Frames(1);
        Assert.Equal("Good morning.", bar.Subtitles.Showing);

        bar.Test.Run(3.1);
        Assert.Null(bar.Subtitles.Showing);

        var greeting = bar.Play(Greeting);
        bar.Frames(1);
        greeting.Pause();
        bar.Frames(1);
        Assert.Null(bar.Subtitles.Showing);
    }

    [Fact]
    public void The_clip_started_last_has_the_screen_and_clips_without_a_line_are_passed_over()
    {
        var bar = new SubtitleFixture();
        bar.Play(Tune);
        bar.Play(Greeting);
        // Greeting is 1 s into its 3 s when Reply starts. Reply lasts 1 s, so 1.2 s later it has
        // ended while Greeting, at about 2.2 s, still plays and gets the screen back.
        bar.Test.Run(1);
        bar.Play(Reply);
        bar.Frames(1);
        Assert.Equal("Morning, boss.", bar.Subtitles.Showing);

        bar.Test.Run(1.2);
        Assert.Equal("Good morning.", bar.Subtitles.Showing);
    }

    /// <summary>
    /// A null means the setting was never stored, and the lines then show just as they do for 1.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_setting_turns_the_lines_off_and_on_while_a_clip_plays(int? stored, bool shown)
    {
        var bar = new SubtitleFixture();
        if (stored is { } value)
            bar.Test.Engine.Settings.SetInt(Subtitles.SettingKey, value);
        bar.Play(Greeting);
        bar.Frames(1);
        Assert.Equal(shown, bar.Box.IsShown);

        // The clip is not restarted, so the change has to be picked up by the very next frame.
        bar.Test.Engine.Settings.SetInt(Subtitles.SettingKey, shown ? 0 : 1);
        bar.Frames(1);
        Assert.Equal(!shown, bar.Box.IsShown);
    }

    [Fact]
    public void Frames_that_show_a_line_allocate_nothing()
    {
        var bar = new SubtitleFixture();
        bar.Play(Tune);
        bar.Play(Greeting);
        // These frames take the one-time allocations, such as those of first showing the line, out
        // of the thirty that are measured. The counter covers the current thread only.
        bar.Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        bar.Frames(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("Good morning.", bar.Subtitles.Showing);
    }

    private sealed class SubtitleFixture
    {
        private readonly SceneObject speakers;

        public SubtitleFixture()
        {
            Test = new TestEngine();
            // The builder passed to Load fills these locals. The null-forgiving copies below rely
            // on Load having run it before returning.
            SceneObject? box = null;
            Subtitles? subtitles = null;
            SceneObject? voices = null;
            Test.Load(s =>
            {
                var root = s.Add("Subtitles");
                box = root.AddChild("Line box");
                var line = box.AddChild("Line").Add(new Label());
                subtitles = root.Add(new Subtitles { Box = box, Line = line });
                voices = s.Add("Voices");
            });
            Box = box!;
            Subtitles = subtitles!;
            speakers = voices!;
        }

        public TestEngine Test { get; }

        public SceneObject Box { get; }

        public Subtitles Subtitles { get; }

        /// <summary>
        /// Adds a new source for each call, so clips overlap instead of replacing one another, and
        /// returns it so that a test can pause it.
        /// </summary>
        public AudioSource Play(AudioClip clip)
        {
            var source = speakers.AddChild(clip.Name).Add(new AudioSource { Clip = clip });
            source.Play();
            return source;
        }

        public void Frames(int count) => Test.Frames(count);
    }
}

/// <summary>
/// xUnit runs the classes of one collection one after another, so these runs never overlap with the
/// other classes in it.
/// </summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class GamePlaySubtitleTests
{
    [Fact]
    public void The_level_one_intro_shows_each_voice_line_while_it_plays()
    {
        var run = new GamePlayRun(0);
        var subtitles = run.Scene.First<Subtitles>()!;
        var voices = run.Director.VoiceL1;

        // RunUntil takes a time in the run, not a duration. The first line has to appear between
        // 3.9 and 4.5 s and be gone by 21 s, before the second voice is heard.
        run.RunUntil(3.9);
        Assert.Null(subtitles.Showing);
        run.RunUntil(4.5);
        Assert.Equal(voices[0].Clip!.Subtitle, subtitles.Showing);
        run.RunUntil(21);
        Assert.Null(subtitles.Showing);
        run.RunUntil(23);
        Assert.Equal(voices[1].Clip!.Subtitle, subtitles.Showing);
        run.RunUntil(30);
        Assert.Equal(voices[2].Clip!.Subtitle, subtitles.Showing);
        Assert.Empty(run.Problems);
    }
}
