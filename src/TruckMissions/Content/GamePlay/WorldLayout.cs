using System.Numerics;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Where each level's route lies on the open world's roads. A route is written in its level's own
/// frame, driving north along one x; the frame puts that line on the right-hand lane of a straight
/// road, with the route's last turn into the place it delivers to. No route lies on a lane its
/// level's traffic drives: a car there would run into the stopped truck or through its volumes.
/// </summary>
internal static class WorldLayout
{
    public const int LevelCount = Level.Gameplay.LevelCount;

    /// <summary>A level frame: where its origin lies on the ground and the heading its north takes, in degrees as <see cref="Scenery.Heading"/> takes them.</summary>
    public readonly record struct Frame(Vector3 Origin, float Heading)
    {
        public Quaternion Rotation => Scenery.Heading(Heading);

        /// <summary>A point given in the frame, on the world's ground.</summary>
        public Vector3 ToWorld(Vector3 local) => Origin + Vector3.Transform(local, Rotation);
    }

    private static readonly Frame[] Frames =
    [
        // 1: west out of the depot yard through its gate towards the ring road.
        new(new Vector3(-482, 0, 150), 270),
        // 2: east along the highway, through the toll plaza's first two lanes.
        new(new Vector3(-408, 0, 647.25f), 90),
        // 3: west along the highway from the ring road, turning off to the rest area.
        new(new Vector3(560, 0, 688.5f), 270),
        // 4: south down the ring road's west side, turning off to the lumber yard.
        new(new Vector3(-660.5f, 0, 600), 180),
        // 5: north up the avenue, turning off to the hospital.
        new(new Vector3(-47.5f, 0, -60), 0),
        // 6: north up the avenue from the ring road, turning into the fuel station's forecourt.
        new(new Vector3(57.5f, 0, -572), 0),
        // 7: west out of the port along the port road.
        new(new Vector3(630, 0, -2.5f), 270),
        // 8: north up the ring road's west side, turning off onto the depot road.
        new(new Vector3(-642.5f, 0, 10), 0),
        // 9 and 10: south down the power station road, turning into its yard.
        new(new Vector3(197.5f, 0, -50), 180),
        new(new Vector3(189.5f, 0, -50), 180),
    ];

    public static Frame LevelFrame(int levelIndex) => Frames[levelIndex];

    /// <summary>A point given in a level's frame (x, z on the ground and a height), in the world.</summary>
    public static Vector3 LevelPoint(int levelIndex, Vector3 local) => Frames[levelIndex].ToWorld(local);
}
