/*
 * Builds one fixed scene whose widget positions the hit-test, pointer and screenshot tests rely on
 * as literal coordinates. The constructor adds objects from back to front, since later siblings
 * lie on top: backdrop, menu, fuel bar, ring, hint, dialog. It keeps the widgets that tests act on
 * in properties, and two helpers make the repeated button and label shapes. Nothing is wired
 * together here, so tests add their own listeners. Changing a position, size or order means
 * recalculating the points in those tests.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Tests.Ui;

/// <summary>
/// A settings-like canvas at 1280x720 reference pixels with every kind of widget, for the input
/// tests and the screenshot: a menu panel that blocks the pointer, with a Play button, a locked
/// button, a volume slider and a name field; a fuel bar, a ring at 50% and a wrapped hint beside
/// it; and a hidden modal dialog with an OK button.
/// </summary>
internal sealed class SampleCanvas
{
    public static readonly Vector2 Reference = new(1280, 720);

    private SampleCanvas(Scene scene)
    {
        // The canvas sits on a root object, because canvases deeper in the tree are not laid out.
        Root = scene.Add("Canvas");
        Canvas = Root.Add(new Canvas { ReferenceWidth = Reference.X, ReferenceHeight = Reference.Y });
        var backdrop = Root.AddChild("Backdrop");
        // A plain UiRect stretches over its whole parent. With no Panel the backdrop draws
        // nothing, yet it takes every point that no widget or blocking panel in front of it
        // claims.
        backdrop.Add(new UiRect());
        Backdrop = backdrop.Add(new Button());

        Menu = Root.AddChild("Menu");
        // With no pivot given, UiRect.At uses the anchor as pivot. The box is centred on (640 -
        // 200, 360) = (440, 360) and spans x 160 to 720 and y 100 to 620.
        Menu.Add(UiRect.At(new Vector2(0.5f), new Vector2(-200, 0), new Vector2(560, 520)));
        Menu.Add(new Panel { Colour = new Colour(0.12f, 0.14f, 0.2f, 0.95f), CornerRadius = 18, BlocksInput = true });
        AddLabel(Menu, "Title", "Settings", new Vector2(0, 30), new Vector2(500, 50), 40);

        // The offset counts from the menu's top edge at y 100, so Play spans y 220 to 284 and x
        // 310 to 570, with its centre at (440, 252).
        Play = AddButton(Menu, "Play", "Play", new Vector2(0, 120), new Colour(0.95f, 0.55f, 0.1f));
        Locked = AddButton(Menu, "Locked", "Level 10", new Vector2(0, 200), new Colour(0.35f, 0.4f, 0.5f));
        // A locked button takes no pointer, and the menu panel behind it keeps the point from
        // reaching the backdrop.
        Locked.Interactable = false;

        var volume = Menu.AddChild("Volume");
        // Spans x 240 to 640 and y 400 to 432.
        volume.Add(UiRect.At(new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(400, 32), new Vector2(0.5f, 0)));
        Volume = volume.Add(new Slider());
        // The value must be set before the label below reads it. That label is a snapshot and
        // follows the slider only if a test connects them.
        Volume.SetValueQuietly(0.5f);
        VolumeText = AddLabel(Menu, "VolumeText", "Volume " + UiNumbers.Percent(Volume.Value), new Vector2(0, 336), new Vector2(400, 30), 22);

        var name = Menu.AddChild("Name");
        // Spans x 240 to 640 and y 500 to 552, so (440, 526) is its centre.
        name.Add(UiRect.At(new Vector2(0.5f, 0), new Vector2(0, 400), new Vector2(400, 52), new Vector2(0.5f, 0)));
        name.Add(new Panel { Colour = new Colour(0.05f, 0.05f, 0.08f), CornerRadius = 8 });
        Name = name.Add(new TextInput { Text = "Ada", Placeholder = "Your name", MaxLength = 12, FontSize = 26 });

        var fuel = Root.AddChild("Fuel");
        // Pivoted at its top-right corner, the bar spans x 860 to 1220 and y 120 to 148.
        fuel.Add(UiRect.At(new Vector2(1, 0), new Vector2(-60, 120), new Vector2(360, 28), new Vector2(1, 0)));
        fuel.Add(new Panel { Colour = new Colour(1, 1, 1, 0.15f), CornerRadius = 14 });
        var fuelLevel = fuel.AddChild("Level");
        fuelLevel.Add(new UiRect());
        Fuel = fuelLevel.Add(new Panel { Colour = new Colour(0.3f, 0.8f, 0.35f), CornerRadius = 14, FillMode = FillMode.Horizontal, FillAmount = 0.7f });

        var ring = Root.AddChild("Ring");
        // The pivot is the anchor (1, 0.5), so the right edge lies at 1280 - 180 = 1100 and the
        // centre at (1000, 400).
        ring.Add(UiRect.At(new Vector2(1, 0.5f), new Vector2(-180, 40), new Vector2(200, 200)));
        ring.Add(new Panel { Colour = new Colour(1, 1, 1, 0.15f), FillMode = FillMode.Radial360, RingWidth = 22 });
        var ringFill = ring.AddChild("Fill");
        ringFill.Add(new UiRect());
        // Drawn over the faint full ring with the same width, so the two bands coincide. Half a
        // turn from the top covers the right side.
        Ring = ringFill.Add(new Panel
        {
            Colour = new Colour(0.2f, 0.75f, 1f),
            FillMode = FillMode.Radial360,
            FillOrigin = FillOrigin.Top,
            FillAmount = 0.5f,
            RingWidth = 22,
        });
        var percent = ring.AddChild("Percent");
        percent.Add(new UiRect());
        percent.Add(new Label(UiNumbers.Percent(Ring.FillAmount)) { FontSize = 36 });

        var hint = Root.AddChild("Hint");
        hint.Add(UiRect.At(new Vector2(1, 0.5f), new Vector2(-180, 160), new Vector2(260, 120), new Vector2(1, 0)));
        // The text has a forced line break, needs wrapping at 260 pixels and uses characters
        // outside ASCII.
        hint.Add(new Label("Deliver the cargo before the gate closes at dusk.\nNext: café – toll 1500 €") { FontSize = 22, Wrap = true, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top });

        Dialog = Root.AddChild("Dialog");
        Dialog.Add(UiRect.At(new Vector2(0.5f), Vector2.Zero, new Vector2(420, 240)));
        // While the dialog is shown, Modal keeps the pointer from everything behind it, including
        // points outside the dialog's own box.
        Dialog.Add(new Panel { Colour = new Colour(0.2f, 0.2f, 0.25f), CornerRadius = 12, Modal = true });
        Ok = AddButton(Dialog, "OK", "OK", new Vector2(0, 150), new Colour(0.2f, 0.6f, 0.3f));
        // Hidden last, so the scene starts with the menu reachable; tests call Show when they need
        // the dialog.
        Dialog.Hide();
    }

    public SceneObject Root { get; }
    public Canvas Canvas { get; }
    public Button Backdrop { get; }
    public SceneObject Menu { get; }
    public Button Play { get; }
    public Button Locked { get; }
    public Slider Volume { get; }
    public Label VolumeText { get; }
    public TextInput Name { get; }
    public Panel Fuel { get; }
    public Panel Ring { get; }
    public SceneObject Dialog { get; }
    public Button Ok { get; }

    public static SampleCanvas Build(Scene scene) => new(scene);

    /// <summary>
    /// The button is placed by its top centre within the parent. Its component sits on the named
    /// object and not on the text child, so a hit reports the given name.
    /// </summary>
    private static Button AddButton(SceneObject parent, string name, string text, Vector2 top, Colour colour)
    {
        var o = parent.AddChild(name);
        o.Add(UiRect.At(new Vector2(0.5f, 0), top, new Vector2(260, 64), new Vector2(0.5f, 0)));
        o.Add(new Panel { Colour = colour, CornerRadius = 12 });
        var label = o.AddChild("Text");
        label.Add(new UiRect());
        label.Add(new Label(text) { FontSize = 28 });
        return o.Add(new Button());
    }

    private static Label AddLabel(SceneObject parent, string name, string text, Vector2 top, Vector2 size, float fontSize)
    {
        var o = parent.AddChild(name);
        o.Add(UiRect.At(new Vector2(0.5f, 0), top, size, new Vector2(0.5f, 0)));
        return o.Add(new Label(text) { FontSize = fontSize });
    }
}
