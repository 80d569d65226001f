/*
 * Drives the UI input with pointer positions, characters and keys on the sample canvas, and checks
 * clicks, hover, dragging and keyboard focus. xUnit creates a new instance for each case, so the
 * engine, input, scene and click list start fresh. The constructor loads the scene and makes Play
 * and Backdrop record their clicks. Each test then sends input in order and reads the widgets'
 * state, which changes during the input call itself.
 */
using System.Globalization;
using System.Numerics;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Ui;

public sealed class UiPointerTests
{
    private static readonly Vector2 Hd = new(1280, 720);

    private readonly TestEngine test = new();
    private readonly UiInput input;
    private readonly List<string> clicks = [];
    private SampleCanvas ui = null!;

    public UiPointerTests()
    {
        input = new UiInput(test.Engine);
        // This scene does not replace the ui field or record clicks, so after a change of scene
        // the list still reports only on the first scene's buttons.
        test.Engine.Scenes.Register("other", s => SampleCanvas.Build(s));
        test.Load(s =>
        {
            ui = SampleCanvas.Build(s);
            ui.Play.Clicked.Add(() => clicks.Add("Play"));
            ui.Backdrop.Clicked.Add(() => clicks.Add("Backdrop"));
        });
    }

    // Steps: "X,Y down" or "X,Y up" for the pointer in one frame, or "load" to change scenes.
    [Theory]
    [InlineData("440,252 down; 440,252 up", "Play")]
    [InlineData("440,252 down; 450,260 down; 445,255 up", "Play")]
    [InlineData("440,252 down; 100,50 down; 440,252 up", "Play")]
    [InlineData("440,252 down; 100,50 up", "")]
    [InlineData("100,50 down; 440,252 up", "")]
    [InlineData("440,252 up; 440,252 up", "")]
    [InlineData("100,50 down; 100,50 up; 440,252 down; 440,252 up", "Backdrop Play")]
    [InlineData("440,252 down; load; 440,252 up", "")]
    public void A_click_is_a_press_and_a_release_on_the_same_widget(string steps, string expected)
    {
        foreach (var step in steps.Split(';', StringSplitOptions.TrimEntries))
        {
            if (step == "load")
            {
                // A press must not outlive its scene: the release that follows lands on the same
                // spot, but the Play button pressed earlier must not click.
                test.Engine.LoadSceneNow("other");
                continue;
            }
            var (point, down) = Parse(step);
            input.Pointer(point, down, Hd);
            // One frame per step, as if each pointer state had arrived in a frame of its own.
            test.Frames(1);
        }

        // With no clicks the joined text is empty, which is what the cancelled cases expect.
        Assert.Equal(expected, string.Join(' ', clicks));
    }

    [Fact]
    public void Hover_and_press_follow_the_pointer_and_a_held_press_keeps_others_from_lighting_up()
    {
        input.Pointer(new Vector2(440, 252), false, Hd);
        Assert.True(ui.Play.IsHovered);
        Assert.False(ui.Play.IsPressed);

        input.Pointer(new Vector2(440, 252), true, Hd);
        Assert.True(ui.Play.IsPressed);
        Assert.Equal(ui.Play.PressedTint, ui.Play.CurrentTint);

        // Play still owns the press, so neither it nor the backdrop under the pointer lights up
        // until the button is released.
        input.Pointer(new Vector2(100, 50), true, Hd);
        Assert.False(ui.Play.IsPressed);
        Assert.False(ui.Play.IsHovered);
        Assert.False(ui.Backdrop.IsHovered);

        input.Pointer(new Vector2(100, 50), false, Hd);
        Assert.True(ui.Backdrop.IsHovered);
        Assert.Null(input.Pressed);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_beyond_its_ends_and_stops_on_release()
    {
        var heard = new List<float>();
        ui.Volume.Changed.Add(heard.Add);
        ui.Volume.Changed.Add(v => ui.VolumeText.Text = "Volume " + UiNumbers.Percent(v));

        // The track runs from x 240 to 640; the handle's radius of 16 insets its travel.
        input.Pointer(new Vector2(250, 416), true, Hd);
        // The pointer is now far past the right end and above the slider, yet the drag goes on:
        // only x counts, and it is held to the range.
        input.Pointer(new Vector2(2000, 300), true, Hd);
        input.Pointer(new Vector2(440, 416), true, Hd);
        input.Pointer(new Vector2(440, 416), false, Hd);
        // After the release this is only a hover. If the drag were still active, x 600 would set
        // about 0.93.
        input.Pointer(new Vector2(600, 416), false, Hd);

        // The handle's centre travels from 256 to 624. x 250 lies before that and gives 0, x 2000
        // gives 1, and x 440 gives (440 - 256) / 368 = 0.5.
        Assert.Equal([0f, 1f, 0.5f], heard);
        Assert.Equal("Volume 50%", ui.VolumeText.Text);
        Assert.False(ui.Volume.IsPressed);
    }

    [Fact]
    public void A_text_input_takes_the_keyboard_when_pressed_until_enter_or_a_press_elsewhere()
    {
        var submitted = new List<string>();
        ui.Name.Submitted.Add(submitted.Add);

        // Nothing has focus yet, so the character goes nowhere.
        input.Character('x');
        Assert.Equal("Ada", ui.Name.Text);

        input.Pointer(new Vector2(440, 526), true, Hd);
        input.Pointer(new Vector2(440, 526), false, Hd);
        Assert.Same(ui.Name, input.Focused);
        // The text grows to "Ada L.", Backspace removes the dot, and Enter submits the rest and
        // gives up the focus.
        foreach (var c in " L.")
            input.Character(c);
        input.Key(TextKey.Backspace);
        input.Key(TextKey.Enter);
        Assert.Equal("Ada L", ui.Name.Text);
        Assert.Equal(["Ada L"], submitted);
        Assert.Null(input.Focused);

        input.Pointer(new Vector2(440, 526), true, Hd);
        input.Pointer(new Vector2(440, 526), false, Hd);
        Assert.True(ui.Name.IsFocused);
        // Focus is lost on the press itself, before any release.
        input.Pointer(new Vector2(100, 50), true, Hd);
        Assert.False(ui.Name.IsFocused);
        input.Pointer(new Vector2(100, 50), false, Hd);

        input.Pointer(new Vector2(440, 526), true, Hd);
        // Hiding an ancestor of the focused field must also end its focus, so the next character
        // is dropped.
        ui.Menu.Hide();
        input.Character('!');
        Assert.Equal("Ada L", ui.Name.Text);
        Assert.Null(input.Focused);
    }

    /// <summary>
    /// Splits "440,252 down" into the point (440, 252) and true; any other second word counts as
    /// released. The invariant culture keeps parsing independent of the machine's number format.
    /// </summary>
    private static (Vector2, bool) Parse(string step)
    {
        var parts = step.Split(' ');
        var xy = parts[0].Split(',');
        var point = new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
        return (point, parts[1] == "down");
    }
}
