using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.State;

namespace TruckMissions.Frontend;

/// <summary>
/// The profile editor: stores each pick the moment it is made, keeps the name labels on the stored
/// name, offers the save button once an avatar, a flag and a gender have all been picked during
/// this visit, and on request sets the editor's marks from the stored profile.
/// </summary>
public sealed class PlayerData : Behaviour
{
    /// <summary>The name read from the store in the latest frame.</summary>
    public string nameofplayer = "";

    /// <summary>The name last saved by <see cref="SetProfile"/>.</summary>
    public string savename = "";

    public SceneObject? ftick;
    public SceneObject? Mtick;

    /// <summary>The editor's save button, hidden by the scene until all three picks are made.</summary>
    public SceneObject? savebutn;

    /// <summary>The editor's name field.</summary>
    public TextInput? inputtext;

    public Label? loadname;
    public Label? editloadname;

    /// <summary>Entries 0 to 5: the editor's six avatar images; entry 6: a mark shown once a known avatar is stored.</summary>
    public List<SceneObject> profileimg = [];

    /// <summary>Entries 0 to 9: the editor's ten flags; entry 10: shown until a known flag is stored.</summary>
    public List<SceneObject> profileflag = [];

    public bool country;
    public bool image;
    public bool gender;

    public void setprofilepic(string picname) => Engine.Settings.SetString(SaveKeys.Picture, picname);

    public void setfalgname(string flagname) => Engine.Settings.SetString(SaveKeys.FlagName, flagname);

    /// <summary>Stores the name field as it stands; an empty field stores an empty name.</summary>
    public void SetProfile()
    {
        savename = inputtext!.Text;
        Engine.Settings.SetString(SaveKeys.Name, savename);
    }

    public void imageselect() => image = true;

    public void countryselect() => country = true;

    public void genderselect() => gender = true;

    /// <summary>Sets the gender ticks, the avatar and the flag of the editor from the stored profile.</summary>
    public void edit()
    {
        var settings = Engine.Settings;
        if (settings.GetInt(SaveKeys.Male) == 0)
        {
            Mtick!.Show();
            ftick!.Hide();
        }
        if (settings.GetInt(SaveKeys.Female) == 1)
        {
            ftick!.Show();
            Mtick!.Hide();
        }
        for (var k = 0; k < ProfileChoices.Avatars.Length; k++)
        {
            if (settings.GetString(SaveKeys.Picture) != ProfileChoices.Avatars[k])
                continue;
            ImageChoice.ShowOnly(profileimg, k, ProfileChoices.Avatars.Length);
            profileimg[ProfileChoices.Avatars.Length].Show();
        }
        for (var k = 0; k < ProfileChoices.Countries.Length; k++)
        {
            if (settings.GetString(SaveKeys.FlagName) != ProfileChoices.Countries[k])
                continue;
            ImageChoice.ShowOnly(profileflag, k, ProfileChoices.Countries.Length);
            profileflag[ProfileChoices.Countries.Length].Hide();
        }
    }

    protected override void OnFrame()
    {
        if (country && image && gender)
            savebutn!.Show();
        nameofplayer = Engine.Settings.GetString(SaveKeys.Name, SaveKeys.DefaultName);
        loadname!.Text = nameofplayer;
        editloadname!.Text = nameofplayer;
    }
}
