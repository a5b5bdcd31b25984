/*
 * Steps UI components in a bare harness, then checks how far a row drifts and how many dashes
 * underline a label.
 */
namespace Bralvent.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// At width 1280 the drift spans 200, from -100 to 100; an offset of 40 moves both ends by -20,
    /// and at 1080 only that shift remains.
    /// </summary>
    [Theory]
    [InlineData(1280, 0, -100, 100)]
    [InlineData(1280, 40, -120, 80)]
    [InlineData(1080, 40, -20, -20)]
    [InlineData(900, 40, 0, 0)]
    public void OnlyARowWiderThanItsCanvasDrifts(float width, float offset, float leftmost, float rightmost)
    {
        using var harness = Harness.Bare();
        var row = Ui.Group("Row").Sized(width, 100).At(30, 0);
        Ui.Canvas("Canvas", 0, row.With(new MoveViewUI { context = row.Rect, speed = 200, offsetValue = offset })).Spawn();

        // Sampling starts after the first step, so the row's initial placement at x 30 is not
        // itself recorded.
        List<float> visited = [];
        for (int frame = 0; frame < 180; frame++)
        {
            harness.Step();
            visited.Add(row.Rect.AnchoredPosition.X);
        }

        Assert.Equal(new { Leftmost = leftmost, Rightmost = rightmost }, new { Leftmost = visited.Min(), Rightmost = visited.Max() });
    }

    [Theory]
    [InlineData("a", "——")]
    [InlineData("abcde", "————")]
    [InlineData("abcdef", "——————")]
    public void TheUnderlineRunsAboutAsWideAsItsText(string text, string underline)
    {
        using var harness = Harness.Bare();
        // Counting one unit per character keeps the expected widths whole: five letters give four
        // dashes, six give six, one gives two.
        TextMeter.Current.Ruler = new EvenRuler();
        var link = Ui.Label("Link", text, TextStyles.Body, 400).Spawn().Add<UnderLineText>();

        harness.Run(0.1f);
        link.InitComponents();

        Assert.Equal(underline, link.Owner.Child<Label>("UnderLineText").Text);
    }

    private sealed class EvenRuler : ITextRuler
    {
        public float Measure(string text, TextStyle style) => text.Length;

        public Vector2[] CaretPlaces(string text, TextStyle style, Vector2 box, int[] positions) =>
            [.. positions.Select(position => new Vector2(position, 0))];
    }
}
