using System.Numerics;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// A laid-out screen rectangle in pixels, origin at the top-left corner of the window and Y down,
/// with the scale its contents are drawn at.
/// </summary>
/// <param name="Min">Top-left corner, in screen pixels.</param>
/// <param name="Max">Bottom-right corner, in screen pixels.</param>
/// <param name="Scale">Screen pixels per reference pixel, per axis: the canvas scale times any pose scale.</param>
public readonly record struct UiBox(Vector2 Min, Vector2 Max, Vector2 Scale)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) * 0.5f;

    /// <summary>Inside or on the edge; a box of negative size contains nothing.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
