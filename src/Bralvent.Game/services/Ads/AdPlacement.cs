using PositionTag = Bralvent.Services.AttributionSdk.PositionTag;
using VideoType = Bralvent.Services.ExtraEventsTracker.VideoType;

namespace Bralvent.Services;

/// <summary>A rewarded-ad button, as each of the four trackers knows it.</summary>
public sealed record AdPlacement(VideoType Purpose, PositionTag Attribution, string Text)
{
    public static readonly AdPlacement Revive = new(VideoType.Revive, PositionTag.revive, "复活");
    public static readonly AdPlacement ChallengeRevive = Revive with { AnalyticsText = "挑战复活" };
    public static readonly AdPlacement LockedSeat = new(VideoType.Unlock_ParkBox, PositionTag.add_box, "加盒子");
    public static readonly AdPlacement Skin = new(VideoType.Other, PositionTag.none, "获得皮肤");
    public static readonly AdPlacement DoubleSignIn = new(VideoType.Other, PositionTag.none, "获得双倍签到奖励");

    /// <summary>For the event analytics, where it differs from the text that the app events get.</summary>
    public string? AnalyticsText { get; init; }

    /// <summary>Reports a tap on the button, then asks for the ad.</summary>
    public void Play(Action? success, Action? fail = null)
    {
        ReportClick();
        Global.sdk.PlayAd(success, fail);
    }

    public void ReportClick()
    {
        ExtraEventsTracker.OnVideoClick(Purpose);
        AttributionSdk.Inst.OnPlayAd(Attribution);
        AppEventsSdk.Inst.OnAdClick(Text);
        EventAnalyticsSdk.Inst.OnAdClick(AnalyticsText ?? Text);
    }
}
