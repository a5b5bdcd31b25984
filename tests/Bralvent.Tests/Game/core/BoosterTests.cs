/*
 * Checks when a booster is spent, refused or offered for sale, and that a panel hands the board
 * back in the right state. Each test sets up a board through TestLevels.SixColors, taps the
 * booster's button and then compares the stored counts, the toasts and the open panels. A booster
 * that is held but useless must end in a toast, and one that is not held must open PropUI.
 */
namespace Bralvent.Tests;

public sealed class BoosterTests
{
    [Theory]
    [InlineData(1, "AddBoxBtn", "", WordIDs.TIPS_NoBoxCanUsedID)]
    [InlineData(3, "CleanAllBtn", "", WordIDs.TIPS_TempAreaIsEmptyID)]
    [InlineData(3, "CleanAllBtn", "green", WordIDs.TIPS_TempAreaIsEmptyID)]
    public void ABoosterThatCannotHelpSaysWhyAndSpendsNothing(int level, string button, string flyingToASlot, WordIDs refusal)
    {
        using var game = TestLevels.SixColors(level, player =>
        {
            player.PropNumCleanAll = 1;
            player.PropNumAddBox = 1;
        });
        // The board is not given time to settle, so the green piece is still on its way. The slots
        // must count as empty until it lands.
        if (flyingToASlot.Length > 0)
            game.TapColors(flyingToASlot);

        game.Tap(button);

        Assert.Equal([refusal.Text()], game.Toasts());
        Assert.Equal(new { AddBox = 1, CleanAll = 1 },
            new { AddBox = game.PlayerData.PropNumAddBox, CleanAll = game.PlayerData.PropNumCleanAll });
        Assert.Null(game.Find<PropUI>());
    }

    [Fact]
    public void AHeldBoosterIsSpentAndCountedDownAndNoneLeftOpensTheOffer()
    {
        using var game = TestLevels.SixColors(player: player => player.PropNumCleanAll = 2);
        game.TapColors("green");
        // Here the piece must have landed, or the sweep would be refused as in the test above.
        game.Settle();

        game.Tap("CleanAllBtn");
        Assert.Empty(game.Slots.WaitingColors);
        // The members are evaluated in order: the label is read on the running board, and only
        // then does Relaunch replace the game and show the stored count.
        Assert.Equal(new { Shown = "1", Stored = 1 },
            new
            {
                Shown = game.Find("CleanAllBtn/AddNum2/Num")!.Require<Label>().Text,
                Stored = game.Relaunch().PlayerData.PropNumCleanAll,
            });

        game.Tap("AddBoxBtn");
        game.RunUntil(() => game.Find<PropUI>() is not null);
        Assert.Equal(new { Boxes = 2, AddBox = 0 }, new { Boxes = game.Boxes.Count, AddBox = game.PlayerData.PropNumAddBox });
    }

    /// <summary>Opening a slot and sweeping the slots hold the board still while they move it; the panel that granted them must
    /// not cut that short.</summary>
    [Theory]
    [InlineData(3, "AddGridBtn", "PropUI/BasePanel/AdBtn", GameState.State.GamePause)]
    [InlineData(1, null, "ReviveUI/BasePanel/FreeBtn", GameState.State.None)]
    [InlineData(4, null, "ReviveUI/BasePanel/CloseBtn", GameState.State.None)]
    public void APanelHandsTheBoardBackWithoutUndoingWhatItsAnswerDid(int level, string? booster, string answer, GameState.State afterwards)
    {
        using var game = TestLevels.SixColors(level);
        // Without ads the AdBtn grants its reward at once.
        GlobalSettings.IsNoAd = true;
        if (booster is null)
            game.FillEverySlot();
        else
            game.Tap(booster);

        game.Tap(answer);
        // Two steps are enough for the panel's closing to overwrite the state, and too few for the
        // move on the board to finish, so an early release shows up here.
        game.Step(2);

        Assert.Equal(afterwards, GameState.CurrentState);
        game.Run(1.5f);
        // The board must run again exactly when the game is not lost. One check thus serves the
        // answers that go on and the one that may end in defeat.
        Assert.Equal(new { BoardGoesOn = game.Find<GameFailUIPanel>() is null }, new { BoardGoesOn = GameState.IsStart });
    }
}
