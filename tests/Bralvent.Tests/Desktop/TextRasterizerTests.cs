/*
 * Checks text layout by its results: the pixels and place of a rasterized picture, and the cursor
 * places for given positions in the text. One rasterizer serves the tests of an instance and is
 * disposed with it, while each picture belongs to the code that asked for it. Font choice is
 * judged by comparing the pixels of different letters or languages. Speed is judged by comparing
 * very long texts with a short one that already overflows the same box.
 */
using Bralvent.Desktop;
using SkiaSharp;

namespace Bralvent.Tests;

public sealed class TextRasterizerTests : IDisposable
{
    private static readonly TextStyle Style = new(60, Color.Black);

    /// <summary>From one line's middle to the next at the style's own size.</summary>
    private static readonly float TextLineStep = 1.24f * Style.Size;

    private readonly TextRasterizer _text = new();

    public void Dispose() => _text.Dispose();

    [Theory]
    [InlineData(SupportedLanguages.Thai, "ก", "ข")]
    [InlineData(SupportedLanguages.Hindi, "क", "ख")]
    [InlineData(SupportedLanguages.Russian, "Ж", "Щ")]
    [InlineData(SupportedLanguages.Korean, "가", "나")]
    [InlineData(SupportedLanguages.Japanese, "あ", "い")]
    [InlineData(SupportedLanguages.Chinese, "你", "好")]
    public void EveryScriptFindsAFontWithItsLetters(SupportedLanguages language, string one, string other)
    {
        // Two different letters that came out alike would be the same empty box.
        Assert.NotEqual(Pixels(one, language), Pixels(other, language));
        // Measured behind an "A", the letter has to add more than 18 units at size 60.
        Assert.True(Width("A" + one, language) > Width("A", language) + 0.3f * Style.Size,
            $"In {language}, {one} takes almost no room, as if no font had it.");
    }

    /// <summary>
    /// The same code point is drawn for two languages. Equal pixels would mean that the language
    /// had no say in the choice of font.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguages.Chinese, SupportedLanguages.Japanese)]
    [InlineData(SupportedLanguages.Chinese, SupportedLanguages.ChineseTraditional)]
    [InlineData(SupportedLanguages.Korean, SupportedLanguages.Chinese)]
    [InlineData(SupportedLanguages.ChineseTraditional, SupportedLanguages.Japanese)]
    public void AHanCharacterTakesTheFormOfTheLanguage(SupportedLanguages language, SupportedLanguages other) =>
        Assert.NotEqual(Pixels("骨", language), Pixels("骨", other));

    [Fact]
    public void LatinLettersKeepTheGamesOwnFontBesideAnyOther() =>
        Assert.Equal(Pixels("A", SupportedLanguages.English), Pixels("A", SupportedLanguages.Japanese));

    [Fact]
    public void ALongTextWrapsToItsBoxAndShrinksOnlyWhereItMayNotWrap()
    {
        using var engine = Harness.Bare();
        const string text = "Tap a piece to unravel it into a box of its colour";
        var box = new Vector2(400, 400);

        // The places of the first and the last position tell how far the text runs down and
        // across.
        var wrapped = _text.CaretPlaces(text, Style with { Wraps = true }, box, [0, text.Length]);
        // Two line steps are 148.8 units at size 60, so the end must lie on the third line or
        // lower.
        Assert.True(wrapped[1].Y - wrapped[0].Y >= 2 * TextLineStep,
            $"The text ends {wrapped[1].Y - wrapped[0].Y} below its start, short of a third line.");
        Assert.All(wrapped, place => Assert.InRange(place.X, 0, box.X));

        // Without wrapping, start and end share a line, and the text must fill 360 to 400 of the
        // box's 400 units. That shows it shrank to fit, but no further than needed.
        var shrunk = _text.CaretPlaces(text, Style, box, [0, text.Length]);
        Assert.Equal(shrunk[0].Y, shrunk[1].Y, 0.01);
        Assert.InRange(shrunk[1].X - shrunk[0].X, 0.9f * box.X, box.X);
    }

    /// <summary>
    /// Pieces with and without spaces, in a script without spaces, and with line breaks, since each
    /// gives the layout other places to break or cut.
    /// </summary>
    public static TheoryData<string, bool> TextsFarLongerThanTheirBox => new()
    {
        { "Settings ", true },
        { "Settings ", false },
        { "W", true },
        { "W", false },
        { "设置", true },
        { "Line\n", false },
    };

    [Theory]
    [MemberData(nameof(TextsFarLongerThanTheirBox))]
    public void AHugeTextLaysOutAtOnceAndShowsWhatFitsAsAShortOneWould(string piece, bool wraps)
    {
        using var engine = Harness.Bare();
        var style = Style with { Wraps = wraps };
        var box = new Vector2(400, 60);
        // Enough to run well past the box at the smallest size, so that what shows is cut.
        string overflowing = string.Concat(Enumerable.Repeat(piece, 2000 / piece.Length));
        // Sets both the picture and the time that the huge texts are held to. "Settings " is
        // repeated 222 times here, for 1998 characters.
        var (expected, usual) = QuickestOfSeven(overflowing, style, box);
        using (expected)
        {
            foreach (int length in (int[])[1_000_000, 30_000_000])
            {
                var (picture, took) = QuickestOfSeven(string.Concat(Enumerable.Repeat(piece, length / piece.Length)), style, box);
                using (picture)
                {
                    // A millisecond or two when the machine is idle; the bound leaves room for a busy one, which slows the
                    // short text alike, while a layout that ran through the whole text would take seconds.
                    Assert.True(took < Math.Max(2 * FrameMilliseconds, 4 * usual),
                        $"{length} characters took {took:0.0} ms to lay out, {usual:0.0} ms for {overflowing.Length}.");
                    // The huge text starts with the same pieces, so what shows of it must match
                    // the short text byte for byte.
                    Assert.Equal(BytesOf(expected), BytesOf(picture));
                    Assert.Equal(expected.Place, picture.Place);
                    // Cut to the box, with no more than the room kept round the letters for their outline.
                    Assert.InRange(picture.Place.Width, 1, box.X + 2 * Style.Size);
                    // The outline's room is 60 units on either side, so a 60 high box allows a
                    // picture up to 180 high.
                    Assert.InRange(picture.Place.Height, 1, box.Y + 2 * Style.Size);
                }
            }
        }
    }

    [Fact]
    public void TheCursorBeyondWhatShowsStaysAtTheEndOfIt()
    {
        using var engine = Harness.Bare();
        string huge = string.Concat(Enumerable.Repeat("Name ", 200_000));
        var box = new Vector2(400, 60);
        // Position 5 is the start of the second "Name ", while the middle and the end of the
        // million characters lie far beyond what shows.
        int[] positions = [0, 5, huge.Length / 2, huge.Length];

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // One call asks for all 1,000,001 places, so work that ran through the text anew for each
        // would overrun the second.
        var places = _text.CaretPlaces(huge, Style, box, [.. Enumerable.Range(0, huge.Length + 1)]);
        Assert.True(clock.ElapsedMilliseconds < 1000,
            $"Placing the cursor at each of a million places took {clock.ElapsedMilliseconds} ms.");

        var few = _text.CaretPlaces(huge, Style, box, positions);
        Assert.True(few[1].X > few[0].X, "The cursor does not move along the words that show.");
        Assert.Equal(few[2], few[3]);
        Assert.All(few, place => Assert.InRange(place.X, 0, box.X));
        // The last place must not depend on how many others were asked for in the same call.
        Assert.Equal(few[3], places[^1]);
    }

    /// <summary>
    /// The length of a frame at 60 a second, about 16.7 ms, so the bound on a layout is never below
    /// 33.3 ms.
    /// </summary>
    private const double FrameMilliseconds = 1000 / 60.0;

    /// <summary>The picture, and the milliseconds of the quickest of seven layouts, which leaves out most of a busy machine's
    /// noise.</summary>
    private (TextRasterizer.Picture Picture, double Milliseconds) QuickestOfSeven(string text, TextStyle style, Vector2 box)
    {
        double quickest = double.MaxValue;
        TextRasterizer.Picture? picture = null;
        for (int run = 0; run < 7; run++)
        {
            // Frees the picture of the run before. The last one is handed to the caller, who must
            // dispose it, even if an earlier run was the quickest.
            picture?.Dispose();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            picture = Rasterize(text, style, box);
            quickest = Math.Min(quickest, clock.Elapsed.TotalMilliseconds);
        }
        return (picture!, quickest);
    }

    private TextRasterizer.Picture Rasterize(string text, TextStyle style, Vector2 box) =>
        _text.Rasterize(new TextRasterizer.Request(text, style, box, 1, SupportedLanguages.English, null));

    private static byte[] BytesOf(TextRasterizer.Picture picture)
    {
        using var bitmap = SKBitmap.FromImage(picture.Image);
        // The bytes are a managed copy, which outlives the bitmap.
        return bitmap.Bytes;
    }

    private byte[] Pixels(string text, SupportedLanguages language)
    {
        using var picture = _text.Rasterize(new TextRasterizer.Request(text, Style, new Vector2(400, 100), 1, language, null));
        using var bitmap = SKBitmap.FromImage(picture.Image);
        return bitmap.Bytes;
    }

    private float Width(string text, SupportedLanguages language)
    {
        // The box is 1000 wide so that two letters at size 60 fit without shrinking, which would
        // spoil the comparison of widths.
        using var picture = _text.Rasterize(new TextRasterizer.Request(text, Style, new Vector2(1000, 100), 1, language, null));
        return picture.Place.Width;
    }
}
