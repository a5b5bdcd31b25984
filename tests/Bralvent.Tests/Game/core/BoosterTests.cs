namespace Bralvent.Tests;

public sealed class BoosterTests
{
    [Theory]
    [InlineData(1, "AddBoxBtn", "", WordIDs.TIPS_NoBoxCanUsedID)]
    [InlineData(3, "CleanAllBtn", "", WordIDs.TIPS_TempAreaIsEmptyID)]
    [InlineData(3, "CleanAllBtn", "green", WordIDs.TIPS_TempAreaIsEmptyID)]
    public void ABoosterThatCannotHelpSaysWhyAndSpendsNothing(int level, string button, string flyingToASlot, WordIDs refusal)
    {
        using var game = TestLevels.SixColors(level, player => player.PropNumAddBox = player.PropNumCleanAll = 1);
        if (flyingToASlot.Length > 0)
            game.TapColors(flyingToASlot);

        game.Tap(button);

        Assert.Equal([refusal.Text()], game.Toasts());
        Assert.Equal((1, 1), (game.PlayerData.PropNumAddBox, game.PlayerData.PropNumCleanAll));
        Assert.Null(game.Find<PropUI>());
    }

    [Fact]
    public void AHeldBoosterIsSpentAndCountedDownAndNoneLeftOpensTheOffer()
    {
        using var game = TestLevels.SixColors(player: player => player.PropNumCleanAll = 2);
        game.TapColors("green");
        game.Settle();

        game.Tap("CleanAllBtn");
        Assert.Empty(game.Slots.WaitingColors);
        Assert.Equal(("1", 1), (game.Find("CleanAllBtn/AddNum2/Num")!.Require<Label>().Text, game.Relaunch().PlayerData.PropNumCleanAll));

        game.Tap("AddBoxBtn");
        game.RunUntil(() => game.Find<PropUI>() is not null);
        Assert.Equal((2, 0), (game.Boxes.Count, game.PlayerData.PropNumAddBox));
    }
}
