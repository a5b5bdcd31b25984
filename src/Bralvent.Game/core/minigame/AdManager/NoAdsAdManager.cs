/*
 * Answers ad requests without showing anything, so game code needs no special case for a build
 * without ads.
 */
namespace TovrinMiniGame;

/// <summary>For a build without ads: every reward is granted, silently.</summary>
public sealed class NoAdsAdManager : IAdManager
{
    public bool IsLogin { get; set; }

    public bool IsRewardAdAvailable { get; set; } = true;

    public void Login() => IsLogin = true;

    public void LoginCompleteAction() { }

    /// <summary>
    /// The reward runs before this returns, and the failure callback is never called.
    /// </summary>
    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack) => rewardCallBack?.Invoke();

    public void ShowInterstitial() { }

    public void ShowBanner() { }

    public void HideBanner() { }
}
