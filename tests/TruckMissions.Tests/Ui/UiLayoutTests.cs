/*
 * Checks how UI rectangles become screen boxes, using numbers worked out by hand. A table covers
 * anchors, pivots and canvas scaling on several screen shapes. Two further tests cover nested
 * objects whose ancestors change, and which canvases take part and in what order. Boxes are
 * requested directly from the layout for a given screen size, so no window or frame is needed.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Ui;

public sealed class UiLayoutTests
{
    public sealed record Row(
        string Case, CanvasScaling Scaling, float Match, Vector2 Screen,
        Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size,
        Vector2 ExpectedMin, Vector2 ExpectedMax)
    {
        /// <summary>
        /// Gives each case a short name in test results in place of the record's full member list.
        /// </summary>
        public override string ToString() => Case;
    }

    private static readonly Vector2 Hd = new(1280, 720);
    private static readonly Vector2 FullHd = new(1920, 1080);
    private static readonly Vector2 Square = new(1280, 1024);
    private static readonly Vector2 Wide = new(2560, 720);
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// Expected boxes are in screen pixels. First row: the centre is (640 + 10, 360 - 20) = (650,
    /// 340), and half of 200x100 on each side gives (550, 290) to (750, 390). Size is added to the
    /// span between the anchors, so -40 on a stretched box leaves a margin of 20 per side. On the
    /// wide screen the width ratio is 2 and the height ratio 1: expand takes the smaller, and match
    /// 0.5 gives the square root of 2, so the margin becomes 28.284.
    /// </summary>
    public static TheoryData<Row> Rows => new()
    {
        new("centred box at the reference size", CanvasScaling.Expand, 0, Hd,
            Centre, Centre, Centre, new(10, -20), new(200, 100), new(550, 290), new(750, 390)),
        new("centred box scaled 1.5", CanvasScaling.Expand, 0, FullHd,
            Centre, Centre, Centre, new(10, -20), new(200, 100), new(825, 435), new(1125, 585)),
        new("top-right corner on a squarer screen keeps scale 1", CanvasScaling.Expand, 0, Square,
            new(1, 0), new(1, 0), new(1, 0), new(-20, 20), new(100, 50), new(1160, 20), new(1260, 70)),
        new("stretched with a margin on a wide screen, expand takes the height", CanvasScaling.Expand, 0, Wide,
            Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new(-40, -40), new(20, 20), new(2540, 700)),
        new("match 0 follows the width", CanvasScaling.MatchWidthOrHeight, 0, Wide,
            Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new(-40, -40), new(40, 40), new(2520, 680)),
        new("match 1 follows the height", CanvasScaling.MatchWidthOrHeight, 1, Wide,
            Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new(-40, -40), new(20, 20), new(2540, 700)),
        new("match 0.5 blends in log space", CanvasScaling.MatchWidthOrHeight, 0.5f, Wide,
            Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new(-40, -40), new(28.284f, 28.284f), new(2531.716f, 691.716f)),
        new("bar along the bottom edge, pivot at its bottom", CanvasScaling.Expand, 0, FullHd,
            new(0, 1), new(1, 1), new(0.5f, 1), new(0, -10), new(-20, 60), new(15, 975), new(1905, 1065)),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_rectangle_is_placed_by_anchors_pivot_position_and_size_at_the_canvas_scale(Row row)
    {
        var test = new TestEngine();
        UiRect rect = null!;
        test.Load(s =>
        {
            var root = s.Add("Canvas");
            // The reference size stays at its default, which the expected numbers take to be
            // 1280x720.
            root.Add(new Canvas { Scaling = row.Scaling, Match = row.Match });
            rect = root.AddChild("Box").Add(new UiRect
            {
                AnchorMin = row.AnchorMin,
                AnchorMax = row.AnchorMax,
                Pivot = row.Pivot,
                Position = row.Position,
                Size = row.Size,
            });
        });

        // A box is null for an object outside any laid-out canvas; here the object is under a root
        // canvas, so a value is expected.
        var box = UiLayout.BoxOf(rect.Object, row.Screen)!.Value;

        AssertNear(row.ExpectedMin, box.Min);
        AssertNear(row.ExpectedMax, box.Max);
    }

    [Fact]
    public void Children_lie_in_their_parent_and_follow_every_change_up_the_chain()
    {
        var test = new TestEngine();
        Canvas canvas = null!;
        SceneObject panel = null!, group = null!, child = null!;
        test.Load(s =>
        {
            var root = s.Add("Canvas");
            canvas = root.Add(new Canvas());
            panel = root.AddChild("Panel");
            panel.Add(UiRect.At(new Vector2(0.5f), Vector2.Zero, new Vector2(400, 200)));
            group = panel.AddChild("Group");
            child = group.AddChild("Child");
            child.Add(UiRect.At(Vector2.Zero, new Vector2(10, 10), new Vector2(100, 50)));
        });
        (Vector2, Vector2) Child(Vector2 screen) => UiLayout.BoxOf(child, screen)!.Value is var b ? (b.Min, b.Max) : default;

        // The group has no UiRect, so it takes its parent's box unchanged.
        Assert.Equal(UiLayout.BoxOf(panel, FullHd), UiLayout.BoxOf(group, FullHd));
        // In reference pixels the panel starts at (440, 260) and the child 10 further in, at (450,
        // 270). Full HD multiplies this by 1.5 to (675, 405).
        Assert.Equal((new Vector2(675, 405), new Vector2(825, 480)), Child(FullHd));
        Assert.Equal((new Vector2(450, 270), new Vector2(550, 320)), Child(Hd));

        // Scaling works about the panel's pivot at (640, 360): the child's left edge, 190 to the
        // left of it, moves to 380 and so to x 260, which is 390 on screen.
        panel.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal((new Vector2(390, 270), new Vector2(690, 420)), Child(FullHd));
        // The offset is in reference pixels, so 10 moves the box by 15 on screen.
        panel.LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal((new Vector2(405, 270), new Vector2(705, 420)), Child(FullHd));
        panel.LocalScale = Vector3.One;
        panel.LocalPosition = Vector3.Zero;

        // Widening the centred panel by 200 moves its left edge, and the child with it, 100 to the
        // left: 350 * 1.5 = 525.
        panel.Get<UiRect>().Size = new Vector2(600, 200);
        Assert.Equal((new Vector2(525, 405), new Vector2(675, 480)), Child(FullHd));
        // The ratios are now 1.5 for width and 1 for height, so the scale drops to 1 and the
        // canvas becomes 1920x1080 units. The panel's left edge is 960 - 300 = 660 and the child's
        // 670.
        canvas.ReferenceHeight = 1080;
        Assert.Equal((new Vector2(670, 450), new Vector2(770, 500)), Child(FullHd));
    }

    [Fact]
    public void Only_canvases_on_root_objects_lay_out_and_they_stack_by_sort_order_then_root_order()
    {
        var test = new TestEngine();
        test.Load(s =>
        {
            // Nested is not a root object, so its canvas is left out, as is the switched-off one
            // below.
            s.Add("World").AddChild("Nested").Add(new Canvas());
            s.Add("Top").Add(new Canvas { SortOrder = 5 });
            s.Add("Hud").Add(new Canvas());
            s.Add("Menu").Add(new Canvas());
            s.Add("Off").Add(new Canvas()).SwitchOff();
            s.Add("Back").Add(new Canvas { SortOrder = -1 });
        });
        var canvases = new List<Canvas>();

        UiLayout.CollectCanvases(test.Scene, canvases);

        // The list runs from back to front; Hud and Menu tie and keep the order in which they were
        // added.
        Assert.Equal(["Back", "Hud", "Menu", "Top"], canvases.Select(c => c.Object.Name));
        // An object whose only canvas is a nested one has no box at all.
        Assert.Null(UiLayout.BoxOf(test.Scene.Find("World/Nested")!.AddChild("Box"), Hd));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // The tolerance absorbs float rounding and the expected values that are given to three
        // decimals.
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
