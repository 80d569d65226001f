/*
 * Checks the view-volume test for spheres and boxes, and how Lighting.For fits a sun's fog to the
 * drawing distance.
 */
using System.Numerics;
using TruckMissions.Desktop.Rendering;
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Rendering;

public sealed class FrustumAndFogTests
{
    // A camera at the origin looking along +Z, 60 degrees high, square, drawing 0.5 to 100 metres.
    private static readonly Frustum Volume = new(
        Matrix4x4.CreateLookAt(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY) * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 1, 0.5f, 100));

    /// <summary>
    /// At 10 m the view reaches 5.77 m up, so a sphere of radius 1 at height 6 still dips in and
    /// one at 8 does not. With radius 10.5, the one centred 10 m behind just touches the near plane
    /// at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1, true)]
    [InlineData(0, 0, -10, 1, false)]
    [InlineData(0, 0, -10, 10.5f, true)]
    [InlineData(0, 0, 120, 1, false)]
    [InlineData(0, 0, 100.5f, 1, true)]
    [InlineData(30, 0, 10, 1, false)]
    [InlineData(0, 6, 10, 1, true)]
    [InlineData(0, 8, 10, 1, false)]
    public void Spheres_are_seen_when_any_of_them_is_inside(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, Volume.Sees(new Vector3(x, y, z), radius));

    [Fact]
    public void A_box_straddling_the_view_is_seen_and_one_wholly_behind_is_not()
    {
        // No corner of this box lies in the view; only its middle crosses it.
        Assert.True(Volume.Sees(new Vector3(-500, -1, 5), new Vector3(500, 1, 6)));
        Assert.False(Volume.Sees(new Vector3(-500, -1, -60), new Vector3(500, 1, -1)));
    }

    /// <summary>
    /// Drawing to 450 halves an end of 900, and the start shrinks alike, from 150 to 75. Equal
    /// start and end are kept 1 m apart.
    /// </summary>
    [Theory]
    [InlineData(150, 900, 1000, 150, 900)]
    [InlineData(150, 900, 450, 75, 450)]
    [InlineData(100, 100, 1000, 100, 101)]
    public void Fog_closes_in_to_end_where_drawing_stops(float start, float end, float drawDistance, float expectedStart, float expectedEnd)
    {
        var test = new TestEngine();
        Sun sun = null!;
        test.Load(s => sun = s.Add("sun").Add(new Sun { FogStart = start, FogEnd = end }));

        var lighting = Lighting.For(sun, drawDistance);

        Assert.Equal((expectedStart, expectedEnd), (lighting.FogStart, lighting.FogEnd));
    }
}
