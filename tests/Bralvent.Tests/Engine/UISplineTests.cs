namespace Bralvent.Tests;

public sealed class UISplineTests
{
    [Theory]
    [InlineData(0, 1, 0, new[] { 0, 30, 60, 90 })]
    [InlineData(0.5f, 1, 0, new[] { 50, 80 })]
    [InlineData(0, 1, -1.5f, new[] { 15, 45, 75 })]
    public void LinksAreLaidEvenlyOverTheClippedStretch(float from, float to, float offset, int[] expected)
    {
        var painter = new StampRecorder();
        var spline = new UISpline { Knots = [new(0, 0, 0), new(50, 0, 0), new(100, 0, 0)], Sprite = Sprite.Solid, Spacing = 30 };
        (spline.ClipRange, spline.TextureOffset) = ((from, to), offset);

        spline.Paint(painter);

        Assert.Equal(expected, painter.Centers.Select(center => (int)MathF.Round(center.X)));
    }

    private sealed class StampRecorder : IPainter
    {
        public List<Vector2> Centers { get; } = [];

        public void DrawStamp(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint) => Centers.Add(center);

        public void Begin(in Matrix3x2 localToScreen, Rect? clip, float alpha) { }

        public void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? shown = null) { }

        public void FillWindow(Color color) { }

        public void DrawText(string text, TextStyle style, Rect area, float alpha, int? caret = null) { }

        public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color, float dash = 0, float dashOffset = 0) { }
    }
}
