namespace TruckMissions.Platform.Sequencing;

/// <summary>
/// Runs the sequences of one scene. Steps that fall due in a frame run in the order their
/// sequences were started, so a run is repeatable frame for frame.
/// </summary>
internal sealed class SequenceRunner
{
    // Scene time is a sum of frame steps; a due time reached within this margin counts as reached,
    // so a 2 s wait at 60 frames a second fires on frame 120 and not 121.
    private const double DueMargin = 1e-6;

    private readonly Scene scene;
    private readonly List<Sequence> running = new(256);
    private bool anyFinished;
    private Sequence? executing;

    public SequenceRunner(Scene scene) => this.scene = scene;

    public int Count => running.Count;

    public Sequence Start(Behaviour owner, IEnumerator<Wait> steps, string? name)
    {
        var sequence = new Sequence(owner, name ?? SequenceNames.Of(steps), steps);
        running.Add(sequence);
        scene.Engine.Trace?.Sequence(scene, owner, sequence.Name, "started");
        Advance(sequence);
        return sequence;
    }

    /// <summary>Runs every step that is due at the scene's current time.</summary>
    public void RunDue()
    {
        var now = scene.Time;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = running[i];
            if (sequence.IsRunning && now + DueMargin >= sequence.ResumeAt)
                Advance(sequence);
        }
        Compact();
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == owner && sequence.IsRunning)
                Finish(sequence, SequenceState.Stopped, "stopped");
        }
    }

    /// <summary>Ends every sequence without reporting, as the scene itself ends.</summary>
    public void EndAll()
    {
        foreach (var sequence in running)
        {
            if (sequence.IsRunning)
            {
                sequence.State = SequenceState.Stopped;
                Dispose(sequence);
            }
        }
        running.Clear();
    }

    private void Advance(Sequence sequence)
    {
        bool more;
        var outer = executing;
        executing = sequence;
        try
        {
            more = sequence.Steps.MoveNext();
        }
        catch (Exception e)
        {
            scene.Engine.Log.Fault($"sequence {sequence.Owner.GetType().Name}.{sequence.Name}", e);
            executing = outer;
            Finish(sequence, SequenceState.Faulted, "ended");
            scene.FlushDestroyed();
            return;
        }
        executing = outer;
        scene.FlushDestroyed();
        // A step may have stopped its own sequence; it could not be disposed while it was running.
        if (!sequence.IsRunning)
        {
            Dispose(sequence);
            return;
        }
        if (more)
            sequence.ResumeAt = scene.Time + sequence.Steps.Current.Seconds;
        else
            Finish(sequence, SequenceState.Ended, "ended");
    }

    private void Finish(Sequence sequence, SequenceState state, string action)
    {
        sequence.State = state;
        anyFinished = true;
        scene.Engine.Trace?.Sequence(scene, sequence.Owner, sequence.Name, action);
        if (sequence != executing)
            Dispose(sequence);
    }

    private void Dispose(Sequence sequence)
    {
        try
        {
            sequence.Steps.Dispose();
        }
        catch (Exception e)
        {
            scene.Engine.Log.Fault($"sequence {sequence.Owner.GetType().Name}.{sequence.Name}", e);
        }
    }

    private void Compact()
    {
        if (!anyFinished)
            return;
        anyFinished = false;
        running.RemoveAll(static s => !s.IsRunning);
    }
}
