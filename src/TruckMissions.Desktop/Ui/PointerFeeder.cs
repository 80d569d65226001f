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
public sealed class PointerFeeder(UiInput input) : IInputFeeder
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

    /// <summary>
    /// True while a text input has the keyboard: the host should then keep letters and arrows from
    /// also driving the game.
    /// </summary>
    public bool KeyboardTaken => input.Focused is not null;

    void IInputFeeder.Feed(Engine engine) => Feed();

    public void Feed()
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.Pointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), screen);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.Character(c);
        foreach (var (key, edit) in EditingKeys)
        {
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key))
                input.Key(edit);
        }
    }
}
