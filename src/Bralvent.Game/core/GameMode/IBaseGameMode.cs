namespace Bralvent.Core;

/// <summary>Decides which level is played, holds the boosters that may be spent on it, and reacts to its outcome.</summary>
public interface IBaseGameMode
{
    int PropNumAddBox { get; set; }

    int PropNumAddGrid { get; set; }

    int PropNumCleanAll { get; set; }

    int PropNumRevive { get; set; }

    int CurrentLevel { get; set; }

    /// <summary>Which table of choke points a challenge level uses: 0 after the free entry, 1 after the paid one.</summary>
    int LevelDictionary { get; set; }

    void InitGameMode();

    /// <summary>At every level entry, before the old level is cleaned.</summary>
    void OnGameInit();

    /// <summary>The board has opened.</summary>
    void OnGameStart();

    void OnGameWin();

    void OnGameLose();

    void LoadLevel(Action<BaseLevelItem?> onComplete);

    void NextLevel();

    void SetLevel(int level);

    void CleanLevel();
}
