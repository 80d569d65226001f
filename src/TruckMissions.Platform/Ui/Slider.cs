using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// A left-to-right slider over a range. The handle is a circle as tall as the rectangle and travels
/// between the two ends inset by its radius, so it never leaves the rectangle.
/// </summary>
public sealed class Slider : InteractiveWidget
{
    private float min;
    private float max = 1;
    private float value;
    private bool wholeNumbers;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            max = Math.Max(max, value);
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            min = Math.Min(min, value);
            Value = this.value;
        }
    }

    /// <summary>Rounds the value to whole numbers, as for a choice of levels.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Value = this.value;
        }
    }

    /// <summary>Kept within <see cref="Min"/> to <see cref="Max"/>; a change while the scene runs runs <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var next = Clamp(value);
            if (next == this.value)
                return;
            this.value = next;
            Notify(Changed, "changed", next);
        }
    }

    /// <summary>The value's place in the range, from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float NormalizedValue => max > min ? (value - min) / (max - min) : 0;

    /// <summary>Run with the new value whenever it changes while the scene runs.</summary>
    public List<Action<float>> Changed { get; } = [];

    public Colour TrackColour { get; set; } = new(0.2f, 0.2f, 0.22f, 0.9f);

    public Colour FillColour { get; set; } = new(0.95f, 0.65f, 0.1f);

    public Colour HandleColour { get; set; } = Colour.White;

    internal override bool HoldsPointer => true;

    /// <summary>Sets the value without running <see cref="Changed"/>, as when content loads a saved setting.</summary>
    public void SetValueQuietly(float newValue) => value = Clamp(newValue);

    /// <summary>Radius of the handle in screen pixels for the slider's box.</summary>
    public static float HandleRadius(in UiBox box) => Math.Max(0, Math.Min(box.Height, box.Width) * 0.5f);

    /// <summary>Centre of the handle in screen pixels for the slider's box.</summary>
    public Vector2 HandleCentre(in UiBox box)
    {
        var radius = HandleRadius(box);
        return new Vector2(float.Lerp(box.Min.X + radius, box.Max.X - radius, NormalizedValue), box.Centre.Y);
    }

    /// <summary>The value the handle takes when dragged to a screen X in the slider's box.</summary>
    public float ValueAt(float screenX, in UiBox box)
    {
        var radius = HandleRadius(box);
        var travel = box.Width - 2 * radius;
        var t = travel > 0 ? Math.Clamp((screenX - box.Min.X - radius) / travel, 0, 1) : 0;
        return Clamp(float.Lerp(min, max, t));
    }

    private float Clamp(float candidate)
    {
        if (float.IsNaN(candidate))
            candidate = min;
        if (wholeNumbers)
            candidate = MathF.Round(candidate);
        return Math.Clamp(candidate, min, max);
    }
}
