/*
 * Checks what leaving a checkpoint volume does to its two child markers, to the player's
 * remembered checkpoint and, two scene seconds later, to the volume itself. Each test builds its
 * own MissionScene, reports contacts through Enter and Leave, then advances the clock with
 * RunUntil, whose argument is an absolute scene second and not a duration. The delayed hide acts
 * on whichever checkpoint is remembered when it fires, so overlapping exits affect each other.
 */
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

/// <summary>
/// MissionScene writes the chosen level to a static field, so test classes that build one share a
/// collection, which keeps xUnit from running them in parallel.
/// </summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class CheckpointTests
{
    [Fact]
    public void A_passed_checkpoint_shows_itself_passed_and_is_hidden_two_seconds_later()
    {
        var mission = new MissionScene();
        var checkpoint = mission.Checkpoint("first");

        mission.Enter(checkpoint);
        Assert.Empty(mission.Started());
        mission.Leave(checkpoint);

        Assert.Same(checkpoint, mission.Player.CheakPoint);
        Assert.False(checkpoint.Child(0).IsShown);
        Assert.True(checkpoint.Child(1).IsShown);
        Assert.Equal(["cheakpoint"], mission.Started());
        mission.RunUntilJustBefore(2);
        Assert.True(checkpoint.IsShown);
        mission.RunUntil(2);
        Assert.False(checkpoint.IsShown);
        Assert.Empty(mission.Faults);
    }

    /// <summary>
    /// Exits at 0 s and 1 s fire their hides at 2 s and 3 s. By then the second checkpoint is the
    /// remembered one, so both hides land on it.
    /// </summary>
    [Fact]
    public void Two_checkpoints_left_within_two_seconds_both_hide_the_second_and_leave_the_first_shown_as_passed()
    {
        var mission = new MissionScene();
        var first = mission.Checkpoint("first");
        var second = mission.Checkpoint("second");

        mission.Leave(first);
        mission.RunUntil(1);
        mission.Leave(second);
        mission.RunUntil(2);

        Assert.Same(second, mission.Player.CheakPoint);
        Assert.False(second.IsShown);
        // Shown again by hand, because the hide at 3 s would otherwise change nothing that could
        // be seen.
        second.Show();
        mission.RunUntil(3);

        Assert.False(second.IsShown);
        Assert.True(first.IsShown);
        Assert.False(first.Child(0).IsShown);
        Assert.True(first.Child(1).IsShown);
        Assert.Equal(["cheakpoint", "cheakpoint"], mission.Started());
    }

    [Fact]
    public void Leaving_the_same_checkpoint_twice_hides_it_when_the_first_of_its_sequences_fires()
    {
        var mission = new MissionScene();
        var checkpoint = mission.Checkpoint("loop");

        mission.Leave(checkpoint);
        mission.RunUntil(1);
        checkpoint.Child(0).Show();
        mission.Enter(checkpoint);
        mission.Leave(checkpoint);

        Assert.False(checkpoint.Child(0).IsShown);
        Assert.Equal(2, mission.Started().Count);
        mission.RunUntilJustBefore(2);
        Assert.True(checkpoint.IsShown);
        mission.RunUntil(2);
        Assert.False(checkpoint.IsShown);
        mission.RunUntil(3);
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void A_pause_holds_the_checkpoint_back_by_the_length_of_the_pause()
    {
        var mission = new MissionScene();
        var checkpoint = mission.Checkpoint("first");

        mission.Leave(checkpoint);
        mission.RunUntil(1);
        mission.Engine.Time.Scale = 0;
        // The scene clock stays at 1 s through these five seconds, so the hide still has one scene
        // second to go.
        mission.Test.Run(5);
        mission.Engine.Time.Scale = 1;
        mission.RunUntilJustBefore(2);

        Assert.True(checkpoint.IsShown);
        mission.RunUntil(2);
        Assert.False(checkpoint.IsShown);
    }

    [Fact]
    public void A_checkpoint_without_its_two_children_fails_that_exit_only()
    {
        var mission = new MissionScene();
        var bare = mission.Volume("CheckPoint", "bare");
        var checkpoint = mission.Checkpoint("whole");

        // Without children the exit fails before the checkpoint is remembered or a sequence is
        // started.
        mission.Leave(bare);
        Assert.Single(mission.Faults);
        Assert.Null(mission.Player.CheakPoint);
        Assert.Empty(mission.Started());

        mission.Leave(checkpoint);
        Assert.Same(checkpoint, mission.Player.CheakPoint);
        Assert.Equal(["cheakpoint"], mission.Started());
    }
}
