namespace TovrinMiniGame;

/// <summary>What a game without an ad service gets: every request is logged and every reward granted.</summary>
public sealed class EngineAdManager : IAdManager
{
    public bool IsLogin { get; set; } = true;

    public bool IsRewardAdAvailable { get; set; } = true;

    public void Login()
    {
        IsLogin = true;
        Log.Info("Login");
    }

    public void LoginCompleteAction() => Log.Info("LoginCompleteAction");

    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack) => rewardCallBack?.Invoke();

    public void ShowInterstitial() => Log.Info("ShowInterstitial");

    public void ShowBanner() => Log.Info("ShowBanner");

    public void HideBanner() => Log.Info("HideBanner");
}
