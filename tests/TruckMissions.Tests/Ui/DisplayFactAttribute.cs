namespace TruckMissions.Tests.Ui;

/// <summary>A test that opens a real window, so it runs only where there is a display (use xvfb-run on a server).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Skip = "needs a display; run under xvfb-run -a -s \"-screen 0 1280x720x24\"";
    }
}
