/*
 * Works the profile editor through a MenuRun and compares the stored keys with the pictures, ticks
 * and names on show. InEditor opens the editor and runs a frame, and ShownEntries reduces a list
 * of pictures to the indexes of those shown. Timing matters throughout: the editor's pictures and
 * ticks change on the click itself, while the menu's pictures and the save button follow on the
 * next frame, so tests run a frame before reading those.
 */
using TruckMissions.Platform;
using TruckMissions.State;

namespace TruckMissions.Tests.Frontend;

public sealed class ProfileTests
{
    private const string Editor = "ProfilePanel/";

    /// <summary>
    /// `saved` fills the settings before the editor is opened; null stands for a fresh install. The
    /// caller owns the run and must dispose it.
    /// </summary>
    private static MenuRun InEditor(Action<Platform.Settings.SettingsStore>? saved = null)
    {
        var run = new MenuRun(saved);
        run.Click("MainPanel/ProfileButton");
        run.Test.Frames(1);
        return run;
    }

    /// <summary>
    /// Gives indexes from 0, so the picture behind Avatar3Button appears as 2.
    /// </summary>
    private static int[] ShownEntries(List<SceneObject> images) =>
        Enumerable.Range(0, images.Count).Where(i => images[i].IsShown).ToArray();

    [Fact]
    public void A_fresh_install_shows_the_default_name_and_the_male_tick_and_leaves_the_pictures_as_they_are()
    {
        using var run = InEditor();

        Assert.Equal(SaveKeys.DefaultName, run.Text("loadname"));
        Assert.Equal(SaveKeys.DefaultName, run.Text("editloadname"));
        Assert.Equal((true, false), (run.Profile.Mtick!.IsShown, run.Profile.ftick!.IsShown));
        Assert.Empty(ShownEntries(run.Menu.profilepic));
        Assert.Empty(ShownEntries(run.Menu.Flag));
        Assert.Empty(ShownEntries(run.Profile.profileimg));
        // Flags 1 to 10 are entries 0 to 9, so entry 10 is an extra picture, shown while no known
        // flag is chosen.
        Assert.Equal([10], ShownEntries(run.Profile.profileflag));
    }

    [Fact]
    public void The_gender_buttons_write_both_keys_and_the_editor_ticks_follow()
    {
        using var run = InEditor();
        var mark = run.Trace.Mark();
        run.Click(Editor + "FemaleButton");
        Assert.Equal((false, true), (run.Profile.Mtick!.IsShown, run.Profile.ftick!.IsShown));
        run.Click(Editor + "MaleButton");
        Assert.Equal((true, false), (run.Profile.Mtick.IsShown, run.Profile.ftick.IsShown));

        var writes = run.Trace.Of("setting", mark).Select(e => (e.GetProperty("key").GetString(), e.GetProperty("value").GetInt32()));
        // The female button sets both keys to 1 and the male button sets both to 0, so a "male"
        // value of 1 goes with the female choice. The order of the writes is checked as well.
        Assert.Equal([("Fmale", 1), ("male", 1), ("male", 0), ("Fmale", 0)], writes);
    }

    [Fact]
    public void A_stored_female_profile_selects_the_female_tick_when_the_editor_opens()
    {
        // Both keys are 1, just as the female button leaves them.
        using var run = InEditor(s =>
        {
            s.SetInt(SaveKeys.Female, 1);
            s.SetInt(SaveKeys.Male, 1);
        });

        Assert.Equal((false, true), (run.Profile.Mtick!.IsShown, run.Profile.ftick!.IsShown));
    }

    [Fact]
    public void A_picked_avatar_and_flag_show_in_the_menu_on_the_next_frame_and_in_the_editor_at_once()
    {
        using var run = InEditor();
        run.Click(Editor + "CharacterSelection/Avatar3Button");
        run.Click(Editor + "CountrySelection/Flag10Button");

        Assert.Equal("image3", run.Settings.GetString(SaveKeys.Picture));
        Assert.Equal("USA", run.Settings.GetString(SaveKeys.FlagName));
        // Picking avatar 3 shows its own entry 2 and also entry 6, which lies past the six
        // avatars.
        Assert.Equal([2, 6], ShownEntries(run.Profile.profileimg));
        Assert.Equal([9], ShownEntries(run.Profile.profileflag));
        // No frame has run since the clicks, so the menu's display still shows nothing.
        Assert.Empty(ShownEntries(run.Menu.profilepic));
        run.Test.Frames(1);
        Assert.Equal([2], ShownEntries(run.Menu.profilepic));
        Assert.Equal([9], ShownEntries(run.Menu.Flag));

        run.Click(Editor + "CharacterSelection/Avatar1Button");
        run.Test.Frames(1);
        Assert.Equal([0], ShownEntries(run.Menu.profilepic));
    }

    /// <summary>
    /// The match is exact and minds the case: the tenth flag is stored as "USA", and "usa" selects
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("usa")]
    [InlineData("Japan")]
    [InlineData("")]
    public void A_flag_value_that_is_not_exactly_a_known_country_selects_no_flag(string stored)
    {
        using var run = InEditor(s => s.SetString(SaveKeys.FlagName, stored));
        run.Profile.edit();
        run.Test.Frames(1);

        Assert.Empty(ShownEntries(run.Menu.Flag));
        Assert.Equal([10], ShownEntries(run.Profile.profileflag));
    }

    [Fact]
    public void An_unknown_value_keeps_the_pictures_the_display_last_showed()
    {
        using var run = InEditor(s => s.SetString(SaveKeys.Picture, "image5"));
        // InEditor's frame has already shown entry 4 for "image5". The new value matches no
        // avatar, and the display then keeps entry 4 instead of clearing.
        run.Settings.SetString(SaveKeys.Picture, "image7");
        run.Test.Frames(1);

        Assert.Equal([4], ShownEntries(run.Menu.profilepic));
    }

    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("", "")]
    public void Saving_stores_the_typed_name_and_the_labels_follow_even_when_it_is_empty(string typed, string shown)
    {
        using var run = InEditor();
        run.Ui.Type(run.Field("inputtext"), typed);
        // Called directly because the save button is not offered until three picks have been made.
        run.Profile.SetProfile();
        run.Test.Frames(1);

        // The fallback "absent" tells a name stored as empty from a name not stored at all.
        Assert.Equal(shown, run.Settings.GetString(SaveKeys.Name, "absent"));
        Assert.Equal(shown, run.Text("loadname"));
        Assert.Equal(shown, run.Text("editloadname"));
    }

    [Fact]
    public void The_save_button_is_offered_in_the_frame_after_the_third_pick_and_closes_the_editor()
    {
        // A stored picture and flag do not bring the save button up by themselves; the gender
        // click is still needed as the third pick.
        using var run = InEditor(s =>
        {
            s.SetString(SaveKeys.Picture, "image2");
            s.SetString(SaveKeys.FlagName, "india");
        });
        var save = run.Field("savebutn");
        run.Click(Editor + "CharacterSelection/Avatar2Button");
        run.Click(Editor + "CountrySelection/Flag2Button");
        run.Test.Frames(1);
        Assert.False(save.IsShown);

        run.Click(Editor + "FemaleButton");
        // Still hidden straight after the third pick, as the button waits for the next frame.
        Assert.False(save.IsShown);
        run.Test.Frames(1);
        Assert.True(save.IsShown);

        run.Ui.Type(run.Field("inputtext"), "Ada");
        run.Click(Editor + "SaveButton");
        Assert.Equal("Ada", run.Settings.GetString(SaveKeys.Name));
        Assert.Equal(["mainmenup"], run.ShownPanels());
    }
}
