/*
 * Turns a row of a table of drivers into a square portrait. Build makes the named square, then
 * Draw stacks the parts from back to front, calling Behind and OnTop for the hair that the row's
 * style puts on either side of the face. A later child covers an earlier one, so the order of
 * calls is part of the picture. Places are fractions of the square, and only the small corner
 * radii are worked out in pixels.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using static TruckMissions.Content.MainMenu.PictureParts;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// The six drivers of the profile, in the order of the stored avatar values: square portraits of
/// head and shoulders drawn from blocks and discs, three women and three men.
/// </summary>
internal static class Avatars
{
    /// <summary>
    /// Has to equal the length of Drivers: the player card loops up to it, and Build uses each
    /// index on the table without a check.
    /// </summary>
    public const int Count = 6;

    private static readonly Colour Eye = Colour.FromBytes(34, 26, 24);
    private static readonly Colour Lips = Colour.FromBytes(160, 70, 66);

    /// <summary>
    /// Inside Driver the name Hair is the colour, while a value of this enum is held in Style.
    /// </summary>
    private enum Hair { Short, Long, Bun, Cap, Curls, Crop }

    private readonly record struct Driver(Colour Backdrop, Colour Skin, Colour Hair, Hair Style, Colour Shirt, bool Beard = false);

    private static readonly Driver[] Drivers =
    [
        new(Colour.FromBytes(236, 150, 122), Colour.FromBytes(246, 208, 178), Colour.FromBytes(110, 70, 40), Hair.Short, Colour.FromBytes(196, 52, 44)),
        new(Colour.FromBytes(140, 182, 232), Colour.FromBytes(214, 162, 120), Colour.FromBytes(40, 28, 24), Hair.Long, Colour.FromBytes(40, 92, 176)),
        new(Colour.FromBytes(150, 206, 150), Colour.FromBytes(118, 76, 50), Colour.FromBytes(26, 20, 18), Hair.Crop, Colour.FromBytes(46, 130, 60), Beard: true),
        new(Colour.FromBytes(206, 166, 226), Colour.FromBytes(250, 218, 196), Colour.FromBytes(214, 120, 48), Hair.Bun, Colour.FromBytes(128, 60, 160)),
        new(Colour.FromBytes(240, 214, 130), Colour.FromBytes(190, 130, 90), Colour.FromBytes(60, 40, 30), Hair.Cap, Colour.FromBytes(60, 64, 72), Beard: true),
        new(Colour.FromBytes(140, 214, 210), Colour.FromBytes(92, 58, 40), Colour.FromBytes(30, 22, 20), Hair.Curls, Colour.FromBytes(232, 140, 30)),
    ];

    /// <summary>Driver <paramref name="index"/> as a picture named "Avatar1" to "Avatar6", <paramref name="size"/> reference pixels square.</summary>
    public static SceneObject Build(SceneObject parent, int index, Vector2 anchor, Vector2 offset, float size)
    {
        // The name counts from one and the index from zero, so index 0 gives "Avatar1". The child
        // is added before the table is read, so an index outside 0 to 5 throws and leaves an empty
        // child behind.
        var portrait = parent.AddChild($"Avatar{index + 1}");
        portrait.Add(UiRect.At(anchor, offset, new Vector2(size)));
        Draw(portrait, Drivers[index], size);
        return portrait;
    }

    private static void Draw(SceneObject portrait, Driver driver, float size)
    {
        Block(portrait, "Backdrop", 0, 0, 1, 1, driver.Backdrop, size * 0.08f);
        // Goes before the shirt, neck and face: long hair reaches down to 0.84, and the shoulders,
        // starting at 0.74, must cover its ends.
        Behind(portrait, driver);
        Rounded(portrait, "Shoulders", 0.14f, 0.74f, 0.86f, 1, driver.Shirt);
        // The shoulders are a capsule, whose lower corners curve inwards; this block fills them
        // out from about half its height to the bottom edge.
        Block(portrait, "Chest", 0.14f, 0.86f, 0.86f, 1, driver.Shirt, size * 0.08f);
        Block(portrait, "Neck", 0.43f, 0.6f, 0.57f, 0.8f, Darker(driver.Skin));
        Disc(portrait, "EarLeft", 0.31f, 0.47f, 0.055f, 1, driver.Skin);
        Disc(portrait, "EarRight", 0.69f, 0.47f, 0.055f, 1, driver.Skin);
        // Covers the inner part of the ears, which span 0.255 to 0.365 on the left while the face
        // starts at 0.32, and the top of the neck.
        Rounded(portrait, "Face", 0.32f, 0.22f, 0.68f, 0.7f, driver.Skin);
        // Has to come before the mouth, which lies at 0.58 to 0.605, within the beard's 0.5 to
        // 0.72, and would be hidden by it.
        if (driver.Beard)
            Beard(portrait, driver.Hair);
        Disc(portrait, "EyeLeft", 0.43f, 0.46f, 0.028f, 1, Eye);
        Disc(portrait, "EyeRight", 0.57f, 0.46f, 0.028f, 1, Eye);
        Rounded(portrait, "Mouth", 0.45f, 0.58f, 0.55f, 0.605f, Lips);
        OnTop(portrait, driver);
    }

    /// <summary>Hair that falls behind the face and neck.</summary>
    private static void Behind(SceneObject portrait, Driver driver)
    {
        // Short, Crop and Cap have no case because nothing of theirs shows behind the head.
        switch (driver.Style)
        {
            case Hair.Long:
                Rounded(portrait, "HairBack", 0.25f, 0.18f, 0.75f, 0.84f, driver.Hair);
                break;
            case Hair.Bun:
                Disc(portrait, "Bun", 0.5f, 0.14f, 0.1f, 1, driver.Hair);
                break;
            case Hair.Curls:
                Disc(portrait, "Curls", 0.5f, 0.36f, 0.27f, 1, driver.Hair);
                Disc(portrait, "CurlsLeft", 0.3f, 0.52f, 0.12f, 1, driver.Hair);
                Disc(portrait, "CurlsRight", 0.7f, 0.52f, 0.12f, 1, driver.Hair);
                break;
        }
    }

    /// <summary>Hair or cap over the top of the face.</summary>
    private static void OnTop(SceneObject portrait, Driver driver)
    {
        switch (driver.Style)
        {
            case Hair.Short:
                Rounded(portrait, "Hair", 0.3f, 0.17f, 0.7f, 0.35f, driver.Hair);
                Rounded(portrait, "Fringe", 0.32f, 0.25f, 0.56f, 0.35f, driver.Hair);
                break;
            case Hair.Long:
            case Hair.Bun:
                // Long and Bun share this front; only the piece added by Behind tells them apart.
                Rounded(portrait, "Hair", 0.3f, 0.18f, 0.7f, 0.36f, driver.Hair);
                Rounded(portrait, "SideLeft", 0.3f, 0.24f, 0.37f, 0.52f, driver.Hair);
                Rounded(portrait, "SideRight", 0.63f, 0.24f, 0.7f, 0.52f, driver.Hair);
                break;
            case Hair.Crop:
                Rounded(portrait, "Hair", 0.31f, 0.19f, 0.69f, 0.32f, driver.Hair);
                break;
            case Hair.Cap:
                // The cap has its own colour, so with this style the driver's hair colour shows
                // only in a beard.
                var cap = Colour.FromBytes(230, 120, 30);
                Rounded(portrait, "Cap", 0.3f, 0.14f, 0.7f, 0.36f, cap);
                Block(portrait, "CapBand", 0.3f, 0.27f, 0.7f, 0.34f, cap);
                // Reaches 0.1 past the cap on the right but 0.02 on the left, so the cap looks
                // turned to one side.
                Rounded(portrait, "Brim", 0.28f, 0.31f, 0.8f, 0.37f, Darker(cap));
                break;
            case Hair.Curls:
                Rounded(portrait, "Hair", 0.31f, 0.17f, 0.69f, 0.33f, driver.Hair);
                break;
        }
    }

    private static void Beard(SceneObject portrait, Colour hair)
    {
        Rounded(portrait, "Beard", 0.32f, 0.5f, 0.68f, 0.72f, hair);
    }

    private static Colour Darker(Colour c) => new(c.R * 0.85f, c.G * 0.85f, c.B * 0.85f, c.A);
}
