/*
 * Checks when PictureSchedule draws camera pictures for UI panels, and at what size. The nested
 * Mirrors fixture builds a scene with two panel and camera pairs; its Frame method advances the
 * engine, then asks the schedule for a plan and returns the drawn names. The schedule remembers
 * earlier plans, so it lives as long as its fixture and each test makes a fixture of its own.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Rendering;

public sealed class PictureScheduleTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>A screen camera, and two mirrors at 20 Hz: each a panel on a canvas showing a picture a camera draws.</summary>
    private sealed class Mirrors
    {
        public Mirrors()
        {
            // Canvas has to be set before the mirrors are built, because Mirror hangs its panel on
            // Canvas.Object.
            Test.Load(s =>
            {
                s.Add("screen").Add(new Camera());
                Canvas = s.Add("ui").Add(new Canvas { ReferenceWidth = 1280, ReferenceHeight = 720 });
                Canvas.Object.Add(new UiRect());
                Left = Mirror(s, "left", new Vector2(310, 70));
                Right = Mirror(s, "right", new Vector2(970, 70));
            });
        }

        public TestEngine Test { get; } = new();

        public Canvas Canvas { get; private set; } = null!;

        public (Panel Panel, Camera Camera) Left { get; private set; }

        public (Panel Panel, Camera Camera) Right { get; private set; }

        public PictureSchedule Schedule { get; } = new();

        /// <summary>Runs a frame and plans it, as a host does: the names of the pictures drawn.</summary>
        public string Frame()
        {
            Test.Frames(1);
            return Plan();
        }

        public string Plan()
        {
            var draws = new List<PictureDraw>();
            Schedule.Plan(Test.Scene, Screen, draws);
            return string.Join(' ', draws.Select(d => d.Picture.Name));
        }

        /// <summary>
        /// The camera and the panel are given the same CameraPicture, and that shared object is
        /// what ties the two together.
        /// </summary>
        private (Panel, Camera) Mirror(Scene scene, string name, Vector2 at)
        {
            var picture = new CameraPicture(name);
            var eye = scene.Add(name + " camera");
            var camera = eye.Add(new Camera { Picture = picture, Depth = 50 });
            var panel = Canvas.Object.AddChild(name);
            panel.Add(UiRect.At(Vector2.Zero, at, new Vector2(220, 80)));
            return (panel.Add(new Panel { Picture = picture, Mirrored = true }), camera);
        }
    }

    [Fact]
    public void Pictures_are_drawn_at_their_panels_size_by_their_own_cameras_which_never_take_the_screen()
    {
        var m = new Mirrors();
        // Half resolution turns the right panel's 220 x 80 into 110 x 40. The left keeps 220 x 80,
        // because the canvas reference size equals Screen.
        m.Right.Panel.Picture!.Resolution = 0.5f;
        var draws = new List<PictureDraw>();
        m.Schedule.Plan(m.Test.Scene, Screen, draws);

        Assert.Equal([new PictureDraw(m.Left.Panel.Picture!, m.Left.Camera, 220, 80), new PictureDraw(m.Right.Panel.Picture!, m.Right.Camera, 110, 40)], draws);
        // The mirror cameras have Depth 50, yet the active camera must still be the one without a
        // picture.
        Assert.Null(Camera.ActiveIn(m.Test.Scene)!.Picture);
    }

    [Fact]
    public void Two_mirrors_take_turns_each_at_most_at_its_refresh_rate_and_frozen_time_keeps_the_last_pictures()
    {
        var m = new Mirrors();
        // ToList runs all nine frames here, before time is frozen below. On the fourth both
        // pictures are due: left is drawn, right waits for the fifth, and each comes back three
        // frames later.
        var frames = Enumerable.Range(0, 9).Select(_ => m.Frame()).ToList();

        // Both are new on the first frame; then one a frame, each once its 1/20 s has passed.
        Assert.Equal(["left right", "", "", "left", "right", "", "left", "right", ""], frames);
        m.Test.Engine.Time.Scale = 0;
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal("", m.Frame()));
    }

    /// <summary>
    /// The switch in the test sends any name it does not list to its last arm, so a new case needs
    /// an arm of its own.
    /// </summary>
    public static TheoryData<string> Hidings => new() { "panel hidden", "panel switched off", "canvas switched off", "camera hidden", "camera switched off" };

    [Theory]
    [MemberData(nameof(Hidings))]
    public void Nothing_is_drawn_for_a_picture_no_live_panel_shows_or_no_live_camera_draws_and_it_is_drawn_at_once_when_it_is_back(string hiding)
    {
        var m = new Mirrors();
        m.Frame();
        var (panel, camera) = m.Left;
        (Action Hide, Action Show) = hiding switch
        {
            "panel hidden" => ((Action)panel.Object.Hide, (Action)panel.Object.Show),
            "panel switched off" => (panel.SwitchOff, panel.SwitchOn),
            "canvas switched off" => (m.Canvas.SwitchOff, m.Canvas.SwitchOn),
            "camera hidden" => (camera.Object.Hide, camera.Object.Show),
            _ => (camera.SwitchOff, camera.SwitchOn),
        };
        Hide();
        var hidden = Enumerable.Range(0, 12).Select(_ => m.Frame()).ToList();

        Assert.DoesNotContain(hidden, names => names.Contains("left"));
        // The canvas carries both panels, so switching it off stops the right picture too; in the
        // other cases right carries on.
        Assert.Equal(hiding != "canvas switched off", hidden.Contains("right"));
        Show();
        Assert.Contains("left", m.Frame());
    }

    [Fact]
    public void A_panel_shown_at_a_new_size_has_its_picture_drawn_again_at_once()
    {
        var m = new Mirrors();
        // The first frame draws both pictures and the second none. Neither is due by its rate on
        // the third, so only the new size can cause a draw there.
        m.Frame();
        m.Frame();
        // Halving the reference size doubles the scale: 1280 / 640 = 2, so 220 x 80 becomes 440 x
        // 160.
        m.Canvas.ReferenceWidth = 640;
        m.Canvas.ReferenceHeight = 360;
        var draws = new List<PictureDraw>();
        m.Test.Frames(1);
        m.Schedule.Plan(m.Test.Scene, Screen, draws);
        Assert.Equal([(440, 160), (440, 160)], draws.Select(d => (d.Width, d.Height)));
    }
}
