namespace Bralvent.UI;

/// <summary>The strip of the five levels round the current one.</summary>
public sealed class LevelProgressUI : Component
{
    private const float IconSize = 64;

    private static readonly Color PassedOutline = Color.Bytes(12, 90, 163);
    private static readonly Color ComingOutline = Color.Bytes(93, 93, 93);

    public int maxSize = 5;
    public string? levelTextAsset;
    public required SpriteAtlas levelSpriteAtlas;

    private Image fillImg => Owner.Child<Image>("Progress/Fill");

    private Transform groupTran => Owner.Child("Group").Transform;

    public void Initialized()
    {
        fillImg.FillAmount = 0;
        foreach (var (i, node) in groupTran.Children.Index())
            UpdateTranView(node, i + 1, null, false);
    }

    public void UpdateLevel(int startLevel, int curLevel, string[] levelNames)
    {
        for (int i = 0; i < maxSize; i++)
        {
            var icon = i < levelNames.Length ? levelSpriteAtlas.GetSprite(LevelManager.Instance.GetNormalLevelIconPath(levelNames[i])) : null;
            UpdateTranView(groupTran.Children[i], startLevel + i, icon, curLevel >= startLevel + i);
        }
        fillImg.FillAmount = (curLevel - startLevel) / (maxSize - 1f);
    }

    public void UpdateTranView(Transform point, int level, Sprite? sprite, bool isPass)
    {
        var number = point.Owner.Child<Label>("Num");
        number.Text = $"{level}";
        number.Style = number.Style with { Outline = isPass ? PassedOutline : ComingOutline };
        point.Owner.Child("light").SetActive(isPass);

        var icon = point.Owner.Child<Image>("Icon");
        icon.Enabled = sprite is not null;
        icon.Sprite = sprite;
        icon.PreserveAspect = true;
        icon.Rect.Size = new Vector2(IconSize);
        if (sprite is null)
            Log.Warning($"LevelProgressUI: Sprite for level {level} is null. Disabling icon.");
    }

    protected override void OnActivated() => Rect.AnchoredPosition = new Vector2(0, DeviceInfo.HasNotch ? -195 : -165);
}
