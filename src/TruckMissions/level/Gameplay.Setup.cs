/*
 * Turns the stored level index into a playable scene and runs that level's intro. OnSceneStart
 * rejects an index outside 0 to 9, resets time, sound and banners, shows the level, then places
 * the truck, sets out the level's props and starts one nested iterator. Each iterator is a
 * timeline: the calls between two waits happen together, and the waits add up to the intro's
 * length. The intros write the same fields as the skip methods, so a change to the state an intro
 * ends in must be repeated in its skip, where it has one.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Level;

/// <summary>
/// The scene start: the chosen level is set up and its intro begins. Each intro is a routine of
/// this method and runs only from here, once per load of the scene.
/// </summary>
public sealed partial class Gameplay
{
    /// <summary>Levels 1 to 10 have the indices 0 to 9.</summary>
    public const int LevelCount = 10;

    /// <summary>
    /// Filled once by OnSceneStart and read by OnFrame through a null check, so a scene without a
    /// Sky simply has nothing to turn.
    /// </summary>
    private Sky? sky;

    protected override void OnSceneStart()
    {
        sky = Object.Scene!.First<Sky>();
        var level = mainmenu.levelNo;
        // Next raises the index before comparing it. After index 9 it holds 10, which is not below
        // LevelCount, so the menu is loaded with 10 still stored; a load of this scene with that
        // value ends here.
        if (level is < 0 or >= LevelCount)
        {
            // Only a finished last level leaves the index past the end, and that path belongs in the menu.
            Engine.LoadScene("mainmenu");
            // Without this return the code below would index levels with the rejected value and
            // throw.
            return;
        }

        // A pause mutes and freezes the game, and a restart from the pause panel restores only the time.
        Engine.Time.Scale = 1;
        Engine.Audio.MasterVolume = 1;
        Engine.Ads.HideTopBanner();
        Engine.Ads.HideBottomLeftRectangle();
        Engine.Ads.HideTopLeftBanner();
        // Of the banners handled here, only the top right one is asked for during play;
        // resumebotton asks for the same one after a pause.
        Engine.Ads.ShowTopRightBanner();
        levels[level].Show();

        // The index is one less than the level number, so case 0 runs level1. In each case
        // StartSequence comes last, so the truck, its load and the surroundings are in place
        // before the intro's first step.
        switch (level)
        {
            case 0:
                PlaceTruckAt(levelposition[0]);
                // Body part 0 gets truckmatrial[4], part 1 gets truckmatrial[5] and part 3 gets
                // truckmatrial[11].
                Paint(4, 5, 11);
                // ShowOnly walks the whole list, so entry 2 is shown and the others are hidden
                // whatever state the scene had them in.
                ShowOnly(darwaza, 2);
                ShowOnly(trafic, 0);
                StartSequence(level1());
                break;
            case 1:
                PlaceTruckAt(levelposition[1]);
                watter1!.Show();
                oiltank1!.Show();
                // The null leaves body part 3 with the material it has in the scene; parts 0 and 1
                // take paints 2 and 3.
                Paint(2, 3, null);
                ShowOnly(darwaza, 1);
                ShowOnly(trafic, 0);
                StartSequence(level2());
                break;
            case 2:
                PlaceTruckAt(levelposition[2]);
                oiltank!.Show();
                Paint(0, 1, null);
                ShowOnly(darwaza, 0);
                ShowOnly(trafic, 2);
                StartSequence(level3());
                break;
            case 3:
                PlaceTruckAt(levelposition[3]);
                woodtrailr!.Show();
                Paint(0, 1, 9);
                ShowOnly(darwaza, 0);
                ShowOnly(trafic, 2);
                StartSequence(level4());
                break;
            case 4:
                PlaceTruckAt(levelposition[4]);
                madicnetrailer!.Show();
                Paint(2, 3, null);
                ShowOnly(darwaza, 1);
                // With null no index matches, so every trafic entry is hidden for this level.
                ShowOnly(trafic, null);
                StartSequence(level5());
                break;
            case 5:
                PlaceTruckAt(levelposition[5]);
                copytruck!.Show();
                Paint(4, 5, 11);
                ShowOnly(darwaza, 2);
                ShowOnly(trafic, 0);
                StartSequence(level6());
                break;
            case 6:
                PlaceTruckAt(levelposition[6]);
                woodtrailrL7!.Show();
                watter1!.Show();
                Paint(0, 1, null);
                ShowOnly(darwaza, 0);
                ShowOnly(trafic, 2);
                StartSequence(level7());
                break;
            case 7:
                PlaceTruckAt(levelposition[7]);
                tractortrailr!.Show();
                watter1!.Show();
                boat2!.Show();
                Paint(0, 1, null);
                ShowOnly(darwaza, 0);
                ShowOnly(trafic, 2);
                StartSequence(level8());
                break;
            // Levels 9 and 10 call neither Paint nor ShowOnly for darwaza, so both stay as the
            // scene has them.
            case 8:
                PlaceTruckAt(levelposition[8]);
                // The trailer is moved to its marker before level9 shows it, so it does not appear
                // in one place and jump to another.
                PlaceAt(trailertranfmr!, Getposition[10]);
                ShowOnly(trafic, 1);
                StartSequence(level9());
                break;
            case 9:
                PlaceTruckAt(levelposition[9]);
                // The same trailer as in level 9, but started from marker 11 instead of 10.
                PlaceAt(trailertranfmr!, Getposition[11]);
                ShowOnly(trafic, 0);
                StartSequence(level10());
                break;
        }

        // Runs 38 seconds in game time, so a pause freezes it. Skip[0] is up from second 4 to
        // second 32; within that span L1Skip may cut in at any wait, which is why it has to clear
        // whatever any of these steps can have left showing.
        IEnumerator<Wait> level1()
        {
            CameraL1S!.Show();
            drivecamera!.Hide();
            // Kept away until the player confirms the instruction: okbutton shows it again.
            startengine!.Hide();
            truckman!.Hide();
            yield return Wait.For(2);
            BlackP1!.Show();
            yield return Wait.For(2);
            Skip[0].Show();
            BlackP1.Hide();
            BlackP2!.Show();
            VoiceL1[0].Play();
            // FlagOn reads the Animator of its target, so the camera object must carry one that
            // knows the flag; CL2 follows on the same Animator 12 seconds later.
            FlagOn(CameraL1S, "CL1");
            yield return Wait.For(2);
            BlackP2.Hide();
            BlackP3!.Show();
            yield return Wait.For(8);
            BlackP3.Hide();
            BlackP4!.Show();
            yield return Wait.For(2);
            BlackP4.Hide();
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2.Show();
            FlagOn(CameraL1S, "CL2");
            yield return Wait.For(2);
            BlackP2.Hide();
            BlackP3.Show();
            VoiceL1[0].Pause();
            yield return Wait.For(2);
            CutsceneL1[0].Show();
            VoiceL1[1].Play();
            yield return Wait.For(7);
            // Set in the same step that ends the first cut-scene and starts the second, so both
            // objects change state as the picture changes.
            FlagOn(CutsceneL1[2], "MT1");
            FlagOn(CutsceneL1[3], "MT2");
            CutsceneL1[0].Hide();
            VoiceL1[1].Pause();
            CutsceneL1[1].Show();
            VoiceL1[2].Play();
            yield return Wait.For(3);
            // Withdrawn before the closing steps, so a late press cannot stop the routine while it
            // hands over to the driving camera.
            Skip[0].Hide();
            CutsceneL1[1].Hide();
            VoiceL1[2].Pause();
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            // BlackP3 has been up since second 20, through both cut-scenes. It must go here, or it
            // would stay up after the intro.
            BlackP3.Hide();
            BlackP2.Show();
            truckman.Show();
            CutsceneL1[4].Show();
            CutsceneL1[2].Hide();
            CutsceneL1[3].Hide();
            // Hiding the intro camera and showing the driving camera stand in one step, with no
            // wait between them, so no frame is left without either.
            CameraL1S.Hide();
            drivecamera.Show();
            instructionP[0].Show();
            tex[0].Show();
            yield return Wait.For(4);
            BlackP2.Hide();
            OKbutton[0].Show();
        }

        // Runs 24 seconds, with Skip[2] up from second 4 to second 15. CutsceneL2[0] plays the
        // camera's part here: it carries the CL22 flag and gives way to drivecamera in one step.
        IEnumerator<Wait> level2()
        {
            CutsceneL2[0].Show();
            drivecamera!.Hide();
            startengine!.Hide();
            yield return Wait.For(2);
            BlackP1!.Show();
            yield return Wait.For(2);
            Skip[2].Show();
            VoiceL2[0].Play();
            BlackP1.Hide();
            BlackP2!.Show();
            FlagOn(CutsceneL2[0], "CL22");
            yield return Wait.For(11);
            Skip[2].Hide();
            BlackP2.Hide();
            BlackP1.Show();
            yield return Wait.For(2);
            VoiceL2[0].Pause();
            BlackP1.Hide();
            BlackP2.Show();
            CutsceneL2[0].Hide();
            drivecamera.Show();
            yield return Wait.For(2);
            BlackP2.Hide();
            // Panel 1 and OK button 1 serve level 3 as well; only the tex entry differs, 1 here
            // and 2 there. A change to the panel shows in both levels.
            instructionP[1].Show();
            yield return Wait.For(5);
            OKbutton[1].Show();
            tex[1].Show();
        }

        // Runs 30 seconds, with Skip[4] up from second 5 to second 21. CutsceneL3[0] is the
        // intro's view, and CutsceneL3[1] is shown as it goes and stays on after the intro.
        IEnumerator<Wait> level3()
        {
            CutsceneL3[0].Show();
            drivecamera!.Hide();
            startengine!.Hide();
            yield return Wait.For(3);
            BlackP1!.Show();
            yield return Wait.For(2);
            Skip[4].Show();
            FlagOn(CutsceneL3[0], "CL31");
            VoiceL3[0].Play();
            BlackP1.Hide();
            BlackP2!.Show();
            yield return Wait.For(2);
            BlackP2.Hide();
            yield return Wait.For(14);
            Skip[4].Hide();
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2.Show();
            VoiceL3[0].Pause();
            CutsceneL3[0].Hide();
            CutsceneL3[1].Show();
            drivecamera.Show();
            yield return Wait.For(2);
            BlackP2.Hide();
            instructionP[1].Show();
            yield return Wait.For(5);
            OKbutton[1].Show();
            tex[2].Show();
        }

        // Runs 30 seconds, with Skip[5] up from second 5 to second 22. The voices start at seconds
        // 5, 14, 16 and 18 and none is paused before second 24, so their spacing rests on these
        // waits alone.
        IEnumerator<Wait> level4()
        {
            drivecamera!.Hide();
            cameraL4S!.Show();
            startengine!.Hide();
            yield return Wait.For(3);
            BlackP1!.Show();
            yield return Wait.For(2);
            Skip[5].Show();
            BlackP1.Hide();
            BlackP2!.Show();
            VoiceL4[0].Play();
            FlagOn(cameraL4S, "CL41");
            yield return Wait.For(2);
            BlackP2.Hide();
            BlackP3!.Show();
            yield return Wait.For(5);
            // Switches on the whole Animator rather than setting a flag, so the object's animation
            // is timed from here, 12 seconds into the intro.
            SwitchOnController(CutsceneL4[0]);
            yield return Wait.For(2);
            VoiceL4[1].Play();
            yield return Wait.For(2);
            VoiceL4[2].Play();
            yield return Wait.For(2);
            VoiceL4[3].Play();
            yield return Wait.For(4);
            Skip[5].Hide();
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP3.Hide();
            BlackP1.Hide();
            BlackP2.Show();
            VoiceL4[0].Pause();
            VoiceL4[1].Pause();
            VoiceL4[2].Pause();
            VoiceL4[3].Pause();
            drivecamera.Show();
            cameraL4S.Hide();
            yield return Wait.For(2);
            BlackP2.Hide();
            instructionP[3].Show();
            yield return Wait.For(4);
            OKbutton[3].Show();
            tex[3].Show();
        }

        // Runs 24 seconds, with Skip[7] up from second 5 to second 14.
        IEnumerator<Wait> level5()
        {
            drivecamera!.Hide();
            cameraL5S!.Show();
            startengine!.Hide();
            yield return Wait.For(3);
            BlackP1!.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2!.Show();
            Skip[7].Show();
            VoiceL5[0].Play();
            FlagOn(cameraL5S, "CL5S");
            yield return Wait.For(2);
            BlackP2.Hide();
            yield return Wait.For(7);
            Skip[7].Hide();
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2.Show();
            VoiceL5[0].Pause();
            drivecamera.Show();
            cameraL5S.Hide();
            yield return Wait.For(2);
            BlackP2.Hide();
            instructionP[4].Show();
            yield return Wait.For(6);
            OKbutton[4].Show();
            tex[4].Show();
            // parkg[3] and CutsceneL5[6] first appear with the OK button, so L5Skip has to show
            // them itself when it cuts the routine short.
            parkg[3].Show();
            CutsceneL5[6].Show();
        }

        // Runs 22 seconds. Skip[8] is up from the first step until second 9, and no panel is shown
        // before second 14. The player's truck is hidden meanwhile and animationtruck stands in
        // for it until second 16.
        IEnumerator<Wait> level6()
        {
            drivecamera!.Hide();
            CameraL6S!.Show();
            startengine!.Hide();
            truckplyear!.Hide();
            animationtruck!.Show();
            Skip[8].Show();
            VoiceL6[0].Play();
            yield return Wait.For(9);
            Skip[8].Hide();
            yield return Wait.For(2);
            parkg[4].Hide();
            chain!.SwitchOn();
            yield return Wait.For(3);
            BlackP1!.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2!.Show();
            VoiceL6[0].Pause();
            ropechain2!.Show();
            truckplyear.Show();
            animationtruck.Hide();
            drivecamera.Show();
            CameraL6S.Hide();
            copytruck!.Show();
            yield return Wait.For(2);
            BlackP2.Hide();
            instructionP[7].Show();
            yield return Wait.For(4);
            OKbutton[5].Show();
            tex[5].Show();
        }

        // Runs 37 seconds, with Skip[10] up from second 4 to second 28. The pipe passes through
        // three objects: pipe1 gives way to pipe2 at second 25, pipe3 joins at second 30, and
        // pipe2 goes at second 37, leaving pipe3 alone.
        IEnumerator<Wait> level7()
        {
            drivecamera!.Hide();
            cameraLS7!.Show();
            startengine!.Hide();
            boat!.Show();
            yield return Wait.For(2);
            BlackP1!.Show();
            yield return Wait.For(2);
            Skip[10].Show();
            BlackP1.Hide();
            BlackP2!.Show();
            VoiceL7[0].Play();
            FlagOn(cameraLS7, "CL7S");
            yield return Wait.For(2);
            BlackP2.Hide();
            yield return Wait.For(7);
            VoiceL7[1].Play();
            SwitchOnController(CutsceneL7[0]);
            yield return Wait.For(12);
            // The swap comes 12 seconds after the controller of CutsceneL7[0] is switched on.
            // Changing that wait moves the swap against the animation.
            pipe1!.Hide();
            pipe2!.Show();
            yield return Wait.For(3);
            Skip[10].Hide();
            VoiceL7[1].Pause();
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2.Show();
            VoiceL7[0].Pause();
            drivecamera.Show();
            cameraLS7.Hide();
            pipe3!.Show();
            yield return Wait.For(2);
            BlackP2.Hide();
            instructionP[8].Show();
            yield return Wait.For(5);
            pipe2.Hide();
            OKbutton[6].Show();
            parkg[5].Show();
            tex[6].Show();
        }

        // Runs 22 seconds, with Skip[12] up from second 4 to second 16. parkg[6] is taken away at
        // the start and comes back with the OK button, together with Arw8.
        IEnumerator<Wait> level8()
        {
            drivecamera!.Hide();
            cameraLS8!.Show();
            startengine!.Hide();
            parkg[6].Hide();
            yield return Wait.For(2);
            BlackP1!.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            BlackP2!.Show();
            Skip[12].Show();
            VoiceL8[0].Play();
            FlagOn(cameraLS8, "CL8S");
            yield return Wait.For(2);
            BlackP2.Hide();
            yield return Wait.For(8);
            BlackP1.Show();
            yield return Wait.For(2);
            Skip[12].Hide();
            VoiceL8[0].Pause();
            BlackP1.Hide();
            BlackP2.Show();
            drivecamera.Show();
            cameraLS8.Hide();
            yield return Wait.For(2);
            BlackP2.Hide();
            instructionP[9].Show();
            yield return Wait.For(4);
            parkg[6].Show();
            OKbutton[7].Show();
            tex[7].Show();
            Arw8!.Show();
        }

        // The longest intro, 43.3 seconds, with Skip[11] up from second 4 to second 37.3. The
        // camera goes through the flags SC9, SC92 and SC93 at seconds 4, 12.5 and 22.5, while the
        // CutsceneL9 entries are shown, moved and hidden around it.
        IEnumerator<Wait> level9()
        {
            trailertranfmr!.Show();
            drivecamera!.Hide();
            cameraL9S!.Show();
            startengine!.Hide();
            parkg[7].Hide();
            VoiceL9[3].Play();
            yield return Wait.For(2);
            BlackP1!.Show();
            yield return Wait.For(2);
            Skip[11].Show();
            BlackP1.Hide();
            BlackP2!.Show();
            VoiceL9[4].Play();
            FlagOn(cameraL9S, "SC9");
            yield return Wait.For(4);
            VoiceL9[4].Pause();
            VoiceL9[3].Pause();
            BlackP2.Hide();
            CutsceneL9[0].Show();
            VoiceL9[0].Play();
            yield return Wait.For(0.5);
            VoiceL9[1].Play();
            VoiceL9[2].Play();
            CutsceneL9[1].Show();
            // Entries 2 to 8, seven objects, are set going together. Each must carry both an
            // Animator with the flag SR and a WaypointMover: the flag drives the animation and the
            // mover the travel.
            for (var i = 2; i <= 8; i++)
            {
                FlagOn(CutsceneL9[i], "SR");
                CutsceneL9[i].Get<WaypointMover>().SwitchOn();
            }
            yield return Wait.For(4);
            FlagOn(cameraL9S, "SC92");
            yield return Wait.For(4);
            BlackP1.Show();
            yield return Wait.For(2);
            BlackP1.Hide();
            VoiceL9[1].Pause();
            VoiceL9[2].Pause();
            // The bounds must match the loop that set these objects going, or some would remain in
            // view.
            for (var i = 2; i <= 8; i++)
                CutsceneL9[i].Hide();
            CutsceneL9[9].Show();
            VoiceL9[5].Play();
            yield return Wait.For(4);
            BlackP2.Show();
            CutsceneL9[9].Hide();
            VoiceL9[5].Pause();
            VoiceL9[7].Play();
            FlagOn(cameraL9S, "SC93");
            yield return Wait.For(2);
            BlackP2.Hide();
            yield return Wait.For(2);
            SwitchOnController(CutsceneL9[10]);
            VoiceL9[6].Play();
            yield return Wait.For(7.8);
            // Comes 7.8 seconds after the controller of CutsceneL9[10] is switched on, at second
            // 34.3, so the wait and that animation have to be changed together.
            transfoemer1!.Hide();
            transformer2!.Show();
            yield return Wait.For(3);
            Skip[11].Hide();
            VoiceL9[6].Pause();
            yield return Wait.For(1);
            VoiceL9[7].Pause();
            parkg[7].Show();
            drivecamera.Show();
            cameraL9S.Hide();
            yield return Wait.For(1);
            instructionP[10].Show();
            yield return Wait.For(4);
            OKbutton[8].Show();
            tex[8].Show();
        }

        // A short start of 9 seconds with no voice and no skip button, so it always plays through.
        // transformer2 is shown at once, without the exchange that level 9 makes.
        IEnumerator<Wait> level10()
        {
            trailertranfmr!.Show();
            drivecamera!.Hide();
            truckcamera!.Show();
            startengine!.Hide();
            transformer2!.Show();
            yield return Wait.For(4);
            drivecamera.Show();
            truckcamera.Hide();
            yield return Wait.For(1);
            // The panel and the OK button are those of level 9; only tex[9] is this level's own.
            instructionP[10].Show();
            yield return Wait.For(4);
            OKbutton[8].Show();
            tex[9].Show();
        }
    }
}
