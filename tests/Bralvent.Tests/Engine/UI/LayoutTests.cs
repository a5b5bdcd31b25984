/*
 * Checks the positions and sizes that row and grid layouts give their children. Both tests spawn a
 * small tree under a canvas, step the engine once so that the layout runs, and read the anchored
 * positions.
 */
namespace Bralvent.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false, new[] { -160f, 0, 160 })]
    [InlineData(true, new[] { 160f, 0, -160 })]
    public void ARowCentresItsActiveChildrenWithTheirGaps(bool vertical, float[] centres)
    {
        // The active sizes and two gaps add up to 100 + 200 + 100 + 20 = 420, so the row starts at
        // -210 and its first centre is -160. The hidden child takes neither room nor a gap. A
        // vertical row runs downwards, hence the opposite signs.
        var row = Ui.Group("row", new RowLayout { Gap = 10, IsVertical = vertical },
            Ui.Group("a").Sized(100, 100), Ui.Group("hidden").Sized(500, 500).Inactive(), Ui.Group("b").Sized(200, 200),
            Ui.Group("c").Sized(100, 100));
        Ui.Canvas("canvas", 0, row).Spawn();
        _engine.Step();

        var placed = row.Transform.Children.Where(child => child.Owner.ActiveSelf).Select(child => ((UIRect)child).AnchoredPosition);
        Assert.Equal(centres, placed.Select(position => vertical ? position.Y : position.X));
    }

    [Theory]
    [InlineData(GridAxis.Horizontal, 4, -100, -395)]
    [InlineData(GridAxis.Vertical, 3, 100, -95)]
    public void AGridFillsItsRowsOrColumnsFromTheTopAndTakesTheirHeight(GridAxis axis, int child, float x, float y)
    {
        // Five cells in two columns need three rows. Filled by rows, child 4 opens the third: y =
        // -(20 + 2 * 150 + 75) = -395. Filled by columns, child 3 tops the second: y = -(20 + 75)
        // = -95.
        var grid = Ui.Group("grid", new GridLayout { Columns = 2, Step = new Vector2(200, 150), Padding = 20, StartAxis = axis })
            .With(Enumerable.Range(0, 5).Select(i => Ui.Group($"cell {i}").Sized(180, 130)));
        Ui.Canvas("canvas", 0, grid).Spawn();
        _engine.Step();

        Assert.Equal(new Vector2(x, y), ((UIRect)grid.Transform.Children[child]).AnchoredPosition);
        Assert.Equal(3 * 150 + 2 * 20, grid.Rect.Size.Y);
    }
}
