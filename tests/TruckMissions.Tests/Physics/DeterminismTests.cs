/*
 * Builds and runs the same busy scene twice, each time in a fresh physics world, and demands
 * identical results. Run returns the trigger and collision lines of the event trace together with
 * a hash of the final poses. The scene mixes stacked crates, a trigger zone, a wall, moving
 * traffic and a truck steered by ScriptedDriver, so that many contacts have to come out alike.
 */
using System.Numerics;
using System.Security.Cryptography;
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Tests.Physics;

[Collection(VehicleCollection.Name)]
public sealed class DeterminismTests
{
    [Fact]
    public void Two_runs_of_the_same_scene_end_in_the_same_poses_after_the_same_contacts()
    {
        var first = Run();
        var second = Run();

        // Compared before the poses, because differing contact lines say far more than two
        // differing hashes.
        Assert.Equal(first.Contacts, second.Contacts);
        // Two empty lists would be equal too, so at least one contact is required.
        Assert.NotEmpty(first.Contacts);
        Assert.Equal(first.Poses, second.Poses);
    }

    private static (string Poses, IReadOnlyList<string> Contacts) Run()
    {
        using var physics = new PhysicsTest();
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            TestTrack.Wall(s, "Barrier", new Vector3(-12f, 1f, 40f), new Vector3(1f, 2f, 30f));
            var zone = s.Add("Zone", "Zone");
            zone.LocalPosition = new Vector3(0f, 1f, 25f);
            zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(8f, 4f, 4f) });
            for (var i = 0; i < 12; i++)
            {
                var crate = s.Add($"Crate{i}", "Crate");
                // Three columns and four layers: crate 7 has 7 % 3 = 1 and 7 / 3 = 2, which puts
                // it at X -2.9 and height 2.6.
                crate.LocalPosition = new Vector3(-4f + i % 3 * 1.1f, 0.5f + i / 3 * 1.05f, 18f);
                crate.Add(new RigidBody { Mass = 40f });
                crate.Add(new BoxCollider());
            }
            var truck = TestTrack.Truck(s, Vector3.Zero);
            truck.Object.Add(new ScriptedDriver());
            var traffic = s.Add("Traffic");
            // Car 3 starts at Z 110 with 45, where car 0 has Z 200 and 30. The loop is turned to
            // begin at its third point, with the first two moved to the end.
            for (var i = 0; i < 4; i++)
                TestTrack.Car(traffic, $"Car{i}", new Vector3(40f, 0f, 200f - 30f * i), 30f + 5f * i, TestTrack.Loop.Skip(2).Concat(TestTrack.Loop.Take(2)));
        });
        physics.Test.Run(10.0);

        using var hash = SHA256.Create();
        var bytes = new List<byte>();
        foreach (var body in physics.Test.Scene.All<RigidBody>())
        {
            var target = body.Object;
            // The raw bits of all seven numbers are hashed, so there is no tolerance: a change in
            // the last bit of one value, or in the order of the bodies, gives another hash.
            foreach (var value in new[] { target.Position.X, target.Position.Y, target.Position.Z, target.Rotation.X, target.Rotation.Y, target.Rotation.Z, target.Rotation.W })
                bytes.AddRange(BitConverter.GetBytes(value));
        }
        return (Convert.ToHexString(hash.ComputeHash(bytes.ToArray())), physics.Traced("trigger", "collision"));
    }

    /// <summary>Drives the truck by the clock: full throttle while weaving, then hard braking.</summary>
    private sealed class ScriptedDriver : Behaviour
    {
        protected override void OnPhysicsStep()
        {
            var truck = Object.Get<VehicleController>();
            // Scene time, not the wall clock, so a given step gets the same controls in both runs.
            // Of the ten seconds, the last four are spent braking.
            var time = (float)Object.Scene!.Time;
            truck.Throttle = time < 6f ? 1f : 0f;
            truck.Brake = time < 6f ? 0f : 1f;
            truck.Steering = 0.6f * MathF.Sin(time);
        }
    }
}
