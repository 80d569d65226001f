namespace TruckMissions.Platform.Animation;

/// <summary>One animated property of one object of a clip.</summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path) => Path = path;

    /// <summary>The object animated, by its path below the animated object; "" is that object itself.</summary>
    public string Path { get; }

    /// <summary>Seconds of the track's last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Sets the target's property to its value at the clip's time in seconds.</summary>
    internal abstract void Apply(SceneObject target, float time);
}
