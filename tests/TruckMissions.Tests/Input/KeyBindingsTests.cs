/*
 * Checks key remapping in two steps. KeyBindings maps each action to a key, and an action goes by
 * the name of its default key, such as W for the throttle. KeyBinding.Following turns those
 * bindings into the physical keys and gamepad buttons behind each name. A bound key therefore
 * reports its action's name, and a default key left without an action reports nothing.
 */
using Raylib_cs;
using TruckMissions.Desktop.Input;
using TruckMissions.Platform.Input;

namespace TruckMissions.Tests.Input;

public sealed class KeyBindingsTests
{
    /// <summary>
    /// With the throttle moved from W to Up, Up holds W and W holds nothing. The other keys were
    /// not touched and hold their own names.
    /// </summary>
    [Theory]
    [InlineData("Up", "W")]
    [InlineData("W", null)]
    [InlineData("Down", "Down")]
    [InlineData("S", "S")]
    [InlineData("Escape", "Escape")]
    public void A_bound_key_holds_its_action_s_name_and_the_action_s_own_key_holds_nothing(string key, string? held)
    {
        var bindings = new KeyBindings();
        bindings.Bind(KeyBindings.Throttle, "Up");

        Assert.Equal(held, bindings.NameHeldBy(key));
    }

    [Fact]
    public void Binding_a_key_another_action_has_swaps_the_two_and_ignores_letter_case()
    {
        var bindings = new KeyBindings();
        bindings.Bind(KeyBindings.Throttle, "space");

        Assert.Equal("Space", bindings.KeyFor(KeyBindings.Throttle));
        // The handbrake had Space, so it takes the throttle's old W in exchange and neither action
        // is left without a key.
        Assert.Equal("W", bindings.KeyFor(KeyBindings.Handbrake));
        Assert.Equal("W", bindings.NameHeldBy("Space"));
        Assert.Equal("Space", bindings.NameHeldBy("W"));
        var version = bindings.Version;
        // The throttle already has this key, so nothing changes and the version must not move.
        bindings.Bind(KeyBindings.Throttle, "Space");
        Assert.Equal(version, bindings.Version);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("F1")]
    [InlineData("")]
    public void A_key_that_cannot_be_bound_is_refused_and_a_capture_waits_on(string key)
    {
        var bindings = new KeyBindings();
        Assert.Throws<ArgumentException>(() => bindings.Bind(KeyBindings.Camera, key));

        bindings.StartCapture(KeyBindings.Camera);
        bindings.KeyPressed(key);
        // Escape ends the capture without binding anything, while F1 and the empty name leave it
        // waiting. The camera keeps C in each case.
        Assert.Equal(key == KeyBindings.CancelKey ? null : KeyBindings.Camera, bindings.Capturing);
        Assert.Equal("C", bindings.KeyFor(KeyBindings.Camera));
    }

    [Fact]
    public void The_keyboard_sends_the_bound_keys_to_the_action_names_and_leaves_the_gamepad_alone()
    {
        var bindings = new KeyBindings();
        bindings.Bind(KeyBindings.Throttle, "I");
        bindings.Bind(KeyBindings.Left, "Left");

        var following = KeyBinding.Following(bindings).ToDictionary(b => b.Name);

        Assert.Equal([KeyboardKey.I], following["W"].Keys);
        Assert.Empty(following["I"].Keys);
        Assert.Equal([KeyboardKey.Left], following["A"].Keys);
        Assert.Empty(following["Left"].Keys);
        // The Left arrow key now serves the name A, but the gamepad button stays with the name
        // Left: rebinding moves keyboard keys only.
        Assert.Equal([GamepadButton.LeftFaceLeft], following["Left"].Buttons);
        Assert.Equal([KeyboardKey.Enter, KeyboardKey.KpEnter], following["Enter"].Keys);
        Assert.Equal([KeyboardKey.Space], following["Space"].Keys);
    }
}
