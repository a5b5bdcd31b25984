/*
 * Numbers the ad formats from 0, as HouseAds indexes by them.
 */
namespace Bralvent.Engine;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
