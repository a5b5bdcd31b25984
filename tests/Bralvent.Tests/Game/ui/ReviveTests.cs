/*
 * Fills every slot of a six-colour level so that the revive offer comes up, then follows the ways
 * out of it: refusing, spending a held revive, the free one of level 1, and an offer that cannot
 * be made. Where saving matters, the player data is read after a relaunch.
 */
namespace Bralvent.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void RefusingTheReviveEndsTheStreakForGoodAndRetryStartsAfresh()
    {
        using var game = TestLevels.SixColors(level: 4, player: player => player.WinningStreakCount = 3);
        game.FillEverySlot();

        game.Tap("ReviveUI/BasePanel/CloseBtn");
        game.Tap("GameFailUIPanel/BasePanel/RetryBtn");
        game.RunUntilBoardOpens();

        Assert.Equal(new { Level = 4, Taken = 0 }, new { game.PlayerData.Level, Taken = game.Ctrl.curObjectCount });
        Assert.Empty(game.Slots.WaitingColors);
        // The streak began at 3; reading 0 after a relaunch shows that its loss was saved.
        Assert.Equal(0, game.Relaunch().PlayerData.WinningStreakCount);
    }

    [Fact]
    public void AHeldReviveIsSpentInPlaceOfTheAdAndOpensASeat()
    {
        using var game = TestLevels.SixColors(level: 4, player: player => player.PropNumRevive = 2);
        game.FillEverySlot();

        game.RunUntil(() => game.Find<ReviveUI>() is not null);
        Assert.Null(game.Find("ReviveUI/BasePanel/AdBtn"));
        game.Tap("ReviveUI/BasePanel/UseBtn");

        Assert.Equal(3, game.Boxes.Count);
        game.RunUntil(() => !game.Slots.IsTempSlotFull);
        // One of the two held revives is gone from the saved data too.
        Assert.Equal(1, game.Relaunch().PlayerData.PropNumRevive);
    }

    [Fact]
    public void TheFirstLevelRevivesForFreeBySweepingAndCannotBeLost()
    {
        using var game = TestLevels.SixColors(level: 1);
        game.FillEverySlot();

        game.RunUntil(() => game.Find<ReviveUI>() is not null);
        Assert.Null(game.Find("ReviveUI/BasePanel/CloseBtn"));
        game.Tap("ReviveUI/BasePanel/FreeBtn");

        Assert.Equal(new { Boxes = 2, Taken = 5 }, new { Boxes = game.Boxes.Count, Taken = game.Ctrl.curObjectCount });
    }

    [Fact]
    public void AnOfferThatCannotBeShownEndsTheLevel()
    {
        using var game = TestLevels.SixColors();
        // Unloaded first, so that no loaded copy can stand in for the factory below, which gives
        // null.
        AssetsManager.Instance.UnloadAssetByKey(UIAssetStr.PathOf(UIAssetStr.ReviveUI));
        game.Runtime.Resources.Register(UIAssetStr.PathOf(UIAssetStr.ReviveUI), () => null);
        game.FillEverySlot();

        game.RunUntil(() => game.Find<GameFailUIPanel>() is not null);
    }
}
