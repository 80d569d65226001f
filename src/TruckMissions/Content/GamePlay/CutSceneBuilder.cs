using TruckMissions.Content.GamePlay.Films;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using static TruckMissions.Content.GamePlay.CutSceneActor;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The actors and props of the intros, mid-level cut-scenes and end scenes, one list per level,
/// filed under the level's root as "Cut-scene/CutsceneL1 5" and so on (the few that ride on the
/// truck sit under it). Each list says entry by entry how the scripts find it: what stands from
/// the start, which flags are raised on it, what a script switches on; <see cref="CutSceneParts"/>
/// says what each entry is and how it moves.
/// </summary>
internal static class CutSceneBuilder
{
    private static readonly CutSceneActor[] Level1 =
    [
        Hidden, Hidden, Standing.Flagged("MT1"), Standing.Flagged("MT2"), Hidden,
        Hidden.Camera.Flagged("SL1", "SL2", "SL3"), Hidden, Hidden, Hidden, Standing,
        Hidden, Hidden, Hidden, Standing.Controller.Walking(MoverStart.SwitchedOff), Standing,
        Standing, Standing, Hidden, Standing, Standing,
        Hidden, Standing,
    ];

    private static readonly CutSceneActor[] Level2 =
    [
        Hidden.Camera.Flagged("CL22"), Hidden.Camera.Flagged("CL21", "CL22", "CL23"), Hidden, Hidden,
    ];

    private static readonly CutSceneActor[] Level3 =
    [
        Hidden.Camera.Flagged("CL31"), Hidden, Hidden, Hidden, Hidden,
    ];

    private static readonly CutSceneActor[] Level4 =
    [
        Standing.Controller, Hidden.Camera, Hidden, Standing.Controller, Hidden, Hidden,
    ];

    private static readonly CutSceneActor[] Level5 =
    [
        Standing.Controller, Hidden.Flagged("MR").Walking(MoverStart.SwitchedOn), Hidden, Hidden,
        Hidden.Flagged("MR").Walking(MoverStart.SwitchedOn), Hidden, Hidden,
    ];

    private static readonly CutSceneActor[] Level6 =
    [
        Hidden.Camera, Standing, Hidden, Standing, Hidden.Flagged("CL62"),
    ];

    private static readonly CutSceneActor[] Level7 = [Standing.Controller];

    private static readonly CutSceneActor[] Level8 = [Hidden];

    private static readonly CutSceneActor[] Level9 =
    [
        Hidden, Hidden,
        Standing.Flagged("SR").Walking(MoverStart.SwitchedOff), Standing.Flagged("SR").Walking(MoverStart.SwitchedOff),
        Standing.Flagged("SR").Walking(MoverStart.SwitchedOff), Standing.Flagged("SR").Walking(MoverStart.SwitchedOff),
        Standing.Flagged("SR").Walking(MoverStart.SwitchedOff), Standing.Flagged("SR").Walking(MoverStart.SwitchedOff),
        Standing.Flagged("SR").Walking(MoverStart.SwitchedOff),
        Hidden, Standing.Controller, Standing,
    ];

    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        Fill(c, 0, "CutsceneL1", Level1, d.CutsceneL1);
        Fill(c, 1, "CutsceneL2", Level2, d.CutsceneL2);
        Fill(c, 2, "CutsceneL3", Level3, d.CutsceneL3);
        Fill(c, 3, "CutsceneL4", Level4, d.CutsceneL4);
        Fill(c, 4, "CutsceneL5", Level5, d.CutsceneL5);
        Fill(c, 5, "CutsceneL6", Level6, d.CutsceneL6);
        Fill(c, 6, "CutsceneL7", Level7, d.CutsceneL7);
        Fill(c, 7, "CutsceneL8", Level8, d.CutsceneL8);
        Fill(c, 8, "CutsceneL9", Level9, d.CutsceneL9);
    }

    private static void Fill(GamePlayContent c, int levelIndex, string listName, CutSceneActor[] actors, List<SceneObject> list)
    {
        var parts = new CutSceneParts(c, c.LevelRoot(levelIndex).AddChild("Cut-scene"));
        for (var i = 0; i < actors.Length; i++)
        {
            var actor = actors[i];
            var target = parts.Build(levelIndex, i, $"{listName} {i}");
            target.SetShown(actor.Shown);
            if (actor.SwitchedOffController)
                target.Get<Animator>().SwitchOff();
            if (actor.Mover != MoverStart.None)
                target.Get<WaypointMover>().SetSwitchedOn(actor.Mover == MoverStart.SwitchedOn);
            list.Add(target);
        }
    }
}
