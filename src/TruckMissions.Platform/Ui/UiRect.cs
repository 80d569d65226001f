using System.Numerics;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// Where a UI object sits inside its parent's rectangle. Coordinates run from the top-left corner,
/// Y down, in reference pixels of the canvas (scaled to the screen).
/// <para>
/// The anchors pick a region of the parent, as fractions of its size: (0, 0) is the parent's
/// top-left corner and (1, 1) its bottom-right. The rectangle is that region grown by
/// <see cref="Size"/>, so with both anchors at one point <see cref="Size"/> is the whole size,
/// and with anchors (0, 0) and (1, 1) and a zero size it fills the parent. <see cref="Pivot"/> is a
/// point of the rectangle, as fractions of its size; it sits at the same fraction of the anchor
/// region, moved by <see cref="Position"/>.
/// </para>
/// <para>
/// The object's pose adds to this, so animations that move or pulse objects work on UI too: the X
/// and Y of its local position shift it further in reference pixels, and the X and Y of its local
/// scale scale it, and everything inside it, about the pivot. Rotation is not applied.
/// </para>
/// An object under a canvas without a UiRect takes its parent's rectangle.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = new(0.5f);
    private Vector2 position;
    private Vector2 size;
    private int version;
    private int laidOutVersion = -1;
    private int laidOutPose = -1;
    private UiBox laidOutParent;
    private UiBox box;

    /// <summary>Fills the parent's rectangle.</summary>
    public UiRect()
    {
    }

    /// <summary>A rectangle of a fixed size in reference pixels whose pivot sits at an anchor point of the parent, moved by a position.</summary>
    public static UiRect At(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = pivot ?? anchor,
        Position = position,
        Size = size,
    };

    /// <summary>The region between two anchors of the parent, shrunk by a margin in reference pixels on every side.</summary>
    public static UiRect Stretch(Vector2 anchorMin, Vector2 anchorMax, float margin = 0) => new()
    {
        AnchorMin = anchorMin,
        AnchorMax = anchorMax,
        Size = new Vector2(-2 * margin),
    };

    /// <summary>Top-left corner of the anchor region, as fractions of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>Bottom-right corner of the anchor region, as fractions of the parent's size.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is placed, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Reference pixels from the pivot's place in the anchor region to the pivot.</summary>
    public Vector2 Position
    {
        get => position;
        set => Change(ref position, value);
    }

    /// <summary>Reference pixels added to the anchor region's size; negative shrinks it.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>
    /// The rectangle inside the given parent box, in screen pixels. The result is kept until the
    /// parent's box, these settings or the object's pose change, so an unchanged layout costs a
    /// comparison per object.
    /// </summary>
    public UiBox Resolve(in UiBox parent)
    {
        var owner = Object;
        if (laidOutVersion != version || laidOutPose != owner.PoseVersion || parent != laidOutParent)
        {
            box = Compute(parent, owner.LocalPosition, owner.LocalScale);
            laidOutParent = parent;
            laidOutVersion = version;
            laidOutPose = owner.PoseVersion;
        }
        return box;
    }

    private UiBox Compute(in UiBox parent, Vector3 localPosition, Vector3 localScale)
    {
        var parentSize = parent.Size;
        var regionMin = parent.Min + parentSize * anchorMin;
        var regionSize = parentSize * (anchorMax - anchorMin);
        var poseScale = new Vector2(localScale.X, localScale.Y);
        var scale = parent.Scale * poseScale;
        var rectSize = (regionSize + size * parent.Scale) * poseScale;
        var pivotPoint = regionMin + regionSize * pivot + (position + new Vector2(localPosition.X, localPosition.Y)) * parent.Scale;
        var min = pivotPoint - rectSize * pivot;
        return new UiBox(min, min + rectSize, scale);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        version++;
    }
}
