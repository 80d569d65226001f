/*
 * Checks where ChaseCamera puts the view: behind the target, in the cab, and further back when a
 * trailer is shown. Load builds a bare truck with a camera following it, and each test then poses
 * the truck itself and lets the camera catch up. No physics world is set up here, so the truck
 * stays exactly where it is put and the expected places can be worked out by hand.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Physics;

public sealed class ChaseCameraTests
{
    /// <summary>
    /// A quarter turn about the vertical takes +Z to +X, so behind the truck means a smaller X: the
    /// view belongs at 10 - Distance.
    /// </summary>
    private static readonly Quaternion FacingPlusX = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    [Fact]
    public void The_chase_view_closes_smoothly_on_its_place_behind_and_above_the_target_and_looks_at_it()
    {
        var test = new TestEngine();
        var (camera, target) = Load(test);
        target.SetPose(new Vector3(10f, 0f, 20f), FacingPlusX);
        var place = new Vector3(10f - camera.Distance, ChaseCamera.DefaultHeight, 20f);

        test.Run(0.1);
        Assert.True(Vector3.Distance(camera.Object.Position, place) > 1f, "it glides rather than jumps");

        test.Run(3.0);
        Assert.True(Vector3.Distance(camera.Object.Position, place) < 0.01f, $"at {camera.Object.Position}");
        var aim = Vector3.Normalize(target.Position + Vector3.UnitY * camera.LookHeight - camera.Object.Position);
        // Both directions have length one, so a dot product above 0.9999 means they differ by less
        // than about 0.8 degrees.
        Assert.True(Vector3.Dot(camera.Object.Forward, aim) > 0.9999f);
        Assert.True(Vector3.Transform(Vector3.UnitY, camera.Object.Rotation).Y > 0.9f, "kept upright");
    }

    [Fact]
    public void Key_C_seats_the_camera_in_the_cab_and_back_out_behind()
    {
        var test = new TestEngine();
        var (camera, target) = Load(test);
        target.SetPose(new Vector3(10f, 0f, 20f), FacingPlusX);
        test.Run(3.0);
        var behind = camera.Object.Position;

        Press(test, "C");
        Assert.True(camera.InCab);
        Assert.True(Vector3.Distance(camera.Object.Position, target.Position + Vector3.Transform(camera.CabOffset, FacingPlusX)) < 1e-4f);
        Assert.True(Vector3.Dot(camera.Object.Forward, Vector3.UnitX) > 0.9999f);

        // Press runs a single frame, so the view must be back in place at once; the glide of the
        // chase view would not get there in time.
        Press(test, "C");
        Assert.False(camera.InCab);
        Assert.True(Vector3.Distance(camera.Object.Position, behind) < 0.01f);
    }

    [Fact]
    public void A_shown_trailer_on_the_hitch_moves_the_view_back_by_its_length_and_a_hidden_one_does_not()
    {
        var test = new TestEngine();
        SceneObject trailer = null!;
        var (camera, target) = Load(test, truck =>
        {
            // Runs while the scene is being built, before the camera is added.
            trailer = truck.AddChild("Trailer");
            trailer.Add(new HitchFollower { Hitch = new Vector3(0f, 1.2f, -2f), AxleDistance = 10f });
        });
        target.SetPose(new Vector3(10f, 0f, 20f), FacingPlusX);

        test.Run(3.0);
        // The 12 is the hitch 2 m behind the truck's origin plus the 10 m from there to the axle.
        Assert.Equal(10f - camera.Distance - 12f, camera.Object.Position.X, 0.01f);

        trailer.Hide();
        test.Run(3.0);
        Assert.Equal(10f - camera.Distance, camera.Object.Position.X, 0.01f);
    }

    private static (ChaseCamera Camera, SceneObject Target) Load(TestEngine test, Action<SceneObject>? rig = null)
    {
        ChaseCamera camera = null!;
        SceneObject target = null!;
        test.Load(s =>
        {
            target = s.Add("Truck");
            rig?.Invoke(target);
            camera = s.Add("Camera").Add(new ChaseCamera { Target = target });
        });
        return (camera, target);
    }

    private static void Press(TestEngine test, string key)
    {
        // The frame between down and up gives the engine a chance to see the key held.
        test.Engine.Input.KeyDown(key);
        test.Frames(1);
        test.Engine.Input.KeyUp(key);
    }
}
