/*
 * Turns the interstitial events of the ad service into one result for the caller stored by
 * TryShowIntersititial. The result is held in ad_id and isDisplay until OnCallBack delivers it, on
 * dismissal or on a failed display. Both endings also load the next ad, while the base class
 * retries failed loads.
 */
namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>Follows the interstitials: reloads them, and reports the end of the one on display.</summary>
    public sealed class AdInterstitialListener : AdFullScreenListener
    {
        private EndCallback? _interstitialCallBack;

        public AdInterstitialListener()
            : base(AdFormat.Interstitial, "Interstitial", () => interstitualAdUnitId)
        {
            Events.Loaded += _ => EventLog(Tag, "LoadedEvent");
            Events.LoadFailed += error => EventLog(Tag, $"Interstitial failed to load with error code: {error}");
            Events.Displayed += OnDisplayed;
            Events.DisplayFailed += OnDisplayFailed;
            Events.Hidden += OnHidden;
            Events.RevenuePaid += OnRevenuePaid;
        }

        public delegate void EndCallback(string id, bool isShow);

        public void LoadInterstitial() => Load();

        /// <summary>
        /// Only stores the caller and resets the result; AdMediation is what asks the service for
        /// the ad.
        /// </summary>
        public void TryShowIntersititial(EndCallback callBack)
        {
            _interstitialCallBack = callBack;
            Expect();
        }

        /// <summary>
        /// Take empties the field before the call, so with no caller waiting this does nothing.
        /// </summary>
        public void OnCallBack() => Take(ref _interstitialCallBack)?.Invoke(ad_id, isDisplay);

        private void OnRevenuePaid(AdInfo ad)
        {
            EventLog(Tag, "Interstitial revenue paid");
            TrackAdRevenue(ad, "int");
        }

        private void OnDisplayed(AdInfo ad)
        {
            EventLog(Tag, "display ad");
            ad_id = ad.UnitId;
            isDisplay = true;
            LoadInterstitial();
        }

        private void OnDisplayFailed(AdError error, AdInfo? ad)
        {
            EventLog(Tag, $"Interstitial failed to display with error code: {error}");
            // Expect set this to true and OnCallBack delivers at once, so it has to change first.
            isDisplay = false;
            OnCallBack();
            LoadInterstitial();
        }

        private void OnHidden(AdInfo ad)
        {
            EventLog(Tag, "Interstitial dismissed");
            ad_id = ad.UnitId;
            OnCallBack();
            LoadInterstitial();
        }
    }
}
