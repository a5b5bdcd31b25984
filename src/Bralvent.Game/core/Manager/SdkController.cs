namespace Bralvent.Core;

/// <summary>The game's one door to rewarded ads, sharing, toasts and vibration.</summary>
public sealed class SdkController
{
    private const string ShareKey = "0";

    public bool IsOpenInterstitialAd = true;

    /// <summary>Developer mode, in which the guide drawings show.</summary>
    public bool IsDevMode
    {
        get;
        set
        {
            field = value;
            Guides.AreShown = value;
        }
    }

    public string? OpenId { get; set; }

    /// <summary>Asks for a rewarded ad. The game clock stands still until the result.</summary>
    public void PlayAd(Action? success, Action? fail)
    {
        GameTime.Pause();
        MiniGameSolution.Instance.ShowMask();
        if (GlobalSettings.IsNoAd)
        {
            Finish(success);
            return;
        }
        MiniGameSolution.Ad.ShowRewardAd(
            () => Finish(AttributionSdk.Inst.OnAdComplete + success),
            () => Finish(AttributionSdk.Inst.OnAdPlayFail + fail));
    }

    public void Share(Action? success, Action? fail) => MiniGameSolution.Utilities.GetMiniShareApp().Share(ShareKey, success, fail);

    public void ShowToast(string msg) => TipManager.ShowTip(msg);

    public void TriggerVibrate(int level) => GlobalVibrate.Instance.TriggerVibrate(level);

    public void InitVamloSDK() => Log.Info("初始化SDK");

    // An ad service that answers at once never hides the mask, which would then block the game for good.
    private static void Finish(Action? result)
    {
        GameTime.Play();
        MiniGameSolution.Instance.HideMask();
        result?.Invoke();
    }
}
