using TruckMissions.Platform.Rendering;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// A coloured or textured rectangle of the UI: a background, a frame, a picture, a progress bar
/// or ring. It can also stop the pointer: <see cref="BlocksInput"/> inside its rectangle, and
/// <see cref="Modal"/> everywhere.
/// </summary>
public sealed class Panel : Component
{
    private float fillAmount = 1;

    /// <summary>The fill colour, or the tint of the texture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// Name of a picture in the content folder, without its ".png" ("ui/frame"); null or one that
    /// does not exist draws the colour alone. Radial fills ignore it.
    /// </summary>
    public string? Texture { get; set; }

    /// <summary>
    /// What a camera sees, shown over the whole panel in place of the colour and texture, tinted by
    /// the colour; the picture's camera draws it only while this panel is live. Until it is first
    /// drawn, or where pictures are not drawn at all, the panel draws as if it had none.
    /// </summary>
    public CameraPicture? Picture { get; set; }

    /// <summary>Shows the <see cref="Picture"/> flipped left to right, as a mirror shows what lies behind it.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Radius of the rounded corners in reference pixels; 0 for square corners.</summary>
    public float CornerRadius { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>Share of the panel drawn by a horizontal or radial fill, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Where the fill starts: Left or Right for a horizontal fill, any side for a radial one.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>A radial fill sweeps clockwise on screen from its origin; counter-clockwise when false.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>
    /// Width of a radial fill's ring in reference pixels, inward from the largest circle that fits
    /// the rectangle; 0 fills a pie slice instead.
    /// </summary>
    public float RingWidth { get; set; }

    /// <summary>Catches the pointer inside the rectangle, so widgets beneath it there cannot be reached.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>
    /// While shown, no widget beneath the panel can be reached anywhere on screen; the panel's own
    /// widgets and anything drawn above it still can.
    /// </summary>
    public bool Modal { get; set; }
}
