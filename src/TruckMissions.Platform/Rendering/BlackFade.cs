namespace TruckMissions.Platform.Rendering;

/// <summary>
/// A full-screen black cover for cuts that fades rather than pops: over <see cref="FadeSeconds"/>
/// of real time it darkens to opaque while its object is shown, and clears again once the object
/// is hidden. Because a hidden object is no longer called each frame, the opacity is worked out
/// from the run clock whenever it is read: drawers call <see cref="OpacityAt"/> with
/// <see cref="Engine.RunClock"/> for every BlackFade in the scene, shown or hidden, and draw the
/// cover when the result is above 0. An object shown as its scene opens starts opaque, so a scene
/// that opens on black does not flash its first frame.
/// </summary>
public sealed class BlackFade : Component
{
    private bool openedWithScene;
    private bool everShown;
    private float fromOpacity;
    private float toOpacity;
    private double changedAt;

    /// <summary>Real seconds a fade in or out takes.</summary>
    public double FadeSeconds { get; set; } = 0.35;

    /// <summary>How dark the cover is at the given run clock (real seconds): 0 clear, 1 black.</summary>
    public float OpacityAt(double runClock)
    {
        var elapsed = runClock - changedAt;
        if (FadeSeconds <= 0 || elapsed >= FadeSeconds)
            return toOpacity;
        var progress = (float)Math.Max(0, elapsed / FadeSeconds);
        return fromOpacity + (toOpacity - fromOpacity) * progress;
    }

    protected override void OnLoaded() => openedWithScene = Object.Scene is { IsRunning: false };

    protected override void OnShown()
    {
        if (!everShown && openedWithScene)
        {
            everShown = true;
            fromOpacity = toOpacity = 1f;
            changedAt = Clock();
            return;
        }
        everShown = true;
        FadeTo(1f);
    }

    protected override void OnHidden() => FadeTo(0f);

    private void FadeTo(float target)
    {
        var now = Clock();
        fromOpacity = OpacityAt(now);
        toOpacity = target;
        changedAt = now;
    }

    private double Clock() => Object.Scene?.Engine.RunClock ?? 0;
}
