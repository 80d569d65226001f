/*
 * Separates entering a trigger volume, leaving one and a collision.
 */
namespace TruckMissions.Platform;

public enum ContactKind
{
    TriggerEntered,
    TriggerLeft,
    Collision,
}
