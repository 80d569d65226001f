namespace TruckMissions.Platform.Ui;

/// <summary>
/// Where a fill starts: the edge a horizontal fill grows from (left or right), or the side of the
/// circle a radial fill sweeps from.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}
