/*
 * Builds the hidden profile editor and wires its controls to the menu and to the player's profile.
 * Build creates the parts one after another and hands out the references the other two objects
 * work with: the panel and both picker groups go to the menu, while the name input, preview
 * pictures, ticks and Save button go to the profile. Nothing here touches the store directly; a
 * click runs methods of the menu or the profile in a listed order.
 */
using System.Numerics;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// The profile editor: name, avatar, country and gender. Every pick is stored at once and the
/// editor's marks are set again from the store, so the preview follows each pick.
/// </summary>
internal static class ProfilePanel
{
    /// <summary>
    /// Preview appends to the profile's picture and flag lists without clearing them, so Build
    /// needs a profile whose lists are still empty and must run once for it.
    /// </summary>
    public static void Build(SceneObject canvas, mainmenu menu, PlayerData profile)
    {
        var panel = Screen(canvas, "ProfilePanel", Backdrop, shown: false);
        menu.PROFILEPANEL = panel;

        Text(panel, "Title", Place(Top, 0, BelowTopBanner, 800, 52), "Your profile", 40);
        NameField(panel, profile);
        Preview(panel, profile);
        menu.CHARACTERSELECTION = Avatars(panel, profile);
        menu.COUNTRYSELECTION = Countries(panel, profile);
        Genders(panel, menu, profile);

        var save = Button(panel, "SaveButton", Place(TopLeft, 940, 584, 300, 56), "Save", Accent, profile.SetProfile, menu.Savep);
        // Offered only once an avatar, a country and a gender have been picked on this visit.
        save.Object.Hide();
        // No code in this class shows the button again, so this reference is how the profile can
        // reach it.
        profile.savebutn = save.Object;
    }

    private static void NameField(SceneObject panel, PlayerData profile)
    {
        var holder = Box(panel, "NameField", Place(TopLeft, 530, 136, 480, 50), Card);
        var input = holder.Add(new TextInput { MaxLength = 20, Placeholder = "Type your name", FontSize = 26 });
        // No change handler is attached here, so typing runs nothing by itself; the text has to be
        // read through this reference.
        profile.inputtext = input;
    }

    /// <summary>The player's card as the menu will show it: avatar, stored name and flag.</summary>
    private static void Preview(SceneObject panel, PlayerData profile)
    {
        var preview = Box(panel, "Preview", Place(TopLeft, 40, 136, 220, 504), Card);
        Box(preview, "NoAvatar", Place(Top, 0, 16, 188, 188), Quiet);
        for (var k = 0; k < MainMenu.Avatars.Count; k++)
        {
            // The pictures share one spot on top of the NoAvatar box and all start hidden, so only
            // one should be shown at a time.
            var avatar = MainMenu.Avatars.Build(preview, k, Top, new Vector2(0, 16), 188);
            avatar.Hide();
            profile.profileimg.Add(avatar);
        }
        var chosen = Text(preview, "AvatarChosen", Place(Top, 0, 208, 188, 26), "avatar chosen", 16);
        chosen.Object.Hide();
        // The label goes in after the last picture, so avatar k keeps index k and the label sits
        // at index Avatars.Count. Adding anything earlier would shift the pictures.
        profile.profileimg.Add(chosen.Object);
        profile.editloadname = Text(preview, "StoredName", Place(Top, 0, 240, 200, 40), SaveKeys.DefaultName, 24);

        for (var k = 0; k < Flags.Names.Length; k++)
        {
            var flag = Flags.Build(preview, k, Top, new Vector2(0, 300), 168);
            Text(flag, "Country", Place(Bottom, 0, 40, 200, 32), Flags.Names[k], 22);
            flag.Hide();
            profile.profileflag.Add(flag);
        }
        // As with the avatars, the extra entry comes last, at index Flags.Names.Length. Unlike the
        // flags it starts visible, and it occupies their spot, so showing a flag means hiding
        // this.
        profile.profileflag.Add(Text(preview, "NoFlagYet", Place(Top, 0, 300, 188, 112), "pick a country", 20).Object);
    }

    private static SceneObject Avatars(SceneObject panel, PlayerData profile)
    {
        var group = panel.AddChild("CharacterSelection");
        group.Add(Place(TopLeft, 300, 204, 940, 140));
        for (var k = 0; k < MainMenu.Avatars.Count; k++)
        {
            // Declared inside the loop so that each click handler captures its own value;
            // capturing k would leave them all reading its final count.
            var value = ProfileChoices.Avatars[k];
            var button = Picker(group, $"Avatar{k + 1}Button", Place(TopLeft, k * 158, 0, 140, 140),
                () => profile.setprofilepic(value), profile.imageselect, profile.edit);
            // The namespace prefix is needed because the plain name Avatars means this class's own
            // method here.
            MainMenu.Avatars.Build(button, k, Centre, Vector2.Zero, 128);
        }
        return group;
    }

    private static SceneObject Countries(SceneObject panel, PlayerData profile)
    {
        var group = panel.AddChild("CountrySelection");
        group.Add(Place(TopLeft, 300, 358, 940, 210));
        for (var k = 0; k < Flags.Names.Length; k++)
        {
            var value = ProfileChoices.Countries[k];
            // Five tiles to a row: k = 7 gives column 2 and row 1, so x 380 and y 110. The group's
            // height of 210 holds two rows, that is ten flags.
            var button = Picker(group, $"Flag{k + 1}Button", Place(TopLeft, k % 5 * 190, k / 5 * 110, 176, 100),
                () => profile.setfalgname(value), profile.countryselect, profile.edit);
            Flags.Build(button, k, Top, new Vector2(0, 8), 96);
            Text(button, "Caption", Place(Bottom, 0, -4, 170, 24), Flags.Names[k], 17);
        }
        return group;
    }

    /// <summary>A plain tile that a picture is drawn on; a click runs the actions in order.</summary>
    private static SceneObject Picker(SceneObject group, string name, UiRect rect, params Action[] clicked)
    {
        var holder = group.AddChild(name);
        holder.Add(rect);
        holder.Add(new Panel { Colour = Card, CornerRadius = 12 });
        // The setter is passed first and the refreshing methods after it, because marks set from
        // the store before the pick is stored would show the old choice.
        holder.Add(new Button()).Clicked.AddRange(clicked);
        return holder;
    }

    private static void Genders(SceneObject panel, mainmenu menu, PlayerData profile)
    {
        var male = Button(panel, "MaleButton", Place(TopLeft, 300, 584, 220, 56), "Male", Quiet, menu.Male, profile.genderselect, profile.edit);
        profile.Mtick = Tick(male.Object);
        var female = Button(panel, "FemaleButton", Place(TopLeft, 540, 584, 220, 56), "Female", Quiet, menu.Female, profile.genderselect, profile.edit);
        profile.ftick = Tick(female.Object);
    }

    private static SceneObject Tick(SceneObject button)
    {
        var tick = Box(button, "Tick", Place(TopRight, -8, 8, 24, 24), Accent, shown: false);
        return tick;
    }
}
