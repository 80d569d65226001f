/*
 * Checks the timing of three volumes that show the player a panel: the toll, the rest stop and the
 * damage warning. Each test enters a volume found by its tag, then looks just before and exactly
 * at each expected moment, so a change that comes early or late fails. The state a volume should
 * alter is first set to something else where the start of the scene might hide the change.
 */
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

[Collection(SelectedLevelCollection.Name)]
public sealed class StopTests
{
    [Fact]
    public void The_toll_brakes_the_truck_for_four_seconds_and_lowers_the_camera_until_the_toll_gate_is_left()
    {
        var mission = new MissionScene();
        var game = mission.Game;
        game.controol!.Show();
        // The same height is expected again once Gate2 has been left, with 2.6 in between.
        mission.Camera.Height = 6.009418f;

        mission.Enter(mission.Volume("texcube"));
        mission.RunUntilJustBefore(1);
        Assert.False(game.instructionP[2].IsShown);
        Assert.True(game.controol.IsShown);

        mission.RunUntil(1);
        Assert.True(game.instructionP[2].IsShown);
        Assert.False(game.controol.IsShown);

        mission.RunUntilJustBefore(4);
        Assert.False(game.OKbutton[2].IsShown);
        Assert.Equal(5, mission.Body.Drag);
        Assert.Equal(6.009418f, mission.Camera.Height);

        mission.RunUntil(4);
        Assert.True(game.OKbutton[2].IsShown);
        Assert.Equal(0, mission.Body.Drag);
        Assert.Equal(2.6f, mission.Camera.Height);

        // Six more seconds show that neither the panel nor the lowered camera runs out by itself;
        // the camera waits for the gate.
        mission.RunUntil(10);
        Assert.Equal(2.6f, mission.Camera.Height);
        Assert.True(game.instructionP[2].IsShown);
        Assert.False(game.controol.IsShown);
        var gate = mission.Volume("Gate2");
        mission.Enter(gate);
        mission.Leave(gate);
        Assert.Equal(6.009418f, mission.Camera.Height);
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void The_rest_stop_lets_the_truck_roll_and_shows_its_panel_from_one_to_three_seconds()
    {
        var mission = new MissionScene();
        var panel = mission.Game.instructionP[11];
        // Braked beforehand, so the zero read straight after entry must come from the volume.
        mission.Body.Drag = 5;

        mission.Enter(mission.Volume("REstpanel"));
        Assert.Equal(0, mission.Body.Drag);
        mission.RunUntilJustBefore(1);
        Assert.False(panel.IsShown);
        mission.RunUntil(1);
        Assert.True(panel.IsShown);
        mission.RunUntilJustBefore(3);
        Assert.True(panel.IsShown);
        mission.RunUntil(3);
        Assert.False(panel.IsShown);
        Assert.Equal(["rest"], mission.Ended());
    }

    [Fact]
    public void The_damage_warning_shows_at_once_for_three_seconds_and_leaves_the_flare_lit()
    {
        var mission = new MissionScene(levelIndex: 4);
        var panel = mission.Game.instructionP[5];
        var flare = mission.Game.FLARE!;
        // Hidden first, so that entry has to light it. It must then outlast the panel, which goes
        // at three seconds.
        flare.Hide();

        mission.Enter(mission.Volume("getPL5dameg"));
        Assert.True(panel.IsShown);
        Assert.True(flare.IsShown);
        Assert.Equal(0, mission.Body.Drag);
        mission.RunUntilJustBefore(3);
        Assert.True(panel.IsShown);
        mission.RunUntil(3);
        Assert.False(panel.IsShown);
        Assert.True(flare.IsShown);
        Assert.Empty(mission.Faults);
    }
}
