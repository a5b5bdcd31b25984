/*
 * Runs the leaderboard panel: it reacts to the tabs, asks for a province when none is set, and
 * draws the chosen board. A click first brings the board's data up to date, then starts ShowTab,
 * which fills podium and list over several frames while the tabs are locked. InitData has to come
 * before ShowPanel, since the first board is made from the score and province it stores.
 */
using PlayerRankUIPanel = GlobalRank.PlayerRankUIPanel;

namespace Bralvent.Features;

/// <summary>The leaderboard that needs no server: the player among fake players, worldwide and in one province.</summary>
public sealed partial class RankUIPanel : BaseUIMono
{
    public const int Unranked = -1;

    /// <summary>
    /// These index both tabMarks and toggleButtons, so the arrays must keep this order.
    /// </summary>
    private const int GlobalTab = 0;
    private const int ProvinceTab = 1;

    private RankRow[] topRankItems = null!;
    private Button globalBtn = null!;
    private Button provinceBtn = null!;

    /// <summary>The chosen looks of the two tabs, in the order of the buttons.</summary>
    private SceneObject[] tabMarks = null!;

    private Button closeBtn = null!;
    private PlayerRankUIPanel playerRankUIPanel = null!;
    public required SelectProvinceUIPanel selectProvinceUIPanel { get; init; }
    public int scoreValue;
    public int provinceValue = Provinces.None;

    private static SpriteAtlas spriteAtlas => RankArt.Avatars;

    private static SpriteAtlas numberSpriteAtlas => RankArt.Medals;

    private static IReadOnlyList<string> provinceStr => Provinces.Names;

    private Button[] toggleButtons => [globalBtn, provinceBtn];

    /// <summary>Fills a row of the list or a place on the podium.</summary>
    public static void UpdateItemView(RankRow item, int rank, string nickName, int score, string avatarUrl)
    {
        // A place whose medal cannot be drawn shows its number instead.
        var medal = rank is >= 1 and <= RankArt.MedalCount ? numberSpriteAtlas.GetSprite($"rank_{rank}") : null;
        var (icon, number) = (item.medal, item.place);
        icon.SetActive(medal is not null);
        number.SetActive(medal is null);
        icon.Sprite = medal;
        // A negative rank reads "未上榜", not on the board.
        number.Text = rank < 0 ? "未上榜" : $"{rank}";
        item.nickName.Text = nickName;
        item.avatar.Sprite = GetAvatarSprite(avatarUrl);
        item.score.Text = $"{score}";
    }

    public static void UpdateItemView(RankRow item, int rank, PlayerRankData player) =>
        UpdateItemView(item, rank, player.nickName, player.score, player.avatar);

    /// <summary>Shows a place that nobody holds.</summary>
    public static void ClearItemView(RankRow item) => UpdateItemView(item, Unranked, "未知", 0, "");

    /// <summary>
    /// Falls back to the default avatar when the atlas lacks the named one; null is left only if
    /// the default is missing too.
    /// </summary>
    public static Sprite? GetAvatarSprite(string path) => spriteAtlas.GetSprite(path) ?? spriteAtlas.GetSprite(RankArt.DefaultAvatar);

    public void InitData(int score, int province)
    {
        scoreValue = score;
        provinceValue = province;
    }

    /// <summary>
    /// Readies the board before the base class shows the panel, so that there is data to draw from
    /// the start.
    /// </summary>
    public override void ShowPanel(Action? showFinishAct)
    {
        UpdateGlobalRankData();
        base.ShowPanel(showFinishAct);
    }

    /// <summary>
    /// Expects a ranked board, as it takes rows by position. A province with two rows fills the
    /// first two places and clears the third.
    /// </summary>
    public void UpdateStageView(RankData board)
    {
        foreach (var (place, item) in topRankItems.Index())
        {
            if (board.items.ElementAtOrDefault(place) is { } row)
                UpdateItemView(item, row.Rank, row.data);
            else
                ClearItemView(item);
        }
    }

    public void OnShowGlobalRankClick()
    {
        UpdateGlobalRankData();
        StartRoutine(ShowTab(GlobalTab, globalRankData));
    }

    /// <summary>
    /// Without a province the tab cannot be shown yet, so the click opens a picker and
    /// OnProvinceChosen carries on from its answer.
    /// </summary>
    public void OnShowProvinceRankClick()
    {
        if (provinceValue != Provinces.None)
        {
            ShowProvinceTab();
            return;
        }
        // Keeps a second picker from being opened by another click. The picker answers on
        // confirming and on closing, and either way leads to the tabs being unlocked.
        SetTabsInteractable(false);
        Log.Error("省份未选择");
        // A fresh copy each time, so the template stays unused for the next choice.
        var picker = selectProvinceUIPanel.Copy(Transform);
        picker.InitData(provinceStr, OnProvinceChosen);
        picker.ShowPanel(null);
    }

    public void OnCloseBtnClick() => Close();

    protected override void OnAwake()
    {
        globalBtn.Clicked += OnShowGlobalRankClick;
        provinceBtn.Clicked += OnShowProvinceRankClick;
        closeBtn.Clicked += OnCloseBtnClick;
    }

    protected override void OnShow(ShowType showType)
    {
        base.OnShow(showType);
        OnShowGlobalRankClick();
    }

    private void OnProvinceChosen(int index)
    {
        // The picker was closed without a choice. provinceValue stays as it was, so the next click
        // asks again.
        if (index == Provinces.None)
        {
            Log.Error("未选择省份");
            SetTabsInteractable(true);
            return;
        }
        Log.Info("选择的省份：" + provinceStr[index]);
        provinceValue = index;
        GlobalData.PlayerData.ProvinceValue = index;
        GlobalData.TriggerSave();
        // Must come before the tab is shown: the province board is filtered from the global one,
        // and would miss the fakes moved here.
        MoveUserInfo(index);
        ShowProvinceTab();
    }

    private void ShowProvinceTab()
    {
        playerRankUIPanel.Clear();
        UpdateProvinceRankData();
        StartRoutine(ShowTab(ProvinceTab, provinceRankData));
    }

    /// <summary>
    /// Spreads the work over frames: the tab marks change first, podium and list data follow a
    /// frame later, and the rows appear after that at the pace ShowPanelDelay sets.
    /// </summary>
    private IEnumerator<Wait> ShowTab(int tab, RankData board)
    {
        // Holds until the last step, so no tab click can start a second routine while this one
        // fills the same list.
        SetTabsInteractable(false);
        foreach (var (i, mark) in tabMarks.Index())
            mark.SetActive(i == tab);
        yield return Wait.Frame;

        UpdateStageView(board);
        playerRankUIPanel.InitData(board);
        yield return Wait.Frame;

        playerRankUIPanel.ShowPanel();
        foreach (var wait in playerRankUIPanel.ShowPanelDelay(board))
            yield return wait;
        // Unlocks only the other tab: after the global tab (0) the province button (1) works, and
        // the shown tab's own button stays locked.
        toggleButtons[tab == GlobalTab ? ProvinceTab : GlobalTab].Interactable = true;
    }

    private void SetTabsInteractable(bool interactable)
    {
        provinceBtn.Interactable = interactable;
        globalBtn.Interactable = interactable;
    }
}
