/*
 * Turns pairs of ground points into upright fences, each a single composite mesh with one box
 * collider. Line models the run along its local Z axis, centred on the origin, then turns and
 * moves it into place. Around walks a rectangle's corners and calls Line once per edge, or twice
 * where OnEdge finds the gate on that edge. In the Vector2 arguments, Y holds the world's Z.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>Straight runs of fence between two ground points: steel mesh round yards, timber rails round fields.</summary>
public static class Fences
{
    public enum Kind
    {
        Steel,
        Timber,
    }

    /// <summary>A fence from <paramref name="from"/> to <paramref name="to"/>, solid so trucks stop at it.</summary>
    public static SceneObject Line(SceneObject parent, string name, Vector2 from, Vector2 to, Kind kind)
    {
        var length = Vector2.Distance(from, to);
        var (height, post, rail, panel) = kind == Kind.Steel
            ? (2.2f, Palette.SteelDark, Palette.Steel, Palette.Steel)
            : (1.2f, Palette.Wood, Palette.Wood, (Material?)null);
        var parts = new List<MeshPart>();
        var postMesh = Mesh.Box(0.14f, height, 0.14f);
        // Posts are counted from the from end. The extra 0.01 keeps the last post when rounding
        // pushes z just past the end: a 20 m steel run gets posts at -10, -5, 0, 5 and 10.
        for (var z = -length / 2; z <= length / 2 + 0.01f; z += kind == Kind.Steel ? 5f : 4f)
            parts.Add(Standing(postMesh, post, new Vector3(0, 0, z)));
        foreach (var y in kind == Kind.Steel ? new[] { 0.2f, height - 0.05f } : [0.45f, 0.95f])
            parts.Add(At(Mesh.Box(0.06f, 0.08f, length), rail, new Vector3(0, y, 0)));
        if (panel is not null)
            parts.Add(At(Mesh.Box(0.02f, height - 0.3f, length), Palette.FenceMesh, new Vector3(0, height / 2 + 0.05f, 0)));
        var middle = (from + to) / 2;
        var fence = Put(parent, name, Mesh.Composite([.. parts]), post, new Vector3(middle.X, 0, middle.Y), HeadingOf(new Vector3(to.X - from.X, 0, to.Y - from.Y)));
        fence.Add(new BoxCollider { Size = new Vector3(0.3f, height, length), Center = new Vector3(0, height / 2, 0) });
        return fence;
    }

    /// <summary>A fence round a rectangle, left open for <paramref name="gapWidth"/> metres around <paramref name="gate"/> on its edge.</summary>
    public static void Around(SceneObject parent, string name, Vector2 min, Vector2 max, Kind kind, Vector2? gate = null, float gapWidth = 0)
    {
        var corners = new[] { min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y) };
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % 4];
            if (gate is { } g && OnEdge(g, a, b))
            {
                // The gate must lie at least half of gapWidth from both corners, or one of the two
                // pieces would run past its corner.
                var along = Vector2.Normalize(b - a);
                Line(parent, $"{name}{i}a", a, g - along * gapWidth / 2, kind);
                Line(parent, $"{name}{i}b", g + along * gapWidth / 2, b, kind);
            }
            else
            {
                Line(parent, $"{name}{i}", a, b, kind);
            }
        }
    }

    private static bool OnEdge(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        // The point's projection on the edge, 0 at a and 1 at b. An edge of zero length gives NaN,
        // which fails both comparisons below, so Around never normalises a zero vector.
        var share = Vector2.Dot(point - a, along) / along.LengthSquared();
        return share > 0 && share < 1 && Vector2.Distance(a + along * share, point) < 1f;
    }
}
