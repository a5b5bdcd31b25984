/*
 * Logs the banner's events, reports its revenue and passes a click on to one stored callback. The
 * constructor subscribes to the events, so making the object is enough to start it. Nothing here
 * calls Retry, so it works without a loadAdAgainDelegate.
 */
namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>Follows the banner, which looks after its own loading.</summary>
    public sealed class AdBannerListener : AdBaseListener
    {
        private const string Tag = "Banner";

        private Action? _callBack;

        public AdBannerListener()
        {
            var events = Service.EventsOf(AdFormat.Banner);
            events.Loaded += _ => EventLog(Tag, "Banner ad loaded");
            events.LoadFailed += error => EventLog(Tag, $"Banner ad failed to load with error code: {error}");
            events.Clicked += OnClicked;
            events.RevenuePaid += OnRevenuePaid;
        }

        /// <summary>
        /// Replaces any earlier callback; with null, clicks are only logged.
        /// </summary>
        public void OnClickBanner(Action? callback) => _callBack = callback;

        private static void OnRevenuePaid(AdInfo ad)
        {
            Log.Info("Banner ad revenue paid");
            TrackAdRevenue(ad, "ban");
        }

        private void OnClicked(AdInfo ad)
        {
            Log.Info("Banner ad clicked");
            _callBack?.Invoke();
        }
    }
}
