namespace TruckMissions.Platform.Animation;

/// <summary>
/// One key of an animation curve.
/// </summary>
/// <param name="Time">Seconds from the start of the curve.</param>
/// <param name="Value">The curve's value at that time.</param>
/// <param name="InTangent">Slope arriving at the key, in value units per second.</param>
/// <param name="OutTangent">Slope leaving the key, in value units per second.</param>
public readonly record struct Keyframe(float Time, float Value, float InTangent, float OutTangent);
