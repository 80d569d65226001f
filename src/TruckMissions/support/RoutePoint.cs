using System.Numerics;

namespace TruckMissions.Support;

/// <summary>
/// A point of a level's route in world metres and the speed to pass it at, in kilometres per hour.
/// A speed of 0 marks a stop: the route's driver brakes to arrive there at walking pace.
/// </summary>
public readonly record struct RoutePoint(Vector3 Position, float SpeedKmh)
{
    public bool IsStop => SpeedKmh <= 0f;
}
