using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// The camera work of the end scenes: each end camera glides slowly about the truck where it has
/// parked at its destination, onto what happens there, for as long as its level shows it. The
/// moves are written in the destination's stage, so they follow the destination wherever the
/// level's layout puts it; times are seconds from the camera being shown.
/// </summary>
internal static class EndFilms
{
    /// <summary>Where, along the destination's +Z, the truck's middle comes to rest: short of the completion volume's centre.</summary>
    public const float TruckStop = -Stages.StopShortOfVolume;

    /// <summary>
    /// The stage of the truck parked at the level's destination: its middle, facing the way it parks.
    /// A truck that comes in on a bend stops a metre or so to either side and turned by up to about
    /// 15 degrees, its trailer swung further, so the moves keep their distance.
    /// </summary>
    public static Stage Parked(Gameplay d, int levelIndex) => Stages.Goal(d, levelIndex).Shifted(0, TruckStop);

    /// <summary>Films the level's end scene with the camera: its move plays whenever the camera is shown.</summary>
    public static void Film(Gameplay d, SceneObject camera, int levelIndex)
    {
        var g = Parked(d, levelIndex);
        // Points below are in the stage of the parked truck: +Z the way it faces, 0 its middle, the trailer behind it down to -14.
        var moments = levelIndex switch
        {
            // The refinery: the loading arm swings over the tanker and the pump fills the basin.
            1 => new[]
            {
                (0f, g.World(12, 5, 6), g.World(1, 2.2f, -4)),
                (4.5f, g.World(13, 6, -8), g.World(3, 2.8f, -7.5f)),
                (9.5f, g.World(10, 5.5f, -17), g.World(3.5f, 2.8f, -8)),
            },
            // The gas station: the talk by the cab, then the hose run from the tanker's outlet to the fill point.
            2 => new[]
            {
                (0f, g.World(-13, 6, 12), g.World(0, 2, -3)),
                (3f, g.World(-9, 3, 7), g.World(-3.2f, 1.6f, 2.5f)),
                (12f, g.World(-7.5f, 2.6f, 4.5f), g.World(-3.2f, 1.6f, 2.8f)),
                (15f, g.World(-7, 5, -21), g.World(0, 1.5f, -13)),
                (18f, g.World(8, 3.5f, -21), g.World(2, 1, -14)),
                (25f, g.World(7, 2.6f, -18), g.World(2, 0.8f, -14)),
                (28f, g.World(10, 6, -24), g.World(0, 2, -7)),
            },
            // The timber yard: along the logs from the cab to the tail, from the side away from the yard's sign.
            3 => new[]
            {
                (0f, g.World(11, 4.5f, 8), g.World(0, 2, -3)),
                (5f, g.World(12, 4, -8), g.World(0, 2, -7)),
            },
            // The hospital: steam from the cab, the doors opening, the nurses coming out to the truck, the thanks.
            4 => new[]
            {
                (0f, g.World(8, 4.5f, 12), g.World(0, 2.6f, 1)),
                (5f, g.World(7, 4, 17), g.World(-3, 2, 6)),
                (7f, g.World(7, 4, 20), g.World(-5, 1.8f, 8)),
                (11f, g.World(6, 3.5f, 19), g.World(-4.5f, 1.4f, 7)),
                (17f, g.World(5, 3.2f, 16), g.World(-3.5f, 1.3f, 6.5f)),
                (21f, g.World(4.5f, 3.4f, 15), g.World(-4, 1.4f, 4.5f)),
                (27f, g.World(6, 4, 16), g.World(-3.5f, 1.6f, 4)),
            },
            // The port road's end: the pipes on the trailer, then over the load.
            6 => new[]
            {
                (0f, g.World(-12, 5, 8), g.World(0, 2, -3)),
                (5f, g.World(-12, 6, -10), g.World(0, 2.2f, -7)),
                (9f, g.World(-8, 8, -20), g.World(0, 2.2f, -7)),
            },
            // The farm: round the tractor trailer from the cab to the tail.
            7 => new[]
            {
                (0f, g.World(10, 4, 9), g.World(0, 2, -3)),
                (6f, g.World(12, 4.5f, -12), g.World(0, 1.8f, -8)),
                (12f, g.World(4, 6, -24), g.World(0, 1.8f, -8)),
            },
            // The power station: the transformer delivered, seen from high, then along it.
            8 => new[]
            {
                (0f, g.World(-17, 9, 10), g.World(-1, 2, -4)),
                (6f, g.World(-17, 5, -4), g.World(-2, 2.4f, -8)),
                (13f, g.World(-13, 6.5f, -22), g.World(-2, 2.4f, -9)),
            },
            // The grid: the second transformer in its place.
            _ => new[]
            {
                (0f, g.World(12, 5, 8), g.World(0, 2, -3)),
                (7f, g.World(11, 4, -15), g.World(0, 2.4f, -8)),
            },
        };
        var shots = new ShotList($"{camera.Name} end", camera.Parent);
        foreach (var (t, eye, look) in moments)
            shots.At(t, eye, look);
        shots.PoseAtFirst(camera);
        camera.Add(new Animator { DefaultClip = shots.ToClip() });
    }
}
