using System.Numerics;

namespace TruckMissions.Platform;

/// <summary>
/// An object placed in a scene: a node of the scene's hierarchy with a pose, a shown state and
/// components. Hiding an object hides its children with it.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool worldDirty;
    private string? path;

    public SceneObject(string name, string tag = "")
    {
        Name = name;
        Tag = tag;
    }

    public string Name { get; }

    /// <summary>The tag trigger volumes and contacts are told apart by; compared exactly.</summary>
    public string Tag { get; set; }

    /// <summary>The scene the object belongs to, once it has been added to one.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public int ChildCount => children.Count;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own shown state, whatever its parents' states.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Shown, and every parent shown too: only then is the object in play.</summary>
    public bool IsShownInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Names from the scene root down to this object, separated by '/'.</summary>
    public string Path => path ??= Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Bumped whenever the world pose changes, so drawers and physics can skip unchanged objects.</summary>
    public int PoseVersion { get; private set; }

    public SceneObject Child(int index) => children[index];

    public SceneObject AddChild(SceneObject child)
    {
        if (child.Parent is not null || child.Scene is not null)
            throw new InvalidOperationException($"{child.Name} already has a place in a scene");
        child.Parent = this;
        children.Add(child);
        child.IsShownInHierarchy = child.IsShown && IsShownInHierarchy;
        child.MarkWorldDirty();
        if (Scene is not null)
            Scene.Adopt(child);
        return child;
    }

    /// <summary>Creates a child with the given name and adds it.</summary>
    public SceneObject AddChild(string name, string tag = "") => AddChild(new SceneObject(name, tag));

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>Finds a descendant by a path of names relative to this object, such as "Panel/OK".</summary>
    public SceneObject? Find(string relativePath)
    {
        // Walked segment by segment without splitting, since behaviours may look paths up each frame.
        var current = this;
        var rest = relativePath.AsSpan();
        while (current is not null)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            current = current.ChildNamed(part);
            if (slash < 0)
                return current;
            rest = rest[(slash + 1)..];
        }
        return null;
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    // Components

    public T Add<T>(T component) where T : Component
    {
        if (component.IsAttached)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Object.Name}");
        component.Object = this;
        components.Add(component);
        Scene?.Register(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of the given kind, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of the given kind; a missing one is a fault of the scene.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new MissingComponentException(this, typeof(T));

    /// <summary>The first component of the given kind on this object or any descendant, depth first.</summary>
    public T? FindInTree<T>() where T : class
    {
        var own = Find<T>();
        if (own is not null)
            return own;
        foreach (var child in children)
        {
            var found = child.FindInTree<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    // Shown state

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (IsShown == shown || IsDestroyed)
            return;
        IsShown = shown;
        var scene = Scene;
        if (scene is { IsRunning: true })
        {
            var trace = scene.Engine.Trace;
            if (shown)
                trace?.Shown(scene, this);
            else
                trace?.Hidden(scene, this);
        }
        UpdateHierarchy(Parent?.IsShownInHierarchy ?? true);
    }

    private void UpdateHierarchy(bool parentShown)
    {
        var now = IsShown && parentShown;
        if (now == IsShownInHierarchy)
            return;
        IsShownInHierarchy = now;
        var scene = Scene;
        if (scene is { IsRunning: true })
        {
            // Components hear of it in their order; a handler may change the hierarchy again, so
            // each one re-checks that the change still stands.
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.IsSwitchedOn && IsShownInHierarchy == now)
                    scene.NotifyLiveChanged(component, now);
            }
        }
        for (var i = 0; i < children.Count; i++)
            children[i].UpdateHierarchy(IsShownInHierarchy);
    }

    /// <summary>
    /// Removes the object and its children from the scene once the current contact, command or step
    /// has been handled; until then it keeps its state and can still be read.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        if (Scene is null)
            throw new InvalidOperationException($"{Name} is not in a scene");
        Scene.QueueDestroy(this);
    }

    internal void CompleteDestroy()
    {
        if (IsDestroyed)
            return;
        if (IsShownInHierarchy && Scene is { IsRunning: true })
        {
            IsShown = false;
            UpdateHierarchy(Parent?.IsShownInHierarchy ?? true);
        }
        MarkDestroyed();
        Parent?.children.Remove(this);
        Scene?.RemoveRoot(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            Scene?.Unregister(component);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    internal void AttachTo(Scene scene)
    {
        Scene = scene;
        foreach (var component in components)
            scene.Register(component);
        foreach (var child in children)
            child.AttachTo(scene);
    }

    internal void SetRootHierarchyState() => IsShownInHierarchy = IsShown;

    // Pose

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkWorldDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkWorldDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Local scale, then rotation, then position, then the parent's world transform.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is null ? local : local * Parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The object's forward direction in the world (its local +Z).</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Sets position and rotation at once, as when the truck is put on a marker.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    private void MarkWorldDirty()
    {
        PoseVersion++;
        worldDirty = true;
        foreach (var child in children)
            child.MarkWorldDirty();
    }

    public override string ToString() => Path;
}
