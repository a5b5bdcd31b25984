/*
 * Holds the current level's number, template, progress and last video kind in a single instance,
 * and two counts in PlayerPrefs, where they outlast the run. Init comes once at the start,
 * OnGameStart opens a level, UpdateProgress follows it and OnGameComplete closes a won one. The
 * static methods reach the instance through inst.
 */
namespace Bralvent.Services;

/// <summary>Keeps the counters of a further analytics stream. No service is attached to it, so its sending hooks are empty.</summary>
public sealed class ExtraEventsTracker
{
    private const string VideoCountKey = "EventsTrackerGE_Level_Video_Count";
    private const string ChangeCountKey = "EventsTrackerGE_Level_Change_Count";

    public bool isEnable;
    public bool isInit;
    public int currentLevel;

    /// <summary>The index of the level's template.</summary>
    public int realLevelId;
    public VideoType videoType;

    /// <summary>In percent.</summary>
    public int levelProgress;

    public enum VideoType
    {
        addBox,
        addGrid,
        clearGrid,
        Unlock_ParkBox,
        Revive,
        Other,
    }

    public static ExtraEventsTracker inst => Singleton.Of<ExtraEventsTracker>();

    /// <summary>
    /// Set back to 0 at each level start; the code here does not raise it.
    /// </summary>
    public static int LevelVideoCount
    {
        get => MiniGameSolution.PlayerPrefs.GetInt(VideoCountKey, 0);
        set => MiniGameSolution.PlayerPrefs.SetInt(VideoCountKey, value);
    }

    /// <summary>The starts of normal levels since the last normal win.</summary>
    public static int LevelChangeCount
    {
        get => MiniGameSolution.PlayerPrefs.GetInt(ChangeCountKey, 0);
        set => MiniGameSolution.PlayerPrefs.SetInt(ChangeCountKey, value);
    }

    public static void Init()
    {
        // A second call does nothing, so EnterGame is called from here once for the instance.
        if (inst.isInit)
            return;
        inst.isInit = true;
        EnterGame();
    }

    public static void EnterGame() => EventTracker("enter_game", []);

    public static void OnGameStart(int level, int realLevelId)
    {
        inst.currentLevel = level;
        inst.realLevelId = realLevelId;
        inst.levelProgress = 0;
        LevelVideoCount = 0;
        // No mode is checked, so the caller must keep to normal levels for the count to hold only
        // those. Start, fail, start and win give 1, 1, 2 and 0.
        LevelChangeCount++;
    }

    /// <summary>
    /// Takes a fraction of 1 and rounds down: 0.756 becomes 75.
    /// </summary>
    public static void UpdateProgress(float value) => inst.levelProgress = (int)MathF.Floor(value * 100);

    public static void OnGameComplete()
    {
        OnLevelGameDuration();
        LevelChangeCount = 0;
    }

    public static void OnVideoClick(VideoType videoType) => inst.videoType = videoType;

    public static void OnGameFail() { }

    public static void OnGameRevive() { }

    public static void OnClickRetryFailBtn() { }

    public static void OnClickRestartSettingBtn() { }

    public static void OnVideoPlay() { }

    public static void OnVideoPlaySuccess() { }

    public static void OnVideoAdClose(bool isEnded) { }

    public static void OnLevelGameDuration() { }

    public static void EventTracker(string eventName, EventProperties properties) { }

    public static void TimeEvent(string eventName) { }
}
