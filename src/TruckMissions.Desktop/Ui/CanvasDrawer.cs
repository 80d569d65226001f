using TruckMissions.Desktop.Overlays;
using TruckMissions.Desktop.Rendering;
using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Desktop.Ui;

/// <summary>
/// Draws the scene's canvases over whatever is already on screen: call <see cref="Draw"/> between
/// raylib's BeginDrawing and EndDrawing, after the 3D view. Canvases go bottom first by sort order;
/// inside each, an object's panels, labels, sliders and text inputs in component order, then its
/// children in order, so later siblings lie on top. Measured text is kept between frames, so a
/// steady screen allocates nothing. Create it once the window is open; it owns the font and
/// textures it loads.
/// </summary>
public sealed class CanvasDrawer : IOverlayDrawer, IDisposable
{
    /// <summary>Seconds the caret of a focused text input stays on, then off.</summary>
    private const double CaretBlink = 0.5;

    private readonly UiFont font;
    private readonly TextureCache textures;
    private readonly List<Canvas> canvases = [];
    private readonly Dictionary<object, TextLines> texts = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TextInput, (int Version, double Since)> edits = [];
    private readonly bool aboveFades;
    private readonly CameraPictures? pictures;
    private Scene? scene;

    /// <param name="contentFolder">The folder holding fonts/DejaVuSans.ttf and the panels' PNG pictures.</param>
    /// <param name="log">Where missing fonts and pictures are reported.</param>
    /// <param name="aboveFades">Draws the canvases that lie over the black covers of cuts, and only those; otherwise all the others.</param>
    /// <param name="pictures">Where the panels showing a camera's picture find it; without it they draw as if they had none.</param>
    public CanvasDrawer(string contentFolder, Log log, bool aboveFades = false, CameraPictures? pictures = null)
    {
        this.aboveFades = aboveFades;
        this.pictures = pictures;
        font = new UiFont(Path.Combine(contentFolder, "fonts", "DejaVuSans.ttf"), log);
        textures = new TextureCache(contentFolder, log);
        PanelShapes.BindNativeCalls();
    }

    /// <summary>Draws every live canvas of the scene for a screen of the given size in pixels.</summary>
    public void Draw(Scene current, int screenWidth, int screenHeight)
    {
        if (current != scene)
        {
            texts.Clear();
            edits.Clear();
            scene = current;
        }
        var screen = new Vector2(screenWidth, screenHeight);
        UiLayout.CollectCanvases(current, canvases);
        font.BeginShapes();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].AboveFades == aboveFades)
                DrawObject(canvases[i].Object, canvases[i].RootBox(screen));
        }
        font.EndShapes();
        canvases.Clear();
    }

    private void DrawObject(SceneObject target, in UiBox box)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Panel { IsSwitchedOn: true } panel:
                    DrawPanel(panel, box, TintOf(target));
                    break;
                case Label { IsSwitchedOn: true } label:
                    DrawLabel(label, box);
                    break;
                case Slider { IsSwitchedOn: true } slider:
                    DrawSlider(slider, box);
                    break;
                case TextInput { IsSwitchedOn: true } input:
                    DrawTextInput(input, box);
                    break;
                case SteeringWheel { IsSwitchedOn: true } wheel:
                    SteeringWheelShape.Draw(wheel, box);
                    break;
            }
        }
        for (var i = 0; i < target.ChildCount; i++)
        {
            var child = target.Child(i);
            if (child.IsShownInHierarchy)
                DrawObject(child, UiLayout.ChildBox(child, box));
        }
    }

    private static Colour TintOf(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is InteractiveWidget { IsSwitchedOn: true } widget)
                return widget.CurrentTint;
        }
        return Colour.White;
    }

    private void DrawPanel(Panel panel, in UiBox box, Colour tint)
    {
        var colour = UiColours.Tinted(panel.Colour, tint);
        if (colour.A == 0 || box.Width <= 0 || box.Height <= 0)
            return;
        if (panel.FillMode == FillMode.Radial360)
        {
            PanelShapes.Ring(box, panel, colour);
            return;
        }
        var area = new Rectangle(box.Min, box.Size);
        if (panel.Picture is { } picture && pictures?.TextureOf(picture) is { } shot)
        {
            PictureShape.Draw(shot, area, colour, panel.Mirrored);
            return;
        }
        var source = new Rectangle(0, 0, 1, 1);
        if (panel.FillMode == FillMode.Horizontal)
        {
            var share = panel.FillAmount;
            if (share <= 0)
                return;
            var fromRight = panel.FillOrigin == FillOrigin.Right;
            area.Width *= share;
            if (fromRight)
                area.X = box.Max.X - area.Width;
            source = new Rectangle(fromRight ? 1 - share : 0, 0, share, 1);
        }
        if (panel.Texture is { } name && textures.Find(name) is { } texture)
        {
            var pixels = new Rectangle(source.X * texture.Width, 0, source.Width * texture.Width, texture.Height);
            Raylib.DrawTexturePro(texture, pixels, area, Vector2.Zero, 0, colour);
            return;
        }
        PanelShapes.RoundedRectangle(area, panel.CornerRadius * box.Scale.Y, colour);
    }

    private void DrawLabel(Label label, in UiBox box)
    {
        var size = label.FontSize * box.Scale.Y;
        if (size < 1 || label.Text.Length == 0)
            return;
        var lines = TextFor(label, label.Text, size, box.Width, label.Wrap);
        var lineHeight = LineHeight(size);
        var blockHeight = lines.Lines.Count * lineHeight;
        var y = label.VerticalAlign switch
        {
            VerticalAlign.Top => box.Min.Y,
            VerticalAlign.Bottom => box.Max.Y - blockHeight,
            _ => box.Centre.Y - blockHeight * 0.5f,
        };
        var colour = UiColours.ToRaylib(label.Colour);
        for (var i = 0; i < lines.Lines.Count; i++)
        {
            var line = lines.Lines[i];
            var x = label.Align switch
            {
                TextAlign.Left => box.Min.X,
                TextAlign.Right => box.Max.X - line.Width,
                _ => box.Centre.X - line.Width * 0.5f,
            };
            font.Draw(lines.Codepoints(line), Snap(new Vector2(x, y + i * lineHeight)), size, colour);
        }
    }

    private static void DrawSlider(Slider slider, in UiBox box)
    {
        var tint = slider.CurrentTint;
        var radius = Slider.HandleRadius(box);
        var trackHeight = Math.Max(2, box.Height * 0.35f);
        var track = new Rectangle(box.Min.X + radius * 0.5f, box.Centre.Y - trackHeight * 0.5f, box.Width - radius, trackHeight);
        PanelShapes.RoundedRectangle(track, trackHeight * 0.5f, UiColours.Tinted(slider.TrackColour, tint));
        var handle = slider.HandleCentre(box);
        var filled = track with { Width = handle.X - track.X };
        if (filled.Width > 0)
            PanelShapes.RoundedRectangle(filled, trackHeight * 0.5f, UiColours.Tinted(slider.FillColour, tint));
        Raylib.DrawCircleV(handle, radius, UiColours.Tinted(slider.HandleColour, tint));
    }

    private void DrawTextInput(TextInput input, in UiBox box)
    {
        var size = input.FontSize * box.Scale.Y;
        var padding = input.Padding * box.Scale.X;
        var inner = new Rectangle(box.Min.X + padding, box.Min.Y, box.Width - 2 * padding, box.Height);
        if (size < 1 || inner.Width <= 0)
            return;
        var empty = input.Text.Length == 0;
        var lines = TextFor(input, empty ? input.Placeholder : input.Text, size, inner.Width, wrap: false);
        var caretX = empty ? 0 : font.Measure(lines.All[..Math.Min(input.Caret, lines.Count)], size);
        // Long text scrolls so the caret stays in view.
        var scroll = Math.Max(0, caretX - inner.Width + 2);
        var top = box.Centre.Y - LineHeight(size) * 0.5f;
        Raylib.BeginScissorMode((int)inner.X, (int)inner.Y, (int)MathF.Ceiling(inner.Width), (int)MathF.Ceiling(inner.Height));
        if (lines.Lines.Count > 0)
        {
            var colour = UiColours.ToRaylib(empty ? input.PlaceholderColour : input.TextColour);
            font.Draw(lines.Codepoints(lines.Lines[0]), Snap(new Vector2(inner.X - scroll, top)), size, colour);
        }
        if (input.IsFocused && CaretShown(input))
        {
            var caret = new Rectangle(MathF.Round(inner.X - scroll + caretX), top + size * 0.1f, Math.Max(1, MathF.Round(2 * box.Scale.X)), size);
            Raylib.DrawRectangleRec(caret, UiColours.ToRaylib(input.TextColour));
        }
        Raylib.EndScissorMode();
    }

    /// <summary>On for the first half of each blink, counted from the last edit, so the caret shows while typing.</summary>
    private bool CaretShown(TextInput input)
    {
        var now = Raylib.GetTime();
        if (!edits.TryGetValue(input, out var edit) || edit.Version != input.Version)
            edits[input] = edit = (input.Version, now);
        return (now - edit.Since) % (2 * CaretBlink) < CaretBlink;
    }

    private TextLines TextFor(object owner, string text, float size, float width, bool wrap)
    {
        if (!texts.TryGetValue(owner, out var lines))
            texts[owner] = lines = new TextLines();
        lines.Update(text, size, width, wrap, font);
        return lines;
    }

    private static float LineHeight(float size) => size * 1.15f;

    // Whole pixels keep glyph edges crisp.
    private static Vector2 Snap(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    public void Dispose()
    {
        font.Dispose();
        textures.Dispose();
    }
}
