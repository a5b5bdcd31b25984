namespace Bralvent.Levels;

/// <summary>A node of the reveal tree in its general form.</summary>
public sealed class NodePoint<T>(int id, T value)
{
    public readonly int id = id;
    public readonly T Value = value;

    private readonly List<NodePoint<T>> chiles = [];
    private NodePoint<T>? parent;

    public void AddChild(NodePoint<T> node)
    {
        if (chiles.Contains(node))
            return;
        node.SetParent(this);
        chiles.Add(node);
    }

    public List<NodePoint<T>> GetAllChilds() => chiles;

    public NodePoint<T>? GetParent() => parent;

    public void SetParent(NodePoint<T>? node) => parent = node;

    public void RemoveParent() => parent = null;

    /// <summary>The topmost ancestor; the node itself when the parents run in a circle.</summary>
    public NodePoint<T> GetRootPoint()
    {
        HashSet<NodePoint<T>> passed = [this];
        var node = this;
        for (; node.parent is not null; node = node.parent)
        {
            if (passed.Add(node.parent))
                continue;
            Log.Error("存在死循环0");
            return this;
        }
        return node;
    }

    /// <summary>Lets go of the children, which become roots.</summary>
    public void Clean()
    {
        chiles.ForEach(child => child.RemoveParent());
        chiles.Clear();
    }

    public string DebugAll() =>
        $"Current{id}\n{(chiles.Count > 0 ? "--Childs:" : "")}{string.Concat(chiles.Select(child => child.DebugAll()))}";
}
