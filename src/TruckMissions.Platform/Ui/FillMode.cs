namespace TruckMissions.Platform.Ui;

/// <summary>How much of a panel is drawn, by its <see cref="Panel.FillAmount"/>.</summary>
public enum FillMode
{
    /// <summary>The whole panel, whatever the fill amount.</summary>
    None,

    /// <summary>A strip from the left or right edge, as wide as the fill amount's share of the width.</summary>
    Horizontal,

    /// <summary>A ring or pie swept around the centre, the fill amount's share of a full turn.</summary>
    Radial360,
}
