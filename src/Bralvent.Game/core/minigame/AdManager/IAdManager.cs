/*
 * Lets a game request logins and ads without knowing which service, if any, answers.
 */
namespace TovrinMiniGame;

public interface IAdManager
{
    bool IsLogin { get; set; }

    bool IsRewardAdAvailable { get; set; }

    void Login();

    void LoginCompleteAction();

    void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack);

    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();
}
