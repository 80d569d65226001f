using System.Numerics;
using Raylib_cs;

namespace TruckMissions.Desktop.Ui;

/// <summary>A camera's picture stretched over a panel, turned the right way up and flipped left to right for a mirror.</summary>
internal static class PictureShape
{
    public static void Draw(Texture2D picture, Rectangle area, Color tint, bool mirrored)
    {
        // raylib keeps a drawn texture upside down; a negative source size flips it.
        var width = mirrored ? -picture.Width : picture.Width;
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, width, -picture.Height), area, Vector2.Zero, 0, tint);
    }
}
