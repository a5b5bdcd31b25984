namespace Bralvent.Levels;

/// <summary>An author's list of template paths.</summary>
public sealed class PrefabMap : Component
{
    public const string pathRoot = ResPath.ResRootPath;

    public List<PrefabMapItem> prefabMapItems = [];
    public PrefabMapDataGroup dataGroup = new();
    public string? textAsset;

    /// <summary>The list lives in its object, so there is nothing to save.</summary>
    public void SaveMapItems()
    {
    }

    /// <summary>The list lives in its object, so there is nothing to load.</summary>
    public void LoadMapItems()
    {
    }
}
