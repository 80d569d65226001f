using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Platform;

/// <summary>
/// One loaded scene: its objects, the components on them in a fixed order, and the sequences its
/// behaviours run. Every call into a component is isolated: a fault ends that call only.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> components = new(1024);
    private readonly List<Component> frameReceivers = new(256);
    private readonly List<Component> physicsReceivers = new(64);
    private readonly List<Component> pendingStarts = [];
    private readonly List<SceneObject> destroyQueue = [];
    private bool receiversDirty;
    private SceneWiring? wiring;

    internal Scene(string name, Engine engine)
    {
        Name = name;
        Engine = engine;
        Sequences = new SequenceRunner(this);
    }

    /// <summary>The name the scene was registered under.</summary>
    public string Name { get; }

    public Engine Engine { get; }

    /// <summary>Between the end of loading and the start of leaving.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Seconds of scaled game time since the scene started.</summary>
    public double Time { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every component in the scene, in the order calls reach them.</summary>
    public IReadOnlyList<Component> Components => components;

    internal SequenceRunner Sequences { get; }

    /// <summary>Which behaviour fields each object is wired to, as the trace and scripts name objects.</summary>
    public SceneWiring Wiring => wiring ??= SceneWiring.Build(this);

    public SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null || root.Scene is not null)
            throw new InvalidOperationException($"{root.Name} already has a place in a scene");
        roots.Add(root);
        root.SetRootHierarchyState();
        root.AttachTo(this);
        return root;
    }

    public SceneObject Add(string name, string tag = "") => Add(new SceneObject(name, tag));

    /// <summary>Finds an object by its path of names from a root, such as "Canvas/pauseP".</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != rootName || root.IsDestroyed)
                continue;
            if (slash < 0)
                return root;
            var found = root.Find(path[(slash + 1)..]);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of the given kind, in call order.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Object.IsDestroyed)
                yield return match;
        }
    }

    /// <summary>The first component of the given kind, or null.</summary>
    public T? First<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Object.IsDestroyed)
                return match;
        }
        return null;
    }

    // Lifecycle, driven by the engine.

    internal void Load()
    {
        // Order: every component is loaded, then the live ones hear they are shown, then they start.
        for (var i = 0; i < components.Count; i++)
            Call(components[i], CallKind.Loaded);
        IsRunning = true;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                Call(components[i], CallKind.Shown);
        }
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsLive && !component.HasStarted)
                Start(component);
        }
        pendingStarts.Clear();
        FlushDestroyed();
    }

    internal void Leave()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                Call(components[i], CallKind.Hidden);
        }
        IsRunning = false;
        Sequences.EndAll();
    }

    internal void AdvanceTime(double delta) => Time += delta;

    internal void StartPending()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var component = pendingStarts[i];
            if (component.IsLive && !component.HasStarted)
                Start(component);
        }
        pendingStarts.Clear();
    }

    internal void RunPhysicsStep()
    {
        RefreshReceivers();
        var count = physicsReceivers.Count;
        for (var i = 0; i < count; i++)
        {
            var component = physicsReceivers[i];
            if (component.IsLive)
                Call(component, CallKind.PhysicsStep);
        }
        FlushDestroyed();
    }

    internal void RunFrame()
    {
        RefreshReceivers();
        var count = frameReceivers.Count;
        for (var i = 0; i < count; i++)
        {
            var component = frameReceivers[i];
            if (component.IsLive && component.HasStarted)
                Call(component, CallKind.Frame);
        }
        FlushDestroyed();
        Sequences.RunDue();
    }

    // Contacts, reported by the physics world.

    /// <summary>Tells the live components of an object that it touched another collider.</summary>
    public void ReportContact(SceneObject target, Collider other, ContactKind kind)
    {
        if (!IsRunning || target.IsDestroyed)
            return;
        var callKind = kind switch
        {
            ContactKind.TriggerEntered => CallKind.TriggerEntered,
            ContactKind.TriggerLeft => CallKind.TriggerLeft,
            _ => CallKind.Collision,
        };
        var list = target.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsLive)
                Call(list[i], callKind, other);
        }
    }

    /// <summary>Runs a command from a button, a slider or a script; a fault ends the command only.</summary>
    public void RunCommand(string what, Action command)
    {
        try
        {
            command();
        }
        catch (Exception e)
        {
            Engine.Log.Fault(what, e);
        }
        FlushDestroyed();
    }

    // Bookkeeping, called by scene objects and components.

    internal void Adopt(SceneObject child) => child.AttachTo(this);

    internal void Register(Component component)
    {
        components.Add(component);
        receiversDirty = true;
        wiring = null;
        if (IsRunning)
        {
            Call(component, CallKind.Loaded);
            if (component.IsLive)
                NotifyLiveChanged(component, true);
        }
    }

    internal void Unregister(Component component)
    {
        components.Remove(component);
        receiversDirty = true;
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void NotifyLiveChanged(Component component, bool live)
    {
        Call(component, live ? CallKind.Shown : CallKind.Hidden);
        if (live && !component.HasStarted)
            pendingStarts.Add(component);
    }

    internal void QueueDestroy(SceneObject target)
    {
        if (!destroyQueue.Contains(target))
            destroyQueue.Add(target);
    }

    /// <summary>Carries out the destructions asked for during the call that just ended.</summary>
    public void FlushDestroyed()
    {
        if (destroyQueue.Count == 0)
            return;
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var target = destroyQueue[i];
            try
            {
                target.CompleteDestroy();
            }
            catch (Exception e)
            {
                Engine.Log.Fault($"destroying {target.Path}", e);
            }
            Engine.Physics?.ObjectDestroyed(target);
        }
        destroyQueue.Clear();
    }

    private void Start(Component component)
    {
        component.HasStarted = true;
        Call(component, CallKind.SceneStart);
    }

    private void RefreshReceivers()
    {
        if (!receiversDirty)
            return;
        receiversDirty = false;
        frameReceivers.Clear();
        physicsReceivers.Clear();
        foreach (var component in components)
        {
            var overrides = CallOverrides.Of(component.GetType());
            if (overrides.Frame)
                frameReceivers.Add(component);
            if (overrides.PhysicsStep)
                physicsReceivers.Add(component);
        }
    }

    private void Call(Component component, CallKind kind, Collider? other = null)
    {
        try
        {
            switch (kind)
            {
                case CallKind.Loaded: component.CallLoaded(); break;
                case CallKind.SceneStart: component.CallSceneStart(); break;
                case CallKind.Frame: component.CallFrame(); break;
                case CallKind.PhysicsStep: component.CallPhysicsStep(); break;
                case CallKind.Shown: component.CallShown(); break;
                case CallKind.Hidden: component.CallHidden(); break;
                case CallKind.TriggerEntered: component.CallTriggerEntered(other!); break;
                case CallKind.TriggerLeft: component.CallTriggerLeft(other!); break;
                case CallKind.Collision: component.CallCollision(other!); break;
            }
        }
        catch (Exception e)
        {
            Engine.Log.Fault($"{component.GetType().Name} on {component.Object.Path} ({kind})", e);
        }
    }

    private enum CallKind
    {
        Loaded,
        SceneStart,
        Frame,
        PhysicsStep,
        Shown,
        Hidden,
        TriggerEntered,
        TriggerLeft,
        Collision,
    }
}
