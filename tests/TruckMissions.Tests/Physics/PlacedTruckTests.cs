using System.Numerics;
using TruckMissions.Platform;

namespace TruckMissions.Tests.Physics;

/// <summary>A truck built in one place and put down in another before the scene's first step, as a level's setup puts it on its start.</summary>
[Collection(VehicleCollection.Name)]
public sealed class PlacedTruckTests
{
    [Theory]
    [InlineData(0f, -60f, 0f)]
    [InlineData(400f, -60f, 30f)]
    [InlineData(-250f, 250f, 180f)]
    public void A_truck_put_down_far_from_where_it_was_built_settles_on_its_wheels_where_it_was_put(float x, float z, float headingDegrees)
    {
        using var physics = new PhysicsTest();
        SceneObject truck = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s, size: 1200f);
            truck = TestTrack.Truck(s, Vector3.Zero).Object;
        });
        var put = new Vector3(x, 0f, z);
        truck.SetPose(put, Quaternion.CreateFromAxisAngle(Vector3.UnitY, headingDegrees * MathF.PI / 180f));
        var body = truck.Get<RigidBody>();
        var fastestUp = 0f;

        for (var frame = 0; frame < 60 * 3; frame++)
        {
            physics.Test.Frames(1);
            fastestUp = MathF.Max(fastestUp, MathF.Abs(body.Velocity.Y));
        }

        Assert.InRange(Vector3.Distance(new Vector3(truck.Position.X, 0f, truck.Position.Z), put), 0f, 0.3f);
        Assert.InRange(truck.Position.Y, -0.2f, 0.2f);
        Assert.True(Vector3.Transform(Vector3.UnitY, truck.Rotation).Y > 0.99f, "the truck tipped over");
        // Set down at its resting height, its springs have nothing to throw it up with.
        Assert.InRange(fastestUp, 0f, 0.5f);
    }
}
