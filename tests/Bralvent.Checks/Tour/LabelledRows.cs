/*
 * Composes pictures on a paper-coloured surface in two ways. Stack puts rows below each other,
 * first wrapping the labels to learn how high each band of text must be, then sizing the surface
 * and drawing. Sheet shrinks finished pictures into a grid whose row heights follow their
 * contents. Both return a new image that the caller must dispose, and leave the pictures passed in
 * to their owner.
 */
using SkiaSharp;

namespace Bralvent.Checks;

/// <summary>Stacks pictures of the same width, each under a line or two of its own, and lays such stacks out on sheets.</summary>
internal static class LabelledRows
{
    private const float TextSize = 26;
    private const float Margin = 18;
    private const float LineHeight = 34;

    private static readonly SKColor Paper = SKColor.Parse("#f6f1e7");
    private static readonly SKColor Ink = SKColor.Parse("#2b2233");

    /// <summary>
    /// Needs at least one row, since the width is the largest picture width. Narrower pictures are
    /// drawn from the left edge and not stretched.
    /// </summary>
    public static SKImage Stack(IReadOnlyList<(string Label, SKImage Picture)> rows)
    {
        int width = rows.Max(row => row.Picture.Width);
        // Falls back to the default typeface when the font manager finds no match.
        using var font = new SKFont(SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default, TextSize);
        var lines = rows.Select(row => Wrap(row.Label, font, width - 2 * Margin)).ToList();
        int height = rows.Select((row, i) => Band(lines[i].Count) + row.Picture.Height).Sum();

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        float top = 0;
        foreach (var (i, (_, picture)) in rows.Index())
        {
            // DrawText takes a baseline, not a top edge. The first line sits 9 + 34 - 4 = 39
            // pixels below the band's top and the second at 73.
            foreach (var (n, line) in lines[i].Index())
                canvas.DrawText(
                    line, Margin, top + Margin / 2 + (n + 1) * LineHeight - (LineHeight - TextSize) / 2, SKTextAlign.Left, font, ink);
            top += Band(lines[i].Count);
            canvas.DrawImage(picture, 0, top, SKSamplingOptions.Default);
            top += picture.Height;
        }
        return surface.Snapshot();
    }

    /// <summary>Puts pictures side by side, so many to a row, each shrunk to a width; one sheet holds them all.</summary>
    public static SKImage Sheet(IReadOnlyList<SKImage> pictures, int columns, int width)
    {
        // Keeps the proportions in whole pixels: 1600 by 1416 shrunk to a width of 800 becomes 708
        // high.
        var heights = pictures.Select(picture => picture.Height * width / picture.Width).ToList();
        // Each row is as high as its tallest picture, so stacks with different numbers of rows do
        // not overlap.
        var rows = pictures.Index().GroupBy(entry => entry.Index / columns).Select(row => row.Max(entry => heights[entry.Index])).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(pictures.Count, columns) * width, rows.Sum()));
        surface.Canvas.Clear(Paper);
        foreach (var (i, picture) in pictures.Index())
        {
            // The top is the sum of the rows above; shorter pictures align with the top of their
            // row.
            var place = SKRect.Create(i % columns * width, rows.Take(i / columns).Sum(), width, heights[i]);
            surface.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// One line of text needs 34 + 18 = 52 pixels and two need 86. Measuring and drawing both use
    /// this, so they cannot drift apart.
    /// </summary>
    private static int Band(int lines) => (int)MathF.Ceiling(lines * LineHeight + Margin);

    private static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            // A line breaks before the word that would overrun it. A single word wider than the
            // limit still gets a line of its own and runs over.
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }
            line = longer;
        }
        // The last line is still pending after the loop; even an empty text yields one line, so a
        // band is never without text height.
        lines.Add(line);
        return lines;
    }
}
