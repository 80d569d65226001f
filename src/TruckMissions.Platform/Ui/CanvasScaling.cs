namespace TruckMissions.Platform.Ui;

/// <summary>How a canvas turns its reference resolution into a scale for the actual screen.</summary>
public enum CanvasScaling
{
    /// <summary>The smaller of the width and height ratios: the whole reference area fits on screen.</summary>
    Expand,

    /// <summary>The width and height ratios blended in log space by <see cref="Canvas.Match"/>.</summary>
    MatchWidthOrHeight,
}
