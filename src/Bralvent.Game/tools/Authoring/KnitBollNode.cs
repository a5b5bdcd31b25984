namespace Bralvent.Tools;

/// <summary>A piece's place in the tree of a model.</summary>
public sealed class KnitBollNode : Component
{
    public int Id;
    public int parentId = ItemNumber.TopLayer;

    /// <summary>How deep it lies, going by its name; -1 until initialised.</summary>
    public int deep = -1;
    public List<int> childIds = [];
    public Action<int>? onRemoveChildAction;

    public void Initialized(int id)
    {
        Id = id;
        deep = Name.Count('_');
    }

    public void SetParentId(int id) => parentId = id;

    public void AddChildId(int id)
    {
        if (!childIds.Contains(id))
            childIds.Add(id);
    }

    public void DeleteSelf() => childIds.ToList().ForEach(OnRemove);

    public void OnRemove(int childId) => onRemoveChildAction?.Invoke(childId);
}
