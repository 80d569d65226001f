using System.Numerics;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// The camera work of the level intros. Each intro camera stands at its opening view until the
/// intro raises its first flag; each flag starts the move that fills the seconds until the next
/// flag or the cut back to driving: round the truck, onto its load, and out over it along the road
/// it takes. Cuts between places fall where the intro's black panels cover the screen.
/// </summary>
internal static class IntroFilms
{
    public static void Film(Gameplay d, SceneObject camera, int levelIndex)
    {
        var s = Stages.Start(d, levelIndex);
        // The closing view looks over the truck along the road it is about to take.
        var behind = s.World(-3, 5.5f, -19);
        var ahead = s.World(0, 1.5f, 40);
        var film = new Takes(camera);
        switch (levelIndex)
        {
            case 0:
                // Round the front of the cab, never over it, to the far side and behind.
                film.Bind("CL1",
                    (0, s.World(-14, 7, 18), s.World(0, 1.5f, 0)),
                    (5, s.World(-8, 2.8f, 7), s.World(0, 2.2f, 3)),
                    (8, s.World(2, 3, 11), s.World(0, 2, 1)),
                    (11, s.World(8, 3.5f, -6), s.World(0, 1.5f, -1)),
                    (14, behind, ahead));
                film.Bind("CL2",
                    (0, behind, ahead),
                    (4, s.World(-8.5f, 2.2f, 9), s.World(-3.8f, 1.5f, 3.2f)),
                    (16, s.World(-7.5f, 2, 7.5f), s.World(-3.8f, 1.5f, 3.2f)));
                break;
            case 1:
                // Round the back of the empty trailer and up its far side to the cab, clear of both and
                // of the lumber yard's log piles: one lies a few metres behind the tail, another beside
                // the cab on the far side, so the camera keeps to the lanes between them and the truck.
                film.Bind("CL22",
                    (0, s.World(12, 5, -18), s.World(0, 2, -8)),
                    (3, s.World(2, 5, -18.5f), s.World(0, 1.5f, -8)),
                    (6, s.World(-8, 3, -14), s.World(0, 1.8f, -6)),
                    (9, s.World(-5, 3.2f, -1), s.World(0, 2, -2)),
                    (11, s.World(-6, 4, 12), s.World(0, 1.8f, -2)));
                break;
            case 2:
                // Down the tanker's near side, round its tail and up the far side to the cab.
                film.Bind("CL31",
                    (0, s.World(12, 4, 10), s.World(0, 2, 0)),
                    (5, s.World(8, 3, -12), s.World(0, 2, -6)),
                    (8, s.World(1, 5, -24), s.World(0, 2, -8)),
                    (11, s.World(-9, 4, -14), s.World(0, 2, -6)),
                    (14, s.World(-10, 4.5f, 3), s.World(0, 2, -2)),
                    (16, s.World(-9, 5, 10), s.World(0, 2, -4)));
                break;
            case 3:
                film.Bind("CL41",
                    (0, s.World(-16, 8, 14), s.World(0, 1.5f, -2)),
                    (6, s.World(-14, 5, -2), s.World(-5, 2, -9)),
                    (12, s.World(8, 4, -16), s.World(-3, 2.5f, -10)),
                    (16, s.World(9, 3, -4), s.World(0, 2.5f, -10)),
                    (19, behind, ahead));
                break;
            case 4:
                // The houses stand on the truck's right, so the camera keeps to the road on its left.
                film.Bind("CL5S",
                    (0, s.World(-12, 6, 14), s.World(0, 2, 0)),
                    (5, s.World(-7, 2.5f, -17), s.World(0, 2.5f, -10)),
                    (11, behind, ahead));
                break;
            case 5:
                // The tow truck backing down the road to the broken-down truck, then the chain pulled tight between them.
                film.Play("towing",
                    (0, s.World(-11, 5, 30), s.World(0, 1.5f, 12)),
                    (8, s.World(-11, 4, 3), s.World(0, 1.5f, -4)),
                    (10, s.World(-7, 2.5f, -1), s.World(0, 1, -5)),
                    (12, s.World(-4, 1.5f, -2.5f), s.World(0, 0.8f, -4)),
                    (16, s.World(-9, 5, 6), s.World(0, 1.2f, -6)));
                break;
            case 6:
                film.Bind("CL7S",
                    (0, s.World(-22, 12, 22), s.World(10, 4, -8)),
                    (6, s.World(-8, 3, -26), s.World(24, 4, -8)),
                    (9, s.World(-18, 14, -36), s.World(14, 12, -8)),
                    (15, s.World(-14, 10, -34), s.World(6, 8, -8)),
                    (21, s.World(-8, 5, -27), s.World(0, 3, -8)),
                    (26, s.World(-5, 5, -26), s.World(0, 2.5f, -8)));
                break;
            case 7:
                // Along the tractor on the trailer from the left, round the tail, and out along the road.
                film.Bind("CL8S",
                    (0, s.World(-16, 7, 16), s.World(0, 2, -4)),
                    (4, s.World(-12, 4, -10), s.World(0, 2.5f, -8)),
                    (8, s.World(2, 5, -26), s.World(0, 2.5f, -8)),
                    (12, behind, ahead));
                break;
            case 8:
                var yard = Stages.TransformerYard(d);
                film.Pose((0, s.World(-10, 5, 14), s.World(0, 2, 0)));
                // From the worker calling beside the cab the camera draws back and up, well out from
                // the crane's near legs, before it turns to the workers coming up past the trailer:
                // low along the legs, a leg's foot and the truck's side would fill the foreground.
                film.Bind("SC9",
                    (0, yard.World(-16, 7, 18), yard.World(2, 1.5f, 0)),
                    (4, yard.World(-14, 3, 12), yard.World(-6, 1.6f, 10)),
                    (6.5f, yard.World(-22, 6, 6), yard.World(-4, 1.5f, -1)),
                    (8.5f, yard.World(-24, 7, -2), yard.World(-6, 1.5f, -13)));
                film.Bind("SC92",
                    (0, yard.World(-24, 7, -2), yard.World(-6, 1.5f, -13)),
                    (4, yard.World(-22, 6, 8), yard.World(-7, 1.5f, -4)),
                    (5.9f, yard.World(-22, 6, 8), yard.World(-7, 1.5f, -4)),
                    (6, yard.World(-4, 2.2f, -22), yard.World(-3, 1.5f, -14)),
                    (10, yard.World(-4, 2.4f, -21), yard.World(-3, 1.5f, -14)));
                film.Bind("SC93",
                    (0, yard.World(-6, 13, -36), yard.World(6, 6, 0)),
                    (4, yard.World(-5, 12, -35), yard.World(6, 6, 0)),
                    (8, yard.World(-3, 10, -32), yard.World(5, 8, 0)),
                    (12, yard.World(-2, 6, -25), yard.World(0, 2.5f, 0)),
                    (15.8f, yard.World(-1, 5, -23), yard.World(0, 2.5f, 0)));
                break;
        }
    }

    /// <summary>The camera on the truck that opens level 10: a slow turn round the truck and the transformer it pulls, whenever it is shown.</summary>
    public static void FilmOnTruck(SceneObject camera)
    {
        var shots = new ShotList("truckcamera round")
            .At(0, new Vector3(7, 3.5f, 10), new Vector3(0, 2, 0))
            .At(4, new Vector3(-6, 4.5f, 8), new Vector3(0, 2, -4));
        shots.PoseAtFirst(camera);
        camera.Add(new Animator { DefaultClip = shots.ToClip() });
    }

    /// <summary>The moves of one camera: the first one written sets where it stands before any plays.</summary>
    private sealed class Takes(SceneObject camera)
    {
        private Animator? animator;
        private bool posed;

        public void Bind(string flag, params (float T, Vector3 Eye, Vector3 Look)[] moments) =>
            Controller().Bind(flag, Write($"{camera.Name} {flag}", moments).ToClip());

        public void Play(string name, params (float T, Vector3 Eye, Vector3 Look)[] moments) =>
            Controller().DefaultClip = Write($"{camera.Name} {name}", moments).ToClip();

        public void Pose((float T, Vector3 Eye, Vector3 Look) moment) => Write("opening view", moment);

        private Animator Controller() => animator ??= camera.Add(new Animator());

        private ShotList Write(string name, params (float T, Vector3 Eye, Vector3 Look)[] moments)
        {
            var shots = new ShotList(name, camera.Parent);
            foreach (var (t, eye, look) in moments)
                shots.At(t, eye, look);
            if (!posed)
                shots.PoseAtFirst(camera);
            posed = true;
            return shots;
        }
    }
}
