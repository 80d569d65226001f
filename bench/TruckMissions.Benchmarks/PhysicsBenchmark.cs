/*
 * Builds a town in code and drives it through the engine with no window or input. Run loads the
 * scene, then alternates Advance, which only passes steps, with Measure, which times them, so that
 * an early and a late stretch of the same simulation can be compared. Build places the ground,
 * buildings, props and truck, and calls AddLoop once for each ring of traffic. Both the engine's
 * physics step and the time given to each frame come from Step, and the two have to stay equal for
 * a frame to count as a step.
 */
using System.Diagnostics;
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;
using TruckMissions.Platform.Traffic;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Benchmarks;

/// <summary>
/// Physics steps per second, headless, for a town of 300 static buildings, 30 loose props, 20
/// traffic cars on two loops and the truck driving circles among them; and the bytes a step
/// allocates once warm. Each engine frame is exactly one physics step, so the figure includes the
/// vehicle and traffic behaviours as well as the Jitter2 step and contact reports.
/// </summary>
internal static class PhysicsBenchmark
{
    private const double Step = 1.0 / 50;
    private const int WarmSteps = 1_000;
    private const int MeasuredSteps = 20_000;

    // Steps of play after which every contact and island buffer has grown to what the town needs.
    private const int SettledAfter = 60_000;

    /// <summary>
    /// The order of the calls matters, because the simulation carries on from one measurement to
    /// the next and is not reloaded between them.
    /// </summary>
    public static void Run()
    {
        var engine = new Engine(Log.None, physicsStep: Step) { Physics = new JitterPhysicsWorld() };
        engine.Scenes.Register("town", Build);
        engine.LoadSceneNow("town");
        Advance(engine, WarmSteps);

        var scene = engine.CurrentScene!;
        Console.WriteLine($"physics: {((JitterPhysicsWorld)engine.Physics).BodiesInSimulation} bodies ({Buildings} static boxes, {Props} props, {2 * CarsPerLoop} traffic cars, the truck and the ground)");
        Measure(engine, $"after {WarmSteps} steps");
        // The first measurement has itself moved the town on by 20,000 steps, so 60,000 - 1,000 -
        // 20,000 = 39,000 remain before the second one begins at step 60,000.
        Advance(engine, SettledAfter - WarmSteps - MeasuredSteps);
        Measure(engine, $"after {SettledAfter} steps");

        var truck = scene.First<VehicleController>()!;
        var cars = scene.All<CarMover>().ToList();
        // The upright figure is the height of the truck's own up axis: 1 when level, 0 when lying
        // on its side. It shows whether the truck was still driving normally while it was being
        // timed.
        Console.WriteLine($"  truck at {truck.SpeedKmh:F0} km/h in gear {truck.Gear}, upright {Vector3.Transform(Vector3.UnitY, truck.Object.Rotation).Y:F3}; traffic at {cars.Average(c => c.SpeedKmh):F0} km/h on average");
    }

    private static void Advance(Engine engine, int steps)
    {
        for (var i = 0; i < steps; i++)
            engine.Frame(Step);
    }

    private static void Measure(Engine engine, string when)
    {
        // Made before the byte counter is read, so its 160,000 bytes of data stay out of the
        // result.
        var times = new double[MeasuredSteps];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            engine.Frame(Step);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var total = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        // The rate comes from the whole loop, including the timestamp calls, while the median and
        // p99 come from the sorted single steps, at indices 10,000 and 19,800.
        Console.WriteLine($"  {when}: {MeasuredSteps / total:F0} steps per second; median {times[MeasuredSteps / 2] * 1000:F1} us, p99 {times[MeasuredSteps * 99 / 100] * 1000:F1} us per step; {allocated / (double)MeasuredSteps:F2} bytes allocated per step");
    }

    private const int Buildings = 300;
    private const int Props = 30;
    private const int CarsPerLoop = 10;

    private static void Build(Scene scene)
    {
        // A fixed seed gives the same buildings on each run, so that results can be compared.
        var random = new Random(11);
        var ground = scene.Add("Ground", "Ground");
        // The box is 4 high and centred at -2, which puts its top at y = 0, the level everything
        // else is placed on.
        ground.LocalPosition = new Vector3(0f, -2f, 0f);
        ground.Add(new BoxCollider { Size = new Vector3(1000f, 4f, 1000f) });

        // Buildings stand in a ring of blocks outside the roads.
        var town = scene.Add("Town");
        for (var i = 0; i < Buildings; i++)
        {
            var angle = i * (2f * MathF.PI / Buildings);
            // Distances run from 210 to 360. The outer traffic loop reaches about 184 at its
            // corners, and a building's half diagonal is at most about 14, so no building stands
            // on a road.
            var distance = 210f + (float)random.NextDouble() * 150f;
            var size = new Vector3(6f + (float)random.NextDouble() * 14f, 4f + (float)random.NextDouble() * 20f, 6f + (float)random.NextDouble() * 14f);
            var building = town.AddChild($"Building{i}", "Building");
            building.LocalPosition = new Vector3(MathF.Cos(angle) * distance, size.Y / 2f, MathF.Sin(angle) * distance);
            building.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
            building.Add(new BoxCollider { Size = size });
        }

        // Props sit in heaps on the truck's circle, so it ploughs through them now and then.
        var props = scene.Add("Props");
        for (var i = 0; i < Props; i++)
        {
            // Three heaps of ten, 120 degrees apart on a circle of radius 40, the distance at
            // which the truck also starts.
            var heap = i / 10;
            var angle = heap * (2f * MathF.PI / 3f);
            var prop = props.AddChild($"Crate{i}", "Crate");
            // The remainder by 3 picks the column and the place within the ten, divided by 3, the
            // layer. Crate 7 is in heap 0, column 1, layer 2, at (41.1, 2.6, 0); the tenth crate
            // of each heap sits alone in layer 3.
            prop.LocalPosition = new Vector3(MathF.Cos(angle) * 40f + i % 3 * 1.1f, 0.5f + i % 10 / 3 * 1.05f, MathF.Sin(angle) * 40f);
            prop.Add(new RigidBody { Mass = 40f });
            prop.Add(new BoxCollider());
        }

        var traffic = scene.Add("Traffic");
        AddLoop(traffic, "Inner", 100f, 0);
        AddLoop(traffic, "Outer", 130f, CarsPerLoop);

        var truck = scene.Add("Truck", "Player");
        truck.LocalPosition = new Vector3(0f, 0f, -40f);
        // A quarter turn points the truck's +Z, where its front wheels are, along +X, so it sets
        // off along the circle and not towards its centre.
        truck.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        truck.Add(new RigidBody { Mass = 10_000f, CenterOfMass = new Vector3(0f, 1f, -0.6f) });
        truck.Add(new BoxCollider { Size = new Vector3(2.5f, 2.2f, 9f), Center = new Vector3(0f, 1.9f, 0f) });
        foreach (var (name, x, z, front) in new[]
        {
            ("FrontLeft", 1.05f, 3.2f, true), ("FrontRight", -1.05f, 3.2f, true),
            ("MiddleLeft", 1.05f, -1.8f, false), ("MiddleRight", -1.05f, -1.8f, false),
            ("RearLeft", 1.05f, -3.1f, false), ("RearRight", -1.05f, -3.1f, false),
        })
        {
            var wheel = truck.AddChild(name);
            wheel.LocalPosition = new Vector3(x, 0.37f, z);
            // The front pair only steers; the four wheels behind it take the drive and the
            // handbrake.
            wheel.Add(new VehicleWheel { Radius = 0.52f, SuspensionTravel = 0.3f, Steers = front, Driven = !front, Handbraked = !front });
        }
        // Throttle and steering are set once here, and nothing in the benchmark changes them
        // later.
        truck.Add(new VehicleController { Throttle = 0.5f, Steering = -0.35f, TopSpeedKmh = 40f });
        scene.Add("Camera").Add(new ChaseCamera { Target = truck });
    }

    /// <summary>A square loop of the given half width, driven anticlockwise seen from above, with its cars spread evenly round it.</summary>
    private static void AddLoop(SceneObject traffic, string name, float half, int first)
    {
        Vector3[] corners = [new(half, 0f, -half), new(half, 0f, half), new(-half, 0f, half), new(-half, 0f, -half)];
        // The list starts at the end of the first side and finishes at corners[0]. Each car gets
        // these points in the same order, whichever side it starts on.
        var lane = corners.Skip(1).Append(corners[0]).ToArray();
        for (var i = 0; i < CarsPerLoop; i++)
        {
            // Spacing is the perimeter, 8 * half, divided by the number of cars. With half = 100
            // cars are 80 apart: car 3 is 240 along, so on side 1 and 40 past its corner, at (60,
            // 0, 100). The largest value stays below the perimeter, so side never exceeds 3.
            var along = i * (8f * half / CarsPerLoop);
            var side = (int)(along / (2f * half));
            var heading = Vector3.Normalize(corners[(side + 1) % 4] - corners[side]);
            var car = traffic.AddChild($"{name}{first + i}", "Car");
            car.LocalPosition = corners[side] + heading * (along - side * 2f * half);
            // This yaw turns +Z onto the heading: (-1, 0, 0) gives minus a quarter turn.
            car.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
            car.Add(new RigidBody { Mass = 1200f });
            car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.3f, 4.2f), Center = new Vector3(0f, 0.95f, 0f) });
            car.Add(new CarMover());
            // Cruise speeds repeat as 35, 45 and 55 km/h round the loop.
            var driver = car.Add(new TrafficDriver { CruiseSpeedKmh = 35f + i % 3 * 10f });
            driver.Points.AddRange(lane);
        }
    }
}
