/*
 * Checks the object trees that the prop builders return: which parts exist, whose children they
 * are and what is shown at first. Most tests need no scene, but the gate test loads one because
 * its Animator only moves the arm while the engine runs. FindInTreeAll collects the renderers of a
 * tree in a fixed order, which lets Shapes compare two builds entry by entry.
 */
using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.World;

public sealed class PropTests
{
    [Fact]
    public void The_truck_has_six_wheels_repaintable_parts_and_brake_lights_apart()
    {
        var truck = Truck.Build();

        Assert.Equal(6, truck.Wheels.Count);
        Assert.All(truck.Wheels, wheel => Assert.Same(truck.Root, wheel.Parent));
        Assert.All(truck.Wheels, wheel => Assert.Equal(Quaternion.Identity, wheel.LocalRotation));
        // Counts objects and not renderers, since one painted part may carry several renderers.
        Assert.Equal(4, truck.PaintedParts.Select(p => p.Object).Distinct().Count());
        Assert.False(truck.BrakeLights.IsShown);
        Assert.True(truck.Headlights.IsShown);
        Assert.Equal(2, truck.Mirrors.Count);
        Assert.All(truck.Root.FindInTreeAll<MeshRenderer>(), r => Assert.False(r.IsStatic));

        // Painting one truck must not reach the next one built. The check needs a fourth index
        // paint that differs from the one a new truck starts with.
        truck.PaintedParts[0].Material = TruckPaints.All[4];
        Assert.NotSame(truck.PaintedParts[0].Material, Truck.Build().PaintedParts[0].Material);
    }

    /// <summary>
    /// Holds functions and not trailers, so each case builds its own when the test runs.
    /// </summary>
    public static TheoryData<string, Func<SceneObject>> TrailerBuilders => new()
    {
        { "oil", () => Trailers.OilTanker() },
        { "timber", () => Trailers.Timber() },
        { "pipes", () => Trailers.Pipes() },
        { "medicine", () => Trailers.MedicineBox() },
        { "tractor", () => Trailers.Tractor() },
        { "transformer", () => Trailers.Transformer() },
    };

    [Theory]
    [MemberData(nameof(TrailerBuilders))]
    public void Every_trailer_carries_its_load_apart_on_six_wheels(string kind, Func<SceneObject> build)
    {
        var trailer = build();
        var load = trailer.FindChild("Load");

        Assert.True(load is not null, $"the {kind} trailer has no load");
        Assert.NotEmpty(load.FindInTreeAll<MeshRenderer>());
        // Only direct children count, so wheels that belong to something inside the load are left
        // out.
        Assert.Equal(6, trailer.Children.Count(c => c.Name.StartsWith("Wheel", StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_props_of_a_kind_draw_the_same_shapes()
    {
        Assert.Equal(Shapes(Trailers.Timber()), Shapes(Trailers.Timber()));
        Assert.Equal(Shapes(Truck.Build().Root), Shapes(Truck.Build().Root));
        Assert.Equal(Shapes(Person.Build()), Shapes(Person.Build()));
        // The names differ on purpose: only mesh and material are compared, so the two cars must
        // still match.
        Assert.Equal(Shapes(Car.Build("a", Car.Paints[0])), Shapes(Car.Build("b", Car.Paints[0])));
    }

    [Fact]
    public void The_person_moves_limbs_from_their_joints()
    {
        var person = Person.Build();
        foreach (var limb in new[] { "Head", "Body", "ArmLeft", "ArmRight", "LegLeft", "LegRight" })
            Assert.NotNull(person.FindChild(limb)?.Find<MeshRenderer>());
        Assert.True(person.FindChild("ArmLeft")!.LocalPosition.Y > person.FindChild("LegLeft")!.LocalPosition.Y);
    }

    [Fact]
    public void The_checkpoint_shows_its_first_child_until_passed_and_the_gate_arm_hinges_on_its_post()
    {
        var arch = CheckpointArch.Build("cp", 9);
        Assert.Equal("CheckPoint", arch.Tag);
        Assert.True(arch.Get<BoxCollider>().IsTrigger);
        // The children are reached by index, so their order in the arch matters: 0 starts shown
        // and 1 starts hidden.
        Assert.True(arch.Child(0).IsShown);
        Assert.False(arch.Child(1).IsShown);

        var gate = BarrierGate.Build("g", 6);
        Assert.Same(gate.Root, gate.Arm.Parent);
        Assert.Equal(BarrierGate.HingeHeight, gate.Arm.LocalPosition.Y);
    }

    [Fact]
    public void A_gate_raises_its_arm_on_open_and_lowers_it_on_close()
    {
        var test = new TestEngine();
        BarrierGateModel? gate = null;
        test.Load(scene => scene.Add((gate = BarrierGate.Build("gate", 6)).Root));
        // Follows a point 5.8 m along the arm's own X axis into the world, computed anew at each
        // call. A level arm puts it at hinge height, and raising the arm lifts it.
        float TipHeight() => Vector3.Transform(new Vector3(5.8f, 0, 0), gate!.Arm.WorldMatrix).Y;
        var animator = gate!.Root.Get<Animator>();

        Assert.Equal(BarrierGate.HingeHeight, TipHeight(), 0.01f);
        animator.SetFlag("open", true);
        // The extra 0.2 lets the swing finish before the tip is measured.
        test.Run(BarrierGate.SwingSeconds + 0.2);
        Assert.True(TipHeight() > 5.5f, $"the open arm's tip is at {TipHeight()} m");
        // The test does not clear "open" itself, so setting "close" alone must be enough to bring
        // the arm down.
        animator.SetFlag("close", true);
        test.Run(BarrierGate.SwingSeconds + 0.2);
        Assert.Equal(BarrierGate.HingeHeight, TipHeight(), 0.05f);
    }

    /// <summary>
    /// Leaves out positions and names, so props that differ only in those compare as equal.
    /// </summary>
    private static List<(Mesh, Material)> Shapes(SceneObject root) =>
        [.. root.FindInTreeAll<MeshRenderer>().Select(r => (r.Mesh, r.Material))];
}

internal static class TreeSearch
{
    /// <summary>
    /// Yields the root's own components first, then each child's subtree in child order, without
    /// testing whether an object is shown. The walk is lazy and is repeated each time the result is
    /// enumerated.
    /// </summary>
    public static IEnumerable<T> FindInTreeAll<T>(this SceneObject root) where T : class
    {
        foreach (var component in root.Components.OfType<T>())
            yield return component;
        foreach (var child in root.Children)
        {
            foreach (var found in child.FindInTreeAll<T>())
                yield return found;
        }
    }
}
