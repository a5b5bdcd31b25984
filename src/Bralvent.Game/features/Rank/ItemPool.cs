/*
 * Moves items between a queue of idle ones and a list of those handed out, so that an item sits in
 * just one of the two. The constructor fills the queue, GetNewItem takes from it and adds a copy
 * only when it is empty, and the recycling methods put items back.
 */
namespace Bralvent.Features;

/// <summary>Keeps copies of a UI template for reuse. They are handed out inactive.</summary>
public sealed class ItemPool<T> where T : Component
{
    private readonly List<T> _pool = [];
    private readonly Queue<T> _queue = [];
    private readonly Transform rootTransform;
    private readonly T prefab;

    public ItemPool(T prefab, int count, Transform root)
    {
        this.prefab = prefab;
        rootTransform = root;
        for (int i = 0; i < count; i++)
            AddIdleItem();
    }

    /// <summary>The items that are handed out.</summary>
    public IReadOnlyList<T> Pool => _pool;

    public int count => _pool.Count;

    public T GetNewItem()
    {
        if (_queue.Count == 0)
            AddIdleItem();
        _pool.Add(_queue.Dequeue());
        return _pool[^1];
    }

    public void RecycleUIItem(T item)
    {
        // An item that is not handed out is ignored, so recycling twice cannot queue it twice.
        if (!_pool.Remove(item))
            return;
        item.SetActive(false);
        _queue.Enqueue(item);
    }

    public void RecycleAll()
    {
        // Loops over a copy, because recycling removes from the list.
        foreach (var item in _pool.ToList())
        {
            RecycleUIItem(item);
            // Recycling alone leaves the item under its current parent.
            item.Transform.SetParent(rootTransform, keepWorld: false);
        }
    }

    /// <summary>Destroys every item, idle or handed out.</summary>
    public void CleanAll()
    {
        var bin = new SceneObject("DestyryTemp").Spawn().With(_queue.Concat(_pool).Select(item => item.Owner));
        bin.SetActive(false);
        bin.Destroy();
        _queue.Clear();
        _pool.Clear();
    }

    private void AddIdleItem() => _queue.Enqueue(prefab.Owner.CopyInert().Inactive().Spawn(rootTransform).Require<T>());
}
