using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.State;
using UiButton = TruckMissions.Platform.Ui.Button;

namespace TruckMissions.Frontend;

/// <summary>What the menu does on every arrival, so it always shows the stored progress as it stands.</summary>
public sealed partial class mainmenu
{
    protected override void OnSceneStart()
    {
        Engine.System.KeepScreenAwake();
        // A level paused when the player left it would otherwise keep the menu frozen and silent.
        Engine.Time.Scale = 1;
        Engine.Audio.MasterVolume = 1;
        TotalCoins!.Text = Balance();
        modpanelstotalcoin!.Text = Balance();
        levelselectedtotalcoin!.Text = Balance();
        Engine.Ads.ShowAdaptiveTopBanner();
        UnlockCompletedLevels();
        RestoreMusicVolume();
        RestoreSteeringMode();
    }

    private string Balance() => UiNumbers.Integer(Engine.Settings.GetInt(SaveKeys.TotalCash));

    private void UnlockCompletedLevels()
    {
        for (var i = 0; i < levelbatton.Count; i++)
        {
            if (Engine.Settings.GetInt(SaveKeys.Level(i)) != 1)
                continue;
            var entry = levelbatton[i];
            entry.Get<UiButton>().Interactable = true;
            entry.Child(0).Hide();
        }
    }

    // The player's settings are kept across launches: before any choice the scene's volume and the
    // vehicles' own steering mode stand.
    private void RestoreMusicVolume()
    {
        var volume = Engine.Settings.GetFloat(SaveKeys.MenuMusic, Musicslider!.Value);
        Musicslider.SetValueQuietly(volume);
        MenuMusic!.Volume = volume;
    }

    private void RestoreSteeringMode()
    {
        switch (Engine.Settings.GetInt(SaveKeys.Control, -1))
        {
            case 0:
                VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, Engine);
                break;
            case 1:
                VehicleController.SetSteeringMode(SteeringMode.TouchButtons, Engine);
                break;
        }
    }
}
