using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.World;

/// <summary>One world built into a loaded scene, shared by the world tests because building it takes a while.</summary>
public sealed class BuiltWorldFixture
{
    public BuiltWorldFixture()
    {
        var test = new TestEngine();
        BuiltWorld? built = null;
        test.Load(scene => built = WorldBuilder.Build(scene.Add("World")), "world");
        World = built!;
        Scene = test.Scene;
        Renderers = Scene.All<MeshRenderer>().ToList();
        Solids = Scene.All<BoxCollider>().Where(c => !c.IsTrigger).ToList();
    }

    public BuiltWorld World { get; }

    public Scene Scene { get; }

    public IReadOnlyList<MeshRenderer> Renderers { get; }

    public IReadOnlyList<BoxCollider> Solids { get; }

    /// <summary>Whether a world point lies inside a collider's box, turned and placed as its object is.</summary>
    public static bool Contains(BoxCollider collider, Vector3 point)
    {
        Matrix4x4.Invert(collider.Object.WorldMatrix, out var toLocal);
        var local = Vector3.Transform(point, toLocal) - collider.Center;
        var half = collider.Size / 2;
        return MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z;
    }

    /// <summary>The four corners of a collider's footprint on the ground, in world axes.</summary>
    public static IEnumerable<Vector3> FootprintCorners(BoxCollider collider)
    {
        var half = collider.Size / 2;
        foreach (var x in new[] { -half.X, half.X })
        {
            foreach (var z in new[] { -half.Z, half.Z })
                yield return Vector3.Transform(collider.Center + new Vector3(x, 0, z), collider.Object.WorldMatrix) with { Y = 0 };
        }
    }
}
