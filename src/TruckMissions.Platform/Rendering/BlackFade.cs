namespace TruckMissions.Platform.Rendering;

/// <summary>
/// A full-screen black cover for cuts that fades rather than pops: it darkens to opaque while its
/// object is shown and clears again once the object is hidden, a whole fade taking
/// <see cref="FadeSeconds"/> of real time. Because a hidden object is no longer called each frame,
/// the opacity is worked out from the run clock whenever it is read: drawers call
/// <see cref="OpacityAt"/> with <see cref="Engine.RunClock"/> for every BlackFade in the scene,
/// shown or hidden, and draw the cover when the result is above 0 (the desktop's
/// BlackFadeOverlay does, over the interface; a canvas drawer should not draw these objects
/// itself). An object shown as its scene opens starts opaque, so a scene that opens on black does
/// not flash its first frame.
/// </summary>
public sealed class BlackFade : Component
{
    private long loadedInFrame = -1;
    private float fromOpacity;
    private float toOpacity;
    private double changedAt;

    /// <summary>Real seconds a whole fade, clear to black or back, takes.</summary>
    public double FadeSeconds { get; set; } = 0.35;

    /// <summary>
    /// Opens a shot rather than closing one: black the moment its object is shown, clearing over
    /// <see cref="FadeSeconds"/> while it stays shown, and drawing nothing once hidden, so a cover
    /// kept up for a long stretch after a cut lets the new shot be seen.
    /// </summary>
    public bool Reveals { get; set; }

    /// <summary>How dark the cover is at the given run clock (real seconds): 0 clear, 1 black.</summary>
    public float OpacityAt(double runClock)
    {
        if (FadeSeconds <= 0)
            return toOpacity;
        // Always at the rate of a whole fade, so a fade turned back halfway takes half the time.
        var moved = (float)Math.Max(0, (runClock - changedAt) / FadeSeconds);
        return toOpacity > fromOpacity ? Math.Min(toOpacity, fromOpacity + moved) : Math.Max(toOpacity, fromOpacity - moved);
    }

    protected override void OnLoaded()
    {
        if (Object.Scene is { IsRunning: false } scene)
            loadedInFrame = scene.Engine.Time.FrameCount;
    }

    protected override void OnShown()
    {
        // Shown while its scene is still opening, before any frame has run: black from the first frame.
        if (Object.Scene is { } scene && scene.Engine.Time.FrameCount == loadedInFrame)
        {
            fromOpacity = toOpacity = 1f;
            changedAt = Clock();
            return;
        }
        if (Reveals)
        {
            fromOpacity = 1f;
            toOpacity = 0f;
            changedAt = Clock();
            return;
        }
        FadeTo(1f);
    }

    protected override void OnHidden()
    {
        if (Reveals)
            fromOpacity = toOpacity = 0f;
        else
            FadeTo(0f);
    }

    private void FadeTo(float target)
    {
        var now = Clock();
        fromOpacity = OpacityAt(now);
        toOpacity = target;
        changedAt = now;
    }

    private double Clock() => Object.Scene?.Engine.RunClock ?? 0;
}
