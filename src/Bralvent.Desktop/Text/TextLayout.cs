using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>A text shaped and broken into lines at the largest size, up to its style's, at which it fits its box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.24f;

    /// <summary>Words are shaped once at this size and scaled from there.</summary>
    private const float ShapingSize = 100;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;
    private const string NeverStartsALine = "、。，．！？：；）」』】ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";

    private readonly FontLibrary _fonts;
    private readonly TextStyle _style;
    private readonly SupportedLanguages _language;

    public TextLayout(FontLibrary fonts, string text, TextStyle style, SupportedLanguages language, Vector2 box)
    {
        _fonts = fonts;
        _style = style;
        _language = language;
        var words = SplitIntoWords(text).Select(range => Shape(text, range)).ToList();
        if (style.BreaksWords)
            words = [.. words.SelectMany(word => word.Width * style.Size > box.X ? Letters(text, word.Characters) : [word])];
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            Lines = BreakIntoLines(words, style.Wraps ? box.X / Size : float.MaxValue);
            bool fits = Lines.Max(WidthOf) * Size <= box.X && ((Lines.Count - 1) * LineHeight + 1) * Size <= box.Y;
            if (fits || Size <= SmallestSize)
                break;
        }
    }

    public float Size { get; }

    public List<List<Word>> Lines { get; }

    /// <summary>In ems, without the space at its end.</summary>
    public static float WidthOf(List<Word> line) => line.Sum(word => word.Width) - (line.Count > 0 ? line[^1].TrailingSpace : 0);

    /// <summary>The line that a character position is on, and its distance in ems from the start of that line.</summary>
    public (int Line, float Ems) Locate(string text, int position)
    {
        int line = Lines.FindLastIndex(words => (words.Count > 0 ? words[0].Characters.Start.Value : text.Length) <= position);
        return (line, Lines[line].TakeWhile(word => word.Characters.Start.Value < position).Sum(word =>
            word.Characters.End.Value <= position ? word.Width : Shape(text, word.Characters.Start..position).Width));
    }

    private static List<List<Word>> BreakIntoLines(List<Word> words, float width)
    {
        List<List<Word>> lines = [[]];
        float used = 0;
        foreach (var word in words)
        {
            if (used > 0 && used + word.Width - word.TrailingSpace > width)
                StartLine();
            lines[^1].Add(word);
            used += word.Width;
            if (word.EndsLine)
                StartLine();
        }
        return lines;

        void StartLine()
        {
            lines.Add([]);
            used = 0;
        }
    }

    /// <summary>The stretches between the places where a line may break: after spaces, and between Chinese and Japanese
    /// characters.</summary>
    private static IEnumerable<Range> SplitIntoWords(string text)
    {
        static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
        int start = 0;
        foreach (int i in StringInfo.ParseCombiningCharacters(text).Skip(1))
        {
            char before = text[i - 1], after = text[i];
            bool mayBreak = before is ' ' or '\u200B' || IsIdeographic(before) || IsIdeographic(after);
            if (before == '\n' || (mayBreak && after is not (' ' or '\n') && !NeverStartsALine.Contains(after)))
            {
                yield return start..i;
                start = i;
            }
        }
        yield return start..text.Length;
    }

    private IEnumerable<Word> Letters(string text, Range word)
    {
        int[] starts = [.. StringInfo.ParseCombiningCharacters(text[word]).Select(offset => word.Start.Value + offset), word.End.Value];
        return starts.Zip(starts.Skip(1), (start, end) => Shape(text, start..end));
    }

    private Word Shape(string text, Range range)
    {
        string word = text[range].TrimEnd('\n', '\u200B');
        List<Run> runs = [];
        float width = 0, space = 0;
        foreach (var (face, characters) in SplitByFace(word))
        {
            face.Font.Size = ShapingSize;
            var shaped = face.Shaper.Shape(characters, width, 0, face.Font);
            runs.Add(new Run(face,
                [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                [.. shaped.Points.Select(p => new SKPoint(p.X / ShapingSize, p.Y / ShapingSize))]));
            width += shaped.Width;
            space = face.Font.MeasureText(characters.AsSpan(characters.TrimEnd(' ').Length));
        }
        return new Word(range, runs, width / ShapingSize, space / ShapingSize, text[range].EndsWith('\n'));
    }

    private List<(FontLibrary.Face Face, string Characters)> SplitByFace(string word)
    {
        List<(FontLibrary.Face Face, string Characters)> runs = [];
        foreach (var character in word.EnumerateRunes())
        {
            bool joinsPrevious = runs.Count > 0
                && Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = joinsPrevious ? runs[^1].Face : _fonts.For(_style.Font, _language, character.Value);
            if (runs.Count > 0 && runs[^1].Face == face)
                runs[^1] = (face, runs[^1].Characters + character);
            else
                runs.Add((face, character.ToString()));
        }
        return runs;
    }

    /// <summary>Glyphs of one typeface, placed in ems from the start of their word.</summary>
    public sealed record Run(FontLibrary.Face Face, ushort[] Glyphs, SKPoint[] Places);

    public sealed record Word(Range Characters, List<Run> Runs, float Width, float TrailingSpace, bool EndsLine);
}
