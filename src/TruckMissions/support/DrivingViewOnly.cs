using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Support;

/// <summary>
/// Keeps parts of the screen overlay that belong to the cab, such as the mirrors and the engine
/// buttons, to the driving view: they are drawn and take clicks only while the driving camera is
/// the one the scene is seen through, so an intro, cut-scene or end camera that takes the view
/// over has the screen to itself. Whether the parts are shown or hidden stays the scripts' to say.
/// </summary>
public sealed class DrivingViewOnly : Behaviour
{
    public SceneObject? DriveCamera;

    /// <summary>The overlay objects kept to the driving view, with everything under them.</summary>
    public List<SceneObject> Parts = [];

    private readonly List<Component> drawn = [];
    private Camera? driving;
    private bool? inDrivingView;

    protected override void OnSceneStart()
    {
        driving = DriveCamera?.Find<Camera>();
        foreach (var part in Parts)
            Collect(part);
        Apply();
    }

    protected override void OnFrame() => Apply();

    private void Apply()
    {
        var now = driving is not null && Object.Scene is { } scene && Camera.ActiveIn(scene) == driving;
        if (now == inDrivingView)
            return;
        inDrivingView = now;
        foreach (var component in drawn)
            component.SetSwitchedOn(now);
    }

    private void Collect(SceneObject part)
    {
        foreach (var component in part.Components)
        {
            if (component is Panel or Label or InteractiveWidget)
                drawn.Add(component);
        }
        for (var i = 0; i < part.ChildCount; i++)
            Collect(part.Child(i));
    }
}
