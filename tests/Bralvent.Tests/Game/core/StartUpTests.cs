/*
 * Covers what the game keeps between runs and what it makes of that at the next start: the player
 * record, the level log, login times, level order and the developer mode. The usual path is to
 * launch a GameHarness, optionally with a prepared record or preference, act, and then call
 * Relaunch to see what was really stored. An action handed to Relaunch runs while the game is
 * closed, which is where the tests move the clock. Some expected values are gathered in records or
 * anonymous objects so that a failure shows them together.
 */
namespace Bralvent.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AWinIsKeptWithItsGoodsAndItsLogEntryEvenWhenTheGameClosesAtOnce()
    {
        using var game = TestLevels.SixColors();
        game.Win();
        // The panel is the sign that the win has been handled; the game is closed right then, with
        // no further time to save.
        game.RunUntil(() => game.Find<CollectDisplayUIPanel>() is not null);

        var player = game.Relaunch().PlayerData;
        int goods = CollectDataManager.Instance.GetRewardListData().Count;
        // The log is read from its file, under the level that was played, 3, while the record has
        // already moved on to level 4.
        int loggedStrands = LogEntrys.LoadFromJson(PlayerFolder.Current.ReadText(LogSystem.fileName)!)!.GetLogEntry(3)!.count;

        Assert.Equal(new Win(Level: 4, LevelIndex: 3, Score: 1, WinningStreak: 1, Goods: 1, LoggedStrands: 18),
            new Win(player.Level, player.LevelIndex, player.Score, player.WinningStreakCount, goods, loggedStrands));
    }

    [Fact]
    public void TheRecordIsStoredAsOneCompactObjectKeyedByItsFieldsInTheirOrder()
    {
        // The text is broken over several lines for reading, and the breaks are removed before the
        // comparison. Since whole strings are compared, a renamed, added or reordered field fails
        // here, as does a changed default.
        const string NewRecord = """
            {"LevelIndex":0,"Level":1,"recordLevel":0,"IsPassAllLevels":false,"PassLevelCount":0,"Score":0,"ChallengeLevel":0,
            "ChallengeLevelList":[],"WinningStreakCount":0,"isFirstPlayer":true,"PropNumAddBox":0,"PropNumAddGrid":0,
            "PropNumCleanAll":0,"PropNumHammer":0,"PropNumRevive":0,"CoinNum":2,"ProvinceValue":-1,"dailySignJson":"",
            "Collections":"","lastLoginTime":"","todayLoginTime":"","SkinIndex":3,"catchDollLocalData":{"DollIndex":1,
            "DollActive":[],"GrapFailedTime":0,"ToBeDolls":"","GuideCompleted":-1,"FirstSuccess":-1},"artCollectionData":
            {"getRewards":[],"tileDataIndex":0,"tileDataProgress":0,"lastTileDataIndex":0,"IsFirstGuide":true},
            "FirstSuccessGetCoin":-1,"levelPassLoopCount":0,"UnLockChallengeLevelCount":0,"isEnterChallengePage":false}
            """;
        using var game = GameHarness.Launch();
        // A fresh record replaces the launched one, so that nothing the launch wrote into it shows
        // up in the comparison.
        GlobalData.Instance.playerData = new PlayerData();
        GlobalData.Save();
        Assert.Equal(NewRecord.ReplaceLineEndings(""), Preferences.Current.GetString(GlobalData.PlayerDataKey));
    }

    [Theory]
    [InlineData("{\"Level\": 3, \"Coin", 3, true)]
    [InlineData("{\"Level\": \"three\"}", 1, true)]
    [InlineData(
        "{\"Level\": 3, \"ChallengeLevelList\": null, \"lastLoginTime\": \"never\", \"Collections\": \"{\", \"later\": 1}", 3, false)]
    [InlineData("{\"Level\": -4}", 1, false)]
    public void ADamagedRecordIsRepairedOrKeptAside(string stored, int level, bool isKeptAside)
    {
        using var game = GameHarness.Launch(prepare: runtime => runtime.Preferences.SetString(GlobalData.PlayerDataKey, stored));

        string? keptAside = isKeptAside ? stored : null;
        Assert.Equal(new { Level = level, KeptAside = keptAside, Reported = isKeptAside },
            new
            {
                game.PlayerData.Level,
                KeptAside = PlayerFolder.Current.ReadText(GlobalData.UnreadableRecordFile),
                Reported = game.Errors.Any(error => error.Contains(GlobalData.UnreadableRecordFile)),
            });

        // The preparation runs again on a relaunch and puts the damaged text back. The second copy
        // must then go to a file ending in "-2" and leave the first one untouched.
        game.Relaunch();
        Assert.Equal(new { KeptAside = keptAside, KeptAsideAgain = keptAside },
            new
            {
                KeptAside = PlayerFolder.Current.ReadText(GlobalData.UnreadableRecordFile),
                KeptAsideAgain = PlayerFolder.Current.ReadText(GlobalData.UnreadableRecordFile + "-2"),
            });
    }

    [Theory]
    [InlineData(23, true, false)]
    [InlineData(30, false, true)]
    public void TheLoginFlagsCountWholeDays(int hoursLater, bool isNew, bool isFirstOfTheDay)
    {
        using var game = GameHarness.Launch();
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(hoursLater)));
        Assert.Equal(new { NewPlayer = isNew, FirstLoginToday = isFirstOfTheDay }, LoginFlags());
    }

    /// <summary>
    /// The two ways in which the game's date can jump back: the device clock itself is moved, or
    /// the stored day offset drops to zero.
    /// </summary>
    public enum TurnedBack
    {
        DeviceClock,
        DeveloperDays,
    }

    /// <param name="isBackFromTheNextDay">The player had already come back the next day when the clock was set back.</param>
    [Theory]
    [InlineData(TurnedBack.DeviceClock, false)]
    [InlineData(TurnedBack.DeveloperDays, false)]
    [InlineData(TurnedBack.DeviceClock, true)]
    [InlineData(TurnedBack.DeveloperDays, true)]
    public void ALoginTimeLeftInTheFutureIsKeptAndCountsAsNoDayPassed(TurnedBack how, bool isBackFromTheNextDay)
    {
        const int Days = 3;
        // The preparation below captures this variable and reads it at each start, so setting it
        // to 0 later takes the developer days back at the next relaunch.
        int daysAhead = how == TurnedBack.DeveloperDays ? Days : 0;
        using var game = GameHarness.Launch(prepare: runtime => runtime.Preferences.SetInt("OFFSET_DAY", daysAhead));
        var firstLaunch = game.Clock.GetUtcNow();
        var nextDay = firstLaunch.AddHours(25);
        game.Run(1);
        if (isBackFromTheNextDay)
        {
            // Advancing by the difference puts the clock exactly on nextDay, whatever time the
            // steps before have used up.
            game.Relaunch(() => game.Clock.Advance(nextDay - game.Clock.GetUtcNow()));
            game.Run(1);
        }
        var stored = LoginTimes(game);

        daysAhead = 0;
        // In the developer case the clock stands still here and only the offset changes.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(how == TurnedBack.DeviceClock ? -Days : 0)));
        game.Run(1);
        // The stored times now lie in the future. They must not be overwritten, or the count of
        // days would start afresh.
        Assert.Equal(stored, LoginTimes(game));
        Assert.Equal(new { NewPlayer = true, FirstLoginToday = false }, LoginFlags());

        game.Relaunch(() => game.Clock.Advance(nextDay - game.Clock.GetUtcNow()));
        game.Run(1);
        // Each of the two login events may be sent once. A player who had already come back on the
        // next day must not send the second one again after the clock is right.
        Assert.Equal(["user_login_day1", "user_login_day2"],
            SentEvent.NamesTo(SentEvent.Attribution).Where(name => name.StartsWith("user_login")));
    }

    /// <summary>The first launch of the player record, and the attribution service's first login with its day.</summary>
    private static object LoginTimes(GameHarness game) => new
    {
        FirstLaunch = game.PlayerData.lastLoginTime,
        AttributionFirstLogin = Preferences.Current.GetString("ATTRIB_FIRST_LOGIN"),
        AttributionDay = Preferences.Current.GetInt("ATTRIB_FIRST_LOGIN_INDEX"),
    };

    private static object LoginFlags() =>
        new { NewPlayer = GlobalData.Instance.isNewPlayer, FirstLoginToday = GlobalData.Instance.isTodayFirstLogin };

    [Fact]
    public void APlayerWhoHadPassedEveryLevelIsToldOfNewOnesAndStartsOnTheFirst()
    {
        // The player had passed three levels and stands at 9 in the loop. Now that there are more
        // levels, the first new one is 3 + 1 = 4, and the record must return to it.
        using var game = GameHarness.Launch(level: 9, player: player =>
        {
            player.IsPassAllLevels = true;
            player.PassLevelCount = 3;
        });
        game.Tap("DialogUIPanel/BasePanel/ConfirmButton");
        Assert.Equal(new { Level = 4, LevelIndex = LevelManager.Instance.ConvertLevelToIndex(4), IsPassAllLevels = false },
            new { game.PlayerData.Level, game.PlayerData.LevelIndex, game.PlayerData.IsPassAllLevels });
    }

    [Fact]
    public void TheSequenceLoopsWithoutTheTutorial()
    {
        using var game = GameHarness.Launch();
        int count = LevelManager.NormalLevelCount;
        // Levels 0 and 1 both give index 0, the tutorial. The last level gives count - 1, and the
        // one after it continues at index 1, so the loop does not come back to 0.
        Assert.Equal([0, 0, 1, count - 1, 1, 2],
            new[] { 0, 1, 2, count, count + 1, count + 2 }.Select(LevelManager.Instance.ConvertLevelToIndex));
    }

    [Fact]
    public void EveryLevelThatTheLoopBringsToACoinNumberHasCoins()
    {
        using var game = GameHarness.Launch();
        // Whether coins appear depends on the level number, while the figure depends on the place
        // in the loop, so the two meet differently from round to round. Ten rounds are tried to
        // catch such pairings.
        int loops = 10 * LevelManager.NormalLevelCount;
        var bare = Enumerable.Range(1, loops).Where(CoinPointLink.AppearsOnLevel)
            .Select(LevelManager.Instance.GetNormalLevelPath).Distinct()
            .Where(path => Figure.Read(path)!.File.coins.Count == 0);
        Assert.Empty(bare);
    }

    [Fact]
    public void TheDeveloperKeysWorkOnlyAfterTheHiddenHoldAndTheRightCode()
    {
        using var game = GameHarness.Launch(level: 2);
        game.Press(Key.Space);
        game.Press(Key.N);
        game.Press(Key.I);
        game.Run(0.5f);
        Assert.Equal(new { Level = 2, RatingPrompt = false },
            new { game.PlayerData.Level, RatingPrompt = game.Find<InAppEvaluateUIPanel>() is not null });

        game.Tap("SettingBtn");
        game.Run(0.5f);
        var hidden = Harness.ScreenPointOf(game.Find("Card/TestBtn")!);
        // Six seconds are not enough, but 4.1 more are, although that hold is shorter than the
        // first: the time of separate holds adds up.
        game.Hold(hidden, 6);
        Assert.Null(game.Find("CodeEntry"));
        game.Hold(hidden, 4.1f);
        // The extra digit makes the code wrong. Further down a single Backspace turns the same
        // entry into the right one.
        game.Type(Settings.Current[HiddenUnlock.AccessCodeKey] + "0");
        game.Tap("CheckBtn");
        Assert.False(Global.sdk.IsDevMode, "A wrong code opened the developer mode.");

        game.Tap("TestInput");
        game.Press(Key.Backspace);
        game.Tap("CheckBtn");
        game.Press(Key.I);
        game.Run(0.5f);
        Assert.NotNull(game.Find<InAppEvaluateUIPanel>());
        // With the developer mode open, Space moves the player from level 2 to level 3, which it
        // did not do at the start of the test.
        game.Press(Key.Space);
        Assert.Equal(3, game.PlayerData.Level);
    }

    /// <summary>What a win leaves in the record, the album and the level log; a record, so that a failed comparison names each
    /// part.</summary>
    private readonly record struct Win(int Level, int LevelIndex, int Score, int WinningStreak, int Goods, int LoggedStrands);
}
