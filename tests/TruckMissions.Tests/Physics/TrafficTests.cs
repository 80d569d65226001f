/*
 * Drives traffic cars along TestTrack.Loop and checks how they react to a slower car, to a
 * standing truck and to their group being hidden. Distances are measured between bumpers, by
 * taking half lengths off the distance between origins. ContactLogs on the vehicles must stay
 * empty, so keeping a distance counts only if nothing touched.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Traffic;

namespace TruckMissions.Tests.Physics;

/// <summary>
/// Shares the collection of the vehicle tests because these scenes hold trucks too, and the
/// steering mode is process-wide.
/// </summary>
[Collection(VehicleCollection.Name)]
public sealed class TrafficTests
{
    [Fact]
    public void A_faster_car_closes_up_on_a_slower_one_and_keeps_its_distance()
    {
        using var physics = new PhysicsTest();
        TrafficDriver leader = null!, follower = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            var traffic = s.Add("Traffic");
            leader = TestTrack.Car(traffic, "Slow", new Vector3(0f, 0f, 30f), 20f, TestTrack.Loop);
            follower = TestTrack.Car(traffic, "Fast", new Vector3(0f, 0f, 0f), 50f, TestTrack.Loop);
        });
        var logs = new[] { leader.Object.Add(new ContactLog()), follower.Object.Add(new ContactLog()) };
        var closest = float.MaxValue;

        // In 25 s the slow car covers about 139 m from Z = 30, so both are still on the straight
        // first leg and the distance between origins runs along the lane.
        for (var frame = 0; frame < 60 * 25; frame++)
        {
            physics.Test.Frames(1);
            closest = MathF.Min(closest, Vector3.Distance(leader.Object.Position, follower.Object.Position) - 2f * TestTrack.CarHalfLength);
        }

        // The bumpers start 25.8 m apart (30 less two half lengths of 2.1), so the upper limit of
        // 20 proves that the fast car closed up.
        Assert.InRange(closest, follower.StopGap - 1f, 20f);
        Assert.Equal(leader.Object.Get<CarMover>().SpeedKmh, follower.Object.Get<CarMover>().SpeedKmh, 3f);
        Assert.All(logs, log => Assert.Empty(log.Heard));
    }

    [Fact]
    public void A_car_stops_behind_the_truck_standing_in_its_lane_without_touching_it()
    {
        using var physics = new PhysicsTest();
        TrafficDriver car = null!;
        SceneObject truck = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            truck = TestTrack.Truck(s, new Vector3(0f, 0f, 60f)).Object;
            car = TestTrack.Car(s.Add("Traffic"), "Car", Vector3.Zero, 50f, TestTrack.Loop);
        });
        var logs = new[] { truck.Add(new ContactLog()), car.Object.Add(new ContactLog()) };

        physics.Test.Run(15.0);

        // From the truck's rear, at 60 - 4.5 = 55.5, back to the car's front bumper.
        var gap = truck.Position.Z - TestTrack.TruckHalfLength - (car.Object.Position.Z + TestTrack.CarHalfLength);
        Assert.InRange(gap, car.StopGap - 1f, car.StopGap + 2f);
        Assert.InRange(car.Object.Get<CarMover>().SpeedKmh, -0.5f, 0.5f);
        Assert.All(logs, log => Assert.Empty(log.Heard));
    }

    [Fact]
    public void Hiding_the_traffic_group_takes_its_cars_off_the_road_until_it_is_shown_again()
    {
        using var physics = new PhysicsTest();
        SceneObject traffic = null!;
        TrafficDriver parked = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            TestTrack.Truck(s, Vector3.Zero).Throttle = 1f;
            traffic = s.Add("Traffic");
            parked = TestTrack.Car(traffic, "Parked", new Vector3(0f, 0f, 25f), 0f, TestTrack.Loop);
        });
        var truck = physics.Test.Scene.Find("Truck")!;
        var truckLog = truck.Add(new ContactLog());
        // Counted before hiding, as the figure that hiding must lower by one and showing must
        // restore.
        var withCars = physics.World.BodiesInSimulation;

        traffic.Hide();
        physics.Test.Run(8.0);

        Assert.Equal(withCars - 1, physics.World.BodiesInSimulation);
        // With its origin past 40 the truck's rear is beyond 35.5, clear of the car's front at
        // 27.1, so the car does not reappear inside it.
        Assert.True(truck.Position.Z > 40f, "the truck drove through where the car stood");
        Assert.Empty(truckLog.Heard);

        traffic.Show();
        physics.Test.Run(0.1);

        Assert.Equal(withCars, physics.World.BodiesInSimulation);
        Assert.True(physics.World.RayCast(parked.Object.Position + new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, null, out var hit));
        Assert.Equal(parked.Object, hit.Collider.Object);
    }
}
