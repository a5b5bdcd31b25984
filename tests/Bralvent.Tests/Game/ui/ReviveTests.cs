namespace Bralvent.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void RefusingTheReviveEndsTheStreakForGoodAndRetryStartsAfresh()
    {
        using var game = GameHarness.Launch(level: 4, seed: 7, player: player => player.WinningStreakCount = 3);
        game.FillEverySlot();

        game.Tap("ReviveUI/BasePanel/CloseBtn");
        game.Tap("GameFailUIPanel/BasePanel/RetryBtn");
        game.RunUntilBoardOpens();

        Assert.Equal((4, 0), (game.PlayerData.Level, game.Ctrl.curObjectCount));
        Assert.Empty(game.Slots.WaitingColors);
        Assert.Equal(0, game.Relaunch().PlayerData.WinningStreakCount);
    }

    [Fact]
    public void AHeldReviveIsSpentInPlaceOfTheAdAndOpensASeat()
    {
        using var game = GameHarness.Launch(level: 4, player: player => player.PropNumRevive = 2);
        game.FillEverySlot();

        game.RunUntil(() => game.Find<ReviveUI>() is not null);
        Assert.Null(game.Find("ReviveUI/BasePanel/AdBtn"));
        game.Tap("ReviveUI/BasePanel/UseBtn");

        Assert.Equal(3, game.Boxes.Count);
        game.RunUntil(() => !game.Slots.IsTempSlotFull);
        Assert.Equal(1, game.Relaunch().PlayerData.PropNumRevive);
    }
}
