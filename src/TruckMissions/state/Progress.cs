using TruckMissions.Platform.Settings;

namespace TruckMissions.State;

/// <summary>What completing a level does to the saved progress.</summary>
public static class Progress
{
    /// <summary>Coins paid for every completion, replays included.</summary>
    public const int Reward = 500;

    /// <summary>
    /// Marks the level completed and pays the reward. The balance as it was before the reward is
    /// handed to <paramref name="showBalance"/> first, for the completion panel.
    /// </summary>
    public static void RecordCompletion(SettingsStore settings, int levelIndex, Action<int> showBalance)
    {
        settings.SetInt(SaveKeys.Level(levelIndex), 1);
        showBalance(settings.GetInt(SaveKeys.TotalCash));
        settings.SetInt(SaveKeys.TotalCash, settings.GetInt(SaveKeys.TotalCash) + Reward);
    }

    public static bool IsCompleted(SettingsStore settings, int levelIndex) =>
        settings.GetInt(SaveKeys.Level(levelIndex)) == 1;
}
