/*
 * Lists rows of the shape that PrefabMapItem.GetPrefabMapItemData makes from an item.
 */
namespace Bralvent.Levels;

public sealed class PrefabMapDataGroup : ICopiedWithOwner
{
    public List<PrefabMapItemData> dataItems = [];
}

public sealed record PrefabMapItemData(string name, string prefab, int type, int numType);
