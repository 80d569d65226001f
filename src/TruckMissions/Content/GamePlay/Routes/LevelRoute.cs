using System.Numerics;

namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>
/// One level's route on the open world's ground, in metres (X east, Z north; headings in degrees
/// clockwise from north): the drive from the truck's start along the roads to the place the
/// level's story delivers to, the volumes along it, and the markers the level's scripts show, hide
/// and put the truck on.
/// </summary>
internal sealed record LevelRoute
{
    /// <summary>Where the truck stands when the level begins, and the way it faces.</summary>
    public required GroundPose Start { get; init; }

    /// <summary>From the start to the completion volume, the start first; a speed of 0 marks a stop.</summary>
    public required IReadOnlyList<Stretch> Path { get; init; }

    /// <summary>The tagged trigger volumes, in the order the path reaches them.</summary>
    public required IReadOnlyList<RouteVolume> Volumes { get; init; }

    /// <summary>Where the end scene plays: the destination parking marker.</summary>
    public required GroundPose Destination { get; init; }

    /// <summary>Where the pickup puts the truck; null for a level without a pickup.</summary>
    public GroundPose? PickupMark { get; init; }

    /// <summary>The pickup's parking marker; null for a level without a pickup.</summary>
    public GroundPose? PickupParking { get; init; }

    /// <summary>Where the setup puts the level's trailer, for levels that bring one: on the fifth wheel of the truck standing on its start.</summary>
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
