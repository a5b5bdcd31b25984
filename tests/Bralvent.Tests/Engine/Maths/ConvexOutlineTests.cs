/*
 * Builds convex outlines around loose points and checks their corners, bounds and containment,
 * also after mapping and for degenerate input.
 */
namespace Bralvent.Tests;

public sealed class ConvexOutlineTests
{
    /// <summary>A diamond, with points inside it, on its edges, and twice over, given in no order.</summary>
    private static readonly Vector2[] Diamond =
        [new(0, 1), new(0.2f, 0.1f), new(-1, 0), new(0.5f, 0.5f), new(0, -1), new(0, 1), new(-0.5f, -0.5f), new(1, 0), new(0, 0)];

    [Fact]
    public void TheOutlineKeepsOnlyTheCornersAnticlockwise()
    {
        var outline = ConvexOutline.Around(Diamond)!;

        // The corners start at the leftmost point. The doubled (0, 1) appears once, and (0.5,
        // 0.5), which lies on an edge, is no corner.
        Assert.Equal([new(-1, 0), new(0, -1), new(1, 0), new(0, 1)], outline.Corners);
        Assert.Equal(new Rect(new Vector2(-1), new Vector2(1)), outline.Bounds);
    }

    /// <summary>
    /// A point is in the diamond when |x| + |y| is at most 1: 0.49 + 0.49 passes, 0.6 + 0.6 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.49f, 0.49f, true)]
    [InlineData(0.5f, -0.5f, true)]
    [InlineData(0.6f, 0.6f, false)]
    [InlineData(0.9f, -0.9f, false)]
    [InlineData(-1.1f, 0, false)]
    public void APointIsInsideUpToTheEdgesAndStaysSoWhenTheOutlineIsMirrored(float x, float y, bool inside)
    {
        var outline = ConvexOutline.Around(Diamond)!;
        // Mirroring reverses the turn of the corners, which a containment test that relies on
        // their order would get wrong.
        var mirrored = outline.Mapped(point => new Vector2(-point.X, point.Y) * 2);

        Assert.Equal(inside, outline.Contains(new Vector2(x, y)));
        Assert.Equal(inside, mirrored.Contains(new Vector2(-x, y) * 2));
    }

    [Fact]
    public void PointsInALineHoldNothingAndNoPointsGiveNoOutline()
    {
        var line = ConvexOutline.Around([new(0, 0), new(1, 1), new(2, 2)])!;

        Assert.False(line.Contains(new Vector2(1, 1)), "Points in a line hold the point between them, as if they enclosed a space.");
        Assert.Null(ConvexOutline.Around([]));
    }
}
