using TruckMissions.State;

namespace TruckMissions.Frontend;

/// <summary>The gender choice, closing the profile editor, and the avatar and flag shown in the menu.</summary>
public sealed partial class mainmenu
{
    // Both keys always carry the same bit, so either one tells the editor which tick to set.
    public void Male()
    {
        Engine.Settings.SetInt(SaveKeys.Male, 0);
        Engine.Settings.SetInt(SaveKeys.Female, 0);
    }

    public void Female()
    {
        Engine.Settings.SetInt(SaveKeys.Female, 1);
        Engine.Settings.SetInt(SaveKeys.Male, 1);
    }

    /// <summary>Closes the profile editor; every pick was stored the moment it was made.</summary>
    public void Savep()
    {
        PROFILEPANEL!.Hide();
        mainmenup!.Show();
    }

    protected override void OnFrame()
    {
        // Read anew every frame so the display follows the editor's writes within a frame.
        var settings = Engine.Settings;
        for (var k = 0; k < ProfileChoices.Avatars.Length; k++)
        {
            if (settings.GetString(SaveKeys.Picture) == ProfileChoices.Avatars[k])
                ImageChoice.ShowOnly(profilepic, k, ProfileChoices.Avatars.Length);
        }
        for (var k = 0; k < ProfileChoices.Countries.Length; k++)
        {
            if (settings.GetString(SaveKeys.FlagName) == ProfileChoices.Countries[k])
                ImageChoice.ShowOnly(Flag, k, ProfileChoices.Countries.Length);
        }
    }
}
