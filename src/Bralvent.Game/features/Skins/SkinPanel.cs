/*
 * Opens, closes and refreshes the skin shop. OnAwake makes the newest panel the singleton that
 * SkinItem reaches through Instance when a skin is chosen, and RefreshNailSkin then has each cell
 * show its state anew. Closing shrinks the card and deactivates the panel without destroying it,
 * so Instance outlives a close.
 */
namespace Bralvent.Features;

/// <summary>The skin shop. What is chosen here dresses the board from the next level on.</summary>
public sealed partial class SkinPanel : BaseUIMono
{
    private const string CardName = "BG";
    private const float SmallScale = 0.4f;
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;

    private List<SkinItem> nailSkinItemList = null!;
    private SceneObject nailSkinView = null!;

    private Button closeBtn = null!;

    /// <summary>The tabs of the kinds of skin, hidden while there is one kind.</summary>
    private Button nailBtn = null!;

    private Button bgBtn = null!;

    public static SkinPanel? Instance => Singleton.Current<SkinPanel>();

    public void RefreshNailSkin() => nailSkinItemList.ForEach(cell => cell.Show());

    /// <summary>
    /// The panel must have a BG child, which grows from 0.4 to full size; OutBack runs a little
    /// past 1 before it settles.
    /// </summary>
    public void ShowPanel(Transform panel, Action? showFinishAct)
    {
        panel.Owner.SetActive(true);
        var card = panel.Owner.Child(CardName).Transform;
        card.LocalScale = new Vector3(SmallScale);
        card.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(showFinishAct);
    }

    /// <summary>
    /// Deactivation is joined ahead of hideFinishAct, so the callback runs with the panel already
    /// hidden; a null callback adds nothing.
    /// </summary>
    public void HidePanel(Transform panel, Action? hideFinishAct) => panel.Owner.Child(CardName).Transform
        .ScaleTo(SmallScale, ShrinkSeconds).Eased(Ease.InBack).OnComplete((() => panel.Owner.SetActive(false)) + hideFinishAct);

    public void _OnSkinPanelCloseBtnClk() => HidePanel(Transform, null);

    public void _OnNailBtnClk() => nailSkinView.SetActive(true);

    public void _OnBGBtnClk() => nailSkinView.SetActive(false);

    public void SetIndexForSkins()
    {
        foreach (var (index, cell) in nailSkinItemList.Index())
            cell.skinIndex = index;
    }

    /// <summary>
    /// Zip stops at the shorter list, so a cell beyond the last price keeps its count.
    /// </summary>
    public void SetSkinPrice()
    {
        foreach (var (cell, price) in nailSkinItemList.Zip(SkinData.NailSkinCoinNums))
            cell.count = price;
    }

    protected override void OnAwake()
    {
        // Closing only hides a copy, so they would pile up.
        Instance?.Owner.Destroy();
        // Set only after the old panel is destroyed; any earlier, Instance would be this panel and
        // it would destroy itself.
        Singleton.Set(this);
        closeBtn.Clicked += _OnSkinPanelCloseBtnClk;
        nailBtn.Clicked += _OnNailBtnClk;
        bgBtn.Clicked += _OnBGBtnClk;
    }
}
