/*
 * Decides whether the sign-in calendar is ready and pays out its claims. The feature switch and
 * the loaded data arrive through separate calls, and isInit holds only when both are there. A
 * claim runs through GetRewardByValue, which closes it in the calendar, looks up the day in
 * DailyReward.Week and credits coins and boosters.
 */
namespace DailySigned;

/// <summary>Pays the claims of the sign-in calendar.</summary>
public sealed class DailySignCtrl
{
    public bool isDailySignEnable;
    public bool isInitData;

    public static DailySignCtrl Instance => Singleton.Of<DailySignCtrl>();

    /// <summary>The feature is on and the calendar is loaded.</summary>
    public bool isInit { get; private set; }

    public bool IsDayFirstEnterGame => false;

    public static void PlayAd(Action? success, Action? failAction) => Global.sdk.PlayAd(success, failAction);

    public void InitCtrl(bool isDailySignEnable)
    {
        this.isDailySignEnable = isDailySignEnable;
        InitSDK();
    }

    /// <summary>
    /// Called from both InitCtrl and InitSDKData, so the two may come in either order and the later
    /// one completes the setup.
    /// </summary>
    public void InitSDK() => isInit = isDailySignEnable && isInitData;

    public void InitSDKData()
    {
        isInitData = true;
        InitSDK();
    }

    /// <summary>
    /// Looks at the plain claim alone; an ad claim that is still open does not count.
    /// </summary>
    public bool IsCanSignedToDay() => isInit && Utils.dailySignData.isCanSingleSigned;

    /// <summary>Closes the claim and pays it in one step, so that the record never holds one without the other.</summary>
    public void GetRewardByValue(bool isDouble, UI_DailySignedPanel panel)
    {
        var calendar = Utils.dailySignData;
        // Claiming does not move this index, only CheckSigned does, so a plain claim and a later
        // ad claim on one day pay the same reward.
        int day = calendar.GetSignedIndex();
        EventAnalyticsSdk.Inst.SignInSuccess(day + 1, isDouble);
        // The coins and boosters fly from the day's cell, or from the panel if that day has none.
        var start = (panel.GetGrid_DailySignedByIndex(day)?.Transform ?? panel.Transform).Position;

        // Must be read before the claims are closed below, which clears the flag. An ad claim pays
        // double only while the plain one is open; on a day of 3 coins that gives 6 at once, or 3
        // and then 3 more.
        int times = isDouble && calendar.isCanSingleSigned ? 2 : 1;
        if (isDouble)
            calendar.SetDoubleSigned();
        else
            calendar.SetSingleSigned();

        var (coins, booster) = DailyReward.Week[day];
        if (coins > 0)
            GlobalCoinSystem.AddCoinWithUIEffect(start, coins * times, isAutoAddCoin: true, null);
        // A day without a booster has the default value, whose count is 0, and is skipped.
        if (booster.count > 0)
            PayBooster(booster with { count = booster.count * times }, start);
        Utils.UpdateData();
    }

    private static void PayBooster(CollectItemData booster, Vector3 start)
    {
        var player = GlobalData.PlayerData;
        switch (booster.collectType)
        {
            case CollectType.AddBox:
                player.PropNumAddBox += booster.count;
                Announce(WordIDs.TIPS_GetPropAddBoxID);
                break;
            case CollectType.AddGrid:
                player.PropNumAddGrid += booster.count;
                Announce(WordIDs.TIPS_GetPropAddHoleID);
                break;
            case CollectType.CleanGrid:
                player.PropNumCleanAll += booster.count;
                Announce(WordIDs.TIPS_GetPropCleanHolesID);
                break;
        }
        // The count is already credited, so without an effect panel only the animation is lost.
        CollectEffectUIPanel.Instance?.PlayAnim(booster, start, null);

        void Announce(WordIDs name) => Global.sdk.ShowToast($"{name.Text()} x{booster.count}");
    }
}
