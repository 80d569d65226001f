/*
 * Checks how a web address is handed to the desktop's opener, which addresses are refused, and how
 * the quality level is limited. The launch test only inspects the prepared start information and
 * starts no process; the other two call DesktopSystemServices with a captured log or a callback
 * that records what was applied.
 */
using System.Runtime.InteropServices;
using TruckMissions.Desktop.Services;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Settings;

namespace TruckMissions.Tests.Desktop;

public sealed class BrowserLauncherTests
{
    public static TheoryData<string, string> Openers() => new()
    {
        { "Linux", "xdg-open" },
        { "OSX", "open" },
        { "Windows", "explorer" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void The_address_goes_to_the_desktop_opener_as_one_argument_without_a_shell(string desktop, string opener)
    {
        const string url = "https://example.com/a?b=1&c=$(rm -rf ~);d=`x` e";

        // The platform is passed in, so all three openers can be checked on any machine. The
        // built-in platform names are upper case, hence the conversion.
        var start = BrowserLauncher.StartInfoFor(url, OSPlatform.Create(desktop.ToUpperInvariant()));

        Assert.Equal(opener, start.FileName);
        Assert.False(start.UseShellExecute);
        // The address holds spaces, quotes marks of a shell and an ampersand, so one unchanged
        // list entry shows that nothing split or expanded it. Arguments must stay empty because a
        // process cannot start with both forms filled.
        Assert.Equal([url], start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("-a --help")]
    [InlineData("")]
    public void Addresses_other_than_http_and_https_are_refused_and_reported(string url)
    {
        using var log = new CapturedLog();
        var services = new DesktopSystemServices(log.Log, () => { }, _ => { }, 2);

        services.OpenUrl(url);

        // Refusal is judged by the warning in the log, as OpenUrl returns nothing to check.
        Assert.Contains(log.Lines("warning"), line => line.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Setting_the_quality_level_applies_that_level_s_render_settings_within_0_to_3()
    {
        var applied = new List<RenderQuality>();
        var services = new DesktopSystemServices(Log.None, () => { }, applied.Add, 3);

        services.QualityLevel = 0;
        services.QualityLevel = 7;

        // Level 7 is brought down to 3 before it is applied, so the callback and the property
        // agree on the level in use.
        Assert.Equal([RenderQuality.ForLevel(0), RenderQuality.ForLevel(3)], applied);
        Assert.Equal(3, services.QualityLevel);
        Assert.False(applied[0].Shadows);
    }
}
