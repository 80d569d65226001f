/*
 * Compares how the profile pictures are drawn in three places, and checks that screen contents
 * keep clear of the top banner. Both tests walk the scene objects of a MenuRun recursively instead
 * of rendering anything. Drawing turns a picture into a list of strings in depth-first order, so
 * that two pictures can be compared as lists.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Tests.Frontend;

public sealed class ProfilePicturesTests
{
    private static readonly Vector2 Hd = new(1280, 720);

    /// <summary>Every drawn part below a picture, by path and colour: two pictures alike in this look alike at any size.</summary>
    private static List<string> Drawing(SceneObject picture)
    {
        var parts = new List<string>();
        void Walk(SceneObject o, string path)
        {
            foreach (var c in o.Components)
            {
                if (c is Panel p)
                    parts.Add($"{path}:{p.Colour}:{p.FillMode}");
                if (c is Label l)
                    parts.Add($"{path}:{l.Text}:{l.Colour}");
            }
            for (var i = 0; i < o.ChildCount; i++)
                Walk(o.Child(i), path + "/" + o.Child(i).Name);
        }
        // Paths begin with the picture's own name and not its place in the scene, which lets
        // copies under different parents compare equal.
        Walk(picture, picture.Name);
        return parts;
    }

    [Fact]
    public void The_editor_the_pickers_and_the_players_card_draw_each_avatar_and_flag_alike_and_no_two_alike()
    {
        using var run = new MenuRun();
        var scene = run.Test.Scene;
        // The counts are written out because the editor's flag list goes on past the ten
        // countries: it has an entry at index 10 too.
        var pickers = new[] { ("CharacterSelection/Avatar", 6, run.Profile.profileimg, run.Menu.profilepic), ("CountrySelection/Flag", 10, run.Profile.profileflag, run.Menu.Flag) };
        foreach (var (picker, count, editor, card) in pickers)
        {
            var drawings = new List<string>();
            for (var k = 0; k < count; k++)
            {
                // Buttons are numbered from 1 and the lists from 0, so k = 2 pairs Avatar3Button
                // with entry 2.
                var button = scene.Find($"MenuCanvas/ProfilePanel/{picker}{k + 1}Button")!;
                var inPicker = button.Find(editor[k].Name)!;
                var drawing = Drawing(inPicker);
                // The card and the editor may draw more after the picker's parts, but they must
                // begin with the same parts in the same order.
                Assert.Equal(drawing, Drawing(card[k]).Take(drawing.Count));
                Assert.Equal(drawing, Drawing(editor[k]).Take(drawing.Count));
                drawings.Add(string.Join("|", drawing));
            }
            Assert.Equal(count, drawings.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("mainmenup")]
    [InlineData("ModselectionP")]
    [InlineData("LevelselectionP")]
    [InlineData("PROFILEPANEL")]
    public void Nothing_on_a_screen_shown_under_the_top_banner_lies_beneath_it(string screen)
    {
        // The banner spans the top 60 pixels of a 1280 by 720 window.
        using var run = new MenuRun();
        var covered = new List<string>();
        void Walk(SceneObject o)
        {
            // Labels and widgets are what must stay visible; a plain background panel may reach
            // under the banner.
            if (o.Find<Label>() is not null || o.Find<InteractiveWidget>() is not null)
            {
                // Y is measured down from the top, so a box that starts at exactly 60 passes and
                // one at 59 does not.
                if (UiLayout.BoxOf(o, Hd)!.Value.Min.Y < 60)
                    covered.Add(o.Path);
            }
            for (var i = 0; i < o.ChildCount; i++)
                Walk(o.Child(i));
        }
        Walk(run.Field(screen));

        Assert.Empty(covered);
    }
}
