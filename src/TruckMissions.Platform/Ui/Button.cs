namespace TruckMissions.Platform.Ui;

/// <summary>
/// A widget that runs its <see cref="Clicked"/> actions when the player presses and releases the
/// pointer on it, or a script clicks it. Its look is the panel and children of its object; a locked
/// look is a child shown over it.
/// </summary>
public sealed class Button : InteractiveWidget
{
    /// <summary>What a click does, in order, wired by the scene's content: call a command, hide a panel.</summary>
    public List<Action> Clicked { get; } = [];

    internal void RunClicked()
    {
        if (Clicked.Count == 0 || Object.Scene is not { } scene)
            return;
        var description = $"{Object.Path} clicked";
        for (var i = 0; i < Clicked.Count; i++)
            scene.RunCommand(description, Clicked[i]);
    }
}
