using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.GamePlay;

/// <summary>Panels, buttons and texts of the gameplay overlay, in reference pixels of a 1280 by 720 screen.</summary>
internal static class UiParts
{
    public static readonly Colour PanelColour = new(0.08f, 0.10f, 0.14f, 0.92f);
    public static readonly Colour ButtonColour = new(0.95f, 0.55f, 0.1f);
    public static readonly Colour QuietButtonColour = new(0.25f, 0.3f, 0.38f, 0.9f);

    /// <summary>A rectangle of a fixed size whose pivot sits at an anchor point of the parent, moved by a position.</summary>
    public static UiRect At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        UiRect.At(new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height));

    /// <summary>An object laid out in the rectangle, drawn as a panel of the colour.</summary>
    public static SceneObject Panel(SceneObject parent, string name, UiRect rect, Colour colour, bool shown = false, bool modal = false)
    {
        var panel = parent.AddChild(name);
        panel.Add(rect);
        panel.Add(new Panel { Colour = colour, CornerRadius = 12, BlocksInput = true, Modal = modal });
        panel.SetShown(shown);
        return panel;
    }

    /// <summary>An object laid out in the rectangle that draws nothing itself, grouping what lies in it.</summary>
    public static SceneObject Group(SceneObject parent, string name, UiRect rect, bool shown = true)
    {
        var group = parent.AddChild(name);
        group.Add(rect);
        group.SetShown(shown);
        return group;
    }

    /// <summary>A button with a caption that runs the actions, in order, when clicked.</summary>
    public static SceneObject Button(SceneObject parent, string name, string caption, UiRect rect, Colour colour, params Action[] clicked)
    {
        var button = parent.AddChild(name);
        button.Add(rect);
        button.Add(new Panel { Colour = colour, CornerRadius = 10 });
        button.Add(new Button()).Clicked.AddRange(clicked);
        var text = button.AddChild("Caption");
        text.Add(new UiRect());
        text.Add(new Label(caption) { FontSize = 24 });
        return button;
    }

    /// <summary>A text in the rectangle.</summary>
    public static SceneObject Text(SceneObject parent, string name, string text, UiRect rect, float fontSize = 26, bool shown = true)
    {
        var label = parent.AddChild(name);
        label.Add(rect);
        label.Add(new Label(text) { FontSize = fontSize, Wrap = true });
        label.SetShown(shown);
        return label;
    }
}
