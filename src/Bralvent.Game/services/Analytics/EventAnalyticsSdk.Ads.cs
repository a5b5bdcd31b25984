/*
 * Sends the events of rewarded ads, and of ad revenue, through EventTracker. OnAdClick stores the
 * placement that the success, failure and loading events repeat, so it has to come before them.
 * Click, show, failure and loading go by way of SendAdEvent, which adds the mode and, while
 * isInLevel is set, the level.
 */
namespace Bralvent.Services;

public sealed partial class EventAnalyticsSdk
{
    private const string Rewarded = "re";

    /// <summary>The placement of the last rewarded-ad button tapped.</summary>
    public string positionTag = "";
    public int palyAdCount;

    public void OnAdClick(string positionTag)
    {
        this.positionTag = positionTag;
        SendAdEvent("ad_click", new() { ["play_ad_count"] = palyAdCount, ["positionTag"] = positionTag, ["type"] = Rewarded });
    }

    public void OnAdShow() => SendAdEvent("ad_show", new() { ["type"] = Rewarded });

    /// <summary>A rewarded ad was closed, with or without its reward.</summary>
    public void OnAdSuccess(double revenue)
    {
        var properties = new EventProperties
        {
            ["play_ad_count"] = palyAdCount,
            ["positionTag"] = positionTag,
            ["revenue"] = revenue,
            ["type"] = Rewarded,
            ["leveltype"] = LevelType,
        };
        if (isInLevel)
            properties["level"] = currentLevel;
        EventTracker("ad_success", properties);
        // Raised after the sending, so the event carries the count before this ad: with 4 stored,
        // user_ad_count is 4 and the store then holds 5.
        AdCount++;
    }

    public void OnAdFail(int errorcode) =>
        SendAdEvent("ad_fail", new() { ["positionTag"] = positionTag, ["errorcode"] = errorcode, ["type"] = Rewarded });

    /// <summary>A rewarded ad was asked for, but none is loaded.</summary>
    public void OnAdLoading() => SendAdEvent("ad_loading", new() { ["positionTag"] = positionTag });

    /// <summary>
    /// Bypasses SendAdEvent, so neither level nor leveltype goes with it.
    /// </summary>
    public void OnAdRevenue(double revenue, string type) => EventTracker("ad_revenue", new() { ["revenue"] = revenue, ["type"] = type });

    /// <summary>
    /// Follows the last level started, so it keeps its value after that level is left.
    /// </summary>
    private int LevelType => IsChallenge ? 1 : 0;

    private void SendAdEvent(string eventName, EventProperties properties)
    {
        if (isInLevel)
            properties["level"] = currentLevel;
        properties["leveltype"] = LevelType;
        EventTracker(eventName, properties);
    }
}
