using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Stand-ins for the art the scene will get later: boxes where models go, and short moves behind
/// the animation flags so a cut-scene visibly does something. Dressing an object means replacing
/// its renderer and clips; its name, place and wiring stay.
/// </summary>
internal static class Placeholders
{
    /// <summary>An object drawn as a box of the given size in metres, placed at a local position.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector3 at, Vector3 size, Material material, bool shown = true)
    {
        var box = parent.AddChild(name);
        box.LocalPosition = at;
        box.Add(new MeshRenderer(Mesh.Box(size), material));
        box.SetShown(shown);
        return box;
    }

    /// <summary>An empty object that only marks a pose, such as where the truck is put.</summary>
    public static SceneObject Mark(SceneObject parent, string name, Vector3 at, float headingDegrees = 0)
    {
        var mark = parent.AddChild(name);
        mark.LocalPosition = at;
        mark.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, headingDegrees * MathF.PI / 180);
        return mark;
    }

    /// <summary>
    /// Gives the object an animation controller with one short move bound to each flag; each flag
    /// moves it a little further along <paramref name="drift"/>, so the latest flag is the one seen.
    /// </summary>
    public static Animator Flags(SceneObject target, Vector3 drift, params string[] flags)
    {
        var animator = target.Add(new Animator());
        var from = target.LocalPosition;
        for (var i = 0; i < flags.Length; i++)
        {
            var start = from + drift * i;
            animator.Bind(flags[i], AnimationClip.Build($"{target.Name} {flags[i]}")
                .Move("", 0, start)
                .Move("", 4, start + drift));
        }
        return animator;
    }

    /// <summary>
    /// Gives the object a controller that starts switched off and sways the object on a loop once
    /// switched on, as props that the scripts set going do.
    /// </summary>
    public static Animator SwitchedOff(SceneObject target)
    {
        var at = target.LocalPosition;
        var animator = target.Add(new Animator
        {
            DefaultClip = AnimationClip.Build($"{target.Name} running", ClipWrap.Loop)
                .Move("", 0, at)
                .Move("", 1, at + new Vector3(0, 0.3f, 0))
                .Move("", 2, at),
        });
        animator.SwitchOff();
        return animator;
    }

    /// <summary>
    /// Gives the object a controller with a short stretch bound to each flag, for objects that walk
    /// a path: a gesture that leaves their position to the path.
    /// </summary>
    public static Animator Gestures(SceneObject target, params string[] flags)
    {
        var animator = target.Add(new Animator());
        foreach (var flag in flags)
        {
            animator.Bind(flag, AnimationClip.Build($"{target.Name} {flag}")
                .Scale("", 0, 1)
                .Scale("", 0.5f, (1, 1.15f, 1))
                .Scale("", 1, 1));
        }
        return animator;
    }

    /// <summary>A mover along points ahead of the object, switched on or off as the scene starts.</summary>
    public static WaypointMover Walker(SceneObject target, Vector3 towards, bool switchedOn)
    {
        var start = target.Position;
        var mover = target.Add(new WaypointMover(start + towards * 0.5f, start + towards) { Speed = 2.5f });
        mover.SetSwitchedOn(switchedOn);
        return mover;
    }
}
