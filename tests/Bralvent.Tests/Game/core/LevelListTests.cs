/*
 * Checks how LevelManager turns the level table into normal and challenge lists, and how
 * LevelAssetLoader holds and releases level templates. The first test registers a small table of
 * its own on a bare engine and calls Initialized before asking for anything; the second plays a
 * whole game from level 3 to level 4.
 */
namespace Bralvent.Tests;

public sealed class LevelListTests
{
    [Fact]
    public void TheTableSplitsInTableOrderAndAChallengeNumberPastTheEndFallsBackToTheFirst()
    {
        using var engine = Harness.Bare();
        // Registered before Initialized is called, as the manager has to find this table and not
        // another. "A" stands in it twice, once as a normal and once as a challenge level.
        engine.Runtime.Resources.Register(ResPath.DataPath + ResPath.LevelConfigPath, () => new LevelData
        {
            levelDataItems =
            [
                Item("A", 0, "a"), Item("X", 1, "x"), Item("B", 0, "b"), Item("A", 1, "later"), Item("C", 0, "c"), Item("D", 0, "d")
            ],
        });
        var levels = LevelManager.Instance;
        levels.Initialized();

        Assert.Equal(new { Normal = 4, Challenge = 2 },
            new { Normal = LevelManager.NormalLevelCount, Challenge = LevelManager.ChallengeLevelCount });
        // Five names from four normal levels: the fifth is "B", so the list loops back to the
        // second level and not to the first.
        Assert.Equal(["A", "B", "C", "D", "B"], levels.RefreshNormalLevelNamesList(1, 5));
        // "A" gives the icon "a" of its normal row, not "later" of its challenge row.
        Assert.Equal(new { OfA = "a", OfUnknown = "DefaultIconPath" },
            new { OfA = levels.GetNormalLevelIconPath("A"), OfUnknown = levels.GetNormalLevelIconPath("Z") });
        Assert.Equal("Level/A", levels.GetChallengeLevelPath(2));
        // Checked before the number past the end is asked for, so that the single error below can
        // only come from that call.
        Assert.Empty(engine.Errors);
        Assert.Equal("Level/X", levels.GetChallengeLevelPath(3));
        Assert.Equal("挑战关卡索引越界", Assert.Single(engine.Errors));
        Assert.Equal(0.015f, Time.FixedStep);
    }

    [Fact]
    public void APassedLevelsTemplateIsReleasedOnceItsLevelIsClearedAwayAndLoadsAgainWhenWanted()
    {
        using var game = GameHarness.Launch(level: 3);
        string passed = LevelManager.Instance.GetNormalLevelPath(3);
        var template = Resources.Load<SceneObject>(passed);
        Assert.True(LevelAssetLoader.Instance.IsReadyLevel(passed), "The template of the level in play is not loaded.");

        game.Ctrl.PassLevel();
        game.Ctrl.StartNewGame();
        game.RunUntilBoardOpens();
        game.Run(1);

        Assert.False(LevelAssetLoader.Instance.IsReadyLevel(passed),
            "The passed level's template is still held after its level was cleared away.");
        // A different object shows that the old template was really dropped and built anew.
        Assert.NotSame(template, Resources.Load<SceneObject>(passed));
        Assert.True(LevelAssetLoader.Instance.IsReadyLevel(LevelManager.Instance.GetNormalLevelPath(4)),
            "The template of the next level is not loaded.");
        Assert.Empty(game.Errors);
    }

    private static LevelDataItem Item(string name, int type, string icon) => new(name, "Level/{0}", icon, type);
}
