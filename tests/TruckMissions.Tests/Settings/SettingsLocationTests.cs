/*
 * Checks the default settings folder, passing the XDG_CONFIG_HOME value and home folder as
 * arguments so the real environment plays no part; null, empty and relative values fall back to
 * .config.
 */
using TruckMissions.Platform.Settings;

namespace TruckMissions.Tests.Settings;

public sealed class SettingsLocationTests
{
    [Theory]
    [InlineData("/xdg", "/xdg/truckmissions")]
    [InlineData(null, "/home/ada/.config/truckmissions")]
    [InlineData("", "/home/ada/.config/truckmissions")]
    [InlineData("relative/config", "/home/ada/.config/truckmissions")]
    public void DefaultFolder_FollowsXdgConfigHome_WhenItIsAnAbsolutePath(string? xdgConfigHome, string expected)
    {
        Assert.Equal(expected, SettingsLocation.DefaultFolder(xdgConfigHome, "/home/ada"));
    }
}
