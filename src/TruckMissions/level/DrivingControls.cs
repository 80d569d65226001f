using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Level;

/// <summary>
/// Sits on the on-screen driving controls: the player's steering, throttle and brake reach the
/// truck only while the controls are shown, so an intro, a cut-scene, a toll or a stopped engine
/// that hides them also takes the truck out of the player's hands.
/// </summary>
public sealed class DrivingControls : Behaviour
{
    public VehicleController? Vehicle;

    protected override void OnShown() => Vehicle!.FollowsVirtualInput = true;

    protected override void OnHidden() => Vehicle!.FollowsVirtualInput = false;
}
