/*
 * Checks what the player reads during and after a level: the strip of level numbers, the progress
 * on the fail panel, and the goods that a win pays out. Each test launches a game at a given
 * level, triggers the event through the game's controller where one is needed, and compares the
 * labels, markers and saved data with the expected values.
 */
namespace Bralvent.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Blocks start at 1, 6, 11 and so on. Level 7 is second in the block from 6 to 10, so two
    /// nodes are lit and the fill has covered one of the four gaps, 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0f)]
    [InlineData(5, 1, 5, 1f)]
    [InlineData(7, 6, 2, 0.25f)]
    [InlineData(11, 11, 1, 0f)]
    public void TheStripShowsTheBlockOfFiveAroundTheLevelLitUpToIt(int level, int first, int lit, float fill)
    {
        using var game = GameHarness.Launch(level);
        var strip = game.Find<LevelProgressUI>()!.Owner;
        var nodes = strip.Child("Group").Transform.Children.Select(node => node.Owner).ToList();

        Assert.Equal(Enumerable.Range(first, 5).Select(number => $"{number}"), nodes.Select(node => node.Child<Label>("Num").Text));
        Assert.Equal(lit, nodes.Count(node => node.Child("light").ActiveSelf));
        Assert.Equal(fill, strip.Child<Image>("Progress/Fill").FillAmount);
    }

    [Theory]
    [InlineData(0f, "0%", 0f)]
    [InlineData(0.5f, "50%", 0.5f)]
    [InlineData(1f, "100%", 1f)]
    public void TheFailPanelCountsUpToTheProgressWithItsMarker(float progress, string text, float along)
    {
        using var game = GameHarness.Launch(level: 3);
        game.Ctrl.gameUI.ShowGameFailUI(progress);
        game.RunUntil(() => game.Find<GameFailUIPanel>() is not null);
        // Read as soon as the panel appears, to show that the count starts from zero whatever the
        // progress.
        Assert.Equal("0%", game.Find("PlayerTran/Text")!.Require<Label>().Text);
        game.Run(2.5f);

        var rate = game.Find("GameFailUIPanel/BasePanel/Rate")!;
        var (start, end) = (rate.Child("StartPoint").Transform.LocalPosition, rate.Child("EndPoint").Transform.LocalPosition);
        Assert.Equal(text, rate.Child<Label>("PlayerTran/Text").Text);
        // The count may step past the progress by one frame's share of the bar, but never past its end.
        Near.Equal(Vector3.Lerp(start, end, along), rate.Child("PlayerTran").Transform.LocalPosition,
            within: Vector3.Distance(start, end) / 100);
    }

    /// <summary>
    /// Goods are paid by lowest id not yet owned, and the new id goes at the end: owning 2 and 1
    /// gives 3, saved as [2,1,3] with the old order kept.
    /// </summary>
    [Theory]
    [InlineData("", 1, "[1]")]
    [InlineData("{\"list\":[2,1]}", 3, "[2,1,3]")]
    public void AWinPaysTheFirstGoodsNotOwnedAndShowsIt(string owned, int target, string ownedAfter)
    {
        using var game = GameHarness.Launch(level: 3, player: player => player.Collections = owned);
        var goods = game.Find<CollectTargetTran>()!;
        // The id is 0 until the goods have been chosen, so reading it sooner would compare too
        // early.
        game.RunUntil(() => goods.CurRewardId != 0);
        Assert.Equal(target, goods.CurRewardId);
        Assert.Equal("0%", goods.Owner.Child<Label>("ProgressText").Text);

        game.Ctrl.OnGameWin();
        game.RunUntil(() => game.Find("CollectDisplayUIPanel/CloseBtn") is not null);

        Assert.Equal($"{WordIDs.GetID.Text()}-{goods.GetNickName}", game.Find("CollectDisplayUIPanel/Description")!.Require<Label>().Text);
        Assert.Equal($"{{\"list\":{ownedAfter}}}", game.PlayerData.Collections);
        game.Tap("CollectDisplayUIPanel/CloseBtn");
        // The pass panel may come only after the goods are closed, and must not share the screen
        // with them.
        game.RunUntil(() => game.Find<GamePassUIPanel>() is not null);
        Assert.Null(game.Find<CollectDisplayUIPanel>());
    }
}
