namespace Bralvent.Levels;

/// <summary>A piece's entry in the reveal tree.</summary>
public sealed class ItemNumber : Component, IItemNumber
{
    /// <summary>The parent id of a piece that nothing covers.</summary>
    public const int TopLayer = -1;

    public int id;
    public int parentId = TopLayer;
    public List<int> childIds = [];

    private Action<ItemNumber>? onRemovedAction;

    public int Id => id;

    public int ParentId => parentId;

    public T? GetComponent<T>() where T : class => Owner.Get<T>();

    public void Initialized(Action<ItemNumber> onRemoved) => onRemovedAction = onRemoved;

    public void OnRemoved() => onRemovedAction?.Invoke(this);
}
