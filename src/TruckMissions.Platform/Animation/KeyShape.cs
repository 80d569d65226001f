namespace TruckMissions.Platform.Animation;

/// <summary>How the curve passes through a key when its tangents are worked out from its neighbours.</summary>
public enum KeyShape
{
    /// <summary>
    /// Eases through the key with the slope of its neighbours, level at the first and last key and
    /// at turning points, and never overshoots between two keys.
    /// </summary>
    Smooth,

    /// <summary>Straight lines to the neighbouring keys.</summary>
    Linear,
}
