namespace Bralvent.Features;

/// <summary>The gallery: every art piece, in colour once it is earned.</summary>
public sealed class ArtCollectionUI : BaseUIMono
{
    public required ArtItemData artItemData;

    /// <summary>The earned pieces; the opener sets them.</summary>
    public List<int> unLockIds = [];

    public void Init(List<int> unLockIds) => this.unLockIds = unLockIds;

    public void OnBtnClick(int id)
    {
        Log.Info($"展示对象{Localized(artItemData.Find(item => item.id == id)!).name}");
        ShowArtDisplayUIPanel(id).Forget();
    }

    protected override void OnStart()
    {
        Bind("CloseBtn", Close);
        var template = basePanel.Child<ArtCollectionItemBtn>("DisplayView/ItemPrefabBtn");
        var content = basePanel.Child<ScrollView>("DisplayView").Content;
        foreach (var item in artItemData.artCollectionItems)
        {
            var cell = template.Copy(content);
            cell.Initialized(Localized(item), unLockIds.Contains(item.id), OnBtnClick);
            BindBtnEvent(cell.Owner.Require<Button>());
            cell.SetActive(true);
        }
        UpdateProgress();
    }

    private static ArtCollectionItem Localized(ArtCollectionItem item) =>
        item with { name = ArtGoodsDataList.TextOf(ArtGoodsDataList.NamesPath, item.id) ?? item.name };

    private void UpdateProgress()
    {
        basePanel.Child<Label>("Progress/ProgressText").Text = $"{WordIDs.ProgressID.Text()}:{unLockIds.Count}/{artItemData.Count}";
        basePanel.Child<Image>("Progress/Fill").FillAmount = (float)unLockIds.Count / artItemData.Count;
    }

    private async Task ShowArtDisplayUIPanel(int id)
    {
        if (await UIManager.GetUIPanelAsync<ArtDisplayUIPanel>(UIAssetStr.ArtDisplayUIPanel, Transform.Parent!) is not { } display)
        {
            Global.sdk.ShowToast(WordIDs.TIPS_DisplayArtIsNullID.Text());
            return;
        }
        display.Init(id, null);
        display.SetActive(true);
    }
}
