namespace TruckMissions.Platform.Ui;

/// <summary>Where a block of text sits from the top to the bottom of its rectangle.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
