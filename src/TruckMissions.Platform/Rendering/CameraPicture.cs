namespace TruckMissions.Platform.Rendering;

/// <summary>
/// A picture a camera draws instead of the screen, for panels of the interface to show, such as a
/// mirror. A camera draws into it when its <see cref="Camera.Picture"/> is set, and such a camera
/// never takes the screen over; a panel shows it when its <see cref="Ui.Panel.Picture"/> is set.
/// It is drawn only while a live panel on a live canvas shows it and its camera is live (see
/// <see cref="PictureSchedule"/>), at that panel's size on screen or smaller, without shadows, and
/// no farther than the camera's <see cref="Camera.Far"/>, with the fog closing in to end there.
/// </summary>
public sealed class CameraPicture
{
    private float resolution = 1f;

    /// <param name="name">Names the picture in logs and tests.</param>
    public CameraPicture(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// Most times the picture is drawn again per second of scene time, in hertz; 0 or less draws it
    /// every frame. Frozen scene time, as in a pause, keeps the last picture.
    /// </summary>
    public float RefreshRate { get; set; } = 20f;

    /// <summary>
    /// Share of the showing panel's width and height on screen the picture is drawn at, within 0.1
    /// to 1: a smaller picture costs less to draw and looks softer, stretched over the panel.
    /// </summary>
    public float Resolution
    {
        get => resolution;
        set => resolution = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.1f, 1f);
    }

    public override string ToString() => Name;
}
