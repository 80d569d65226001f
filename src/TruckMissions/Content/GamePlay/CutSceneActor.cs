namespace TruckMissions.Content.GamePlay;

/// <summary>
/// How one entry of a level's cut-scene list starts out: shown or hidden, the animation flags the
/// scripts raise on it, whether its controller waits switched off for a script to set it going,
/// whether it walks a path, and whether it is a camera the cut-scene looks through.
/// </summary>
internal readonly record struct CutSceneActor(bool Shown)
{
    public static CutSceneActor Hidden => new(false);

    public static CutSceneActor Standing => new(true);

    public string[] Flags { get; init; } = [];

    public bool SwitchedOffController { get; init; }

    public MoverStart Mover { get; init; }

    public bool IsCamera { get; init; }

    public CutSceneActor Flagged(params string[] flags) => this with { Flags = flags };

    public CutSceneActor Controller => this with { SwitchedOffController = true };

    public CutSceneActor Walking(MoverStart start) => this with { Mover = start };

    public CutSceneActor Camera => this with { IsCamera = true };
}

internal enum MoverStart
{
    None,
    SwitchedOn,
    SwitchedOff,
}
