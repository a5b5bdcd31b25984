/*
 * Checks where a spline places its repeated sprites.
 */
namespace Bralvent.Tests;

public sealed class UISplineTests
{
    /// <summary>
    /// On a 100 long line, links lie 30 apart from the start of the clip. An offset of 1.5 spacings
    /// is 45, which leaves 15 after one whole spacing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, new[] { 0, 30, 60, 90 })]
    [InlineData(0.5f, 1, 0, new[] { 50, 80 })]
    [InlineData(0, 1, -1.5f, new[] { 15, 45, 75 })]
    public void LinksAreLaidEvenlyOverTheClippedStretch(float from, float to, float offset, int[] expected)
    {
        var painter = new StampRecorder();
        var spline = new UISpline { Knots = [new(0, 0, 0), new(50, 0, 0), new(100, 0, 0)], Sprite = Sprite.Solid, Spacing = 30 };
        spline.ClipRange = (from, to);
        spline.TextureOffset = offset;

        spline.Paint(painter);

        Assert.Equal(expected, painter.Centers.Select(center => (int)MathF.Round(center.X)));
    }
}
