using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// A widget the player works with the pointer or keyboard: a button, toggle, slider or text
/// input. It takes the pointer inside its object's rectangle while live; when not interactable it
/// still catches the pointer there, but nothing happens.
/// </summary>
public abstract class InteractiveWidget : Component
{
    private bool interactable = true;

    /// <summary>Whether the player can use it; each change while the scene runs is written to the event trace.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            if (IsAttached && Object.Scene is { IsRunning: true } scene)
                scene.Engine.Trace?.Interactable(scene, Object, value);
        }
    }

    /// <summary>Live and interactable: the pointer, keyboard and scripts can use it.</summary>
    public bool CanUse => interactable && IsLive;

    /// <summary>The pointer is over it and not busy with another widget.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Held down by the pointer, which is still over it (or dragging it, for a slider).</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Multiplies the colour of the panel on the same object while hovered.</summary>
    public Colour HoverTint { get; set; } = new(0.92f, 0.92f, 0.92f);

    /// <summary>Multiplies the colour of the panel on the same object while pressed.</summary>
    public Colour PressedTint { get; set; } = new(0.75f, 0.75f, 0.75f);

    /// <summary>Multiplies the colour of the panel on the same object while not interactable.</summary>
    public Colour DisabledTint { get; set; } = new(0.65f, 0.65f, 0.65f, 0.8f);

    /// <summary>The tint the drawer applies to the panel on the same object for the present state.</summary>
    public Colour CurrentTint =>
        !interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : Colour.White;

    /// <summary>Keeps the press wherever the pointer goes until it is released, as a drag does.</summary>
    internal virtual bool HoldsPointer => false;

    /// <summary>
    /// Each frame the pointer is down after pressing this widget, the press frame included: where
    /// the pointer is in screen pixels, the widget's box, and whether the pointer is over it.
    /// </summary>
    internal virtual void PointerHeld(Vector2 position, in UiBox box, bool over)
    {
    }

    /// <summary>The press on this widget has ended: the pointer went up, or the widget stopped taking it.</summary>
    internal virtual void PointerReleased()
    {
    }

    protected override void OnHidden()
    {
        IsHovered = false;
        IsPressed = false;
    }

    /// <summary>Runs each action with the value through the scene's command call, so a faulty one ends alone.</summary>
    private protected void Notify<T>(List<Action<T>> actions, string what, T value)
    {
        if (actions.Count == 0 || !IsAttached || Object.Scene is not { IsRunning: true } scene)
            return;
        var description = $"{Object.Path} {what}";
        for (var i = 0; i < actions.Count; i++)
        {
            var action = actions[i];
            scene.RunCommand(description, () => action(value));
        }
    }
}
