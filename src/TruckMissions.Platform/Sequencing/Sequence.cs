namespace TruckMissions.Platform.Sequencing;

/// <summary>
/// A running scripted routine owned by a behaviour: its steps are the code between the yields of
/// an iterator, and each yield says how long to wait in scaled game time before the next step.
/// </summary>
public sealed class Sequence
{
    internal Sequence(Behaviour owner, string name, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Name = name;
        Steps = steps;
    }

    public Behaviour Owner { get; }

    /// <summary>The name of the method that wrote the sequence.</summary>
    public string Name { get; }

    public SequenceState State { get; internal set; }

    public bool IsRunning => State == SequenceState.Running;

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Scene time, in scaled seconds, at which the next step is due.</summary>
    internal double ResumeAt { get; set; }
}
