/*
 * Starts the ad service, and answers each request for a full-screen ad by checking that one is
 * loaded, having it shown and leaving a callback with its listener. Initialize must come first,
 * because the listeners exist only once the service reports that it is ready; until then a
 * rewarded ad is refused and an interstitial skipped. The listeners load the ads again themselves,
 * with WaitForTime for their delays. Both full-screen kinds set _adDuration, so either one holds
 * back the next interstitial.
 */
namespace Bralvent.Services;

/// <summary>Keeps an ad of each kind loaded, shows them on request and reports what they earn.</summary>
public sealed partial class AdMediation : Component
{
    private const float MaskSeconds = 0.5f;

    private AdInterstitialListener? _adInterstitialListener;
    private AdRewardedListener? _adRewardedListener;
    private AdBannerListener? _adBannerListener;

    /// <summary>The game clock when the last rewarded ad or interstitial ended.</summary>
    private float _adDuration;

    public static AdMediation Instance => Singleton.FindOrCreate<AdMediation>("AdMediation");

    private static IAdService Service => OutsideServices.Current.Ads;

    private static string sdkKey => Settings.Current["adSdkKey"];

    private static string interstitualAdUnitId => Settings.Current["adUnit.interstitial"];

    private static string rewardedAdUnitId => Settings.Current["adUnit.rewarded"];

    private static string bannerAdUnitId => Settings.Current["adUnit.banner"];

    public static bool IsRewardedloadingcomplete() => Service.IsLoaded(AdFormat.Rewarded, rewardedAdUnitId);

    public static bool IsInterstitialloadingcomplete() => Service.IsLoaded(AdFormat.Interstitial, interstitualAdUnitId);

    /// <param name="callBack">Told whether the reward was earned: at once when no ad is ready, else a frame after the ad.</param>
    public static void ShowRewardedAd(Action<bool>? callBack)
    {
        var self = Instance;
        if (self._adRewardedListener is not { } listener || !IsRewardedloadingcomplete())
        {
            RefuseRewardedAd(callBack);
            return;
        }
        // The mask goes by this timer and not by an ad event, so it lifts after half a second
        // whatever the ad does.
        self.WaitForTime(MaskSeconds, MiniGameSolution.Instance.HideMask);
        TipManager.ShowTip(WordIDs.AdIsLoadingPlaseWaitID.Text());
        EventLog("AD", "播放激励视频");
        listener.TryShowRewarded((_, _, isGive, _) =>
        {
            // This runs after a failed display too, which therefore also restarts the interval
            // before an interstitial.
            self._adDuration = GameTime.timer;
            callBack?.Invoke(isGive);
        });
        Service.Show(AdFormat.Rewarded, rewardedAdUnitId);
    }

    /// <summary>Shows an interstitial if one is loaded and the last ad is long enough ago.</summary>
    public static void ShowInterstitialAd()
    {
        var self = Instance;
        float elapsed = GameTime.timer - self._adDuration;
        int interval = AppEventsSdk.Inst.Win_Time;
        // Exactly the interval is still too soon: with 60, an elapsed 60 is refused and 60.5 goes
        // on. Until an ad has ended, _adDuration is 0 and the whole game clock counts as elapsed.
        if (elapsed <= interval)
        {
            Log.Info($"广告间隔时间未到 {interval} {elapsed}，无法展示插页广告");
            return;
        }
        if (self._adInterstitialListener is not { } listener || !IsInterstitialloadingcomplete())
        {
            EventLog("AD", "Ad not ready");
            return;
        }
        GameTime.Pause();
        EventLog("AD", "Show");
        Service.Show(AdFormat.Interstitial, interstitualAdUnitId);
        listener.TryShowIntersititial((_, _) =>
        {
            // The listener calls back on dismissal and on a failed display, so either one ends the
            // pause.
            GameTime.Play();
            self._adDuration = GameTime.timer;
        });
    }

    public static void ShowBannerAd() => Service.SetBannerVisible(bannerAdUnitId, true);

    public static void HideBannerAd() => Service.SetBannerVisible(bannerAdUnitId, false);

    public static void EventLog(string tag, string info) => Log.Info($"{tag}:{info}");

    public void Initialize()
    {
        // Subscribed before Start, so that a service which is ready at once is still heard.
        Service.Ready += OnServiceReady;
        Service.Start(sdkKey);
    }

    public void WaitForTime(float duration, Action callBack) => After(duration, callBack);

    private static void RefuseRewardedAd(Action<bool>? callBack)
    {
        MiniGameSolution.Instance.HideMask();
        callBack?.Invoke(false);
        TipManager.ShowTip(WordIDs.TipsAdNotReallyID.Text());
        EventAnalyticsSdk.Inst.OnAdLoading();
        EventLog("AD", "Ad not ready");
    }

    private void OnServiceReady()
    {
        EventLog("AD", "The ad service is initialised");
        // The delay function is set before the first load below, as Retry does nothing without it.
        _adInterstitialListener = new AdInterstitialListener { loadAdAgainDelegate = WaitForTime };
        _adRewardedListener = new AdRewardedListener { loadAdAgainDelegate = WaitForTime };
        _adBannerListener = new AdBannerListener();
        _adInterstitialListener.LoadInterstitial();
        _adRewardedListener.LoadRewardedAd();
        Service.CreateBanner(bannerAdUnitId, Anchor.Bottom, Color.Clear);
        _adBannerListener.OnClickBanner(() => EventLog("Banner", "发送事件"));
        // This makes the attribution's IsInit true, for which its Login waits.
        AttributionSdk.Inst.Initialized();
    }
}
