namespace Bralvent.Core;

/// <summary>Everything remembered about the player. The field names and their order are the saved JSON.</summary>
public sealed class PlayerData
{
    /// <summary>The template that <see cref="Level"/> plays.</summary>
    public int LevelIndex;
    public int Level = 1;
    public int recordLevel;
    public bool IsPassAllLevels;

    /// <summary>How many normal levels there were when all of them had been passed.</summary>
    public int PassLevelCount;
    public int Score;
    public int ChallengeLevel;
    public List<int> ChallengeLevelList = [];
    public int WinningStreakCount;
    public bool isFirstPlayer = true;
    public int PropNumAddBox;
    public int PropNumAddGrid;
    public int PropNumCleanAll;
    public int PropNumHammer;
    public int PropNumRevive;
    public int CoinNum = 2;
    public int ProvinceValue = -1;
    public string dailySignJson = "";
    public string Collections = "";

    /// <summary>The time of the very first launch.</summary>
    public string lastLoginTime = "";

    /// <summary>The time of the latest launch.</summary>
    public string todayLoginTime = "";
    public int SkinIndex = 3;

    public CatchDollLocalData catchDollLocalData = new();
    public ArtCollectionData artCollectionData = new();
    public int FirstSuccessGetCoin = -1;
    public int levelPassLoopCount;
    public int UnLockChallengeLevelCount;
    public bool isEnterChallengePage;

    public bool CheckChallengeLevelIsComplete(int level) => ChallengeLevelList.Contains(level);

    public void AddChallengeLevel(int level)
    {
        if (CheckChallengeLevelIsComplete(level))
            return;
        ChallengeLevelList.Add(level);
        ChallengeLevel = Math.Max(ChallengeLevel, level);
    }

    /// <summary>Puts the default back wherever a stored record held null or a level that cannot be.</summary>
    public void Repair()
    {
        Level = Math.Clamp(Level, 1, int.MaxValue / 2);
        ChallengeLevelList ??= [];
        dailySignJson ??= "";
        Collections ??= "";
        catchDollLocalData ??= new();
        catchDollLocalData.DollActive ??= [];
        catchDollLocalData.ToBeDolls ??= "";
        artCollectionData ??= new();
        artCollectionData.getRewards ??= [];
    }
}
