namespace TruckMissions.Desktop.Overlays;

/// <summary>Where an overlay sits, bottom to top; drawers of one layer are drawn in the order they were added.</summary>
public enum OverlayLayer
{
    /// <summary>The scene's canvas: menus, the driving controls, panels.</summary>
    Interface,

    /// <summary>The black covers of cuts, over the interface so a cut hides the controls too.</summary>
    Fade,

    /// <summary>Lines being spoken, readable over a cut to black.</summary>
    Subtitles,

    /// <summary>House ads, topmost; left out when the host is told not to draw ads.</summary>
    Ads,
}
