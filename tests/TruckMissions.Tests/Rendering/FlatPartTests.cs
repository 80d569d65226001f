/*
 * Flattens a truck mesh made of nested composites and checks the order, placement and material of
 * the resulting primitive parts.
 */
using System.Numerics;
using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Tests.Rendering;

public sealed class FlatPartTests
{
    [Fact]
    public void Nested_parts_are_placed_through_every_level_and_inherit_the_nearest_material()
    {
        var paint = new Material("paint", Colour.White);
        var chrome = new Material("chrome", Colour.Black);
        var wheel = Mesh.Cylinder(0.5f, 0.3f);
        var axle = Mesh.Composite(
            new MeshPart(wheel) { Offset = new Vector3(1, 0, 0) },
            new MeshPart(Mesh.Box(2, 0.1f, 0.1f), chrome));
        var truck = Mesh.Composite(
            new MeshPart(Mesh.Box(2, 2, 6)),
            new MeshPart(axle, paint) { Offset = new Vector3(0, 0, 3), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) });

        var parts = FlatPart.Flatten(truck);

        Assert.Equal(3, parts.Length);
        // The body names no material and has no parent that does, so it stays null and MaterialFor
        // falls back to the renderer's. The wheel takes paint from the axle, while the axle's box
        // keeps its own chrome.
        Assert.Null(parts[0].Material);
        Assert.Same(wheel, parts[1].Primitive);
        Assert.Same(paint, parts[1].Material);
        Assert.Same(chrome, parts[2].Material);
        // The wheel's offset along the axle is turned with the axle before the axle is moved back.
        var wheelCentre = Vector3.Transform(Vector3.Zero, parts[1].Local);
        // The quarter turn about Y takes the offset (1, 0, 0) to (0, 0, -1); moving by 3 along Z
        // gives (0, 0, 2).
        Assert.Equal(0, wheelCentre.X, 4);
        Assert.Equal(2, wheelCentre.Z, 4);
        var renderer = new MeshRenderer(truck, chrome);
        Assert.Same(chrome, parts[0].MaterialFor(renderer));
    }
}
