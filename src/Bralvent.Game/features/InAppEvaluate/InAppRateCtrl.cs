/*
 * Guards the rating prompt with two flags for the run and two stored values that outlast it.
 * ShowRateDialog first checks whether a rating was given, then whether the prompt is due, and only
 * then stores the time and opens the panel. CompleteRate closes the first gate for good.
 */
namespace InAppRate;

/// <summary>Decides when to ask for a rating: at most once a run and once a day, and never after one was given.</summary>
public sealed class InAppRateCtrl
{
    private bool isCanRate = true;
    private bool isTodayCanRate = true;

    public static InAppRateCtrl Instance => Singleton.Of<InAppRateCtrl>();

    private static ICustomPlayerPrefs Store => MiniGameSolution.PlayerPrefs;

    public void ShowRateDialog()
    {
        // Once false the flag stays false, and the store is not read again.
        isCanRate = isCanRate && Store.GetInt(PlayerPrefsKeys.InAppRate, 0) == 0;
        if (!isCanRate)
        {
            Log.Info("不满足评价条件");
            return;
        }
        bool isDue = isTodayCanRate && !WasAskedWithinADay();
        // Cleared after isDue has read it, and even when the prompt is refused, so one run gets
        // one try.
        isTodayCanRate = false;
        if (!isDue)
        {
            Log.Info("今天不可以评价");
            return;
        }
        Store.SetString(PlayerPrefsKeys.InAppRateTime, ServerDateTime.Now.ToString());
        UIManager.ShowInAppEvaluatePanel();
    }

    public void CompleteRate()
    {
        isCanRate = false;
        Store.SetInt(PlayerPrefsKeys.InAppRate, 1);
    }

    /// <summary>
    /// A prompt 23 hours ago still blocks; after 24 hours it no longer does.
    /// </summary>
    private static bool WasAskedWithinADay()
    {
        string stored = Store.GetString(PlayerPrefsKeys.InAppRateTime, "");
        if (DateTime.TryParse(stored, out var lastRateTime))
            return (ServerDateTime.Now - lastRateTime).TotalDays < 1;
        if (stored.Length > 0)
            Log.Error($"The time of the last rating prompt is unreadable and counts as never: {stored}");
        return false;
    }
}
