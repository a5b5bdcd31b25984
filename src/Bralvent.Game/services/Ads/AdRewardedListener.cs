namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>Follows the rewarded ads: reloads them, and delivers the result of the one on display.</summary>
    public sealed class AdRewardedListener : AdBaseListener
    {
        private const string Tag = "Rewarded";

        private ResultCallback? _rewardedCallBack;
        private int rewardedRetryAttempt;
        private bool isGived;

        /// <summary>The ad failed to display.</summary>
        private bool isClose;

        public AdRewardedListener()
        {
            var events = Service.EventsOf(AdFormat.Rewarded);
            events.Loaded += OnLoaded;
            events.LoadFailed += OnLoadFailed;
            events.Displayed += OnDisplayed;
            events.DisplayFailed += OnDisplayFailed;
            events.Clicked += _ => EventLog(Tag, "Rewarded ad clicked");
            events.RewardReceived += OnRewardReceived;
            events.Hidden += OnHidden;
            events.RevenuePaid += OnRevenuePaid;
        }

        public delegate void ResultCallback(string id, bool isDisplay, bool isGive, bool isClose);

        public void LoadRewardedAd()
        {
            EventLog(Tag, "Loading...");
            Service.Load(AdFormat.Rewarded, rewardedAdUnitId);
        }

        public void TryShowRewarded(ResultCallback callBack)
        {
            _rewardedCallBack = callBack;
            ad_id = "";
            isDisplay = true;
            isGived = false;
            isClose = false;
        }

        /// <summary>Delivers the result on the next frame, from an object that no scene change takes away.</summary>
        public void CallBackEvent() => (GameManager.Instance ?? (Component)Instance).StartRoutine(Deliver());

        private static void OnRevenuePaid(AdInfo ad)
        {
            EventLog(Tag, "Rewarded ad revenue paid");
            TrackAdRevenue(ad, "re");
        }

        private IEnumerator<Wait> Deliver()
        {
            yield return Wait.Frame;
            var pending = _rewardedCallBack;
            _rewardedCallBack = null;
            pending?.Invoke(ad_id, isDisplay, isGived, isClose);
        }

        private void OnLoaded(AdInfo ad)
        {
            EventLog(Tag, "Rewarded ad loaded");
            rewardedRetryAttempt = 0;
        }

        private void OnLoadFailed(AdError error)
        {
            EventLog(Tag, $"Rewarded ad failed to load with error code: {error}");
            TipManager.ShowTip(WordIDs.AdLoadFailNetworkErrorID.Text());
            rewardedRetryAttempt++;
            Retry(rewardedRetryAttempt, LoadRewardedAd);
        }

        private void OnDisplayed(AdInfo ad)
        {
            EventLog(Tag, "Rewarded ad displayed");
            ad_id = ad.UnitId;
            isDisplay = true;
            AppEventsSdk.Inst.OnAdShow();
            EventAnalyticsSdk.Inst.OnAdShow();
        }

        private void OnDisplayFailed(AdError error, AdInfo? ad)
        {
            isClose = true;
            isDisplay = false;
            ad_id = ad?.UnitId ?? ad_id;
            CallBackEvent();
            EventLog(Tag, $"Rewarded ad failed to display with error code: {error}");
            AppEventsSdk.Inst.OnAdFail((int)error);
            EventAnalyticsSdk.Inst.OnAdFail((int)error);
            LoadRewardedAd();
        }

        private void OnRewardReceived(AdInfo ad)
        {
            EventLog(Tag, "Rewarded ad received reward");
            isGived = true;
        }

        private void OnHidden(AdInfo ad)
        {
            EventLog(Tag, "Rewarded ad dismissed");
            ad_id = ad.UnitId;
            CallBackEvent();
            AppEventsSdk.Inst.OnAdSuccess(ad.Revenue);
            EventAnalyticsSdk.Inst.OnAdSuccess(ad.Revenue);
            LoadRewardedAd();
        }
    }
}
