namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>Follows the interstitials: reloads them, and reports the end of the one on display.</summary>
    public sealed class AdInterstitialListener : AdBaseListener
    {
        private const string Tag = "Interstitial";

        private EndCallback? _interstitialCallBack;
        private int interstitialRetryAttempt;

        public AdInterstitialListener()
        {
            var events = Service.EventsOf(AdFormat.Interstitial);
            events.Loaded += OnLoaded;
            events.LoadFailed += OnLoadFailed;
            events.Displayed += OnDisplayed;
            events.DisplayFailed += OnDisplayFailed;
            events.Hidden += OnHidden;
            events.RevenuePaid += OnRevenuePaid;
        }

        public delegate void EndCallback(string id, bool isShow);

        public void LoadInterstitial()
        {
            EventLog(Tag, "Loading...");
            Service.Load(AdFormat.Interstitial, interstitualAdUnitId);
        }

        public void TryShowIntersititial(EndCallback callBack)
        {
            _interstitialCallBack = callBack;
            ad_id = "";
            isDisplay = true;
        }

        public void OnCallBack()
        {
            var pending = _interstitialCallBack;
            _interstitialCallBack = null;
            pending?.Invoke(ad_id, isDisplay);
        }

        private static void OnRevenuePaid(AdInfo ad)
        {
            EventLog(Tag, "Interstitial revenue paid");
            TrackAdRevenue(ad, "int");
        }

        private void OnLoaded(AdInfo ad)
        {
            EventLog(Tag, "LoadedEvent");
            interstitialRetryAttempt = 0;
        }

        private void OnLoadFailed(AdError error)
        {
            EventLog(Tag, $"Interstitial failed to load with error code: {error}");
            interstitialRetryAttempt++;
            Retry(interstitialRetryAttempt, LoadInterstitial);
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
