using TruckMissions.Platform;

namespace TruckMissions.Support;

/// <summary>
/// Sits on a level's root: the way through the level's volumes a driver takes, from the truck's
/// start to its completion volume, with the speed for each stretch.
/// </summary>
public sealed class DrivingRoute(IEnumerable<RoutePoint> points) : Component
{
    public IReadOnlyList<RoutePoint> Points { get; } = [.. points];
}
