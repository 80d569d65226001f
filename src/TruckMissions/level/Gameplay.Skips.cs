/*
 * Cuts a running intro or cut-scene short by setting its end state directly. The LnSkip methods
 * stop the sequences of this object, while the LnSceneSkip methods stop those of plyearef, where
 * the mid-level scenes run. Stopping comes first in each: a routine left running would carry on
 * after its next wait and undo the state set here. Since a press can come at various points of a
 * timeline, a skip also hides and pauses things that may not have started yet.
 */
namespace TruckMissions.Level;

/// <summary>
/// The skip buttons. An intro's skip stops the director's sequences and puts the level straight
/// into the state its intro ends in, the instruction panel with its OK button; a mid-level
/// cut-scene's skip stops the truck's sequences and hands the truck back at once.
/// </summary>
public sealed partial class Gameplay
{
    /// <summary>
    /// Reachable from second 4 to second 32 of level1, when any of the four panels may be up, so
    /// all four are hidden.
    /// </summary>
    public void L1Skip()
    {
        StopAllSequences();
        Skip[0].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        BlackP3!.Hide();
        BlackP4!.Hide();
        truckman!.Show();
        CutsceneL1[0].Hide();
        CutsceneL1[1].Hide();
        CutsceneL1[2].Hide();
        CutsceneL1[3].Hide();
        CutsceneL1[4].Show();
        VoiceL1[0].Pause();
        VoiceL1[1].Pause();
        VoiceL1[2].Pause();
        CameraL1S!.Hide();
        drivecamera!.Show();
        instructionP[0].Show();
        tex[0].Show();
        OKbutton[0].Show();
    }

    public void L2Skip()
    {
        StopAllSequences();
        Skip[2].Hide();
        // Shown for level 2 as well as by L3Skip, although level2 itself does not touch it.
        CutsceneL3[1].Show();
        VoiceL2[0].Pause();
        BlackP1!.Hide();
        BlackP2!.Hide();
        CutsceneL2[0].Hide();
        drivecamera!.Show();
        instructionP[1].Show();
        OKbutton[1].Show();
        tex[1].Show();
    }

    /// <summary>
    /// Panel 1 and OK button 1 are shared with level 2, so tex[2] is what sets this end state
    /// apart.
    /// </summary>
    public void L3Skip()
    {
        StopAllSequences();
        Skip[4].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        VoiceL3[0].Pause();
        CutsceneL3[1].Show();
        CutsceneL3[0].Hide();
        drivecamera!.Show();
        instructionP[1].Show();
        OKbutton[1].Show();
        tex[2].Show();
    }

    public void L4Skip()
    {
        StopAllSequences();
        Skip[5].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        BlackP3!.Hide();
        // All four voices are paused, because they overlap and the press may fall before or after
        // each start.
        VoiceL4[0].Pause();
        VoiceL4[1].Pause();
        VoiceL4[2].Pause();
        VoiceL4[3].Pause();
        drivecamera!.Show();
        cameraL4S!.Hide();
        instructionP[3].Show();
        OKbutton[3].Show();
        tex[3].Show();
    }

    public void L5Skip()
    {
        StopAllSequences();
        Skip[7].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        VoiceL5[0].Pause();
        drivecamera!.Show();
        cameraL5S!.Hide();
        // The routine shows this and parkg[3] only in its last step, so a skip would otherwise
        // leave the level without them.
        CutsceneL5[6].Show();
        instructionP[4].Show();
        OKbutton[4].Show();
        tex[4].Show();
        parkg[3].Show();
    }

    public void L6Skip()
    {
        StopAllSequences();
        BlackP1!.Hide();
        BlackP2!.Hide();
        Skip[8].Hide();
        VoiceL6[0].Pause();
        ropechain2!.Show();
        // The truck was hidden at the start of level6, so it must be shown here, in exchange for
        // animationtruck.
        truckplyear!.Show();
        animationtruck!.Hide();
        drivecamera!.Show();
        CameraL6S!.Hide();
        copytruck!.Show();
        instructionP[7].Show();
        OKbutton[5].Show();
        tex[5].Show();
    }

    public void L7Skip()
    {
        StopAllSequences();
        BlackP1!.Hide();
        BlackP2!.Hide();
        Skip[10].Hide();
        VoiceL7[0].Pause();
        VoiceL7[1].Pause();
        // Before second 25 of level7 pipe1 is showing, after it pipe2. Hiding both and showing
        // pipe3 gives the same end from either side.
        pipe1!.Hide();
        pipe2!.Hide();
        drivecamera!.Show();
        cameraLS7!.Hide();
        pipe3!.Show();
        instructionP[8].Show();
        OKbutton[6].Show();
        parkg[5].Show();
        tex[6].Show();
        // Halts the animation that level7 may have switched on at second 13, as stopping the
        // sequences does not stop an Animator.
        SwitchOffController(CutsceneL7[0]);
    }

    public void L8Skip()
    {
        StopAllSequences();
        BlackP1!.Hide();
        BlackP2!.Hide();
        Skip[12].Hide();
        drivecamera!.Show();
        cameraLS8!.Hide();
        instructionP[9].Show();
        // level8 hides parkg[6] in its first step and returns it only in its last, which a skip
        // cuts off.
        parkg[6].Show();
        OKbutton[7].Show();
        tex[7].Show();
        VoiceL8[0].Pause();
        Arw8!.Show();
    }

    public void L9Skip()
    {
        StopAllSequences();
        Skip[11].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        // Covers the eight voices, 0 to 7, that level9 plays at different points.
        for (var i = 0; i <= 7; i++)
            VoiceL9[i].Pause();
        CutsceneL9[9].Hide();
        SwitchOffController(CutsceneL9[10]);
        CutsceneL9[11].Hide();
        transfoemer1!.Hide();
        transformer2!.Show();
        parkg[7].Show();
        drivecamera!.Show();
        cameraL9S!.Hide();
        instructionP[10].Show();
        OKbutton[8].Show();
        tex[8].Show();
    }

    /// <summary>
    /// Leaves truckman hidden, unlike L1Skip, and gives back controls, music and driving camera in
    /// one go.
    /// </summary>
    public void L1SceneSkip()
    {
        plyearef!.StopAllSequences();
        Skip[1].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        BlackP3!.Hide();
        BlackP4!.Hide();
        truckman!.Hide();
        controol!.Show();
        CutsceneL1[17].Show();
        CutsceneL1[18].Show();
        CutsceneL1[4].Show();
        CutsceneL1[13].Hide();
        CutsceneL1[14].Hide();
        CutsceneL1[15].Hide();
        CutsceneL1[16].Hide();
        CutsceneL1[9].Hide();
        CutsceneL1[7].Hide();
        CutsceneL1[10].Show();
        CutsceneL1[19].Show();
        CutsceneL1[11].Hide();
        CutsceneL1[6].Hide();
        CutsceneL1[20].Hide();
        CutsceneL1[21].Show();
        Gamemusic!.Play();
        drivecamera!.Show();
        // Sets the engine sound to 1 and the drag to 0, whatever values the stopped sequence had
        // left, so the truck can roll.
        ReleaseTruck();
    }

    public void L2SceneSkip()
    {
        plyearef!.StopAllSequences();
        Skip[3].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        BlackP3!.Hide();
        BlackP4!.Hide();
        // Starts at 1 because voice 0 belongs to the intro.
        for (var i = 1; i <= 6; i++)
            VoiceL2[i].Pause();
        Gamemusic!.Play();
        controol!.Show();
        drivecamera!.Show();
        CutsceneL2[1].Hide();
        CutsceneL2[3].Show();
        CutsceneL2[2].Hide();
        ReleaseTruck();
    }

    public void L4SceneSkip()
    {
        plyearef!.StopAllSequences();
        Skip[6].Hide();
        BlackP1!.Hide();
        BlackP2!.Hide();
        BlackP3!.Hide();
        // Uses Show and not ShowOnly, so the entry that the setup picked, number 2, is not hidden
        // by this call.
        trafic[1].Show();
        CutsceneL4[1].Hide();
        controol!.Show();
        Gamemusic!.Play();
        drivecamera!.Show();
        ReleaseTruck();
    }
}
