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
    public static void Build(SceneObject canvas, mainmenu menu, PlayerData profile)
    {
        var panel = Screen(canvas, "ProfilePanel", Backdrop, shown: false);
        menu.PROFILEPANEL = panel;

        Text(panel, "Title", Place(Top, 0, 40, 800, 70), "Your profile", 48);
        profile.editloadname = Text(panel, "StoredName", Place(Top, 0, 100, 800, 40), SaveKeys.DefaultName, 26);
        NameField(panel, profile);
        Preview(panel, profile);
        menu.CHARACTERSELECTION = Avatars(panel, profile);
        menu.COUNTRYSELECTION = Countries(panel, profile);
        Genders(panel, menu, profile);

        var save = Button(panel, "SaveButton", Place(Bottom, 0, -50, 300, 64), "Save", Accent, profile.SetProfile, menu.Savep);
        // Offered only once an avatar, a country and a gender have been picked on this visit.
        save.Object.Hide();
        profile.savebutn = save.Object;
    }

    private static void NameField(SceneObject panel, PlayerData profile)
    {
        var holder = Box(panel, "NameField", Place(Top, 0, 150, 480, 56), Card);
        var input = holder.Add(new TextInput { MaxLength = 20, Placeholder = "Type your name", FontSize = 28 });
        profile.inputtext = input;
    }

    private static void Preview(SceneObject panel, PlayerData profile)
    {
        var preview = Box(panel, "Preview", Place(TopLeft, 40, 150, 220, 330), Card);
        for (var k = 0; k < ProfileLooks.Avatars.Length; k++)
        {
            var (caption, colour) = ProfileLooks.Avatars[k];
            var avatar = Box(preview, $"Avatar{k + 1}", Place(Top, 0, 16, 188, 188), colour, shown: false);
            Caption(avatar, caption, 24);
            profile.profileimg.Add(avatar);
        }
        var chosen = Text(preview, "AvatarChosen", Place(Top, 0, 208, 188, 30), "avatar chosen", 18);
        chosen.Object.Hide();
        profile.profileimg.Add(chosen.Object);

        for (var k = 0; k < ProfileLooks.Flags.Length; k++)
        {
            var (caption, colour) = ProfileLooks.Flags[k];
            var flag = Box(preview, $"Flag{k + 1}", Place(Top, 0, 250, 188, 64), colour, shown: false);
            Caption(flag, caption, 22);
            profile.profileflag.Add(flag);
        }
        profile.profileflag.Add(Text(preview, "NoFlagYet", Place(Top, 0, 250, 188, 64), "pick a country", 20).Object);
    }

    private static SceneObject Avatars(SceneObject panel, PlayerData profile)
    {
        var group = panel.AddChild("CharacterSelection");
        group.Add(Place(TopLeft, 300, 230, 940, 110));
        for (var k = 0; k < ProfileLooks.Avatars.Length; k++)
        {
            var (caption, colour) = ProfileLooks.Avatars[k];
            var value = ProfileChoices.Avatars[k];
            Button(group, $"Avatar{k + 1}Button", Place(TopLeft, k * 156, 0, 140, 100), caption, colour,
                () => profile.setprofilepic(value), profile.imageselect, profile.edit);
        }
        return group;
    }

    private static SceneObject Countries(SceneObject panel, PlayerData profile)
    {
        var group = panel.AddChild("CountrySelection");
        group.Add(Place(TopLeft, 300, 360, 940, 130));
        for (var k = 0; k < ProfileLooks.Flags.Length; k++)
        {
            var (caption, colour) = ProfileLooks.Flags[k];
            var value = ProfileChoices.Countries[k];
            Button(group, $"Flag{k + 1}Button", Place(TopLeft, k % 5 * 188, k / 5 * 66, 176, 56), caption, colour,
                () => profile.setfalgname(value), profile.countryselect, profile.edit);
        }
        return group;
    }

    private static void Genders(SceneObject panel, mainmenu menu, PlayerData profile)
    {
        var male = Button(panel, "MaleButton", Place(TopLeft, 300, 510, 220, 60), "Male", Quiet, menu.Male, profile.genderselect, profile.edit);
        profile.Mtick = Tick(male.Object);
        var female = Button(panel, "FemaleButton", Place(TopLeft, 540, 510, 220, 60), "Female", Quiet, menu.Female, profile.genderselect, profile.edit);
        profile.ftick = Tick(female.Object);
    }

    private static SceneObject Tick(SceneObject button)
    {
        var tick = Box(button, "Tick", Place(TopRight, -8, 8, 24, 24), Accent, shown: false);
        return tick;
    }
}
