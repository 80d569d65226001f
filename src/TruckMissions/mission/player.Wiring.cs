using System.Runtime.CompilerServices;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Audio;

namespace TruckMissions.Mission;

// The scene wires every reference; one it left empty fails the action that needs it, and the
// message names the field so the scene can be put right.
public sealed partial class player
{
    private Gameplay Game => Gameref ?? throw new UnwiredReferenceException(nameof(Gameref));

    private static SceneObject Wired(SceneObject? target, string field) =>
        target ?? throw new UnwiredReferenceException(field);

    private static T Wired<T>(T? target, string field) where T : Component =>
        target ?? throw new UnwiredReferenceException(field);

    private static void Show(SceneObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        Wired(target, field).Show();

    private static void Hide(SceneObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        Wired(target, field).Hide();

    private static void Play(AudioSource? source, [CallerArgumentExpression(nameof(source))] string field = "") =>
        Wired(source, field).Play();

    private static void Pause(AudioSource? source, [CallerArgumentExpression(nameof(source))] string field = "") =>
        Wired(source, field).Pause();

    /// <summary>Lets a wired animation controller run.</summary>
    private static void SwitchOnAnimator(Animator? controller, [CallerArgumentExpression(nameof(controller))] string field = "") =>
        Wired(controller, field).SwitchOn();

    /// <summary>Lets the animation controller on a wired object run.</summary>
    private static void SwitchOnAnimatorOf(SceneObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        Wired(target, field).Get<Animator>().SwitchOn();

    private static void SetFlag(SceneObject? target, string flag, bool value, [CallerArgumentExpression(nameof(target))] string field = "") =>
        Wired(target, field).Get<Animator>().SetFlag(flag, value);

    private static void SwitchOnWaypointMover(SceneObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        Wired(target, field).Get<WaypointMover>().SwitchOn();

    /// <summary>Stops the object where it is on its path.</summary>
    private static void SwitchOffWaypointMover(SceneObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        Wired(target, field).Get<WaypointMover>().SwitchOff();
}
