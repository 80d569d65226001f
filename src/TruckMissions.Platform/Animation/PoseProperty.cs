namespace TruckMissions.Platform.Animation;

/// <summary>The part of an object's local pose a track animates.</summary>
public enum PoseProperty
{
    /// <summary>Local position in metres.</summary>
    Position,

    /// <summary>Local rotation as angles in degrees, after <see cref="EulerAngles"/>.</summary>
    Rotation,

    /// <summary>Local scale factors.</summary>
    Scale,
}
