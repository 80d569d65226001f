using System.Numerics;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// One level's route, in metres on the ground from the level's origin (x east, z north; headings in
/// degrees clockwise from north): the way a driver takes from the start marker, the volumes along
/// it, and the markers the level's scripts show, hide and put the truck on. Moving a level to
/// other ground means changing only its route.
/// </summary>
internal sealed record LevelRoute
{
    /// <summary>From the start marker to the completion volume; a speed of 0 marks a stop.</summary>
    public required IReadOnlyList<Stretch> Path { get; init; }

    /// <summary>The tagged trigger volumes, in the order the path reaches them.</summary>
    public required IReadOnlyList<RouteVolume> Volumes { get; init; }

    /// <summary>Where the end scene plays: the destination parking marker.</summary>
    public required GroundPose Destination { get; init; }

    /// <summary>Route arrows the pickup shows, on the way on from it.</summary>
    public required IReadOnlyList<GroundPose> Arrows { get; init; }

    /// <summary>Where the pickup puts the truck; null for a level without a pickup.</summary>
    public GroundPose? PickupMark { get; init; }

    /// <summary>The pickup's parking marker; null for a level without a pickup.</summary>
    public GroundPose? PickupParking { get; init; }

    /// <summary>Where the setup stands the level's trailer, for levels that bring one.</summary>
    public GroundPose? TrailerMark { get; init; }

    /// <summary>Where the end scene puts the truck, for the level whose end scene moves it.</summary>
    public GroundPose? EndMark { get; init; }
}

/// <summary>A point of a route's path and the speed to pass it at, in kilometres per hour.</summary>
internal readonly record struct Stretch(float X, float Z, float SpeedKmh)
{
    public Vector3 Position => new(X, 0, Z);
}

/// <summary>A spot on the ground and the heading there, in degrees clockwise from north.</summary>
internal readonly record struct GroundPose(float X, float Z, float Heading = 0)
{
    public Vector3 Position => new(X, 0, Z);
}

/// <summary>A trigger volume on the route: its tag, where it lies and which way the road runs through it.</summary>
internal readonly record struct RouteVolume(string Tag, GroundPose At, float Width = 8, float Length = 6);
