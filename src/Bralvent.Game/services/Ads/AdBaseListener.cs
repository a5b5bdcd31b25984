/*
 * Reports an ad's revenue to the trackers, and spaces out the loads that follow a failure. It has
 * no timer of its own: Retry hands the delay and the load to loadAdAgainDelegate, and does nothing
 * when that is null.
 */
namespace Bralvent.Services;

public sealed partial class AdMediation
{
    /// <summary>What the listeners to the three kinds of ad share.</summary>
    public abstract class AdBaseListener
    {
        /// <summary>The delay before a retry doubles this often, to 64 seconds.</summary>
        private const int MostDoublings = 6;

        public string ad_id = "";
        public bool isDisplay;
        public LoadAdAgainDelegate? loadAdAgainDelegate;

        public delegate void LoadAdAgainDelegate(float delay, Action load);

        public static void TrackAdRevenue(AdInfo adInfo, string type)
        {
            EventAnalyticsSdk.Inst.OnAdRevenue(adInfo.Revenue, type);
            AppEventsSdk.Inst.OnAdRevenue(adInfo.Revenue);
            OutsideServices.Current.Attribution.TrackAdRevenue(Settings.Current["attributionRevenueSource"], adInfo, "USD");
            AppEventsSdk.Inst.OnAdImpression(adInfo, type);
            AttributionSdk.Inst.OnAdRevenue(adInfo.Revenue);
        }

        /// <summary>
        /// The shift gives the seconds: the first failure waits 2, the third 8, and the sixth and
        /// later ones 64.
        /// </summary>
        protected void Retry(int failures, Action load) => loadAdAgainDelegate?.Invoke(1 << Math.Min(MostDoublings, failures), load);
    }
}
