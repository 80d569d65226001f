/*
 * Checks how completed levels are stored and paid, using an in-memory settings store: which key a
 * zero-based index maps to, and which flags and cash total a recorded completion leaves behind.
 */
using TruckMissions.Platform.Settings;
using TruckMissions.State;

namespace TruckMissions.Tests.Game;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(0, "levels0")]
    [InlineData(9, "levels9")]
    [InlineData(10, "levels10")]
    public void Level_keys_use_the_plain_zero_based_index(int index, string key) =>
        Assert.Equal(key, SaveKeys.Level(index));

    [Fact]
    public void Each_completion_shows_the_balance_before_the_reward_and_pays_again_on_replay()
    {
        var settings = SettingsStore.InMemory();
        var shown = new List<int>();
        Progress.RecordCompletion(settings, 0, shown.Add);
        Progress.RecordCompletion(settings, 0, shown.Add);
        Progress.RecordCompletion(settings, 9, shown.Add);

        // The callback gets the total before its own 500 is added, so the replay of index 0 sees
        // 500 and index 9 sees 1000.
        Assert.Equal([0, 500, 1000], shown);
        Assert.Equal(1500, settings.GetInt(SaveKeys.TotalCash));
        Assert.True(Progress.IsCompleted(settings, 0));
        Assert.True(Progress.IsCompleted(settings, 9));
        Assert.False(Progress.IsCompleted(settings, 1));
    }
}
