namespace Bralvent.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that the template is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this object, active or not, and of its descendants, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Box/hezi", active or not; null when there is none.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (string name in path.Split('/'))
            node = node?.Transform.Children.FirstOrDefault(child => child.Owner.Name == name)?.Owner;
        return node;
    }

    /// <summary>The descendant that the template is known to have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Name} has no child {path}.");

    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> tree = [this];
        foreach (var child in Transform.Children)
            tree.AddRange(child.Owner.SelfAndDescendants());
        return tree;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
