namespace TruckMissions.Platform.Scripting;

/// <summary>One line of a scenario script: what to do, and when on the run's clock.</summary>
/// <param name="At">Seconds on the run's clock (real time since the run began), so a script can act while the game is paused.</param>
/// <param name="Verb">click, call, key, slider, type or quit.</param>
/// <param name="Arguments">The words after the verb; for type, the second holds the rest of the line.</param>
/// <param name="Line">Line number in the script, for messages.</param>
public sealed record ScriptAction(double At, string Verb, IReadOnlyList<string> Arguments, int Line)
{
    public override string ToString() => Arguments.Count == 0 ? Verb : $"{Verb} {string.Join(' ', Arguments)}";
}
