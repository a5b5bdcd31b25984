/*
 * Sends the events of collecting, knitting, signing in, rating, the prize claw and painting. The
 * methods build fresh properties and hand them to EventTracker, which adds the stored player
 * counts. Whether a counter is changed before or after that call therefore decides which number
 * the event reports.
 */
namespace Bralvent.Services;

public sealed partial class EventAnalyticsSdk
{
    public void ShowCollectUI(string name) => EventTracker("show_collect_ui", new(Level()) { ["type"] = name });

    public void GetCollect(string name)
    {
        // Raised first, so the event already includes this item: with 3 stored, user_collect_count
        // goes out as 4.
        CollectCount++;
        EventTracker("collect", new(Level()) { ["type"] = name });
    }

    public void ShowKnitUI() => EventTracker("show_knit_ui", Level());

    public void KnitClick() => EventTracker("knit_click", Level());

    public void KnitFinish() => EventTracker("knit_finish", Level());

    /// <param name="day">Counted from 1.</param>
    public void SignInSuccess(int day, bool isDouble) => EventTracker("signin", new() { ["day"] = day, ["double"] = isDouble });

    /// <param name="isRate">1 for five stars, 0 for fewer, -1 for a cancelled prompt.</param>
    public void RatingShow(int isRate)
    {
        // Other values send nothing. The property israte becomes null for -1, false for 0 and true
        // for 1.
        if (isRate is >= -1 and <= 1)
            EventTracker("rating_show", new() { ["israte"] = isRate == -1 ? null : isRate == 1 });
    }

    public void OnRatingShow(bool isRate) => RatingShow(isRate ? 1 : 0);

    public void PrizeClawEnter() => EventTracker("prize_claw_enter", []);

    public void PrizeClawSuccess() => EventTracker("prize_claw_success", []);

    public void PrizeClawFail() => EventTracker("prize_claw_fail", []);

    public void PrizeClawShow(int count) => EventTracker("prize_claw_show", new() { ["count"] = count });

    public void CollectEnter(int count, int remain)
    {
        EventTracker("collect_enter", new() { ["count"] = count, ["remain_count"] = remain });
        // Stored after the sending, so user_collect_count still has the old number while count has
        // the new one.
        CollectCount = count;
    }

    public void PaintingEnter(int count, int remain)
    {
        EventTracker("painting_enter", new() { ["count"] = count, ["remain_count"] = remain });
        PanitingCount = count;
    }

    public void HardLevelShow(string positionTag) => EventTracker("hardlevel_show", new() { ["positionTag"] = positionTag });
}
