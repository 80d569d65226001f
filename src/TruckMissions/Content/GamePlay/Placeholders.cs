using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Stand-ins for the art the scene will get later: boxes where models go, and a sway for props
/// that scripts switch on. Dressing an object means replacing its renderer and clips; its name,
/// place and wiring stay.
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
}
