namespace TruckMissions.Platform.Animation;

/// <summary>
/// The animation controller of an object: plays one clip at a time on the object and its
/// descendants, chosen by named flags. Raising a flag (false to true) that has a clip bound plays
/// that clip from its start, so the most recently raised flag wins; lowering a flag only lets it
/// be raised again. The clip moves on with scaled game time each frame while the controller is
/// live; switched off or hidden, it stops where it is and keeps its pose, and it carries on from
/// there when live again. A flag raised while the controller is not running is recorded at once
/// and its clip starts, from the beginning, when the controller next becomes live.
/// While a clip plays, it owns the properties it animates; a clip played once leaves them alone
/// after it has set its last pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> bound = new(StringComparer.Ordinal);
    private SceneObject?[] targets = [];
    private AnimationClip? waiting;
    private bool holding;

    /// <summary>
    /// Plays when the controller becomes live with no clip playing or waiting, as when a scene's
    /// content switches on a controller that was off so that it runs.
    /// </summary>
    public AnimationClip? DefaultClip { get; set; }

    /// <summary>The clip being played or held, if any.</summary>
    public AnimationClip? PlayingClip { get; private set; }

    /// <summary>Seconds of scaled game time the playing clip has run while the controller was live.</summary>
    public double PlayTime { get; private set; }

    /// <summary>The playing clip plays once and has reached its end.</summary>
    public bool IsFinished => PlayingClip is { } clip && clip.IsOverAt(PlayTime);

    /// <summary>Plays the clip whenever the flag is raised; returns the controller, for writing bindings in a row.</summary>
    public Animator Bind(string flag, AnimationClip clip)
    {
        bound[flag] = clip;
        return this;
    }

    /// <summary>The flag's value; a flag never set is false.</summary>
    public bool GetFlag(string flag) => flags.GetValueOrDefault(flag);

    public void SetFlag(string flag, bool value)
    {
        var raised = value && !GetFlag(flag);
        flags[flag] = value;
        if (RunningScene is { } scene)
            scene.Engine.Trace?.Flag(scene, Object, flag, value);
        if (!raised || !bound.TryGetValue(flag, out var clip))
            return;
        if (IsLive && RunningScene is not null)
            Play(clip);
        else
            waiting = clip;
    }

    private Scene? RunningScene => IsAttached && Object.Scene is { IsRunning: true } scene ? scene : null;

    private protected override void OnSwitched(bool on)
    {
        var scene = Object.Scene!;
        scene.Engine.Trace?.Animator(scene, Object, on);
    }

    protected override void OnShown()
    {
        if (waiting is { } clip)
        {
            waiting = null;
            Play(clip);
        }
        else if (PlayingClip is null && DefaultClip is { } fallback)
        {
            Play(fallback);
        }
    }

    protected override void OnFrame()
    {
        if (PlayingClip is not { } clip || holding)
            return;
        var delta = Object.Scene!.Engine.Time.FrameDelta;
        if (delta <= 0)
            return;
        PlayTime += delta;
        Pose(clip);
    }

    private void Play(AnimationClip clip)
    {
        PlayingClip = clip;
        PlayTime = 0;
        var tracks = clip.TrackSpan;
        if (targets.Length < tracks.Length)
            targets = new SceneObject?[tracks.Length];
        for (var i = 0; i < tracks.Length; i++)
        {
            var path = tracks[i].Path;
            var target = path.Length == 0 ? Object : Object.Find(path);
            if (target is null)
                Object.Scene?.Engine.Log.Warning($"clip {clip.Name} on {Object.Path}: no object {path}; its track is left out");
            targets[i] = target;
        }
        Pose(clip);
    }

    private void Pose(AnimationClip clip)
    {
        var time = clip.TimeAt(PlayTime);
        var tracks = clip.TrackSpan;
        for (var i = 0; i < tracks.Length; i++)
        {
            if (targets[i] is { IsDestroyed: false } target)
                tracks[i].Apply(target, time);
        }
        holding = clip.IsOverAt(PlayTime);
    }
}
