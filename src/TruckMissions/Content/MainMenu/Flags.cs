/*
 * Draws a flag chosen by index: Build makes the frame, then calls the entry of Drawings at that
 * index, which adds its parts from back to front. Places are fractions of the flag, and as it is
 * wider than high, discs are given Aspect to stay round. Star sizes and ring widths are in pixels,
 * so they are worked out from the height. Slanted edges are stairs of thin bars, and a crescent is
 * a disc partly covered by another in the field's colour.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using static TruckMissions.Content.MainMenu.PictureParts;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// The ten flags of the profile, in the order of the stored country values, drawn from blocks,
/// discs and stars. Every flag is three wide by two high, so each picks one size for all.
/// </summary>
internal static class Flags
{
    /// <summary>Width over height of every flag.</summary>
    public const float Aspect = 1.5f;

    /// <summary>
    /// Runs parallel to Drawings: the player card loops over these names and passes the same index
    /// to Build. An entry added here but not there makes Build throw, and a different order puts
    /// the wrong name beside a flag.
    /// </summary>
    public static readonly string[] Names =
        ["Brazil", "India", "Indonesia", "Japan", "Morocco", "Pakistan", "Russia", "South Africa", "Turkey", "USA"];

    private static readonly Colour White = Colour.FromBytes(255, 255, 255);

    private static readonly Action<SceneObject, float>[] Drawings =
        [Brazil, India, Indonesia, Japan, Morocco, Pakistan, Russia, SouthAfrica, Turkey, Usa];

    /// <summary>
    /// Flag <paramref name="index"/> as a picture named "Flag1" to "Flag10", <paramref name="width"/>
    /// reference pixels wide, placed at an anchor of its parent as the menu's other boxes are.
    /// </summary>
    public static SceneObject Build(SceneObject parent, int index, Vector2 anchor, Vector2 offset, float width)
    {
        var flag = parent.AddChild($"Flag{index + 1}");
        var height = width / Aspect;
        flag.Add(UiRect.At(anchor, offset, new Vector2(width, height)));
        // Each drawing takes the height so that one list can hold them all, though only those with
        // a star or a ring use it. A width of 54 gives 36.
        Drawings[index](flag, height);
        return flag;
    }

    private static void Brazil(SceneObject flag, float height)
    {
        Block(flag, "Field", 0, 0, 1, 1, Colour.FromBytes(0, 148, 64));
        // The rhombus as a stack of bars, widest across the middle.
        const int bars = 17;
        var yellow = Colour.FromBytes(254, 221, 0);
        // The odd count puts a bar on the centre line. Bar 0 has its middle at about 0.105 and a
        // half width of 0.025; bar 8 has its middle at 0.5 and the full 0.43.
        for (var i = 0; i < bars; i++)
        {
            var top = 0.08f + i * 0.84f / bars;
            var middle = top + 0.42f / bars;
            var half = 0.43f * (1 - MathF.Abs(middle - 0.5f) / 0.42f);
            // The extra 0.005 makes neighbouring bars overlap, so no thin line of the field shows
            // between them.
            Block(flag, $"Rhombus{i + 1}", 0.5f - half, top, 0.5f + half, top + 0.84f / bars + 0.005f, yellow);
        }
        Disc(flag, "Globe", 0.5f, 0.5f, 0.25f, Aspect, Colour.FromBytes(0, 39, 118));
        Block(flag, "Band", 0.4f, 0.47f, 0.6f, 0.52f, White);
    }

    private static void India(SceneObject flag, float height)
    {
        Stripes(flag, Colour.FromBytes(255, 153, 51), White, Colour.FromBytes(19, 136, 8));
        var navy = Colour.FromBytes(0, 0, 128);
        // The ring is 1.26 pixels wide at a height of 36; below a height of about 29 the minimum
        // of 1 takes over.
        Disc(flag, "Wheel", 0.5f, 0.5f, 0.15f, Aspect, navy, ringWidth: Math.Max(1, height * 0.035f));
        Disc(flag, "Hub", 0.5f, 0.5f, 0.035f, Aspect, navy);
    }

    private static void Indonesia(SceneObject flag, float height)
    {
        Block(flag, "Red", 0, 0, 1, 0.5f, Colour.FromBytes(206, 17, 38));
        Block(flag, "White", 0, 0.5f, 1, 1, White);
    }

    private static void Japan(SceneObject flag, float height)
    {
        Block(flag, "Field", 0, 0, 1, 1, White);
        Disc(flag, "Sun", 0.5f, 0.5f, 0.3f, Aspect, Colour.FromBytes(188, 0, 45));
    }

    private static void Morocco(SceneObject flag, float height)
    {
        Block(flag, "Field", 0, 0, 1, 1, Colour.FromBytes(193, 39, 45));
        Star(flag, "Star", 0.5f, 0.5f, height * 0.62f, Colour.FromBytes(0, 98, 51));
    }

    private static void Pakistan(SceneObject flag, float height)
    {
        var green = Colour.FromBytes(1, 65, 28);
        Block(flag, "Hoist", 0, 0, 0.25f, 1, White);
        Block(flag, "Field", 0.25f, 0, 1, 1, green);
        Disc(flag, "Crescent", 0.6f, 0.52f, 0.3f, Aspect, White);
        // Must have the field's colour, as it makes the crescent by hiding part of the white disc.
        // The star lies within this disc's area, so it has to be drawn afterwards.
        Disc(flag, "CrescentCut", 0.645f, 0.45f, 0.27f, Aspect, green);
        Star(flag, "Star", 0.73f, 0.37f, height * 0.24f, White);
    }

    private static void Russia(SceneObject flag, float height) =>
        Stripes(flag, White, Colour.FromBytes(0, 57, 166), Colour.FromBytes(213, 43, 30));

    /// <summary>The Y lies on its side; its diagonal arms and the triangle they hold are stairs of bars.</summary>
    private static void SouthAfrica(SceneObject flag, float height)
    {
        var green = Colour.FromBytes(0, 119, 73);
        Block(flag, "Red", 0, 0, 1, 0.5f, Colour.FromBytes(224, 60, 49));
        Block(flag, "Blue", 0, 0.5f, 1, 1, Colour.FromBytes(0, 20, 137));
        Block(flag, "WhiteBand", 0, 1 / 3f, 1, 2 / 3f, White);
        const int rows = 18;
        // The four stairs share one slope and differ in how far they are moved. Each later one
        // stops shorter, leaving the one before it visible as a border. The green band follows the
        // white arms, which would otherwise cut across it.
        Arms(flag, rows, "ArmEdge", 0.15f, White);
        Block(flag, "GreenBand", 0, 0.4f, 1, 0.6f, green);
        Arms(flag, rows, "Arm", 0.09f, green);
        Arms(flag, rows, "Gold", -0.06f, Colour.FromBytes(255, 184, 28));
        Arms(flag, rows, "Black", -0.12f, Colour.FromBytes(0, 0, 0));
    }

    /// <summary>One bar per row from the hoist to a line running from both hoist corners to the fork, moved by <paramref name="beyond"/>.</summary>
    private static void Arms(SceneObject flag, int rows, string name, float beyond, Colour colour)
    {
        for (var i = 0; i < rows; i++)
        {
            var top = (float)i / rows;
            var middle = top + 0.5f / rows;
            // The reach grows towards the middle row. With 18 rows, row 0 gets 0.024 and row 8
            // gets 0.416, before the shift is added.
            var reach = 0.44f * (1 - MathF.Abs(middle - 0.5f) / 0.5f) + beyond;
            // A negative shift can leave a row nothing to draw: at -0.12 the first two and last
            // two rows are skipped, so the bars run from "Black3" to "Black16".
            if (reach > 0)
                Block(flag, $"{name}{i + 1}", 0, top, reach, top + 1f / rows + 0.005f, colour);
        }
    }

    private static void Turkey(SceneObject flag, float height)
    {
        var red = Colour.FromBytes(227, 10, 23);
        Block(flag, "Field", 0, 0, 1, 1, red);
        Disc(flag, "Crescent", 0.37f, 0.5f, 0.25f, Aspect, White);
        // Smaller than the white disc and moved right, so the crescent opens towards the star,
        // which is drawn last to stay whole.
        Disc(flag, "CrescentCut", 0.415f, 0.5f, 0.2f, Aspect, red);
        Star(flag, "Star", 0.58f, 0.5f, height * 0.3f, White);
    }

    private static void Usa(SceneObject flag, float height)
    {
        const int stripes = 13;
        var red = Colour.FromBytes(178, 34, 52);
        for (var i = 0; i < stripes; i++)
            Block(flag, $"Stripe{i + 1}", 0, i / (float)stripes, 1, (i + 1) / (float)stripes, i % 2 == 0 ? red : White);
        // Seven thirteenths puts the lower edge of the canton exactly on the edge between the
        // seventh and eighth stripes.
        const float cantonWidth = 0.4f, cantonHeight = 7 / 13f;
        Block(flag, "Canton", 0, 0, cantonWidth, cantonHeight, Colour.FromBytes(60, 59, 110));
        const int columns = 6, lines = 5;
        for (var row = 0; row < lines; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Centres each dot in its cell of a 6 by 5 grid: column 0 lands at 0.033 and
                // column 5 at 0.367, inside the canton's 0.4.
                var x = (column + 0.5f) / columns * cantonWidth;
                var y = (row + 0.5f) / lines * cantonHeight;
                Disc(flag, $"Star{row * columns + column + 1}", x, y, 0.028f, Aspect, White);
            }
        }
    }

    private static void Stripes(SceneObject flag, Colour top, Colour middle, Colour bottom)
    {
        Block(flag, "Top", 0, 0, 1, 1 / 3f, top);
        Block(flag, "Middle", 0, 1 / 3f, 1, 2 / 3f, middle);
        Block(flag, "Bottom", 0, 2 / 3f, 1, 1, bottom);
    }
}
