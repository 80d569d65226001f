/*
 * Tracks a sequence's life; Running, being zero, is where each starts.
 */
namespace TruckMissions.Platform.Sequencing;

public enum SequenceState
{
    Running,
    Ended,
    Stopped,
    Faulted,
}
