using System.Numerics;

namespace TruckMissions.Content.TestTrack;

/// <summary>
/// Where the test track's pieces lie, in metres. The truck starts at the origin facing +Z up a
/// long straight that ends at a wall; a left-hand curve leaves the straight before the wall
/// (the truck's left is −X), and the traffic loop runs beside the straight on its right, the +X side.
/// </summary>
public static class TrackLayout
{
    public static readonly Vector3 TruckStart = Vector3.Zero;

    /// <summary>The car the player can take over stands behind the truck's start on its left, facing +Z.</summary>
    public static readonly Vector3 DrivenCarStart = new(-3.6f, 0f, -6f);

    /// <summary>From the truck's origin to its front bumper.</summary>
    public const float TruckFrontLength = 4.6f;

    /// <summary>Width of the roads.</summary>
    public const float RoadWidth = 10f;

    /// <summary>Where the straight begins, behind the truck.</summary>
    public const float StraightStartZ = -30f;

    /// <summary>The wall's face towards the truck stands here, across the end of the straight.</summary>
    public const float WallZ = 420f;

    /// <summary>The curve leaves the straight here, turning left round <see cref="CurveCentre"/>.</summary>
    public const float CurveStartZ = 200f;

    public const float CurveRadius = 60f;

    public static readonly Vector3 CurveCentre = new(-CurveRadius, 0f, CurveStartZ);

    /// <summary>The trigger zone's centre, on the straight; the truck drives through it on the way up.</summary>
    public static readonly Vector3 ZoneCentre = new(0f, 2f, 60f);

    public static readonly Vector3 ZoneSize = new(RoadWidth, 4f, 8f);

    /// <summary>The traffic loop, in driving order: up the +X side and back down beside the straight.</summary>
    public static readonly Vector3[] TrafficLoop =
    [
        new(24f, 0f, -20f), new(24f, 0f, 300f), new(54f, 0f, 300f), new(54f, 0f, -20f),
    ];
}
