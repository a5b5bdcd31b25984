/*
 * Indexes the pieces under it by id and switches their colliders off, until GameStart switches
 * those of the roots back on. Initialized must come first, as it also hands each piece the
 * callback through which OnRemoved later promotes the children to roots.
 */
namespace Bralvent.Levels;

/// <summary>Keeps the colliders of covered pieces off, so that only the top layer can be hit.</summary>
public sealed class ItemNumberCtrl : Component
{
    private readonly Dictionary<int, ItemNumber> dict = [];
    private readonly List<ItemNumber> roots = [];

    public void Initialized()
    {
        foreach (var item in Owner.GetAllInChildren<ItemNumber>())
        {
            dict[item.id] = item;
            if (item.parentId == ItemNumber.TopLayer)
                roots.Add(item);
            item.Initialized(OnRemoved);
            item.GetComponent<MeshCollider>()?.Enabled = false;
        }
    }

    public void GameStart() => OnShowNewNumber(roots);

    public void OnShowNewNumber(List<ItemNumber> items) => items.ForEach(item => item.GetComponent<MeshCollider>()?.Enabled = true);

    public void OnRemoved(ItemNumber item)
    {
        // A piece that is still covered is not a root, so its removal reveals nothing here.
        if (!roots.Remove(item))
            return;
        List<ItemNumber> revealed = [.. item.childIds.Where(dict.ContainsKey).Select(id => dict[id])];
        revealed.ForEach(child => child.parentId = ItemNumber.TopLayer);
        roots.AddRange(revealed);
        OnShowNewNumber(revealed);
        dict.Remove(item.id);
    }
}
