using System.Numerics;
using TruckMissions.Platform.Scripting;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// The player's pointer and keyboard as the UI sees them, and the same operations for scripts.
/// The host feeds it once per frame, before the engine's frame: <see cref="Pointer"/> with the
/// pointer's position and main button, then <see cref="Character"/> for each typed character and
/// <see cref="Key"/> for each editing key. From that it keeps which widget is hovered, pressed and
/// focused, drags sliders and wheels, holds hold buttons across frames, and clicks: a press and a
/// release on the same widget. Every action a widget runs goes through the scene's command call,
/// so a fault ends that call only. One per engine.
/// </summary>
public sealed class UiInput(Engine engine) : IScriptedUi
{
    private Scene? scene;
    private bool wasDown;
    private InteractiveWidget? hovered;
    private InteractiveWidget? pressed;
    private TextInput? focused;

    /// <summary>Under the pointer and reachable, as of the last <see cref="Pointer"/> call.</summary>
    public InteractiveWidget? Hovered => hovered;

    /// <summary>The widget the pointer went down on, until it is released.</summary>
    public InteractiveWidget? Pressed => pressed;

    /// <summary>The text input that has the keyboard.</summary>
    public TextInput? Focused => focused;

    /// <summary>Gives the pointer's state for this frame.</summary>
    /// <param name="position">In screen pixels from the top-left corner.</param>
    /// <param name="buttonDown">The main (left) button is held.</param>
    /// <param name="screenSize">The window's size in pixels.</param>
    public void Pointer(Vector2 position, bool buttonDown, Vector2 screenSize)
    {
        if (!InCurrentScene())
        {
            wasDown = buttonDown;
            return;
        }
        var hit = UiHitTest.HitTest(scene!, position, screenSize);
        if (buttonDown && !wasDown)
            PressOn(hit, position, screenSize);
        else if (buttonDown && pressed is Slider slider)
            Drag(slider, position, screenSize);
        else if (!buttonDown && wasDown)
            Release(hit);
        wasDown = buttonDown;

        if (pressed is { CanUse: false })
            SetPressed(null);
        SetHovered(pressed is null || hit == pressed ? hit : null);
        if (pressed is not null)
        {
            var over = hit == pressed;
            pressed.IsPressed = pressed.HoldsPointer || over;
            if (UiLayout.BoxOf(pressed.Object, screenSize) is { } box)
                pressed.PointerHeld(position, box, over);
        }
    }

    /// <summary>A typed character, as a Unicode code point, for the focused text input.</summary>
    public void Character(int codepoint)
    {
        if (FocusStillUsable())
            focused!.Type(codepoint);
    }

    /// <summary>An editing key for the focused text input; Enter submits and ends editing.</summary>
    public void Key(TextKey key)
    {
        if (FocusStillUsable() && focused!.Press(key))
            SetFocus(null);
    }

    /// <summary>
    /// Clicks a widget as the player would, wherever the pointer is: runs a button's actions, flips
    /// a toggle, focuses a text input, or presses and at once releases a hold button. A widget
    /// that is hidden, destroyed, switched off or not interactable ignores it, and so does an
    /// object that is not clickable (a slider or a steering wheel). The click goes into the event
    /// trace either way, with the reason when it was ignored.
    /// </summary>
    public void Click(SceneObject widget)
    {
        if (widget.Scene is not { } owner)
        {
            engine.Log.Warning($"click on {widget.Name}, which is in no scene");
            return;
        }
        var target = widget.Find<InteractiveWidget>();
        var reason = target is null or Slider or SteeringWheel ? "not clickable"
            : widget.IsDestroyed ? "destroyed"
            : !widget.IsShownInHierarchy ? "hidden"
            : !target.IsSwitchedOn ? "switched off"
            : !target.Interactable ? "not interactable"
            : UiHitTest.IsUnderModal(owner, widget) ? "under a modal panel"
            : null;
        owner.Engine.Trace?.Click(owner, widget, reason is null, reason);
        if (reason is null)
            Activate(target!);
    }

    /// <summary>Moves a slider to a value as a drag would; a slider that cannot be used ignores it.</summary>
    public void SetSlider(SceneObject slider, float value)
    {
        if (Usable<Slider>(slider, "slider") is { } target)
            target.Value = value;
    }

    /// <summary>Replaces a text input's text as if typed, then submits it as Enter would.</summary>
    public void Type(SceneObject input, string text)
    {
        if (Usable<TextInput>(input, "text input") is { } target)
        {
            target.Text = text;
            target.Press(TextKey.Enter);
        }
    }

    private void PressOn(InteractiveWidget? hit, Vector2 position, Vector2 screenSize)
    {
        SetPressed(hit);
        SetFocus(hit as TextInput);
        if (hit is Slider slider)
            Drag(slider, position, screenSize);
    }

    private void Release(InteractiveWidget? hit)
    {
        var target = pressed;
        SetPressed(null);
        if (target is null || target != hit || target is Slider or HoldButton or SteeringWheel || !target.CanUse)
            return;
        scene!.Engine.Trace?.Click(scene, target.Object, true);
        Activate(target);
    }

    private static void Drag(Slider slider, Vector2 position, Vector2 screenSize)
    {
        if (UiLayout.BoxOf(slider.Object, screenSize) is { } box)
            slider.Value = slider.ValueAt(position.X, box);
    }

    private void Activate(InteractiveWidget target)
    {
        switch (target)
        {
            case Button button:
                button.RunClicked();
                break;
            case Toggle toggle:
                toggle.IsOn = !toggle.IsOn;
                break;
            case TextInput input:
                SetFocus(input);
                break;
            case HoldButton hold:
                hold.SetHeld(true);
                hold.SetHeld(false);
                break;
        }
    }

    private T? Usable<T>(SceneObject target, string kind) where T : InteractiveWidget
    {
        var widget = target.Find<T>();
        if (widget is { CanUse: true })
            return widget;
        engine.Log.Warning($"{target.Path} is no usable {kind}; ignored");
        return null;
    }

    /// <summary>Forgets the widgets of a scene that has been left.</summary>
    private bool InCurrentScene()
    {
        var current = engine.CurrentScene;
        if (current != scene)
        {
            SetHovered(null);
            SetPressed(null);
            SetFocus(null);
            scene = current;
        }
        return current is not null;
    }

    private bool FocusStillUsable()
    {
        InCurrentScene();
        if (focused is { CanUse: false })
            SetFocus(null);
        return focused is not null;
    }

    private void SetHovered(InteractiveWidget? next)
    {
        if (hovered == next)
            return;
        if (hovered is not null)
            hovered.IsHovered = false;
        hovered = next;
        if (next is not null)
            next.IsHovered = true;
    }

    private void SetPressed(InteractiveWidget? next)
    {
        var previous = pressed;
        pressed = next;
        if (previous is not null)
        {
            previous.IsPressed = false;
            previous.PointerReleased();
        }
    }

    private void SetFocus(TextInput? next)
    {
        if (focused == next)
            return;
        if (focused is not null)
            focused.IsFocused = false;
        focused = next;
        if (next is not null)
            next.IsFocused = true;
    }
}
