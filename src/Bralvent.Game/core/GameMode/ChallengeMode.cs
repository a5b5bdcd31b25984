/*
 * Plays the challenge levels by their position in a table, which InitGameMode must load before
 * LoadLevel can find its entries. A win records the level and leads to the pass panel, and
 * NextLevel drops the finished level's prefab, moves on and preloads the next. The boosters are
 * plain properties of this object, while progress goes to the player record.
 */
namespace Bralvent.Core;

/// <summary>The levels of the challenge table. Its boosters are handed out on entry and never saved.</summary>
public sealed class ChallengeMode : IBaseGameMode
{
    public ChallengeLevelDataList levelDataList = new();

    public int PropNumAddBox { get; set; }

    public int PropNumAddGrid { get; set; }

    public int PropNumCleanAll { get; set; }

    public int PropNumRevive { get; set; }

    /// <summary>A position in the table, from 1.</summary>
    public int CurrentLevel { get; set; }

    public int LevelDictionary { get; set; }

    private static LevelManager Levels => LevelManager.Instance;

    public void InitGameMode() => levelDataList = ChallengeLevelDataList.Load();

    public void OnGameInit() { }

    public void OnGameStart()
    {
        EventAnalyticsSdk.Inst.LevelStart(CurrentLevel);
        EventAnalyticsSdk.Inst.EnterLevel();
    }

    public void OnGameWin()
    {
        GlobalData.PlayerData.AddChallengeLevel(CurrentLevel);
        Log.Info($"挑战模式通关: {Json.Write(GlobalData.PlayerData)}");
        EventAnalyticsSdk.Inst.LevelEnd();
        var ctrl = GameCtrl.Instance;
        ctrl.PassLevel();
        ctrl.PlayDirectionEffect(ctrl.gameUI.ShowChallengePassUI);
    }

    public void OnGameLose() => EventAnalyticsSdk.Inst.LevelLose();

    public void LoadLevel(Action<BaseLevelItem?> onComplete)
    {
        // Positions count from 1 and entries from 0, so level 1 reads entry 0. Without an entry
        // the callback still gets an answer, null.
        if (levelDataList.GetLevelData(CurrentLevel - 1) is { } entry)
        {
            Levels.LoadLevelPrefabByName(entry.levelPath, level => onComplete(level?.Get<BaseLevelItem>()));
            return;
        }
        Log.Error(LevelManager.ChallengeOutOfRange);
        onComplete(null);
    }

    public void NextLevel()
    {
        bool usesTable = !Global.config.isUseLocalLevel;
        // Has to come before the increment, since the path is made from CurrentLevel.
        if (usesTable && CurrentLevel > 1)
            Levels.DeletePrefab(Levels.GetChallengeLevelPath(CurrentLevel));
        CurrentLevel++;

        var player = GlobalData.PlayerData;
        // The highest of the three wins, so replaying an early level takes nothing away: with 8
        // unlocked, 5 recorded and a move to 4, 8 is stored.
        player.ChallengeLevel = Math.Max(Math.Max(player.UnLockChallengeLevelCount, player.ChallengeLevel), CurrentLevel);
        GlobalData.TriggerSave();
        // After the last level CurrentLevel is one past the count, and nothing is preloaded.
        if (usesTable && CurrentLevel <= LevelManager.ChallengeLevelCount)
            LevelAssetLoader.Instance.PreLoadLevel(Levels.GetChallengeLevelPath(CurrentLevel));
    }

    public void SetLevel(int level) => CurrentLevel = level;

    public void CleanLevel() => Levels.CleanLevel();

    public void ShowPassAllLevelUI() =>
        ClearanceCelebrationUIPanel.Open(GameCtrl.Instance.gameUI.Transform, GameCtrl.Instance.BackToHome).Forget();
}
