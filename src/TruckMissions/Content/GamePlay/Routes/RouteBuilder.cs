using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Support;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// Lays each level's route under its root: the tagged trigger volumes, each sized for a truck and
/// marked on the ground by a glowing ring, and the route a driver takes through them.
/// </summary>
internal static class RouteBuilder
{
    /// <summary>Metres a volume reaches up from the road: a truck's height with room to spare.</summary>
    private const float VolumeHeight = 4.5f;

    public static void Build(GamePlayContent c)
    {
        var rings = new Dictionary<(float, float), Mesh>();
        for (var i = 0; i < Level.Gameplay.LevelCount; i++)
        {
            var root = c.LevelRoot(i);
            var route = LevelRoutes.For(i);
            var volumes = root.AddChild("Route");
            foreach (var volume in route.Volumes)
                Volume(volumes, volume, c.Palette, rings);
            root.Add(new DrivingRoute(route.Path.Select(p => new RoutePoint(p.Position, p.SpeedKmh))));
        }
    }

    private static void Volume(SceneObject parent, RouteVolume volume, Palette p, Dictionary<(float, float), Mesh> rings)
    {
        var target = parent.AddChild(volume.Tag, volume.Tag);
        target.LocalPosition = volume.At.Position;
        target.LocalRotation = Heading(volume.At.Heading);
        target.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(volume.Width, VolumeHeight, volume.Length),
            Center = new Vector3(0, VolumeHeight / 2, 0),
        });
        var ring = Ring(volume.Width, volume.Length, rings);
        if (volume.Tag == "CheckPoint")
        {
            // Passing it swaps the first child for the second.
            target.AddChild("Ahead").Add(new MeshRenderer(ring, p.VolumeRing));
            var passed = target.AddChild("Passed");
            passed.Add(new MeshRenderer(ring, p.Arrow));
            passed.Hide();
        }
        else
        {
            target.Add(new MeshRenderer(ring, volume.Tag.StartsWith("Enginetrque", StringComparison.Ordinal) ? p.LimitRing : p.VolumeRing));
        }
    }

    /// <summary>A frame of glowing bars lying on the road round a volume's footprint.</summary>
    private static Mesh Ring(float width, float length, Dictionary<(float, float), Mesh> rings)
    {
        if (rings.TryGetValue((width, length), out var known))
            return known;
        const float bar = 0.35f, thickness = 0.06f, lift = 0.05f;
        var ring = Mesh.Composite(
            new MeshPart(Mesh.Box(width, thickness, bar)) { Offset = new Vector3(0, lift, length / 2) },
            new MeshPart(Mesh.Box(width, thickness, bar)) { Offset = new Vector3(0, lift, -length / 2) },
            new MeshPart(Mesh.Box(bar, thickness, length)) { Offset = new Vector3(width / 2, lift, 0) },
            new MeshPart(Mesh.Box(bar, thickness, length)) { Offset = new Vector3(-width / 2, lift, 0) });
        rings[(width, length)] = ring;
        return ring;
    }

    public static Quaternion Heading(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
}
