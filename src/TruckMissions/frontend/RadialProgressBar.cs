using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Frontend;

/// <summary>
/// The loading screen's percent ring. It fills on a fixed three seconds of game time rather than
/// measuring any loading, and once full it stays full.
/// </summary>
public sealed class RadialProgressBar : Behaviour
{
    /// <summary>Seconds of game time from an empty ring to a full one.</summary>
    public const float FillSeconds = 3;

    /// <summary>The ring; a radial fill.</summary>
    public Panel? image;

    public Label? loadingpercent;

    protected override void OnFrame()
    {
        image!.FillAmount += (float)Engine.Time.FrameDelta / FillSeconds;
        loadingpercent!.Text = UiNumbers.Percent(image.FillAmount);
        // Past 99% the ring is pushed beyond full, which the panel keeps at exactly full.
        if (image.FillAmount > 0.99f)
            image.FillAmount = 3;
    }
}
