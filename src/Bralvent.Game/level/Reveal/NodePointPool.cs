namespace Bralvent.Levels;

/// <summary>A reveal tree over any kind of component.</summary>
public sealed class NodePointPool<T> where T : class
{
    public readonly List<NodePoint<T?>> allPoint = [];

    /// <summary>The nodes that can be removed; the owner decides which to begin with.</summary>
    public readonly List<NodePoint<T?>> roots = [];
    public readonly Dictionary<int, NodePoint<T?>> dict = [];

    public OnExposeNewNodePoint? onExposeNewNodePoint;

    public delegate void OnExposeNewNodePoint(List<NodePoint<T?>> exposed);

    public void Initialized(IItemNumber[] items)
    {
        foreach (var item in items)
        {
            var point = new NodePoint<T?>(item.Id, item.GetComponent<T>());
            dict[item.Id] = point;
            allPoint.Add(point);
        }
        foreach (var item in items.Where(item => item.ParentId != ItemNumber.TopLayer))
            dict[item.ParentId].AddChild(dict[item.Id]);
        Log.Info("转换完成");
    }

    /// <summary>Removes a root and exposes its children; a covered node stays and exposes nothing.</summary>
    public void RemoveNodePoint(NodePoint<T?> node)
    {
        if (!roots.Contains(node.GetRootPoint()))
        {
            Log.Error($"没有找到节点{node.id}");
            return;
        }
        List<NodePoint<T?>> exposed = [];
        if (roots.Remove(node))
        {
            exposed.AddRange(node.GetAllChilds());
            roots.AddRange(exposed);
            node.Clean();
        }
        onExposeNewNodePoint?.Invoke(exposed);
    }

    public void DebugAll() => Log.Info($"->{string.Join('\n', roots.Select(root => root.DebugAll()))}");
}
