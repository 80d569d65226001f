using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Tests.Physics;

/// <summary>The props the truck can knock over, on the real physics: they go over and come back.</summary>
[Collection(VehicleCollection.Name)]
public sealed class KnockOverPropTests
{
    [Theory]
    [InlineData("Cone")]
    [InlineData("Crate")]
    [InlineData("Drum")]
    public void A_prop_the_truck_knocks_over_jumps_back_to_where_it_stood_three_seconds_later_and_goes_over_again_on_the_next_hit(string kind)
    {
        using var physics = new PhysicsTest();
        SceneObject prop = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            TestTrack.Truck(s, Vector3.Zero);
            // Where the truck's right front corner strikes it and knocks it aside.
            var foot = new Vector3(-1.1f, 0, 20);
            prop = kind switch
            {
                "Cone" => LooseProps.Cone(s.Add("Props"), foot),
                "Crate" => LooseProps.Crate(s.Add("Props"), foot, 0),
                _ => LooseProps.Drum(s.Add("Props"), foot),
            };
        });
        var truck = physics.Test.Scene.First<VehicleController>()!;
        var stood = (prop.Position, prop.Rotation);
        physics.Test.Run(2.0);
        Assert.True(Vector3.Distance(stood.Position, prop.Position) < 0.05f, $"the {kind} did not stand still before the truck came");

        for (var pass = 0; pass < 2; pass++)
        {
            // At it again wherever it ended up, its right front corner lined up with the prop.
            var before = prop.Position;
            truck.Object.SetPose(new Vector3(before.X + 1.1f, 0, before.Z - 20), Quaternion.Identity);
            truck.Throttle = 0.6f;
            var knocked = 0.0;
            while (Vector3.Distance(before, prop.Position) < 0.02f && knocked < 20.0)
            {
                physics.Test.Frames(1);
                knocked += 1.0 / 60;
            }
            Assert.True(knocked < 20.0, $"pass {pass}: the truck never touched the {kind}");
            physics.Test.Run(2.8);
            Assert.True(Vector3.Distance(stood.Position, prop.Position) > 0.5f, $"pass {pass}: the {kind} is at {prop.Position}, still at or back at its place too soon");
            var closest = float.MaxValue;
            for (var frame = 0; frame < 24; frame++)
            {
                physics.Test.Frames(1);
                closest = MathF.Min(closest, Vector3.Distance(stood.Position, prop.Position));
            }
            // The same place both times, wherever the prop had been since; it keeps the motion it had, so it may slide on.
            Assert.True(closest < 0.01f, $"pass {pass}: the {kind} came no nearer its place than {closest} m");
            truck.Throttle = 0f;
            physics.Test.Run(4.0);
        }
    }
}
