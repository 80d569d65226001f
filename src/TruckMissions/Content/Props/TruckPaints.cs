using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.Props;

/// <summary>
/// The paints the truck's body parts can be given, in the order the level setup indexes them:
/// pairs of cab and trim colours, with wood and grey for the mudguards and deflector.
/// </summary>
public static class TruckPaints
{
    public static readonly IReadOnlyList<Material> All =
    [
        Paint(0, 196, 32, 32),
        Paint(1, 120, 20, 24),
        Paint(2, 30, 86, 180),
        Paint(3, 236, 238, 240),
        Paint(4, 244, 244, 240),
        Paint(5, 238, 128, 24),
        Paint(6, 40, 140, 70),
        Paint(7, 250, 200, 30),
        Paint(8, 30, 30, 34),
        Paint(9, 140, 100, 60),
        Paint(10, 90, 40, 130),
        Paint(11, 120, 124, 130),
    ];

    private static Material Paint(int index, byte r, byte g, byte b) => new($"TruckPaint{index}", Colour.FromBytes(r, g, b));
}
