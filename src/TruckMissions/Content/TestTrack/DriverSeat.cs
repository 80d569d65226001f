using TruckMissions.Platform;
using TruckMissions.Platform.Traffic;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Support;

namespace TruckMissions.Content.TestTrack;

/// <summary>
/// Hands the controls between the truck and the car parked beside it, so the two never answer the
/// same keys at once: the one left behind stands on its handbrake, and the chase camera follows
/// the one being driven.
/// </summary>
internal sealed class DriverSeat : Behaviour
{
    public VehicleController? Truck { get; set; }

    public CarControl? Car { get; set; }

    public ChaseCamera? Camera { get; set; }

    /// <summary>The car has the controls.</summary>
    public bool InCar => Car!.IsSwitchedOn;

    public void Swap()
    {
        var toCar = !InCar;
        Truck!.FollowsVirtualInput = !toCar;
        Truck.Handbrake = toCar;
        Car!.SetSwitchedOn(toCar);
        if (!toCar)
            Car.Object.Get<CarMover>().Drive(0f, 0f, 1f, 0f);
        Camera!.Target = toCar ? Car.Object : Truck.Object;
    }
}
