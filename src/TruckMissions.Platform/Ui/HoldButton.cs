using System.Numerics;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// A widget that is held while the pointer is down on it, as a pedal is: it runs its
/// <see cref="Pressed"/> actions when the hold begins and its <see cref="Released"/> actions when
/// it ends. The hold ends when the pointer goes up or slides off it, and begins again if the pointer
/// slides back on while still down; hiding it or making it not interactable ends it too. A
/// script's click presses and releases it at once. Its look is the panel and children of its object.
/// </summary>
public sealed class HoldButton : InteractiveWidget
{
    /// <summary>Run in order when a hold begins, wired by the scene's content.</summary>
    public List<Action> Pressed { get; } = [];

    /// <summary>Run in order when a hold ends, however it ends.</summary>
    public List<Action> Released { get; } = [];

    /// <summary>Held down by the pointer or a script, from its press until its release.</summary>
    public bool IsHeld { get; private set; }

    internal override void PointerHeld(Vector2 position, in UiBox box, bool over) => SetHeld(over);

    internal override void PointerReleased() => SetHeld(false);

    /// <summary>Begins or ends a hold, running the matching actions when that changes anything.</summary>
    internal void SetHeld(bool held)
    {
        if (IsHeld == held)
            return;
        IsHeld = held;
        Run(held ? Pressed : Released, held ? "pressed" : "released");
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        SetHeld(false);
    }

    private void Run(List<Action> actions, string what)
    {
        if (actions.Count == 0 || !IsAttached || Object.Scene is not { IsRunning: true } scene)
            return;
        var description = $"{Object.Path} {what}";
        for (var i = 0; i < actions.Count; i++)
            scene.RunCommand(description, actions[i]);
    }
}
