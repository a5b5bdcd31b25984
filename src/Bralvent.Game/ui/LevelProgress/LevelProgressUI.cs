namespace Bralvent.UI;

/// <summary>The strip of the five levels round the current one.</summary>
public sealed class LevelProgressUI : Component
{
    public int maxSize = 5;
    public string? levelTextAsset;
    public required SpriteAtlas levelSpriteAtlas { get; init; }
    public required Image fillImg { get; init; }
    public required List<LevelNode> nodes { get; init; }

    public void Initialized()
    {
        fillImg.FillAmount = 0;
        foreach (var (i, node) in nodes.Index())
            node.Show(i + 1, null, false);
    }

    public void UpdateLevel(int startLevel, int curLevel, string[] levelNames)
    {
        for (int i = 0; i < maxSize; i++)
        {
            var icon = i < levelNames.Length ? levelSpriteAtlas.GetSprite(LevelManager.Instance.GetNormalLevelIconPath(levelNames[i])) : null;
            nodes[i].Show(startLevel + i, icon, curLevel >= startLevel + i);
        }
        fillImg.FillAmount = (curLevel - startLevel) / (maxSize - 1f);
    }

    protected override void OnActivated() => Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.LevelStrip);
}
