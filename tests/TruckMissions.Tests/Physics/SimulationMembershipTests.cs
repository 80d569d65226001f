/*
 * Checks, by running small physics scenes, that what the simulation holds keeps up with what
 * happens to colliders, bodies and game time after loading. Each test loads a scene into its own
 * PhysicsTest, runs it for some game seconds, changes one thing and runs it again. The results are
 * read from the height of a falling crate, from ray casts and from a ContactLog. Heights follow
 * from the geometry: the ground's top is at 0, so a crate resting on it has its centre near 0.5.
 */
using System.Numerics;
using TruckMissions.Platform;

namespace TruckMissions.Tests.Physics;

public sealed class SimulationMembershipTests
{
    public enum Leaving
    {
        SwitchedOff,
        Hidden,
        Destroyed,
    }

    /// <summary>
    /// The shelf spans heights 2 to 3, so the crate rests at 3.5 on it and at 0.5 on the ground, a
    /// drop of 3 m that takes about 0.8 s of the two seconds allowed.
    /// </summary>
    [Theory]
    [InlineData(Leaving.SwitchedOff)]
    [InlineData(Leaving.Hidden)]
    [InlineData(Leaving.Destroyed)]
    public void A_crate_falls_once_the_shelf_under_it_leaves_the_simulation(Leaving how)
    {
        using var physics = new PhysicsTest();
        SceneObject shelf = null!, crate = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            shelf = TestTrack.Wall(s, "Shelf", new Vector3(0f, 2.5f, 0f), new Vector3(4f, 1f, 4f), "Shelf");
            crate = Crate(s, new Vector3(0f, 3.5f, 0f));
        });
        physics.Test.Run(1.0);
        // Proves the shelf carried the crate first; without this, a crate that fell straight
        // through would pass the last check too.
        Assert.InRange(crate.Position.Y, 3.4f, 3.6f);

        switch (how)
        {
            case Leaving.SwitchedOff:
                shelf.Get<BoxCollider>().SwitchOff();
                break;
            case Leaving.Hidden:
                shelf.Hide();
                break;
            case Leaving.Destroyed:
                physics.Test.Scene.RunCommand("destroy", shelf.Destroy);
                break;
        }
        physics.Test.Run(2.0);

        Assert.InRange(crate.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void A_collider_switched_on_again_is_back_in_the_simulation()
    {
        using var physics = new PhysicsTest();
        SceneObject wall = null!;
        physics.Test.Load(s => wall = TestTrack.Wall(s, "Wall", new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 1f)));
        var collider = wall.Get<BoxCollider>();

        collider.SwitchOff();
        physics.Test.Run(0.1);
        Assert.False(physics.World.RayCast(Vector3.Zero, Vector3.UnitZ, 20f, null, out _));

        collider.SwitchOn();
        physics.Test.Run(0.1);
        Assert.True(physics.World.RayCast(Vector3.Zero, Vector3.UnitZ, 20f, null, out var hit));
        // The wall is 1 m thick and centred 10 m away, so its near face is at 9.5.
        Assert.Equal(9.5f, hit.Distance, 0.01f);
        Assert.Same(collider, hit.Collider);
    }

    [Fact]
    public void A_static_collider_moved_smoothly_carries_what_stands_on_it_and_one_moved_at_a_jump_leaves_it_behind()
    {
        using var physics = new PhysicsTest();
        SceneObject lift = null!, crate = null!;
        physics.Test.Load(s =>
        {
            TestTrack.Ground(s);
            lift = TestTrack.Wall(s, "Lift", new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f), "Lift");
            lift.Add(new Raise { MetresPerSecond = 1f, Seconds = 2f });
            crate = Crate(s, new Vector3(0f, 1.5f, 0f));
        });

        // Two seconds of raising at 1 m/s take the lift's top from 1 to 3 and the crate's centre
        // to 3.5; the third second shows that it stays there.
        physics.Test.Run(3.0);
        Assert.InRange(crate.Position.Y, 3.4f, 3.6f);

        // Raise has run out by now and no longer changes the position set here. The crate stays at
        // X = 0 and drops to the ground, while the ray finds the lift's top at its new place, at
        // height 1.
        lift.LocalPosition = new Vector3(50f, 0.5f, 0f);
        physics.Test.Run(2.0);
        Assert.InRange(crate.Position.Y, 0.4f, 0.6f);
        Assert.True(physics.World.RayCast(new Vector3(50f, 5f, 0f), -Vector3.UnitY, 10f, null, out var hit));
        Assert.Equal(1f, hit.Point.Y, 0.01f);
    }

    [Fact]
    public void A_body_added_while_the_scene_runs_falls_and_reports_landing_once()
    {
        using var physics = new PhysicsTest();
        physics.Test.Load(s => TestTrack.Ground(s));
        physics.Test.Run(0.5);

        var crate = Crate(physics.Test.Scene, new Vector3(0f, 3f, 0f));
        var log = crate.Add(new ContactLog());
        physics.Test.Run(2.0);

        Assert.InRange(crate.Position.Y, 0.4f, 0.6f);
        // Two seconds leave the crate lying on the ground for over a second, so a contact reported
        // again while resting would add entries.
        Assert.Equal(["collision Ground"], log.Heard);
    }

    [Fact]
    public void Nothing_moves_while_game_time_stands_still()
    {
        using var physics = new PhysicsTest();
        SceneObject crate = null!;
        physics.Test.Load(s => crate = Crate(s, new Vector3(0f, 10f, 0f)));
        physics.Test.Run(0.5);
        var height = crate.Position.Y;

        physics.Test.Engine.Time.Scale = 0f;
        physics.Test.Run(1.0);
        // Exact equality is meant: at scale 0 not even a small drift is allowed.
        Assert.Equal(height, crate.Position.Y);

        physics.Test.Engine.Time.Scale = 1f;
        physics.Test.Run(0.1);
        Assert.True(crate.Position.Y < height);
    }

    /// <summary>
    /// Leaves the collider at its default size; the heights expected above rely on that being 1 m
    /// high.
    /// </summary>
    private static SceneObject Crate(Scene scene, Vector3 position)
    {
        var crate = scene.Add("Crate", "Crate");
        crate.LocalPosition = position;
        crate.Add(new RigidBody { Mass = 50f });
        crate.Add(new BoxCollider());
        return crate;
    }

    /// <summary>Raises its object at a steady speed for a while, as a scripted lift does.</summary>
    private sealed class Raise : Behaviour
    {
        private float elapsed;

        public float MetresPerSecond { get; init; }

        public float Seconds { get; init; }

        protected override void OnPhysicsStep()
        {
            var step = (float)Engine.Time.PhysicsStep;
            // Tested before the step is added, so the rise can overshoot Seconds by less than one
            // step.
            if (elapsed >= Seconds)
                return;
            elapsed += step;
            Object.LocalPosition += Vector3.UnitY * (MetresPerSecond * step);
        }
    }
}
