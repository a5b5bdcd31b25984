/*
 * Gathers a rewarded ad's outcome from separate service events and hands it to the caller stored
 * by TryShowRewarded. The events write ad_id, isDisplay, isGived and isClose; dismissal or a
 * failed display then calls CallBackEvent, and Deliver passes the fields on a frame later. The
 * three flags come out as true, true, false for an ad that gave its reward, true, false, false for
 * one closed early, and false, false, true for one that failed to display. Both endings also load
 * the next ad.
 */
namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>Follows the rewarded ads: reloads them, and delivers the result of the one on display.</summary>
    public sealed class AdRewardedListener : AdFullScreenListener
    {
        private ResultCallback? _rewardedCallBack;
        /// <summary>
        /// Set by the reward event, which is separate from dismissal, and cleared only when the
        /// next show is prepared.
        /// </summary>
        private bool isGived;

        /// <summary>The ad failed to display.</summary>
        private bool isClose;

        public AdRewardedListener()
            : base(AdFormat.Rewarded, "Rewarded", () => rewardedAdUnitId)
        {
            Events.Loaded += _ => EventLog(Tag, "Rewarded ad loaded");
            Events.LoadFailed += OnLoadFailed;
            Events.Displayed += OnDisplayed;
            Events.DisplayFailed += OnDisplayFailed;
            Events.Clicked += _ => EventLog(Tag, "Rewarded ad clicked");
            Events.RewardReceived += OnRewardReceived;
            Events.Hidden += OnHidden;
            Events.RevenuePaid += OnRevenuePaid;
        }

        public delegate void ResultCallback(string id, bool isDisplay, bool isGive, bool isClose);

        public void LoadRewardedAd() => Load();

        public void TryShowRewarded(ResultCallback callBack)
        {
            _rewardedCallBack = callBack;
            Expect();
            // Without this, the reward of the ad before would pay out again for one that is closed
            // early.
            isGived = false;
            isClose = false;
        }

        /// <summary>Delivers the result on the next frame, from an object that no scene change takes away.</summary>
        public void CallBackEvent() => (GameManager.Instance ?? (Component)Instance).StartRoutine(Deliver());

        private void OnRevenuePaid(AdInfo ad)
        {
            EventLog(Tag, "Rewarded ad revenue paid");
            TrackAdRevenue(ad, "re");
        }

        private IEnumerator<Wait> Deliver()
        {
            // The fields are read after this wait, so a reward event that follows dismissal within
            // the same frame still counts.
            yield return Wait.Frame;
            Take(ref _rewardedCallBack)?.Invoke(ad_id, isDisplay, isGived, isClose);
        }

        /// <summary>
        /// The base class has its own handler that schedules the retry; this one only logs and
        /// tells the player.
        /// </summary>
        private void OnLoadFailed(AdError error)
        {
            EventLog(Tag, $"Rewarded ad failed to load with error code: {error}");
            TipManager.ShowTip(WordIDs.AdLoadFailNetworkErrorID.Text());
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
            // The service may give no ad with the error, and ad_id then keeps its value.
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
