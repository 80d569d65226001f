using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Platform;

/// <summary>
/// A component of game logic. Its fields are wired to scene objects by the scene's content; its
/// public methods without arguments are commands that buttons and scripts call; it owns the
/// sequences it starts.
/// </summary>
public abstract class Behaviour : Component
{
    /// <summary>The engine running the behaviour's scene.</summary>
    protected Engine Engine => Object.Scene?.Engine ?? throw new InvalidOperationException($"{GetType().Name} is not in a running scene");

    private Scene OwnScene => Object.Scene ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene");

    /// <summary>Starts a sequence: its first step runs now, inside this call.</summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) => OwnScene.Sequences.Start(this, steps, null);

    /// <summary>Starts the sequence written by this behaviour's method of exactly that name.</summary>
    public Sequence StartSequence(string name)
    {
        var starter = SequenceStarters.Find(GetType(), name);
        return OwnScene.Sequences.Start(this, starter(this), name);
    }

    /// <summary>Cancels every pending step of every sequence this behaviour started.</summary>
    public void StopAllSequences() => OwnScene.Sequences.StopAll(this);
}
