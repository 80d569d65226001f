using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.MainMenu;

/// <summary>The menu's look and the small builders its panels are made of. Sizes are reference pixels of a 1280 by 720 screen.</summary>
internal static class MenuUi
{
    public static readonly Colour Backdrop = Colour.FromBytes(16, 22, 31);
    public static readonly Colour Card = Colour.FromBytes(28, 38, 52, 240);
    public static readonly Colour Accent = Colour.FromBytes(242, 166, 26);
    public static readonly Colour Quiet = Colour.FromBytes(64, 78, 97);
    public static readonly Colour Shade = Colour.FromBytes(0, 0, 0, 170);

    /// <summary>Top of anything that must be seen on a screen the house banner spans the top edge of.</summary>
    public const float BelowTopBanner = 76;

    public static readonly Vector2 Centre = new(0.5f);
    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 Bottom = new(0.5f, 1);

    /// <summary>A rectangle whose matching point sits at the anchor of its parent, moved by an offset.</summary>
    public static UiRect Place(Vector2 anchor, float x, float y, float width, float height) =>
        UiRect.At(anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A panel filling its parent, as every screen of the menu does.</summary>
    public static SceneObject Screen(SceneObject parent, string name, Colour colour, bool shown)
    {
        var screen = parent.AddChild(name);
        screen.Add(new UiRect());
        screen.Add(new Panel { Colour = colour, BlocksInput = true });
        screen.SetShown(shown);
        return screen;
    }

    public static SceneObject Box(SceneObject parent, string name, UiRect rect, Colour colour, bool shown = true)
    {
        var box = parent.AddChild(name);
        box.Add(rect);
        box.Add(new Panel { Colour = colour, CornerRadius = 10 });
        box.SetShown(shown);
        return box;
    }

    public static Label Text(SceneObject parent, string name, UiRect rect, string text, float size = 28, TextAlign align = TextAlign.Centre)
    {
        var holder = parent.AddChild(name);
        holder.Add(rect);
        return holder.Add(new Label(text) { FontSize = size, Align = align });
    }

    /// <summary>A button with a caption; a click runs the actions in order.</summary>
    public static Button Button(SceneObject parent, string name, UiRect rect, string caption, Colour colour, params Action[] clicked)
    {
        var holder = parent.AddChild(name);
        holder.Add(rect);
        holder.Add(new Panel { Colour = colour, CornerRadius = 12 });
        var button = holder.Add(new Button());
        button.Clicked.AddRange(clicked);
        Caption(holder, caption);
        return button;
    }

    public static Label Caption(SceneObject button, string caption, float size = 26) =>
        Text(button, "Caption", new UiRect(), caption, size);
}
