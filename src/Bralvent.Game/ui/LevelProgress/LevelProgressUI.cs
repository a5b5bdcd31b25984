/*
 * Shows a run of consecutive levels as nodes along a bar, which UpdateLevel refills whenever the
 * HUD is set up for a normal level.
 */
namespace Bralvent.UI;

/// <summary>The strip of the five levels round the current one.</summary>
public sealed partial class LevelProgressUI : Component
{
    /// <summary>
    /// Must not exceed the number of nodes, since UpdateLevel indexes them up to it.
    /// </summary>
    public int maxSize = 5;
    public string? levelTextAsset;
    private SpriteAtlas levelSpriteAtlas = null!;
    private Image fillImg = null!;
    private List<LevelNode> nodes = null!;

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
            // With fewer names than nodes, the rest get no picture.
            var icon = i < levelNames.Length
                ? levelSpriteAtlas.GetSprite(LevelManager.Instance.GetNormalLevelIconPath(levelNames[i]))
                : null;
            nodes[i].Show(startLevel + i, icon, curLevel >= startLevel + i);
        }
        // Level 8 on a strip from 6 gives 2 / 4, half the bar.
        fillImg.FillAmount = (curLevel - startLevel) / (maxSize - 1f);
    }

    protected override void OnActivated() => Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.LevelStrip);
}
