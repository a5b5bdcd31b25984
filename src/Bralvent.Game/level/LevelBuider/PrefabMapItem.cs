namespace Bralvent.Levels;

/// <summary>One template of a <see cref="PrefabMap"/>.</summary>
public sealed class PrefabMapItem : Component
{
    public int type;
    public int numType;
    public string prefabPath = "";

    public PrefabMapItemData GetPrefabMapItemData() => new(Name, prefabPath, type, numType);
}
