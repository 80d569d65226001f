/*
 * Checks which widget the hit test returns for a point, given what is hidden, switched off,
 * locked, modal or stacked above. Each case builds its own engine and scene, so no state passes
 * between cases. A null result means that something blocked the point or that nothing could take
 * it.
 */
using System.Numerics;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Ui;

public sealed class UiHitTestTests
{
    private static readonly Vector2 Hd = new(1280, 720);

    // Points in reference pixels; the screen column scales them.
    [Theory]
    [InlineData("", 440, 252, "Play")]
    [InlineData("", 440, 416, "Volume")]
    [InlineData("", 440, 526, "Name")]
    [InlineData("", 100, 50, "Backdrop")]
    [InlineData("", 1000, 400, "Backdrop")]
    [InlineData("", 440, 332, null)]
    [InlineData("", 200, 120, null)]
    [InlineData("play hidden", 440, 252, null)]
    [InlineData("play switched off", 440, 252, null)]
    [InlineData("menu hidden", 440, 252, "Backdrop")]
    [InlineData("dialog shown", 640, 422, "OK")]
    [InlineData("dialog shown", 350, 250, null)]
    [InlineData("dialog shown", 100, 50, null)]
    [InlineData("dialog shown, its button switched off", 640, 422, null)]
    public void The_topmost_reachable_widget_takes_the_point(string state, float x, float y, string? expected)
    {
        // Point and screen grow together, so the answer must not change: (440, 252) on 1280x720
        // becomes (660, 378) on 1920x1080.
        foreach (var scale in new[] { 1f, 1.5f })
        {
            var test = new TestEngine();
            SampleCanvas ui = null!;
            test.Load(s => ui = SampleCanvas.Build(s));
            // The empty state matches no case and leaves the canvas as built. Hide acts on an
            // object with its children, SwitchOff on the one component.
            switch (state)
            {
                case "play hidden": ui.Play.Object.Hide(); break;
                case "play switched off": ui.Play.SwitchOff(); break;
                case "menu hidden": ui.Menu.Hide(); break;
                case "dialog shown": ui.Dialog.Show(); break;
                case "dialog shown, its button switched off": ui.Dialog.Show(); ui.Ok.SwitchOff(); break;
            }

            var hit = UiHitTest.HitTest(test.Scene, new Vector2(x, y) * scale, Hd * scale);

            Assert.Equal(expected, hit?.Object.Name);
        }
    }

    [Theory]
    [InlineData(-1, "Backdrop")]
    [InlineData(0, "Backdrop")]
    [InlineData(1, "Cover")]
    public void A_canvas_of_higher_sort_order_lies_on_top_and_equal_ones_stack_in_root_order(int coverOrder, string expected)
    {
        var test = new TestEngine();
        test.Load(s =>
        {
            // The cover is added before the sample canvas, so at equal order 0 the sample canvas
            // is the later root and wins. Only order 1 lifts the cover above it.
            var cover = s.Add("Overlay");
            cover.Add(new Canvas { SortOrder = coverOrder });
            var button = cover.AddChild("Cover");
            button.Add(new UiRect());
            button.Add(new Button());
            SampleCanvas.Build(s);
        });

        Assert.Equal(expected, UiHitTest.HitTest(test.Scene, new Vector2(100, 50), Hd)?.Object.Name);
    }
}
