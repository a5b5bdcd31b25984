using System.Runtime.CompilerServices;

namespace Bralvent.Core;

/// <summary>Everything remembered about the player. The field names and their order are the saved JSON.</summary>
public sealed class PlayerData
{
    /// <summary>The most that a stored count may be: beyond any that play reaches, and far enough below the largest number that
    /// adding to it cannot wrap round.</summary>
    private const int MostOfAnyCount = int.MaxValue / 2;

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

    /// <summary>Puts the default back wherever a stored record held null or a number that cannot be.</summary>
    public void Repair()
    {
        var blank = new PlayerData();
        Level = Plausible(Level, 1, MostOfAnyCount, blank.Level);
        LevelIndex = Plausible(LevelIndex, 0, MostOfAnyCount, blank.LevelIndex);
        recordLevel = Plausible(recordLevel, 0, MostOfAnyCount, blank.recordLevel);
        PassLevelCount = Plausible(PassLevelCount, 0, MostOfAnyCount, blank.PassLevelCount);
        Score = Plausible(Score, 0, MostOfAnyCount, blank.Score);
        ChallengeLevel = Plausible(ChallengeLevel, 0, MostOfAnyCount, blank.ChallengeLevel);
        WinningStreakCount = Plausible(WinningStreakCount, 0, MostOfAnyCount, blank.WinningStreakCount);
        PropNumAddBox = Plausible(PropNumAddBox, 0, MostOfAnyCount, blank.PropNumAddBox);
        PropNumAddGrid = Plausible(PropNumAddGrid, 0, MostOfAnyCount, blank.PropNumAddGrid);
        PropNumCleanAll = Plausible(PropNumCleanAll, 0, MostOfAnyCount, blank.PropNumCleanAll);
        PropNumHammer = Plausible(PropNumHammer, 0, MostOfAnyCount, blank.PropNumHammer);
        PropNumRevive = Plausible(PropNumRevive, 0, MostOfAnyCount, blank.PropNumRevive);
        CoinNum = Plausible(CoinNum, 0, MostOfAnyCount, blank.CoinNum);
        ProvinceValue = Plausible(ProvinceValue, Provinces.None, Provinces.Names.Count - 1, blank.ProvinceValue);
        SkinIndex = Plausible(SkinIndex, 0, SkinStitches.Count - 1, blank.SkinIndex);
        FirstSuccessGetCoin = Plausible(FirstSuccessGetCoin, -1, 1, blank.FirstSuccessGetCoin);
        levelPassLoopCount = Plausible(levelPassLoopCount, 0, MostOfAnyCount, blank.levelPassLoopCount);
        UnLockChallengeLevelCount = Plausible(UnLockChallengeLevelCount, 0, MostOfAnyCount, blank.UnLockChallengeLevelCount);
        ChallengeLevelList ??= [];
        dailySignJson ??= "";
        Collections ??= "";
        catchDollLocalData ??= new();
        RepairClawMachine(catchDollLocalData, blank.catchDollLocalData);
        artCollectionData ??= new();
        artCollectionData.getRewards ??= [];
        artCollectionData.lastTileDataIndex =
            Plausible(artCollectionData.lastTileDataIndex, 0, MostOfAnyCount, blank.artCollectionData.lastTileDataIndex);
    }

    private static void RepairClawMachine(CatchDollLocalData machine, CatchDollLocalData blank)
    {
        machine.DollActive ??= [];
        machine.ToBeDolls ??= "";
        machine.DollIndex = Plausible(machine.DollIndex, 1, MostOfAnyCount, blank.DollIndex);
        machine.GrapFailedTime = Plausible(machine.GrapFailedTime, 0, MostOfAnyCount, blank.GrapFailedTime);
        machine.GuideCompleted = Plausible(machine.GuideCompleted, -1, 1, blank.GuideCompleted);
        machine.FirstSuccess = Plausible(machine.FirstSuccess, -1, 1, blank.FirstSuccess);
    }

    /// <summary>The value when it can be; otherwise the fallback, and an error that names the field.</summary>
    private static int Plausible(
        int value, int lowest, int highest, int fallback, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value >= lowest && value <= highest)
            return value;
        Log.Error($"The player record held {value} as {name}, which cannot be, so it is {fallback} again.");
        return fallback;
    }
}
