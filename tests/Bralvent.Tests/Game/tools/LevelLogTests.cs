/*
 * Plays a level to its end and reads the log of won levels that the game leaves behind. Stored
 * fetches the entries from the log file and insists that the preferences hold the very same text,
 * so both copies are checked at each reading.
 */
namespace Bralvent.Tests;

public sealed class LevelLogTests
{
    private static List<LogEntry> Stored(GameHarness game)
    {
        string file = File.ReadAllText(Path.Combine(game.Folder, LogSystem.fileName));
        Assert.Equal(file, game.Runtime.Preferences.GetString("LevelLog", ""));
        return LogEntrys.LoadFromJson(file)!.logEntries;
    }

    [Fact]
    public void OnlyTheWinningPlayIsLoggedWithTheProgressAtEachReviveOffer()
    {
        using var game = TestLevels.SixColors(level: 4, player: player => player.PropNumRevive = 1);
        // The first attempt is given up at the revive offer and retried, so it must add neither an
        // entry nor a time.
        game.FillEverySlot();
        game.Tap("ReviveUI/BasePanel/CloseBtn");
        game.Tap("GameFailUIPanel/BasePanel/RetryBtn");
        game.RunUntilBoardOpens();

        game.FillEverySlot();
        game.Tap("ReviveUI/BasePanel/UseBtn");
        // The share is a whole percentage, rounded down: 7 of 18 gives 38. It is taken before the
        // win changes the counts.
        float taken = MathF.Floor((float)game.Ctrl.curObjectCount / game.Ctrl.totalObjectCount * 100);
        game.Win();

        var entry = Assert.Single(Stored(game));
        Assert.Equal(new { Level = 4, Count = 18 }, new { Level = entry.level, Count = entry.count });
        Assert.Equal([taken], entry.videoTimes);
    }

    [Fact]
    public void ALevelWonAgainReplacesItsEntry()
    {
        using var game = TestLevels.SixColors(level: 4);
        game.Win();
        string name = Assert.Single(Stored(game)).levelName;
        Assert.DoesNotContain(SceneObject.CopySuffix, name);

        game.Ctrl.SetLevel(4);
        game.RunUntilBoardOpens();
        game.Win();

        Assert.Equal(name, Assert.Single(Stored(game)).levelName);
        Assert.Empty(Stored(game)[0].videoTimes);
    }
}
