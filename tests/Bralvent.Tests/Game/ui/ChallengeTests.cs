/*
 * Plays the challenge mode from its list of levels: what each cell says, how the list rolls, and
 * what a won or refused challenge leaves behind. OpenList launches a game with a level table of a
 * chosen size and goes through the lobby to the list. The tests then read the list through Cells
 * and CellOnTheMark, and the state of a running challenge through Kit.
 */
namespace Bralvent.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// The stage point where the list brings a cell to rest. CellOnTheMark measures from it, and
    /// the tests drag, scroll and tap there.
    /// </summary>
    private static readonly Vector2 OnTheMark = new(540, 1000);

    /// <summary>
    /// OpenList's table unlocks challenge 1 at level 19, 2 at 24, 3 at 29 and 4 at 34. With 2 of 5
    /// unlocked, the cells are 1, 2 and the locks for 29 and 34; with a table of 3, the fourth cell
    /// has no level behind it and reads "Coming soon". An unlocked count of 9 over a table of 2
    /// still gives just two open cells.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Pass level 19 to unlock|Pass level 24 to unlock|Pass level 29 to unlock", 1)]
    [InlineData(2, 5, "1|2|Pass level 29 to unlock|Pass level 34 to unlock", 2)]
    [InlineData(2, 3, "1|2|Pass level 29 to unlock|Coming soon", 2)]
    [InlineData(9, 2, "1|2|Coming soon|Coming soon", 2)]
    public void TheListHoldsTheUnlockedLevelsAndTheNextWithTheHighestOnTheMark(int unlocked, int tableSize, string cells, int onMark)
    {
        using var game = OpenList(unlocked, tableSize);

        Assert.Equal(cells.Split('|'), Cells().Select(cell => cell.IsUnlocked ? $"{cell.Id}" : cell.LockText));
        Assert.Equal(new { OnTheMark = onMark, StartEnabled = unlocked > 0 },
            new { OnTheMark = CellOnTheMark().Id, StartEnabled = game.Find("StartButton")!.Require<Button>().Interactable });
        Assert.True(game.Relaunch().PlayerData.isEnterChallengePage, "Opening the list was forgotten.");
    }

    [Fact]
    public void DraggingAndTheWheelRollEveryCellOntoTheMarkButOnlyAnUnlockedOneStarts()
    {
        using var game = OpenList(unlocked: 2, tableSize: 3);

        game.Drag(OnTheMark, OnTheMark + new Vector2(0, 800), frames: 60);
        game.Run(1.1f);
        Assert.Equal(new { OnTheMark = 1, Start = "Level 1" },
            new { OnTheMark = CellOnTheMark().Id, Start = game.Find("StartButton/LevelName")!.Require<Label>().Text });

        // From cell 1, two notches lead to locked cell 3. Five more would run past the end, so the
        // list has to stop at its fourth and last cell.
        foreach (var (notches, refusal) in ((int, string)[])[(2, "Pass level 29 to unlock"), (5, "Coming soon")])
        {
            game.Send(new InputEvent.Wheel(OnTheMark, notches));
            game.Run(0.5f);
            game.Tap("StartButton");
            Assert.Contains(refusal, game.Toasts());
            Assert.Null(game.Find<ChallengeGoLevelUIPanel>());
        }
    }

    [Fact]
    public void TheAdBringsTwoBoostersAndAWinIsMarkedOnTheListThatWasLeftOpen()
    {
        using var game = OpenList(unlocked: 2, tableSize: 3);
        game.Tap(OnTheMark);
        game.WatchAd("PlayVideoBtn");
        game.RunUntilBoardOpens();
        Assert.Equal(new Kit(Level: 2, Helped: 1, AddBox: 1, CleanAll: 1, AddGrid: 0), KitNow());

        game.Ctrl.OnGameWin();
        game.Tap("ChallengePassUIPanel/BasePanel/BtnGroup/BackHomeBtn");
        Assert.Equal([2], Cells().Where(cell => cell.Owner.Child("Complete").ActiveSelf).Select(cell => cell.Id));

        // Started again without the ad, the same challenge must hold no boosters, so nothing may
        // carry over from the helped run.
        game.Tap("StartButton");
        game.Tap("GoBtn");
        game.RunUntilBoardOpens();
        Assert.Equal(new Kit(Level: 2, Helped: 0, AddBox: 0, CleanAll: 0, AddGrid: 0), KitNow());

        game.GoHome();
        game.Tap("BackButton");
        // Winning challenge 2 must leave the ordinary level at the 3 that the game was launched
        // with.
        game.LeaveTheLobby();
        Assert.Equal(new { IsNormal = true, Level = 3 }, new { GameModeCtrl.IsNormal, Level = GameModeCtrl.CurrentGameMode!.CurrentLevel });
        Assert.Equal([2], game.Relaunch().PlayerData.ChallengeLevelList);

        // Outside a challenge this gives level 0, which no expected Kit has, so the comparison
        // fails.
        static Kit KitNow() => GameModeCtrl.CurrentGameMode is ChallengeMode mode
            ? new Kit(mode.CurrentLevel, mode.LevelDictionary, mode.PropNumAddBox, mode.PropNumCleanAll, mode.PropNumAddGrid)
            : default;
    }

    [Fact]
    public void WithoutItsPassPanelAWonChallengeLeadsHome()
    {
        using var game = OpenList(unlocked: 1, tableSize: 2, LobbyTests.Without(UIAssetStr.ChallengePassUIPanel));
        game.Tap("StartButton");
        game.Tap("GoBtn");
        game.RunUntilBoardOpens();

        game.Ctrl.OnGameWin();

        game.RunUntil(() => game.Find<ChallengeLevelUIPanel>() is not null);
    }

    private static GameHarness OpenList(int unlocked, int tableSize, Action<Runtime>? prepare = null)
    {
        var levels = Enumerable.Range(1, tableSize)
            .Select(id => new ChallengeLevelData { levelId = id, levelPath = "Teddy", passLevelUnlockId = 14 + 5 * id });
        // A null prepare is harmless, since null plus a delegate is that delegate; any other runs
        // before the table is registered.
        var game = GameHarness.Launch(level: 3, player: player => player.UnLockChallengeLevelCount = unlocked,
            prepare: prepare + (runtime =>
                runtime.Resources.Register(ChallengeLevelDataList.ResourcePath, () => Json.Write(new { levels }))));
        game.GoHomePastTheCalendar();
        game.Tap("ChallengeModeBtn");
        game.Run(0.5f);
        return game;
    }

    private static IEnumerable<RollItemUI> Cells() => World.FindAll<RollItemUI>().OrderBy(cell => cell.Id);

    /// <summary>
    /// Assert.Single fails too when no cell is within one unit of the mark, which catches a list
    /// that stopped between cells.
    /// </summary>
    private static RollItemUI CellOnTheMark() =>
        Assert.Single(Cells(), cell => Vector2.Distance(cell.Rect.ScreenArea.Center, OnTheMark) < 1);

    /// <summary>The challenge's level and boosters; a record, so that a failed comparison names each part.</summary>
    private readonly record struct Kit(int Level, int Helped, int AddBox, int CleanAll, int AddGrid);
}
