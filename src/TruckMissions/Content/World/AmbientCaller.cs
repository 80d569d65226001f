using System.Numerics;
using TruckMissions.Platform;

namespace TruckMissions.Content.World;

/// <summary>
/// Runs its <see cref="Calls"/> now and then while its <see cref="Listener"/> is within earshot, such
/// as a random sound script's command to play, and its <see cref="Quietened"/> commands once the
/// listener has gone out of earshot. The gaps are game time, so a paused game calls nothing.
/// </summary>
public sealed class AmbientCaller : Behaviour
{
    // Seeded, so a headless run hears the same sounds at the same moments every time.
    private readonly Random gaps = new(5);
    private double untilNext;
    private bool inEarshot;
    // Named at the first call, so later calls mid-drive format nothing.
    private string? calledLabel;
    private string? quietenedLabel;

    /// <summary>The object whose ears count, usually the player's truck; with none nothing is heard.</summary>
    public SceneObject? Listener { get; set; }

    /// <summary>Metres from this object within which the listener hears it.</summary>
    public float Radius { get; set; } = 100f;

    /// <summary>Seconds of game time between calls, at least.</summary>
    public float ShortestGap { get; set; } = 6f;

    /// <summary>Seconds of game time between calls, at most.</summary>
    public float LongestGap { get; set; } = 16f;

    /// <summary>What a call does, wired by the scene's content.</summary>
    public List<Action> Calls { get; } = [];

    /// <summary>What is done when the listener leaves earshot, wired by the scene's content.</summary>
    public List<Action> Quietened { get; } = [];

    protected override void OnFrame()
    {
        if (Listener is null)
            return;
        var near = Vector3.DistanceSquared(Listener.Position, Object.Position) < Radius * Radius;
        if (!near)
        {
            if (inEarshot)
            {
                inEarshot = false;
                Run(Quietened, quietenedLabel ??= $"{Object.Path} out of earshot");
            }
            return;
        }
        if (!inEarshot)
        {
            inEarshot = true;
            // The first sound comes soon after arriving, not a whole gap later.
            untilNext = ShortestGap * gaps.NextDouble();
        }
        untilNext -= Engine.Time.FrameDelta;
        if (untilNext > 0)
            return;
        untilNext = ShortestGap + (LongestGap - ShortestGap) * gaps.NextDouble();
        Run(Calls, calledLabel ??= $"{Object.Path} called");
    }

    private void Run(List<Action> commands, string label)
    {
        var scene = Object.Scene!;
        for (var i = 0; i < commands.Count; i++)
            scene.RunCommand(label, commands[i]);
    }
}
