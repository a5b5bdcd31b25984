/*
 * Plays one profile through the whole game, from the first level to beyond the last, with a loss,
 * daily gifts, a challenge and two relaunches on the way. The single test runs five phases in a
 * fixed order on one shared game. A phase starts from the level and screen the one before it left,
 * and the first four end where the next can go on, so they cannot be reordered or run alone. The
 * helpers below the phases do the steps that recur.
 */
using DailySigned;

namespace Bralvent.Tests;

/// <summary>One player's way from a new profile to beyond the last level, all of it through the pointer.</summary>
public sealed class CareerTests : IDisposable
{
    /// <summary>
    /// 21 levels reach past level 20, where the first challenge unlocks, and 21 / 3 wins make 7
    /// whole pictures.
    /// </summary>
    private const int LastLevel = 21;
    private const int WinsPerPicture = 3;

    private readonly GameHarness _game = GameHarness.Launch(prepare: SmallLevelTable.Of(LastLevel, challengeLevels: 2));

    private PlayerData Player => _game.PlayerData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerPlaysThroughTheWholeGame()
    {
        FinishTheFirstPicture();
        LoseAndSignIn();
        ComeBackTheNextDay();
        UnlockAndWinAChallenge();
        PassTheLastLevel();
    }

    private void FinishTheFirstPicture()
    {
        // Wins levels 1 to 3, which finishes one picture and leaves the board open on the level
        // that can be lost.
        PlayUpTo(SmallLevelTable.HardLevel);

        Assert.Empty(_game.Errors);
        Assert.Equal([1], Player.artCollectionData.getRewards);
        Assert.Equal(new { WinningStreak = 3, Goods = 3 },
            new { WinningStreak = Player.WinningStreakCount, Goods = CollectDataManager.Instance.GetRewardListData().Count });
    }

    private void LoseAndSignIn()
    {
        // Full slots lose the level; closing the revive offer accepts the loss. The level must
        // then stay and the streak fall to 0.
        _game.FillEverySlot();
        _game.Tap("ReviveUI/BasePanel/CloseBtn");
        _game.Tap("GameFailUIPanel/BasePanel/BackHomeBtn");
        ClaimTheDailyGift();

        Assert.Equal(new { Level = SmallLevelTable.HardLevel, WinningStreak = 0 },
            new { Player.Level, WinningStreak = Player.WinningStreakCount });
    }

    private void ComeBackTheNextDay()
    {
        var before = Belongings();
        // 25 hours lead into the next calendar day from any time of day. The clock moves while the
        // game is closed, so the equal belongings afterwards come from the saved profile.
        _game.Relaunch(whileClosed: () => _game.Clock.Advance(TimeSpan.FromHours(25)));
        Assert.Equal(before, Belongings());

        WinAndKnit();
        _game.Tap("InAppEvaluateUIPanel/BasePanel/CancelBtn");
        _game.Tap(AfterWin.HomeButton);
        ClaimTheDailyGift();
        Assert.Equal(1, Utils.dailySignData.signedIndex);

        _game.Tap("ArtCollectionBtn");
        _game.Tap("ArtCollectionUI/BasePanel/CloseBtn");
        StartFromTheLobby();
    }

    private void UnlockAndWinAChallenge()
    {
        // Stopping at 19 and again at 20 pins the unlock to the very level.
        PlayUpTo(19);
        Assert.Equal(0, Player.UnLockChallengeLevelCount);
        PlayUpTo(20);
        Assert.Equal(1, Player.UnLockChallengeLevelCount);

        WinAndKnit();
        _game.Tap("DialogUIPanel/BasePanel/ConfirmButton");
        _game.Tap("StartButton");
        _game.Tap("GoBtn");
        _game.RunUntilBoardOpens();
        // A challenge is won without the knitting that follows a normal level, so WinAndKnit does
        // not fit here.
        _game.Win();
        _game.Tap("ChallengePassUIPanel/BasePanel/BtnGroup/BackHomeBtn");
        Assert.Equal([1], Player.ChallengeLevelList);
        _game.Tap("BackButton");
        StartFromTheLobby();
    }

    private void PassTheLastLevel()
    {
        WinAndKnit();
        // After the last level a continue button takes the place of the next one, so PlayUpTo
        // cannot make this step.
        _game.RunUntil(() => _game.Find("ContinueButton") is not null);
        Assert.Null(_game.Find(AfterWin.NextButton));
        _game.Tap("ContinueButton");
        _game.RunUntilBoardOpens();
        PlayUpTo(LastLevel + 2);
        Assert.Empty(_game.Errors);

        // The level number goes on to 23 while the count of passed levels stays at 21, and both
        // must survive a relaunch.
        _game.Relaunch();
        Assert.Equal(new { Level = LastLevel + 2, Player.IsPassAllLevels, PassLevelCount = LastLevel },
            new { Player.Level, Player.IsPassAllLevels, Player.PassLevelCount });
        Assert.Equal(Enumerable.Range(1, LastLevel / WinsPerPicture), Player.artCollectionData.getRewards);
    }

    private void PlayUpTo(int level)
    {
        // Needs an open board and leaves one open; it does nothing when the level is already
        // reached.
        while (Player.Level < level)
        {
            WinAndKnit();
            _game.Tap(AfterWin.NextButton);
            _game.RunUntilBoardOpens();
        }
    }

    private void WinAndKnit()
    {
        // Read before the win, because winning raises the level: level 3 finishes a picture, but
        // afterwards the player is on level 4.
        bool finishesPicture = Player.Level % WinsPerPicture == 0;
        _game.Win();
        _game.TakeGoods();
        _game.Knit();
        if (finishesPicture)
            _game.Tap("ArtDisplayUIPanel/CloseBtn");
    }

    private void ClaimTheDailyGift()
    {
        // The gift may be coins or boosters, so any change in the belongings will do.
        var before = Belongings();
        _game.Tap("btn_Comfirm");
        _game.RunUntil(() => _game.Find<UI_DailySignedPanel>() is null);
        Assert.NotEqual(before, Belongings());
    }

    private void StartFromTheLobby()
    {
        _game.Tap("BottomLayer/StartBtn");
        _game.RunUntilBoardOpens();
    }

    /// <summary>
    /// The art collection is compared as JSON text, which compares by content where an object might
    /// compare by reference.
    /// </summary>
    private Possessions Belongings() => new(Player.Level, Player.CoinNum, Player.Collections, Json.Write(Player.artCollectionData),
        Player.PropNumAddBox, Player.PropNumAddGrid, Player.PropNumCleanAll, Player.PropNumRevive);

    /// <summary>What the player has gathered; a record, so that a failed comparison names each part.</summary>
    private readonly record struct Possessions(
        int Level, int Coins, string Goods, string ArtPieces, int AddBox, int AddGrid, int CleanAll, int Revive);
}
