namespace TruckMissions.Platform.Ui;

/// <summary>The editing keys a focused text input answers.</summary>
public enum TextKey
{
    /// <summary>Removes the character before the caret.</summary>
    Backspace,

    /// <summary>Removes the character after the caret.</summary>
    Delete,

    Left,
    Right,
    Home,
    End,

    /// <summary>Submits the text and ends editing.</summary>
    Enter,
}
