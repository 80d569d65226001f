using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using WorldColours = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>The people of the films: figures with head, body, arms and legs, dressed for their part.</summary>
internal static class Cast
{
    public static readonly Material Driver = WorldColours.Overall;
    public static readonly Material Boss = WorldColours.WallWhite;
    public static readonly Material Worker = WorldColours.ContainerOrange;
    public static readonly Material Officer = WorldColours.SignBlue;
    public static readonly Material Nurse = WorldColours.SafetyWhite;
    public static readonly Material Farmer = WorldColours.SignGreen;

    /// <summary>A figure standing at a local point under the parent, facing a heading in degrees in the world, however the parent is turned.</summary>
    public static SceneObject Figure(SceneObject parent, string name, Material shirt, Vector3 at, float heading, bool shown)
    {
        var figure = parent.AddChild(Person.Build(name, shirt));
        figure.LocalPosition = at;
        figure.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        figure.SetShown(shown);
        return figure;
    }

    /// <summary>A figure with a controller that plays a clip whenever it is shown, as people do who only ever do one thing.</summary>
    public static SceneObject Busy(SceneObject figure, AnimationClip clip)
    {
        figure.Add(new Animator { DefaultClip = clip });
        return figure;
    }

    /// <summary>A clip of a figure idling: a slow shift of weight and a glance about, looped.</summary>
    public static AnimationClip Idle(string name) =>
        AnimationClip.Build(name, ClipWrap.Loop)
            .Rotate("Head", 0, (0, 0, 0)).Rotate("Head", 2, (2, 18, 0)).Rotate("Head", 4, (0, 0, 0)).Rotate("Head", 6, (2, -15, 0)).Rotate("Head", 8, (0, 0, 0))
            .Rotate("ArmLeft", 0, (0, 0, -4)).Rotate("ArmLeft", 4, (-6, 0, -6)).Rotate("ArmLeft", 8, (0, 0, -4))
            .Rotate("ArmRight", 0, (0, 0, 4)).Rotate("ArmRight", 4, (-4, 0, 6)).Rotate("ArmRight", 8, (0, 0, 4));

    /// <summary>A clip of a figure talking, looped.</summary>
    public static AnimationClip Talking(string name) => Moves.Talk(AnimationClip.Build(name, ClipWrap.Loop), 0, 2.4f).ToClip();

    /// <summary>A clip of a figure waving a vehicle back, looped.</summary>
    public static AnimationClip Beckoning(string name) => Moves.Beckon(AnimationClip.Build(name, ClipWrap.Loop), 0, 1.6f).ToClip();
}
