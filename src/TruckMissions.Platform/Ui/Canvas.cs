using System.Numerics;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// Makes a root object the top of a screen overlay: its descendants are laid out over the whole
/// window and drawn on top of the 3D view. Sizes and offsets below it are written in reference
/// pixels, a screen of <see cref="ReferenceWidth"/> by <see cref="ReferenceHeight"/>, and scaled to
/// the actual window. Only canvases on root objects are laid out and drawn.
/// </summary>
public sealed class Canvas : Component
{
    private float referenceWidth = 1280;
    private float referenceHeight = 720;
    private CanvasScaling scaling = CanvasScaling.Expand;
    private float match;
    private int version;
    private Vector2 laidOutFor = new(-1, -1);
    private int laidOutVersion = -1;
    private UiBox box;

    /// <summary>Width of the screen the content was written for, in reference pixels.</summary>
    public float ReferenceWidth
    {
        get => referenceWidth;
        set => Change(ref referenceWidth, Math.Max(1, value));
    }

    /// <summary>Height of the screen the content was written for, in reference pixels.</summary>
    public float ReferenceHeight
    {
        get => referenceHeight;
        set => Change(ref referenceHeight, Math.Max(1, value));
    }

    public CanvasScaling Scaling
    {
        get => scaling;
        set => Change(ref scaling, value);
    }

    /// <summary>For <see cref="CanvasScaling.MatchWidthOrHeight"/>: 0 follows the width, 1 the height, within 0 to 1.</summary>
    public float Match
    {
        get => match;
        set => Change(ref match, Math.Clamp(value, 0, 1));
    }

    /// <summary>Canvases are drawn in increasing sort order, later ones on top; equal ones in root order.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Drawn over the black covers of cuts (<see cref="Rendering.BlackFade"/>) rather than under
    /// them, for what must stay readable through a cut to black, such as the lines being spoken.
    /// </summary>
    public bool AboveFades { get; set; }

    /// <summary>Screen pixels per reference pixel for a screen of the given size in pixels.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        var byWidth = screenSize.X / referenceWidth;
        var byHeight = screenSize.Y / referenceHeight;
        if (scaling == CanvasScaling.Expand)
            return Math.Min(byWidth, byHeight);
        if (byWidth <= 0 || byHeight <= 0)
            return 0;
        return MathF.Exp(float.Lerp(MathF.Log(byWidth), MathF.Log(byHeight), match));
    }

    /// <summary>The whole screen of the given size in pixels, with this canvas's scale: the box its children are laid out in.</summary>
    public UiBox RootBox(Vector2 screenSize)
    {
        if (screenSize != laidOutFor || version != laidOutVersion)
        {
            box = new UiBox(Vector2.Zero, screenSize, new Vector2(ScaleFor(screenSize)));
            laidOutFor = screenSize;
            laidOutVersion = version;
        }
        return box;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        version++;
    }
}
