using System.Numerics;
using TruckMissions.Platform;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// The frame a film is written in: a point on the ground and the heading its +Z faces, usually a
/// mark where the truck stands. Points given in a stage are turned into world points, so a film
/// follows its mark wherever the level's layout puts it.
/// </summary>
internal readonly record struct Stage(Vector3 Origin, Quaternion Turn)
{
    /// <summary>The stage of a mark as it stands now: its world position and rotation.</summary>
    public static Stage Of(SceneObject mark) => new(mark.Position, mark.Rotation);

    /// <summary>The world point of a point given in metres in the stage: +X right, +Y up, +Z ahead.</summary>
    public Vector3 World(float x, float y, float z) => Origin + Vector3.Transform(new Vector3(x, y, z), Turn);

    /// <summary>The stage moved along its own axes.</summary>
    public Stage Shifted(float x, float z) => this with { Origin = World(x, 0, z) };

    /// <summary>The heading of the stage's +Z in degrees, 0 facing world +Z.</summary>
    public float Heading
    {
        get
        {
            var ahead = Vector3.Transform(Vector3.UnitZ, Turn);
            return MathF.Atan2(ahead.X, ahead.Z) * 180 / MathF.PI;
        }
    }
}
