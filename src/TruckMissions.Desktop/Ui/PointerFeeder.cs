using TruckMissions.Platform;
using TruckMissions.Desktop.Input;
using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Desktop.Ui;

/// <summary>
/// Hands raylib's mouse and keyboard to the UI: call <see cref="Feed"/> once per frame, after
/// raylib has polled input (after EndDrawing) and before the engine's frame.
/// </summary>
/// <param name="input">The interface's input.</param>
/// <param name="pointerTaken">True while something drawn over the interface, such as an interstitial, has the mouse; the interface then sees it nowhere and not pressed.</param>
public sealed class PointerFeeder(UiInput input, Func<bool>? pointerTaken = null) : IInputFeeder
{
    private static readonly (KeyboardKey Key, TextKey Edit)[] EditingKeys =
    [
        (KeyboardKey.Backspace, TextKey.Backspace),
        (KeyboardKey.Delete, TextKey.Delete),
        (KeyboardKey.Left, TextKey.Left),
        (KeyboardKey.Right, TextKey.Right),
        (KeyboardKey.Home, TextKey.Home),
        (KeyboardKey.End, TextKey.End),
        (KeyboardKey.Enter, TextKey.Enter),
        (KeyboardKey.KpEnter, TextKey.Enter),
    ];

    private static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>Hands the pointer to the interface, or, while something over it has taken the pointer, a pointer that is nowhere and not pressed.</summary>
    internal static void Give(UiInput input, Vector2 position, bool buttonDown, Vector2 screen, bool taken)
    {
        if (taken)
            input.Pointer(Nowhere, false, screen);
        else
            input.Pointer(position, buttonDown, screen);
    }

    /// <summary>
    /// True while a text input has the keyboard: the host should then keep letters and arrows from
    /// also driving the game.
    /// </summary>
    public bool KeyboardTaken => input.Focused is not null;

    void IInputFeeder.Feed(Engine engine) => Feed();

    public void Feed()
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Give(input, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), screen, pointerTaken?.Invoke() == true);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.Character(c);
        foreach (var (key, edit) in EditingKeys)
        {
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key))
                input.Key(edit);
        }
    }
}
