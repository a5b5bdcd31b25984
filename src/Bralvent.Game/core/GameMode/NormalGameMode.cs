/*
 * Runs the main sequence on top of the player record: the level and booster properties read its
 * fields and write them through GlobalData.Store. InitGameMode must come first, as it fetches that
 * record. Starts, wins and losses are reported to the trackers and SDKs, a win also leads to the
 * collect and pass panels, and NextLevel moves on to the following level.
 */
namespace Bralvent.Core;

/// <summary>The main level sequence. Its level and its boosters live in the player record.</summary>
public sealed class NormalGameMode : IBaseGameMode
{
    private PlayerData playerData = null!;

    public int PropNumAddBox { get => playerData.PropNumAddBox; set => GlobalData.Store(ref playerData.PropNumAddBox, value); }

    public int PropNumAddGrid { get => playerData.PropNumAddGrid; set => GlobalData.Store(ref playerData.PropNumAddGrid, value); }

    public int PropNumCleanAll { get => playerData.PropNumCleanAll; set => GlobalData.Store(ref playerData.PropNumCleanAll, value); }

    public int PropNumRevive { get => playerData.PropNumRevive; set => GlobalData.Store(ref playerData.PropNumRevive, value); }

    public int CurrentLevel { get => playerData.Level; set => GlobalData.Store(ref playerData.Level, value); }

    public int LevelDictionary { get; set; }

    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// GameModeCtrl calls this once, when it makes the mode, so code that puts another record in
    /// place has to call it again.
    /// </summary>
    public void InitGameMode() => playerData = GlobalData.PlayerData;

    public void OnGameInit() { }

    public void OnGameStart()
    {
        ExtraEventsTracker.OnGameStart(CurrentLevel, playerData.LevelIndex);
        EventsTracker.EnterLevel(CurrentLevel);
        AttributionSdk.Inst.LevelStart();
        AppEventsSdk.Inst.LevelStart(CurrentLevel);
        EventAnalyticsSdk.Inst.LevelStart(CurrentLevel);
        EventAnalyticsSdk.Inst.EnterLevel();
    }

    public void OnGameWin()
    {
        ReportWin();
        var ctrl = GameCtrl.Instance;
        ctrl.PassLevel();
        // Counts wins in a row: 2 becomes 3 here, and OnGameLose sets it back to 0.
        GlobalData.Store(ref playerData.WinningStreakCount, playerData.WinningStreakCount + 1);
        ctrl.PlayDirectionEffect(() =>
        {
            MiniGameSolution.Ad.ShowBanner();
            // The pass panel goes along as a callback, so ShowCollectPanel decides when it opens.
            ctrl.gameUI.ShowCollectPanel(ctrl.gameUI.ShowGamePassUI);
        });
    }

    public void OnGameLose()
    {
        ExtraEventsTracker.OnGameFail();
        EventsTracker.LevelFail(CurrentLevel);
        AttributionSdk.Inst.LevelFail();
        AppEventsSdk.Inst.LevelLose();
        EventAnalyticsSdk.Inst.LevelLose();
        GlobalData.Store(ref playerData.WinningStreakCount, 0);
    }

    public void LoadLevel(Action<BaseLevelItem?> onComplete) => Levels.LoadLevelAssets(CurrentLevel, onComplete);

    public void NextLevel()
    {
        bool usesTable = !Global.config.isUseLocalLevel;
        // The path depends on CurrentLevel, so the deletion comes before SetLevel: from level 7,
        // the prefab of 7 is deleted and that of 8 preloaded.
        if (usesTable && CurrentLevel > 1)
            Levels.DeletePrefab(Levels.GetNormalLevelPath(CurrentLevel));
        playerData.Score++;
        SetLevel(CurrentLevel + 1);
        if (usesTable)
            LevelAssetLoader.Instance.PreLoadLevel(Levels.GetNormalLevelPath(CurrentLevel));
    }

    public void SetLevel(int level)
    {
        CurrentLevel = level;
        // LevelIndex is derived from the level, so a change of level should come through here:
        // setting CurrentLevel alone leaves the old index.
        playerData.LevelIndex = Levels.ConvertLevelToIndex(level);
    }

    public void CleanLevel() => Levels.CleanLevel();

    private void ReportWin()
    {
        ExtraEventsTracker.OnGameComplete();
        EventsTracker.LevelPass(CurrentLevel);
        AttributionSdk.Inst.LevelPass(CurrentLevel);
        AppEventsSdk.Inst.LevelEnd();
        EventAnalyticsSdk.Inst.LevelEnd();
    }
}
