/*
 * Handles the taps on the lobby's feature buttons, which OnCreated connects to these methods. A
 * handler opens its panel under the overlay, fills it where it needs data and then shows it.
 * Opening goes through PanelOpener, which shows a toast and returns null when there is no panel,
 * so each step after it is skipped on null. The daily calendar is also offered without a tap, from
 * Show.
 */
using DailySigned;

namespace Bralvent.UI;

/// <summary>Opens the features around the puzzle, each as a new copy under the overlay.</summary>
public sealed partial class LobbyUI
{
    public void OnChallengeBtnClick()
    {
        EventAnalyticsSdk.Inst.HardLevelShow("主页");
        ShowChallengePanel();
    }

    /// <summary>
    /// Does nothing once a level has been started, because OnStartBtnClick clears IsLobby. The list
    /// opens in a task that is not awaited, so this returns before the panel is there.
    /// </summary>
    public void ShowChallengePanel()
    {
        if (Global.IsLobby)
            OpenChallengeList().Forget();
    }

    public void OnCollectBtnClick()
    {
        if (Open<CollectUIPanel>(UIAssetStr.CollectUIPanel) is not { } album)
            return;
        album.InitData(curRewardId: 0, isFirstFlush: true);
        album.ShowPanel(null);
        var goods = CollectDataManager.Instance;
        int owned = goods.GetRewardListData().Count;
        // Reports owned and still missing goods: 5 owned out of 12 gives 5 and 7. A missing data
        // list counts as 0 goods.
        EventAnalyticsSdk.Inst.CollectEnter(owned, (goods.GetDataList()?.Count ?? 0) - owned);
    }

    public void OnArtCollectionBtnClick()
    {
        if (Open<ArtCollectionUI>(UIAssetStr.ArtCollectionUI) is not { } gallery)
            return;
        gallery.Init(GlobalData.PlayerData.artCollectionData.getRewards);
        gallery.ShowPanel(null);
        // Both numbers are read from the gallery after Init has given it the player's rewards.
        // With 20 pictures and 6 earned, 6 and 14 are reported.
        int earned = gallery.artItemData.EarnedOf(gallery.unLockIds);
        EventAnalyticsSdk.Inst.PaintingEnter(earned, gallery.artItemData.Count - earned);
    }

    public void OnDaySignedBtnClick() => OpenDailySignIn();

    public void OnRankBtnClick()
    {
        var board = Open<RankUIPanel>(UIAssetStr.RankUIPanel);
        board?.InitData(GlobalData.PlayerData.Score, GlobalData.PlayerData.ProvinceValue);
        board?.ShowPanel(null);
    }

    public void OnSkinBtnClick() => Open<SkinPanel>(UIAssetStr.SkinPanel)?.ShowPanel(null);

    public void OnSliderBtnClick() => Open<SlideBarUIPanel>(UIAssetStr.SlideBarUIPanel)?.ShowPanel(null);

    public void OnMoreGameBtnClick() => ReportNoAction("More games");

    public void OnFeedBackBtnClick() => ReportNoAction("Feedback");

    public void OnTipsBtnClick() => ReportNoAction("Tips");

    private static void ReportNoAction(string button) => Log.Error($"{button}: the action is not implemented.");

    /// <summary>
    /// Runs on the first frame and settles whether the button, hidden in OnCreated, appears. The
    /// controller is initialised only when the feature is on.
    /// </summary>
    private void SetUpDailySignIn()
    {
        if (isDailySignEnable)
            DailySignCtrl.Instance.InitCtrl(true);
        daySignedBtn.SetActive(isDailySignEnable);
    }

    /// <summary>The day's visit is recorded only once the calendar is open, so that one that could not open is offered again.</summary>
    private void OfferDailySignIn()
    {
        if (Utils.dailySignData.IsToDayFirstEnterGame(ServerDateTime.Now) && OpenDailySignIn() is not null)
            Utils.dailySignData.ResetToDayFirstEnterGameTime(ServerDateTime.Now);
    }

    /// <summary>
    /// Returns null when the calendar could not be opened, which OfferDailySignIn uses to decide
    /// whether the visit counts.
    /// </summary>
    private UI_DailySignedPanel? OpenDailySignIn()
    {
        var calendar = Open<UI_DailySignedPanel>(UIAssetStr.UI_DailySignedPanel);
        calendar?.InitData(DailySignCtrl.Instance);
        calendar?.ShowPanel(null);
        return calendar;
    }

    /// <summary>
    /// Waits for the game controller before loading the list, and fills the panel with the number
    /// of unlocked challenge levels before showing it.
    /// </summary>
    private async Task OpenChallengeList()
    {
        await Wait.Until(() => GameCtrl.Exists);
        var list = await PanelOpener.InBackground<ChallengeLevelUIPanel>(UIAssetStr.ChallengeLevelUIPanel, Transform);
        list?.InitData(GlobalData.PlayerData.UnLockChallengeLevelCount);
        list?.ShowPanel(null);
    }

    private T? Open<T>(string key) where T : Component => PanelOpener.AtOnce<T>(key, Transform);
}
