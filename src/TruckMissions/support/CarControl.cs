using TruckMissions.Platform;
using TruckMissions.Platform.Input;
using TruckMissions.Platform.Traffic;

namespace TruckMissions.Support;

/// <summary>
/// Drives the traffic car on its own object from the "Horizontal" and "Vertical" axes each physics
/// step. The one drive value works both pedals; the car decides from its motion whether it pulls
/// away or brakes, so holding backwards stops it and then reverses it.
/// </summary>
public sealed class CarControl : Behaviour
{
    private CarMover? m_Car;

    protected override void OnLoaded() => m_Car = Object.Get<CarMover>();

    protected override void OnPhysicsStep()
    {
        var input = Engine.Input;
        var h = input.Axis(VirtualInput.Horizontal);
        var v = input.Axis(VirtualInput.Vertical);
        m_Car!.Drive(v, v, 0f, h);
    }
}
