/*
 * Checks the opacity of a BlackFade cover as it is shown, hidden, or added to a running scene.
 * Setup loads a cover, the tests advance whole frames, and Opacity asks the fade for its value at
 * the engine's RunClock. Expected values are shares of a full fade, so 7 of 21 frames make a
 * third.
 */
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Rendering;

public sealed class BlackFadeTests
{
    // The default fade of 0.35 s is 21 frames of the test engine's 60 Hz step.
    private const int FadeFrames = 21;

    private static (TestEngine Test, BlackFade Fade) Setup(bool shownAtStart)
    {
        var test = new TestEngine();
        BlackFade fade = null!;
        test.Load(s =>
        {
            var cover = s.Add("cover");
            fade = cover.Add(new BlackFade());
            // Set while the scene loads, so a cover shown here counts as present from the opening
            // and starts black instead of fading in.
            cover.SetShown(shownAtStart);
        });
        return (test, fade);
    }

    private static float Opacity(TestEngine test, BlackFade fade) => fade.OpacityAt(test.Engine.RunClock);

    private static float Share(int frames) => (float)frames / FadeFrames;

    [Fact]
    public void Showing_fades_to_black_over_real_time_even_while_the_game_is_paused()
    {
        var (test, fade) = Setup(shownAtStart: false);
        // Stops game time only; the frames below must still advance the fade.
        test.Engine.Time.Scale = 0;
        test.Frames(5);
        Assert.Equal(0f, Opacity(test, fade));
        fade.Object.Show();
        Assert.Equal(0f, Opacity(test, fade));
        test.Frames(7);
        Assert.Equal(Share(7), Opacity(test, fade), 4);
        test.Frames(FadeFrames - 7);
        Assert.Equal(1f, Opacity(test, fade));
    }

    [Fact]
    public void A_revealing_cover_is_black_when_shown_clears_while_it_stays_and_draws_nothing_once_hidden()
    {
        var (test, fade) = Setup(shownAtStart: false);
        fade.Reveals = true;
        test.Frames(1);
        fade.Object.Show();
        Assert.Equal(1f, Opacity(test, fade));
        test.Frames(7);
        Assert.Equal(1f - Share(7), Opacity(test, fade), 4);
        // Runs past the end of the fade, as 7 + 21 frames exceed 21, to show that the opacity
        // stops at 0 and does not go negative.
        test.Frames(FadeFrames);
        Assert.Equal(0f, Opacity(test, fade));

        test.Frames(60);
        Assert.Equal(0f, Opacity(test, fade));
        fade.Object.Hide();
        fade.Object.Show();
        // Three frames in, the cover is still about 86 percent black, so the zero after hiding
        // proves that it vanishes at once.
        test.Frames(3);
        fade.Object.Hide();
        Assert.Equal(0f, Opacity(test, fade));
    }

    [Fact]
    public void A_hidden_cover_keeps_clearing_from_where_it_was_without_a_pop()
    {
        var (test, fade) = Setup(shownAtStart: false);
        test.Frames(1);
        fade.Object.Show();
        test.Frames(14);
        fade.Object.Hide();
        // Hiding must not change the opacity by itself: it stays at 14/21 and falls from there at
        // the fade's own rate, to 7/21 after seven frames.
        Assert.Equal(Share(14), Opacity(test, fade), 4);
        test.Frames(7);
        Assert.Equal(Share(14) - Share(7), Opacity(test, fade), 4);
        test.Frames(FadeFrames);
        Assert.Equal(0f, Opacity(test, fade));
    }

    [Fact]
    public void A_cover_shown_as_its_scene_opens_starts_black_and_fades_out_when_hidden()
    {
        var (test, fade) = Setup(shownAtStart: true);
        Assert.Equal(1f, Opacity(test, fade));
        test.Frames(3);
        Assert.Equal(1f, Opacity(test, fade));
        fade.Object.Hide();
        test.Frames(7);
        Assert.Equal(1f - Share(7), Opacity(test, fade), 4);
    }

    [Fact]
    public void A_cover_added_while_the_scene_runs_fades_in_rather_than_popping()
    {
        var test = new TestEngine();
        test.Load(_ => { });
        // Lets the scene get under way first, since a cover present at its opening would start
        // black.
        test.Frames(3);
        var fade = test.Scene.Add("late cover").Add(new BlackFade());
        Assert.Equal(0f, Opacity(test, fade));
        test.Frames(FadeFrames);
        Assert.Equal(1f, Opacity(test, fade));
    }
}
