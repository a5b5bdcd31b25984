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

    /// <summary>The event analytics hear of the tap before the other three instead of after them.</summary>
    private bool AnalyticsFirst { get; init; }

    /// <summary>The offer of a booster, in the mode being played.</summary>
    public static AdPlacement Booster(PropData.PropType kind)
    {
        var (purpose, attribution, normal, challenge) = kind switch
        {
            PropData.PropType.CleanAll => (VideoType.clearGrid, PositionTag.clean_holes, "获得清理孔位道具", "挑战清空"),
            PropData.PropType.AddBox => (VideoType.addBox, PositionTag.add_box, "加盒子", "挑战加盒子"),
            PropData.PropType.AddGrid => (VideoType.addGrid, PositionTag.add_hole, "获得加孔位道具", "挑战加孔位"),
            _ => (VideoType.addBox, PositionTag.add_box, "获得加盒子道具", "挑战加盒子"),
        };
        return new AdPlacement(purpose, attribution, GameModeCtrl.IsChallenge ? challenge : normal) { AnalyticsFirst = true };
    }

    /// <summary>Reports a tap on the button, then asks for the ad.</summary>
    public void Play(Action? success, Action? fail = null)
    {
        ReportClick();
        Global.sdk.PlayAd(success, fail);
    }

    public void ReportClick()
    {
        if (AnalyticsFirst)
            EventAnalyticsSdk.Inst.OnAdClick(AnalyticsText ?? Text);
        ExtraEventsTracker.OnVideoClick(Purpose);
        AttributionSdk.Inst.OnPlayAd(Attribution);
        AppEventsSdk.Inst.OnAdClick(Text);
        if (!AnalyticsFirst)
            EventAnalyticsSdk.Inst.OnAdClick(AnalyticsText ?? Text);
    }
}
