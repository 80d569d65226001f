/*
 * Turns a RoadPath into short meshes laid end to end. Build cuts each segment into equal pieces
 * and keeps a running distance along the road; BuildPiece composes one piece, with the road kind
 * choosing which of the Add methods contribute. Those methods share one convention: free stretches
 * are measured in metres from the piece's start, while parts are placed from its middle, so half
 * the length is subtracted from each Z. Clearings decides which stretches get markings, kerbs and
 * rails, but the asphalt is laid regardless.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.World;

/// <summary>
/// Builds a road's surface from its centre line: one static piece per stretch of up to
/// <see cref="PieceLength"/> metres carrying the asphalt with its markings, kerbs, pavements or
/// guard rails as parts, so a whole road is a few hundred renderers merged by material.
/// </summary>
public static class RoadBuilder
{
    public const float PieceLength = 40f;

    /// <summary>Height of the asphalt's top above the grass, in metres.</summary>
    public const float SurfaceHeight = 0.08f;

    /// <summary>
    /// Lifted 2 cm off the asphalt so the paint doesn't flicker against it.
    /// </summary>
    private const float MarkHeight = SurfaceHeight + 0.02f;
    private const float DashLength = 4f;
    private const float DashPeriod = 12f;

    /// <summary>
    /// Follows the path segment by segment; index runs on across segments so that piece names stay
    /// unique within the road.
    /// </summary>
    public static void Build(SceneObject parent, RoadPath road, Clearings clearings)
    {
        var root = parent.AddChild(road.Name);
        var travelled = 0f;
        var index = 0;
        for (var s = 0; s < road.SegmentCount; s++)
        {
            var (from, to) = road.Segment(s);
            var length = Vector3.Distance(from, to);
            // Rounds up so that no piece exceeds PieceLength: a 100 m segment gives 3 pieces of
            // 33.3 m. The minimum of 1 still yields a piece for a segment of no length.
            var pieces = Math.Max(1, (int)MathF.Ceiling(length / PieceLength));
            for (var p = 0; p < pieces; p++)
            {
                var a = Vector3.Lerp(from, to, (float)p / pieces);
                var b = Vector3.Lerp(from, to, (float)(p + 1) / pieces);
                // travelled is still the distance to this piece's start here, which AddDashes
                // relies on, so it grows only after the call.
                BuildPiece(root, $"{road.Name}{index++}", road, a, b, travelled, clearings);
                travelled += length / pieces;
            }
        }
    }

    /// <summary>A square of asphalt where roads meet, so corners between them are filled.</summary>
    public static void BuildJunction(SceneObject parent, Vector3 centre, float size, float heading) =>
        Scenery.Put(parent, "Junction", Mesh.Box(size, SurfaceHeight, size), Palette.Asphalt, centre with { Y = SurfaceHeight / 2 }, heading);

    private static void BuildPiece(SceneObject root, string name, RoadPath road, Vector3 from, Vector3 to, float startDistance, Clearings clearings)
    {
        var length = Vector3.Distance(from, to);
        var width = road.Width;
        var surface = road.Kind == RoadKind.Access ? Palette.AsphaltWorn : Palette.Asphalt;
        // The extra 1.2 m makes neighbouring pieces overlap by 0.6 m at each end, closing the gaps
        // that would open on the outside of bends.
        var parts = new List<MeshPart> { Scenery.At(Mesh.Box(width, SurfaceHeight, length + 1.2f), surface, new Vector3(0, SurfaceHeight / 2, 0)) };
        var free = clearings.FreeAlong(from, to);
        var half = length / 2;
        // Access roads match no case and stay bare, worn asphalt.
        switch (road.Kind)
        {
            case RoadKind.Highway:
                AddLines(parts, free, half, [-0.2f, 0.2f], 0.15f, Palette.LineYellow);
                AddLines(parts, free, half, [-width / 2 + 0.5f, width / 2 - 0.5f], 0.22f, Palette.LineWhite);
                AddDashes(parts, free, half, startDistance, [-4f, 4f], 6f, 18f);
                AddRails(parts, free, half, width / 2 + 0.7f);
                break;
            case RoadKind.Country:
                AddLines(parts, free, half, [-width / 2 + 0.4f, width / 2 - 0.4f], 0.18f, Palette.LineWhite);
                AddDashes(parts, free, half, startDistance, [0f], DashLength, DashPeriod);
                break;
            case RoadKind.Street:
                AddDashes(parts, free, half, startDistance, [0f], DashLength - 1, DashPeriod - 4);
                AddKerbs(parts, free, half, width / 2);
                break;
        }
        var piece = Scenery.Put(root, name, Mesh.Composite([.. parts]), surface, Vector3.Lerp(from, to, 0.5f), Scenery.HeadingOf(to - from));
        piece.Tag = "Road";
    }

    /// <summary>
    /// Paints one unbroken strip per free stretch at each offset in across. On a 40 m piece free
    /// from 10 to 40, the strip is 30 m long and centred at 25 - 20 = 5.
    /// </summary>
    private static void AddLines(List<MeshPart> parts, List<(float Start, float End)> free, float half, float[] across, float width, Material paint)
    {
        foreach (var (start, end) in free)
        {
            foreach (var x in across)
                parts.Add(Scenery.At(Mesh.Plane(width, end - start), paint, new Vector3(x, MarkHeight, (start + end) / 2 - half)));
        }
    }

    private static void AddDashes(List<MeshPart> parts, List<(float Start, float End)> free, float half, float startDistance, float[] across, float dash, float period)
    {
        var mesh = Mesh.Plane(0.16f, dash);
        foreach (var (start, end) in free)
        {
            // Snaps to the next multiple of period measured along the whole road, so the rhythm
            // carries over from piece to piece. With startDistance 40, start 0 and period 12, the
            // next multiple is 48, so the first dash begins at 8.
            var first = MathF.Ceiling((startDistance + start) / period) * period - startDistance;
            // A dash that would run past the end of the stretch is left out, not shortened.
            for (var at = first; at + dash <= end; at += period)
            {
                foreach (var x in across)
                    parts.Add(Scenery.At(mesh, Palette.LineWhite, new Vector3(x, MarkHeight, at + dash / 2 - half)));
            }
        }
    }

    /// <summary>
    /// edge is half the road's width. The kerb covers the first 0.3 m beyond it and the pavement
    /// the next 2.6 m, 3 cm lower than the kerb.
    /// </summary>
    private static void AddKerbs(List<MeshPart> parts, List<(float Start, float End)> free, float half, float edge)
    {
        foreach (var (start, end) in free)
        {
            var length = end - start;
            var middle = (start + end) / 2 - half;
            foreach (var side in new[] { -1f, 1f })
            {
                parts.Add(Scenery.At(Mesh.Box(0.3f, 0.18f, length), Palette.Kerb, new Vector3(side * (edge + 0.15f), 0.09f, middle)));
                parts.Add(Scenery.At(Mesh.Box(2.6f, 0.15f, length), Palette.Pavement, new Vector3(side * (edge + 1.6f), 0.075f, middle)));
            }
        }
    }

    private static void AddRails(List<MeshPart> parts, List<(float Start, float End)> free, float half, float offset)
    {
        var post = Mesh.Box(0.12f, 0.75f, 0.12f);
        foreach (var (start, end) in free)
        {
            var length = end - start;
            foreach (var side in new[] { -1f, 1f })
            {
                parts.Add(Scenery.At(Mesh.Box(0.08f, 0.32f, length), Palette.Steel, new Vector3(side * offset, 0.6f, (start + end) / 2 - half)));
                // Posts start 1 m into each stretch and repeat every 4 m, so 40 m gets ten, from 1
                // to 37. They sit 8 cm further out than the rail, leaving it on the road side.
                for (var at = start + 1; at < end; at += 4f)
                    parts.Add(Scenery.At(post, Palette.SteelDark, new Vector3(side * (offset + 0.08f), 0.375f, at - half)));
            }
        }
    }
}
