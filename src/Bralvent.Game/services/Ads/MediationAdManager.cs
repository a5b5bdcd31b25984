namespace Bralvent.Services;

/// <summary>The game's ad manager: it starts <see cref="AdMediation"/> and hands every request to it.</summary>
public sealed class MediationAdManager : IAdManager
{
    public MediationAdManager() => AdMediation.Instance.Initialize();

    public bool IsLogin { get; set; }

    /// <summary>Rewarded ads are on offer; this does not say that one is loaded.</summary>
    public bool IsRewardAdAvailable { get; set; } = true;

    public void Login() { }

    public void LoginCompleteAction() { }

    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack) =>
        AdMediation.ShowRewardedAd(earned => (earned ? rewardCallBack : rewardFailedCallBack)?.Invoke());

    public void ShowInterstitial()
    {
        Log.Info("尝试播放插屏广告");
        AdMediation.ShowInterstitialAd();
    }

    public void ShowBanner() => AdMediation.ShowBannerAd();

    public void HideBanner() => AdMediation.HideBannerAd();
}
