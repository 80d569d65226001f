namespace TruckMissions.Platform;

/// <summary>
/// A part of a scene object: a behaviour, a collider, an animation controller, an audio source.
/// A component takes part in the scene only while it is live: switched on, and its object shown
/// in the hierarchy.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object the component is attached to.</summary>
    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
        internal set => owner = value;
    }

    internal bool IsAttached => owner is not null;

    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Switched on and its object shown in the hierarchy.</summary>
    public bool IsLive => IsSwitchedOn && owner is { IsShownInHierarchy: true, IsDestroyed: false };

    internal bool HasStarted { get; set; }

    public void SwitchOn() => SetSwitchedOn(true);

    public void SwitchOff() => SetSwitchedOn(false);

    public void SetSwitchedOn(bool on)
    {
        if (IsSwitchedOn == on)
            return;
        IsSwitchedOn = on;
        var scene = owner?.Scene;
        if (scene is not { IsRunning: true })
            return;
        OnSwitched(on);
        if (owner!.IsShownInHierarchy && !owner.IsDestroyed)
            scene.NotifyLiveChanged(this, on);
    }

    // The scene reaches the hooks through these, so every kind of component overrides them the same way.
    internal void CallLoaded() => OnLoaded();
    internal void CallSceneStart() => OnSceneStart();
    internal void CallFrame() => OnFrame();
    internal void CallPhysicsStep() => OnPhysicsStep();
    internal void CallShown() => OnShown();
    internal void CallHidden() => OnHidden();
    internal void CallTriggerEntered(Collider other) => OnTriggerEntered(other);
    internal void CallTriggerLeft(Collider other) => OnTriggerLeft(other);
    internal void CallCollision(Collider other) => OnCollision(other);

    /// <summary>For components that report their switch to the event trace.</summary>
    private protected virtual void OnSwitched(bool on)
    {
    }

    /// <summary>Called once for every component of a scene as it loads, before any of them starts.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>Called once, before the component's first frame: at scene start, or when it first becomes live.</summary>
    protected virtual void OnSceneStart()
    {
    }

    /// <summary>Called once per frame while live.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Called once per physics step while live, before the physics world moves.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Called when the component becomes live: switched on, its object shown, or its scene loaded with it live.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Called when the component stops being live: switched off, hidden, destroyed, or its scene left.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>Called when the object's body enters a trigger volume, or a body enters this object's volume.</summary>
    protected virtual void OnTriggerEntered(Collider other)
    {
    }

    /// <summary>Called when the object's body leaves a trigger volume, or a body leaves this object's volume.</summary>
    protected virtual void OnTriggerLeft(Collider other)
    {
    }

    /// <summary>Called once when a contact with another solid object begins.</summary>
    protected virtual void OnCollision(Collider other)
    {
    }
}
