/*
 * Checks a scrolling grid that fills only the cells near the visible rows and reuses what it no
 * longer needs. Spawn builds a view three columns wide and four rows high around NumberGrid;
 * InitData then hands it the numbers and a Filler that notes the last item filled. The tests look
 * at the cells under the content, which are found by their names, item_ and the index.
 */
namespace Bralvent.Tests;

public sealed class ScrollGridTests
{
    private const float Pitch = 100;
    private const float Padding = 10;
    private const float ViewHeight = 4 * Pitch;

    /// <summary>
    /// A row begun counts in full: 7 entries in three columns need 3 rows, so 10 + 300 + 10 = 320,
    /// and 10 entries need 4, so 420.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    public void EveryStartedRowCountsInTheContentHeight(int entries, int rows)
    {
        using var harness = Harness.Bare();
        var grid = Spawn();

        grid.InitData(new Filler(), [.. Enumerable.Range(0, entries)], needDelay: false);

        Assert.Equal(Padding + rows * Pitch + Padding, grid.GetContextTran.Size.Y);
    }

    [Fact]
    public void OnlyEntriesWithinTheWindowOfTheTopRowHoldAnItem()
    {
        using var harness = Harness.Bare();
        var grid = Spawn();

        grid.InitData(new Filler(), [.. Enumerable.Range(0, 100)], needDelay: false);
        harness.Run(0.2f);

        // Four rows fit the view, two spare rows, of three columns, and forty entries more.
        Assert.Equal(3 * (4 + 2) + 40, grid.loopCount);
        // The bound is inclusive: with a loopCount of 58, cells 0 to 58 hold an item, 59 in all,
        // and cell 59 is empty.
        Assert.Equal(grid.loopCount + 1, grid.GetContextTran.Children.Count(cell => cell.ChildCount > 0));
        Assert.Equal(new { AtTheWindowsEnd = 1, PastIt = 0 },
            new { AtTheWindowsEnd = Cell(grid, grid.loopCount).ChildCount, PastIt = Cell(grid, grid.loopCount + 1).ChildCount });
    }

    [Fact]
    public void FillingAgainWithFewerEntriesShelvesTheRest()
    {
        using var harness = Harness.Bare();
        var grid = Spawn();
        var filler = new Filler();
        grid.InitData(filler, [.. Enumerable.Range(0, 9)], needDelay: false);
        harness.Run(0.2f);

        grid.InitData(filler, [10, 11], needDelay: false);
        harness.Run(0.2f);

        Assert.Equal(["item_0", "item_1"], grid.GetContextTran.Children.Select(cell => cell.Owner.Name));
        // Spares hang directly under the grid, beside the viewport, so everything there but the
        // viewport is shelved.
        var shelved = grid.Transform.Children.Where(child => child.Owner.Name != "Viewport").ToList();
        // Going from 9 entries to 2 frees 7 cells and the 7 items in them, 14 objects together.
        Assert.Equal(9 - 2 + 9 - 2, shelved.Count);
        Assert.All(shelved, spare => Assert.False(spare.Owner.ActiveSelf, $"{spare.Owner.Name} is shelved but shown."));
        Assert.Equal(new { Data = 11, Index = 1 }, new { filler.Last.Data, filler.Last.Index });
    }

    /// <summary>
    /// With 30 entries the cells run from 0 to 29, and an index outside is clamped: -5 gives 0 and
    /// 30 gives 29.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(4, 4)]
    [InlineData(30, 29)]
    public void AScrollTargetBeyondTheEntriesIsTheNearestCell(int index, int cell)
    {
        using var harness = Harness.Bare();
        var grid = Spawn();
        grid.InitData(new Filler(), [.. Enumerable.Range(0, 30)], needDelay: false);

        Assert.Same(Cell(grid, cell), grid.GetRectTransform(index));
    }

    [Fact]
    public void ScrollingToACellOfTheFirstScreenGoesToTheVeryTop()
    {
        using var harness = Harness.Bare();
        var grid = Spawn();
        grid.InitData(new Filler(), [.. Enumerable.Range(0, 60)], needDelay: false);
        harness.Run(0.2f);
        bool isThere = false;

        grid.MoveToIndex(59, () => isThere = true, 0.3f, isEffect: false);
        harness.RunUntil(() => isThere);
        // The normalized position counts upwards: 0 is the bottom of the list and 1 the top.
        Assert.Equal(0, grid.GetScrollRect.NormalizedPosition.Y, 0.01f);

        // Cell 4 is in the second row, but is already visible from the top, so the list goes to 1
        // and does not align that row with the edge.
        grid.MoveToIndex(4, null, 0.3f, isEffect: false);
        harness.Run(0.5f);
        Assert.Equal(1, grid.GetScrollRect.NormalizedPosition.Y, 0.01f);
    }

    private static UIRect Cell(NumberGrid grid, int index) => grid.GetContextTran.Owner.Child($"item_{index}").Rect;

    private static NumberGrid Spawn()
    {
        var layout = new GridLayout { Columns = 3, Step = new Vector2(Pitch), Padding = Padding };
        var view = ScrollTemplates.Grid("Grid", 3 * Pitch, ViewHeight, layout)
            .With(new NumberGrid { itemPrefab = Ui.Group("Number").Sized(Pitch, Pitch) });
        return Ui.Canvas("Canvas", 0, view).Spawn().Child("Grid").Require<NumberGrid>();
    }

    private sealed class NumberGrid : BaseScrollViewCtr<Filler, int>;

    private sealed class Filler : IFlushItem<int>
    {
        public (int Data, int Index) Last { get; private set; }

        /// <summary>
        /// Overwrites the earlier call, so Last tells only of the item filled most recently.
        /// </summary>
        public void FlushItems(Transform tran, int data, int index) => Last = (data, index);
    }
}
