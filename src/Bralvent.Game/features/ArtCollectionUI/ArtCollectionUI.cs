/*
 * Fills the gallery with a cell per art piece and shows how many are earned. The opener must
 * supply unLockIds before OnStart, which reads them once for the cells and the progress bar. An
 * unlocked cell's click comes back to OnBtnClick as an id, which opens the display panel for that
 * piece.
 */
namespace Bralvent.Features;

/// <summary>The gallery: every art piece, in colour once it is earned.</summary>
public sealed partial class ArtCollectionUI : BaseUIMono
{
    public required ArtItemData artItemData { get; init; }
    private Image progressFill = null!;
    private Label progressText = null!;
    private ScrollView displayView = null!;

    /// <summary>The hidden cell that every piece's cell is copied from.</summary>
    private ArtCollectionItemBtn itemPrefab = null!;

    private Button closeBtn = null!;

    /// <summary>The earned pieces; the opener sets them.</summary>
    public List<int> unLockIds = [];

    /// <summary>
    /// Keeps the caller's list itself, not a copy, and does not refresh cells already made.
    /// </summary>
    public void Init(List<int> unLockIds) => this.unLockIds = unLockIds;

    public void OnBtnClick(int id)
    {
        Log.Info($"展示对象{Localized(artItemData.Find(item => item.id == id)!).name}");
        ShowArtDisplayUIPanel(id).Forget();
    }

    protected override void OnStart()
    {
        closeBtn.Clicked += Close;
        foreach (var item in artItemData.artCollectionItems)
        {
            var cell = itemPrefab.Copy(displayView.Content);
            cell.Initialized(Localized(item), unLockIds.Contains(item.id), OnBtnClick);
            BindBtnEvent(cell.Owner.Require<Button>());
            // Shown last, once the cell has its picture and name.
            cell.SetActive(true);
        }
        UpdateProgress();
    }

    /// <summary>
    /// The copy made by "with" leaves the album's item unchanged; its own name stays when the table
    /// has none.
    /// </summary>
    private static ArtCollectionItem Localized(ArtCollectionItem item) =>
        item with { name = ArtGoodsDataList.TextOf(ArtGoodsDataList.NamesPath, item.id) ?? item.name };

    private void UpdateProgress()
    {
        int earned = artItemData.EarnedOf(unLockIds);
        progressText.Text = $"{WordIDs.ProgressID.Text()}:{earned}/{artItemData.Count}";
        // With 3 of 12 earned the bar fills to 0.25. The cast prevents integer division, and an
        // empty album gives 0.
        progressFill.FillAmount = artItemData.Count > 0 ? (float)earned / artItemData.Count : 0;
    }

    private async Task ShowArtDisplayUIPanel(int id)
    {
        if (await UIManager.GetUIPanelAsync<ArtDisplayUIPanel>(UIAssetStr.ArtDisplayUIPanel, Transform.Parent!) is not { } display)
        {
            Global.sdk.ShowToast(WordIDs.TIPS_DisplayArtIsNullID.Text());
            return;
        }
        // The panel is built inactive, so it receives its piece before it is shown.
        display.Init(id, null);
        display.SetActive(true);
    }
}
