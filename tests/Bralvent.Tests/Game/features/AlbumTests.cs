/*
 * Tests the goods album with a small catalogue of its own, which Launch registers before the game
 * starts in place of the shipped one. Ids 1 and 2 fill tab 0, and ids from 1001 on fill the long
 * tab 1. The tests open the album from the HUD or through the delayed arrival of a goods, let game
 * time pass, and read single cells with Shown.
 */
namespace Bralvent.Tests;

public sealed class AlbumTests
{
    /// <summary>
    /// The number of goods on tab 1, enough that its list is far longer than the view; their ids
    /// run from 1001 to 1150.
    /// </summary>
    private const int LongCategory = 150;

    [Fact]
    public void TheHudOpensTheTabOfItsGoodsAndATabShowsWhatIsOwned()
    {
        using var game = Launch(owned: [1, 2]);
        game.Tap("CollectTarget");
        game.Run(0.5f);
        var album = game.Find<CollectUIPanel>()!;
        var progress = game.Find("Page/Progress/Text")!.Require<Label>();
        var fill = game.Find("Page/Progress/Fill")!.Require<Image>();
        Assert.Equal(new { Tab = 1, Progress = $"Progress:0/{LongCategory}" }, new { Tab = album.GoodsType, Progress = progress.Text });
        // Cell indexes start at 0 and the numbers shown at 1, so index 6 is No.007. Goods not
        // owned hide their name and stars.
        Assert.Equal(new Item("No.007", "???", Stars: 0), Shown(game, 6));
        Assert.Equal([true, true, false, false], album.toggleBtns.Select(tab => tab.IsRunning));

        game.Tap("Tab0");
        game.Run(0.2f);

        Assert.Equal(new { Progress = "Progress:2/2", Fill = 1f }, new { Progress = progress.Text, Fill = fill.FillAmount });
        Assert.Equal(new Item("No.002", "Goods 2", Stars: 2), Shown(game, 1));
        // Tab 0 has two goods, so a third cell could only be left over from the longer tab.
        Assert.Null(game.Find("item_2"));
    }

    [Fact]
    public void ALongTabKeepsItemsOnlyNearTheViewAndAnArrivalScrollsToItsCell()
    {
        using var game = Launch(owned: []);
        bool isClosed = false;
        // Id 1000 + 150 = 1150 is the last goods of the tab, so the album has to scroll the whole
        // way to show it.
        game.Ctrl.gameUI.ShowCollectPanelDelayAsync(1000 + LongCategory, () => isClosed = true);
        game.Run(0.3f);
        // At 0.3 seconds the list is still at its top, so the first cell is filled and the last
        // one empty.
        Assert.Equal(new { HoldsFirst = true, HoldsLast = false },
            new { HoldsFirst = HoldsItem(0), HoldsLast = HoldsItem(LongCategory - 1) });

        game.Run(2);

        Assert.Equal(new { HoldsFirst = false, HoldsLast = true },
            new { HoldsFirst = HoldsItem(0), HoldsLast = HoldsItem(LongCategory - 1) });
        Assert.Equal(new Item("No.0150", "Goods 1150", Stars: 2), Shown(game, LongCategory - 1));
        Assert.True(game.Find("Page/Grid")!.Rect.ContainsScreenPoint(Harness.ScreenPointOf(game.Find($"item_{LongCategory - 1}")!)),
            "The cell of the goods that arrived lies outside the view.");

        // The goods is not on this tab, so nothing flies and the album must stay usable.
        game.Tap("Tab0");
        game.Find<CollectUIPanel>()!.PlayGetReward();
        game.Tap("Page/CloseBtn");
        // Closing must still call back to whoever opened the album, even though no reward has
        // flown.
        game.RunUntil(() => isClosed);

        // The cell itself exists all the time; its item is a child that is there only while the
        // cell is near the view.
        bool HoldsItem(int index) => game.Find($"item_{index}")!.Transform.ChildCount > 0;
    }

    private static GameHarness Launch(List<int> owned) => GameHarness.Launch(
        level: 3,
        player: player => player.Collections = Json.Write(new PlayerCollectData { list = owned }),
        prepare: runtime => runtime.Resources.Register(RewardGoodsDataList.ResourcePath, () => new RewardGoodsDataList
        {
            list = [.. Enumerable.Range(1, 2).Concat(Enumerable.Range(1001, LongCategory))
                .Select(id => new RewardGoodsData { ID = id, English = $"Goods {id}", ImgName = "Strawberry", StarCount = 2 })],
        }));

    private static Item Shown(GameHarness game, int index)
    {
        // The item is the first child of its cell, so this fails for a cell too far from the view
        // to hold one.
        var item = game.Find($"item_{index}")!.Transform.Children[0].Owner;
        int stars = item.Child("StarGroup").Transform.Children.Count(star => star.Owner.ActiveInHierarchy);
        return new Item(item.Child<Label>("NumText").Text, item.Child<Label>("NameText").Text, stars);
    }

    /// <summary>What a cell of the album shows; a record, so that a failed comparison names each part.</summary>
    private readonly record struct Item(string Number, string Name, int Stars);
}
