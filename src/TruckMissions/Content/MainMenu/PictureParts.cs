using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// The pieces the avatars and flags are drawn with. Places are fractions of the picture, so one
/// picture can be built at any size; discs stay round whatever the picture's shape.
/// </summary>
internal static class PictureParts
{
    /// <summary>
    /// Corner radius in reference pixels past half the shorter side of any part of our pictures, so
    /// the rounding makes a capsule; far larger would only cost segments.
    /// </summary>
    private const float Capsule = 200;

    public static SceneObject Block(SceneObject picture, string name, float x0, float y0, float x1, float y1, Colour colour, float cornerRadius = 0)
    {
        var part = picture.AddChild(name);
        part.Add(Region(x0, y0, x1, y1));
        part.Add(new Panel { Colour = colour, CornerRadius = cornerRadius });
        return part;
    }

    public static SceneObject Rounded(SceneObject picture, string name, float x0, float y0, float x1, float y1, Colour colour) =>
        Block(picture, name, x0, y0, x1, y1, colour, Capsule);

    /// <summary>A disc centred at a point, its radius a fraction of the picture's height; <paramref name="aspect"/> is the picture's width over its height.</summary>
    public static SceneObject Disc(SceneObject picture, string name, float cx, float cy, float radius, float aspect, Colour colour, float ringWidth = 0)
    {
        var part = picture.AddChild(name);
        var across = radius / aspect;
        part.Add(Region(cx - across, cy - radius, cx + across, cy + radius));
        part.Add(new Panel { Colour = colour, FillMode = FillMode.Radial360, RingWidth = ringWidth });
        return part;
    }

    /// <summary>A five-pointed star, the typeface's own, whose glyph is about <paramref name="size"/> reference pixels high.</summary>
    public static SceneObject Star(SceneObject picture, string name, float cx, float cy, float size, Colour colour)
    {
        var part = picture.AddChild(name);
        part.Add(UiRect.At(new Vector2(cx, cy), Vector2.Zero, new Vector2(size * 2), new Vector2(0.5f)));
        part.Add(new Label("\u2605") { FontSize = size, Colour = colour });
        return part;
    }

    private static UiRect Region(float x0, float y0, float x1, float y1) =>
        UiRect.Stretch(new Vector2(x0, y0), new Vector2(x1, y1));
}
