/*
 * Follows a level from its start to a win or loss and sends its events. LevelStart sets the level,
 * mode, clock and revive mark that the later events read, so it must come before them. EnterLevel
 * and ExitLevel only switch isInLevel, which the ad events look at. SendForMode puts "hard" before
 * the event name in challenge mode, whereas the guide and prop events keep one name.
 */
namespace Bralvent.Services;

public sealed partial class EventAnalyticsSdk
{
    public int currentLevel = -1;
    public int removeWoolCount;
    public int remainWoolCount;
    public bool isInLevel;

    /// <summary>The mode of the last level started.</summary>
    public GameMode gameMode;

    private bool _isRevived;
    private float _lastTime;
    private int _guidId;

    private bool IsChallenge => gameMode == GameMode.ChallengeMode;

    private float LevelTime => GameTime.timer - _lastTime;

    public void EnterLevel() => isInLevel = true;

    public void ExitLevel() => isInLevel = false;

    public void InitWoolCount(int count, int remain)
    {
        removeWoolCount = count;
        remainWoolCount = remain;
    }

    /// <summary>
    /// Shifts subNum from one count to the other, so their sum stays: 10 removed and 50 remaining
    /// become 13 and 47 for a subNum of 3.
    /// </summary>
    public void SubWoolNum(int subNum) => InitWoolCount(removeWoolCount + subNum, remainWoolCount - subNum);

    public void LevelRevive() => _isRevived = true;

    public void GuideStart(int id)
    {
        _guidId = id;
        EventTracker("guide_start", new() { ["id"] = id });
    }

    public void GuideEnd() => EventTracker("guide_end", new() { ["id"] = _guidId });

    /// <param name="result">Where the strand goes: 1 a box, 2 the last free slot, 3 another slot.</param>
    public void ClickWool(int result) => SendForMode("wool_click", new(Strands()) { ["result"] = result });

    public void LevelStart(int level)
    {
        // Read, raised and stored in one step. After registration has set 0, the first start is
        // attempt 1.
        int attempt = ++enterLevelCount;
        _isRevived = false;
        currentLevel = level;
        _lastTime = GameTime.timer;
        // Must be set before the sending, because SendForMode chooses the event's name by it.
        gameMode = GameModeCtrl.CurrentGameModeType;
        SendForMode("level_start", new() { ["level"] = level, ["level_count"] = attempt });
    }

    public void LevelLose() => SendForMode("level_lose", new(Strands()) { ["revive"] = _isRevived, ["time"] = LevelTime });

    public void LevelEnd()
    {
        SendForMode("level_end", new(Level()) { ["level_count"] = enterLevelCount, ["revive"] = _isRevived, ["time"] = LevelTime });
        // Reset only after level_end has sent the count, and only by a normal win. Two normal
        // starts, a challenge start and then a winning normal start give a level_count of 4.
        if (!IsChallenge)
            enterLevelCount = 0;
    }

    public void OnClickSetting() => SendForMode("setting", []);

    public void OnClickBackHome() => SendProgress("home");

    public void OnClickRetry() => SendProgress("replay");

    public void OnClickContinue() => SendProgress("continue");

    public void ShowReviveUI() => SendProgress("show_revive_ui");

    public void UsedProp(string propName)
    {
        EventTracker("prop", new() { ["type"] = propName, ["level"] = currentLevel });
        // Raised after the sending, so user_prop_count leaves out this use.
        PropCount++;
    }

    private EventProperties Level() => new() { ["level"] = currentLevel };

    private EventProperties Strands() => new(Level()) { ["count"] = removeWoolCount, ["count_remain"] = remainWoolCount };

    private void SendProgress(string eventName) => SendForMode(eventName, new(Strands()) { ["time"] = LevelTime });

    private void SendForMode(string eventName, EventProperties properties) =>
        EventTracker(IsChallenge ? $"hard{eventName}" : eventName, properties);
}
