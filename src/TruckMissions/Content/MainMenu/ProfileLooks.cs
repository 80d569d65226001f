/*
 * Pairs a caption with a tile colour for each driver and country. It is plain data: a row's
 * position is its only link to a stored value, so moving a row changes what a saved choice looks
 * like.
 */
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.MainMenu;

/// <summary>How the six avatars and ten flags are drawn: a coloured tile with a caption, in the order of the stored values.</summary>
internal static class ProfileLooks
{
    public static readonly (string Caption, Colour Colour)[] Avatars =
    [
        ("Driver 1", Colour.FromBytes(214, 92, 62)),
        ("Driver 2", Colour.FromBytes(66, 135, 214)),
        ("Driver 3", Colour.FromBytes(92, 176, 92)),
        ("Driver 4", Colour.FromBytes(170, 98, 196)),
        ("Driver 5", Colour.FromBytes(222, 180, 58)),
        ("Driver 6", Colour.FromBytes(70, 180, 176)),
    ];

    /// <summary>
    /// Keeps the order and spelling of Flags.Names, and each colour also occurs in that country's
    /// drawing, such as the red of Japan's sun.
    /// </summary>
    public static readonly (string Caption, Colour Colour)[] Flags =
    [
        ("Brazil", Colour.FromBytes(0, 148, 64)),
        ("India", Colour.FromBytes(255, 153, 51)),
        ("Indonesia", Colour.FromBytes(206, 17, 38)),
        ("Japan", Colour.FromBytes(188, 0, 45)),
        ("Morocco", Colour.FromBytes(193, 39, 45)),
        ("Pakistan", Colour.FromBytes(1, 65, 28)),
        ("Russia", Colour.FromBytes(0, 57, 166)),
        ("South Africa", Colour.FromBytes(0, 119, 73)),
        ("Turkey", Colour.FromBytes(227, 10, 23)),
        ("USA", Colour.FromBytes(60, 59, 110)),
    ];
}
