/*
 * Turns text into images and answers questions about its width and caret positions. Each public
 * method builds a fresh TextLayout, whose widths and glyph places are in ems, and multiplies by
 * the layout's size to get stage units. Rasterize then gathers the glyphs into one blob and paints
 * it in passes, outline first, on a canvas scaled to pixels. The font library is kept between
 * calls, so typefaces are looked up once.
 */
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>Draws a laid-out text, with its outline, into a picture of its own.</summary>
public sealed class TextRasterizer : ITextRuler, IDisposable
{
    /// <summary>How far below the middle of a line its baseline lies, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.35f;

    /// <summary>Room round the lines, in ems, for outlines and for marks stacked above and below letters.</summary>
    private const float Padding = 0.4f;

    private readonly FontLibrary _fonts = new();

    /// <summary>A text longer than <see cref="TextLayout.MostMeasured"/> is taken to go on as wide as its start.</summary>
    public float Measure(string text, TextStyle style)
    {
        string start = TextLayout.Prefix(text, TextLayout.MostMeasured);
        var layout = new TextLayout(_fonts, start, style, Localization.Language, new Vector2(float.MaxValue));
        // With a box this large nothing wraps or shrinks, so the style's size applies. A text of
        // 8192 characters is measured over its first 4096 and the width doubled. The Max keeps an
        // empty text at 0 instead of dividing zero by zero.
        return layout.Lines.Max(TextLayout.WidthOf) * style.Size * text.Length / Math.Max(start.Length, 1);
    }

    public Picture Rasterize(Request request)
    {
        var (style, box) = (request.Style, request.Box);
        var layout = new TextLayout(_fonts, request.Text, style, request.Language, box);
        float size = layout.Size;
        var block = new Vector2(layout.Lines.Max(TextLayout.WidthOf), layout.Lines.Count * TextLayout.LineHeight) * size;
        float lean = LeanOf(style);
        // The padding is taken off because the picture starts that far outside the lines. A
        // centred block of 60 by 24.8 at size 20, in a box of 100 by 50, starts at (20, 12.6), so
        // its picture starts at (12, 4.6).
        var corner = (box - block) * new Vector2(lean, style.FromTop ? 0 : 0.5f) - new Vector2(Padding * size);
        // The extra pixel makes up for the cast, which rounds down: 81.6 pixels of content get 82,
        // and an empty text still gets an image.
        var pixels = (block + new Vector2(2 * Padding * size)) * request.Scale + Vector2.One;

        var image = SpriteRasterizer.Draw((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(request.Scale);
            canvas.Translate(Padding * size, Padding * size);
            // Each line is shifted within the block by the same share as the block within the box,
            // which together aligns the line to the box. The first baseline lies 0.62 + 0.35 =
            // 0.97 ems below the block's top.
            SKPoint[] starts = [.. layout.Lines.Select((line, i) =>
                new SKPoint(
                    (block.X - TextLayout.WidthOf(line) * size) * lean, ((i + 0.5f) * TextLayout.LineHeight + BaselineDrop) * size))];
            using var glyphs = Assemble(layout, starts);
            if (glyphs is not null)
                DrawGlyphs(canvas, glyphs, style, size);
            if (request.Caret is { } caret)
                DrawCaret(canvas, request.Text, layout, starts, caret, style.Color);
        });
        // The size is worked back from the whole pixels of the image, so that drawing it at the
        // same scale does not stretch it.
        return new Picture(image, SKRect.Create(corner.X, corner.Y, image.Width / request.Scale, image.Height / request.Scale));
    }

    /// <summary>
    /// Gives, for each position, the caret's x and the middle of its line, from the top left of the
    /// box. The sums must stay in step with Rasterize, and they agree with a picture only if its
    /// request used the current language.
    /// </summary>
    public Vector2[] CaretPlaces(string text, TextStyle style, Vector2 box, int[] positions)
    {
        var layout = new TextLayout(_fonts, text, style, Localization.Language, box);
        float lineHeight = TextLayout.LineHeight * layout.Size;
        float top = style.FromTop ? 0 : (box.Y - layout.Lines.Count * lineHeight) / 2;
        float LeftOf(int line) => (box.X - TextLayout.WidthOf(layout.Lines[line]) * layout.Size) * LeanOf(style);
        Vector2 PlaceOf(int position)
        {
            var (line, ems) = layout.Locate(text, position);
            return new Vector2(LeftOf(line) + ems * layout.Size, top + (line + 0.5f) * lineHeight);
        }

        // Every position in what was cut away takes the place of the end of what shows.
        int end = layout.End;
        var afterEnd = PlaceOf(end);
        return [.. positions.Select(position => position >= end ? afterEnd : PlaceOf(position))];
    }

    public void Dispose() => _fonts.Dispose();

    /// <summary>
    /// The share of the spare width that goes to the left of a line: none, all or, for any other
    /// alignment, half.
    /// </summary>
    private static float LeanOf(TextStyle style) => style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    /// <summary>
    /// Returns null when there are no glyphs, as for an empty text, where Rasterize may still draw
    /// a caret.
    /// </summary>
    private static SKTextBlob? Assemble(TextLayout layout, SKPoint[] starts)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (line, start) in layout.Lines.Zip(starts))
        {
            float x = start.X, size = layout.Size;
            foreach (var word in line)
            {
                foreach (var run in word.Runs)
                {
                    // Layout leaves this shared font at its shaping size, so the size must be set
                    // before the run is added.
                    run.Face.Font.Size = size;
                    builder.AddPositionedRun(
                        run.Glyphs, run.Face.Font, [.. run.Places.Select(p => new SKPoint(x + p.X * size, start.Y + p.Y * size))]);
                }
                // Places within a run already count from the start of the word, so x moves on once
                // per word and not per run.
                x += word.Width * size;
            }
        }
        return builder.Build();
    }

    private static void DrawGlyphs(SKCanvas canvas, SKTextBlob glyphs, TextStyle style, float size)
    {
        // Spread is how far the shape grows on each side, in ems. A stroke is centred on the
        // glyph's edge, hence the doubling: 0.05 at size 40 gives a stroke of 4, of which 2 lie
        // outside. Without spread only the fill is used, as Skia draws a stroke of width zero as a
        // hairline.
        void Pass(Color color, float spread, float drop)
        {
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * spread * size;
            canvas.DrawText(glyphs, 0, drop * size, paint);
        }

        if (style.Outline.A > 0)
        {
            // The lowered pass makes the outline heavier underneath: a width of 0.1 ems reaches
            // 0.15 below the letters. Thickening is added because the fill on top grows by it too
            // and would otherwise cover part of the outline.
            Pass(style.Outline, style.OutlineWidth + style.Font.Thickening, drop: style.OutlineWidth / 2);
            Pass(style.Outline, style.OutlineWidth + style.Font.Thickening, drop: 0);
        }
        Pass(style.Color, style.Font.Thickening, drop: 0);
    }

    private static void DrawCaret(SKCanvas canvas, string text, TextLayout layout, SKPoint[] starts, int caret, Color color)
    {
        var (row, ems) = layout.Locate(text, caret);
        float size = layout.Size, x = starts[row].X + ems * size;
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        // The bar runs from 0.85 ems above the baseline to 0.15 below it.
        canvas.DrawRect(x, starts[row].Y - 0.85f * size, 0.07f * size, size, paint);
    }

    /// <param name="Scale">Pixels per stage unit.</param>
    public readonly record struct Request(string Text, TextStyle Style, Vector2 Box, float Scale, SupportedLanguages Language, int? Caret);

    /// <param name="Place">Where the image goes, in stage units from the top left of the box.</param>
    public sealed record Picture(SKImage Image, SKRect Place) : IDisposable
    {
        /// <summary>
        /// The picture owns its image, so whoever receives it from Rasterize must dispose of it.
        /// </summary>
        public void Dispose() => Image.Dispose();
    }
}
