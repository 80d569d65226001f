using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>A figure and its controller, for binding the clips its flags start in a row.</summary>
internal readonly record struct AnimatedFigure(SceneObject Figure, Animator Controller)
{
    /// <summary>Plays the clip whenever the flag is raised.</summary>
    public AnimatedFigure Bound(string flag, AnimationClip clip)
    {
        Controller.Bind(flag, clip);
        return this;
    }

    public static implicit operator SceneObject(AnimatedFigure figure) => figure.Figure;
}
