namespace TruckMissions.Platform.Ui;

/// <summary>Where lines of text sit across their rectangle.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
