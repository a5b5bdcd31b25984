namespace Bralvent.Engine;

/// <summary>A named node of a scene, with a transform, components and children.</summary>
/// <remarks>
/// A new object is inert: no callback runs and nothing sees it, which is what a template is. It comes alive through
/// <see cref="Spawn"/>, as a <see cref="Copy"/>, or by being given a live parent.
/// </remarks>
public sealed partial class SceneObject : IScenePart, IPerishable
{
    public const string CopySuffix = "(Clone)";

    private readonly List<Component> _components = [];

    public SceneObject(string name, params IEnumerable<IScenePart> parts) : this(name, new Transform(), parts) { }

    public SceneObject(string name, Transform transform, params IEnumerable<IScenePart> parts)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
        With(parts);
    }

    public string Name { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public UIRect Rect => Transform as UIRect ?? throw new InvalidOperationException($"{Name} is not a UI object.");

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Live, and active along with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of a loaded scene rather than of a template.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Adds components and children.</summary>
    public SceneObject With(params IEnumerable<IScenePart> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.Transform.SetParent(Transform, keepWorld: false);
            else
                Add((Component)part);
        }
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Brings this very tree to life, under a parent or at the top of the scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            RefreshLife(asRoot: true);
        else
            Transform.SetParent(parent, keepWorld: false);
        return this;
    }

    /// <summary>A live deep copy with the same local placement.</summary>
    public SceneObject Copy(Transform? parent = null) => CopyInert().Spawn(parent);

    /// <summary>A live deep copy that stands at a world pose before any of its callbacks run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CopyInert();
        copy.Transform.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Spawn(parent);
    }

    /// <summary>A deep copy that is not part of any scene yet.</summary>
    public SceneObject CopyInert()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += CopySuffix;
        return copy;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshLife(asRoot: IsLive);
    }

    /// <summary>Lets this top-level object survive the loading of another scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys the object at the end of the step in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.World.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var tree = SelfAndDescendants();
        foreach (var node in tree)
        {
            node.IsDestroyed = true;
            node.ActiveInHierarchy = false;
        }
        foreach (var component in tree.SelectMany(node => node._components).ToList())
            component.End();
        if (Transform.Parent is null && IsLive)
            Runtime.Current.World.SetRoot(this, false);
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Brings the flags of the tree in line with its place, then runs the callbacks that this makes due.</summary>
    internal void RefreshLife(bool asRoot)
    {
        var parent = Transform.Parent?.Owner;
        bool live = parent?.IsLive ?? asRoot;
        if (IsDestroyed || (!live && !IsLive))
            return;
        Runtime.Current.World.SetRoot(this, live && parent is null);

        List<Component> changed = [];
        Propagate(live, parent?.ActiveInHierarchy ?? true, changed);
        Wake(changed);
    }

    /// <summary>Brings the top-level objects of a scene to life together, so that each can find the others on creation.</summary>
    internal static void SpawnTogether(IEnumerable<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            Runtime.Current.World.SetRoot(root, true);
            root.Propagate(live: true, parentActive: true, changed);
        }
        Wake(changed);
    }

    private static void Wake(List<Component> components)
    {
        foreach (var component in components)
            component.CreateIfDue();
        foreach (var component in components)
            component.RefreshRunning();
    }

    private void Propagate(bool live, bool parentActive, List<Component> changed)
    {
        bool active = live && parentActive && ActiveSelf;
        if (live == IsLive && active == ActiveInHierarchy)
            return;
        IsLive = live;
        ActiveInHierarchy = active;
        changed.AddRange(_components);
        if (!active)
            _components.ForEach(component => component.StopAllRoutines());
        foreach (var child in Transform.Children)
            child.Owner.Propagate(live, active, changed);
    }
}
