namespace Bralvent.Tests;

/// <summary>A level that cannot be made: the player is told so and lands in the lobby, with the record as it was.</summary>
public sealed class RefusedLevelTests
{
    /// <summary>Plays the third figure of the table, the toadstool.</summary>
    private const int ToadstoolLevel = 3;

    /// <summary>Typical slips in a level's own file and in the row of the table that points at it, each with the start of its line
    /// in the log.</summary>
    public static TheoryData<string, string, string, string> ToadstoolFaults => new()
    {
        { "Level/Toadstool", "\"color\": \"red\", \"layers\"", "\"color\": \"#ee3f48\", \"layers\"",
            "content/Level/Toadstool: cap.color: " },
        { "Data/LevelDataConfig", "\"Name\": \"Toadstool\"", "\"Name\": \"Todstool\"", "content/Level/Todstool: There is no such file." },
    };

    [Theory]
    [MemberData(nameof(ToadstoolFaults))]
    public void AStoredLevelThatCannotBeMadeLeadsToTheLobbyAtEveryStartAndTheLobbyWorks(string file, string from, string to, string fault)
    {
        using var content = new ContentCopy();
        content.Edit(file, text => text.Replace(from, to));
        using var game = GameHarness.Boot(ToadstoolLevel, player: player =>
        {
            player.Score = 2;
            player.UnLockChallengeLevelCount = 1;
        }, contentFolder: content.Folder);

        var record = ExpectRefusal(game, fault);
        game.Tap("btn_Quit");
        UseTheLobby(game);
        game.Tap(AtHome.StartButton);
        ExpectRefusal(game, fault);

        game.Reboot();
        Assert.Equal(record, ExpectRefusal(game, fault));
        Assert.Equal(new { Level = ToadstoolLevel, Score = 2 }, new { game.PlayerData.Level, game.PlayerData.Score });
    }

    public enum LevelDamage
    {
        UnknownYarn,
        ExtraYarnTwice,
        Folder,
        LinkToItself,
    }

    /// <summary>
    /// A fault of one level's own file, however it is damaged, costs that level and nothing else: the game starts, the level
    /// before it plays, and the player who reaches it is told and lands in the lobby, with the file and its fault in the log.
    /// </summary>
    [Theory]
    [InlineData(LevelDamage.UnknownYarn, "content/Level/Toadstool: stalk.color: there is no yarn called \"whte\".")]
    [InlineData(LevelDamage.ExtraYarnTwice, "content/Level/Toadstool: extraColors: ")]
    [InlineData(LevelDamage.Folder, "content/Level/Toadstool.json: is a folder, not a file.")]
    [InlineData(LevelDamage.LinkToItself, "content/Level/Toadstool.json: cannot be read: ")]
    public void ALevelFileOfItsOwnFaultCostsThatLevelAlone(LevelDamage damage, string fault)
    {
        using var content = new ContentCopy();
        switch (damage)
        {
            case LevelDamage.UnknownYarn:
                content.Edit("Level/Toadstool", text => text.Replace("\"color\": \"white\", \"layers\"",
                    "\"color\": \"whte\", \"layers\""));
                break;
            case LevelDamage.ExtraYarnTwice:
                content.Edit("Level/Toadstool", text => text.Replace("\"pieces\": [",
                    "\"extraColors\": [\"cyan\", \"cyan\"], \"pieces\": ["));
                break;
            case LevelDamage.Folder:
                content.Break("Level/Toadstool.json", Damage.Folder);
                break;
            case LevelDamage.LinkToItself:
                content.Break("Level/Toadstool.json", Damage.LinkToItself);
                break;
        }

        using var game = GameHarness.Launch(ToadstoolLevel - 1, contentFolder: content.Folder);
        Assert.DoesNotContain(game.Errors, line => !line.StartsWith(fault, StringComparison.Ordinal));
        game.Take(_ => true);
        game.Ctrl.SetLevel(ToadstoolLevel);

        ExpectRefusal(game, fault);
        Assert.Equal(ToadstoolLevel, game.PlayerData.Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChallengeLevelThatCannotBeMadeLeadsBackToTheLobby(bool isPastTheTable)
    {
        using var content = new ContentCopy();
        content.Edit("Level/Dragon", text => text.Replace("\"color\": \"green\"", "\"color\": \"#52bf4b\""));
        using var game = GameHarness.Launch(
            ToadstoolLevel, player: player => player.UnLockChallengeLevelCount = 1, contentFolder: content.Folder);
        game.GoHomePastTheCalendar();
        game.Tap("ChallengeModeBtn");
        game.Run(0.5f);
        if (isPastTheTable)
        {
            GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
            UIManager.HideLobbyUI();
            game.Ctrl.SetLevel(ChallengeLevelDataList.Load().totalLevels + 1);
        }
        else
        {
            game.Tap("StartButton");
            game.Tap("GoBtn");
        }

        ExpectRefusal(game, isPastTheTable ? LevelManager.ChallengeOutOfRange : "content/Level/Dragon: ");
        game.Tap("BackButton");
        game.LeaveTheLobby();
        Assert.Equal(new { IsNormal = true, Level = ToadstoolLevel }, new { GameModeCtrl.IsNormal, game.PlayerData.Level });
    }

    [Fact]
    public void ANextLevelThatCannotBeMadeLeadsToTheLobbyWithTheWinKept()
    {
        using var content = new ContentCopy();
        content.Edit("Level/Toadstool", text => text.Replace("\"color\": \"white\"", "\"color\": \"#fff5e2\""));
        using var game = GameHarness.Launch(ToadstoolLevel - 1, contentFolder: content.Folder);

        game.SkipToKnitting();
        game.Knit();
        game.Tap("InAppEvaluateUIPanel/BasePanel/CancelBtn");
        game.Tap(AfterWin.NextButton);

        var record = ExpectRefusal(game, "content/Level/Toadstool: ");
        Assert.Equal(new { Level = ToadstoolLevel, WinningStreak = 1 },
            new { game.PlayerData.Level, WinningStreak = game.PlayerData.WinningStreakCount });
        game.Reboot();
        Assert.Equal(record, ExpectRefusal(game, "content/Level/Toadstool: "));
    }

    /// <summary>Waits for the lobby, sees that it came with the toast and with nothing of the level left over it, and returns the
    /// stored record.</summary>
    private static StoredProgress ExpectRefusal(GameHarness game, string fault)
    {
        game.RunUntil(() => game.Find<LobbyUI>() is not null);
        Assert.Contains(WordIDs.TIPS_LevelLoadFailID.Text(), game.Toasts());
        Assert.Contains(game.Errors, line => line.StartsWith(fault, StringComparison.Ordinal));
        Assert.Equal(new { State = GameState.State.None, InTheLobby = true, LevelFinished = true, LevelHudLeft = false },
            new
            {
                State = GameState.CurrentState,
                InTheLobby = Global.IsLobby,
                LevelFinished = game.Ctrl.isFinishGame,
                LevelHudLeft = game.Find<GameUI>() is not null,
            });
        return StoredProgress.Of(game.PlayerData);
    }

    /// <summary>Opens and closes every page of the lobby, visits the claw machine, and plays into a challenge level and out
    /// again.</summary>
    private static void UseTheLobby(GameHarness game)
    {
        (string Button, string Close)[] pages =
        [
            ("DaySignedBtn", "btn_Quit"),
            ("CollectBtn", "Page/CloseBtn"),
            ("ArtCollectionBtn", "ArtCollectionUI/BasePanel/CloseBtn"),
        ];
        foreach (var (button, close) in pages)
        {
            game.Tap(button);
            game.Tap(close);
        }

        game.Tap("ChallengeModeBtn");
        game.Tap("StartButton");
        game.Tap("GoBtn");
        game.RunUntilBoardOpens();
        game.GoHome();
        game.Tap("BackButton");

        game.Tap("BtnGroup/CatchDollBtn");
        new ClawPlayer(game).WaitForMachine();
        game.Tap("LeftTop/BackHomeBtn");
        game.RunUntil(() => game.Find<LobbyUI>() is not null && game.Find<LoadingBarUI>() is null);
    }
}
