/*
 * Sends a body through a trigger volume and compares what both sides heard with the expected
 * entries and exits. One theory covers the variations: how the body is built, and when the volume
 * is hidden, switched off or destroyed. The scene is built from the case, run until the body is
 * inside, changed if the case asks for it, and run on until the body is well past. A separate test
 * covers a volume that is shown again around a body at rest.
 */
using System.Numerics;
using TruckMissions.Platform;

namespace TruckMissions.Tests.Physics;

public sealed class TriggerVolumeTests
{
    public enum Case
    {
        PassesThrough,
        BodyOfTwoColliders,
        VolumeSwitchedOffBefore,
        VolumeHiddenBefore,
        VolumeDestroyedWhileInside,
        VolumeHiddenWhileInside,
        VolumeSwitchedOffWhileInside,
        EntryHandlerDestroysVolume,
        ObjectWithoutRigidBody,
    }

    private const string Entered = "entered";
    private const string EnteredAndLeft = "entered,left";
    private const string Nothing = "";

    /// <summary>
    /// The volume reaches from X = -1 to 1 and the body starts at -5 with 5 m/s. Its front face,
    /// 0.5 m ahead of its centre, enters after 0.7 s and its rear face leaves after 1.3 s. Volumes
    /// removed while the body is inside expect an entry without an exit.
    /// </summary>
    [Theory]
    [InlineData(Case.PassesThrough, EnteredAndLeft)]
    [InlineData(Case.BodyOfTwoColliders, EnteredAndLeft)]
    [InlineData(Case.VolumeSwitchedOffBefore, Nothing)]
    [InlineData(Case.VolumeHiddenBefore, Nothing)]
    [InlineData(Case.VolumeDestroyedWhileInside, Entered)]
    [InlineData(Case.VolumeHiddenWhileInside, Entered)]
    [InlineData(Case.VolumeSwitchedOffWhileInside, Entered)]
    [InlineData(Case.EntryHandlerDestroysVolume, Entered)]
    [InlineData(Case.ObjectWithoutRigidBody, Nothing)]
    public void A_body_crossing_a_volume_reports_each_entry_and_exit_once_to_both_sides(Case setup, string expected)
    {
        using var physics = new PhysicsTest();
        ContactLog bodyLog = null!, volumeLog = null!;
        SceneObject volume = null!;
        physics.Test.Load(s =>
        {
            volume = s.Add("Checkpoint", "Checkpoint");
            volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2f) });
            volumeLog = volume.Add(new ContactLog());

            var truck = s.Add("Truck", "Player");
            truck.LocalPosition = new Vector3(-5f, 0f, 0f);
            bodyLog = truck.Add(new ContactLog
            {
                OnEntry = setup == Case.EntryHandlerDestroysVolume ? other => other.Object.Destroy() : null,
            });
            // Moves at the same speed as the body in the other cases but by its pose, so the
            // missing rigid body is what keeps the volume silent.
            if (setup == Case.ObjectWithoutRigidBody)
            {
                truck.Add(new BoxCollider());
                truck.Add(new SlideEachStep { Velocity = new Vector3(5f, 0f, 0f) });
                return;
            }
            truck.Add(new RigidBody { Mass = 1000f, AffectedByGravity = false, Velocity = new Vector3(5f, 0f, 0f) });
            // Two overlapping colliders under one rigid body enter and leave together; they must
            // count as one body, with one entry and one exit. Both carry the tag Player, which the
            // volume's log is expected to name.
            if (setup == Case.BodyOfTwoColliders)
            {
                truck.AddChild("Cab", "Player").Add(new BoxCollider { Center = new Vector3(0f, 0f, 0.3f) });
                truck.AddChild("Bed", "Player").Add(new BoxCollider { Center = new Vector3(0f, 0f, -0.3f) });
            }
            else
            {
                truck.Add(new BoxCollider());
            }
        });
        if (setup == Case.VolumeSwitchedOffBefore)
            volume.Get<BoxCollider>().SwitchOff();
        if (setup == Case.VolumeHiddenBefore)
            volume.Hide();

        // After one second the body's centre is at X = 0, in the middle of the volume, so the
        // changes below happen while it is inside.
        physics.Test.Run(1.0);
        switch (setup)
        {
            case Case.VolumeDestroyedWhileInside:
                physics.Test.Scene.RunCommand("destroy", volume.Destroy);
                break;
            case Case.VolumeHiddenWhileInside:
                volume.Hide();
                break;
            case Case.VolumeSwitchedOffWhileInside:
                volume.Get<BoxCollider>().SwitchOff();
                break;
        }
        physics.Test.Run(2.0);

        var kinds = expected.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(kinds.Select(k => $"{k} Checkpoint"), bodyLog.Heard);
        Assert.Equal(kinds.Select(k => $"{k} Player"), volumeLog.Heard);
        // The trace holds one line per entry or exit, not one for each side that heard it.
        Assert.Equal(kinds.Length, physics.Traced("trigger").Count);
    }

    [Fact]
    public void A_volume_shown_again_with_a_body_inside_reports_a_new_entry_but_never_the_missed_exit()
    {
        using var physics = new PhysicsTest();
        ContactLog volumeLog = null!;
        SceneObject volume = null!;
        physics.Test.Load(s =>
        {
            volume = s.Add("Zone", "Zone");
            volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10f) });
            volumeLog = volume.Add(new ContactLog());
            var crate = s.Add("Crate", "Crate");
            crate.Add(new RigidBody { AffectedByGravity = false });
            crate.Add(new BoxCollider());
        });
        // The crate floats at the volume's centre without gravity, so both entries come from the
        // volume appearing and not from movement.
        physics.Test.Run(0.5);
        volume.Hide();
        physics.Test.Run(0.5);
        volume.Show();
        physics.Test.Run(0.5);

        Assert.Equal(["entered Crate", "entered Crate"], volumeLog.Heard);
    }

    /// <summary>Moves its object by setting its pose every step, as a scripted mover does.</summary>
    private sealed class SlideEachStep : Behaviour
    {
        public Vector3 Velocity { get; init; }

        protected override void OnPhysicsStep() =>
            Object.LocalPosition += Velocity * (float)Engine.Time.PhysicsStep;
    }
}
