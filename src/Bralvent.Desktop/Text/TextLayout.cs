using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>
/// A text shaped and broken into lines at the largest size, up to its style's, at which it fits its box. One that does not fit
/// even at the smallest size is set at its style's size and cut to the box: the lines below it and the words past its right
/// edge are left out.
/// </summary>
/// <remarks>
/// A text can be far longer than any box shows, such as a damaged translation, so only the part that could show is ever
/// shaped: the work is bounded by the box, not by the text.
/// </remarks>
internal sealed class TextLayout
{
    public const float LineHeight = 1.24f;

    /// <summary>Past this many characters a text is wider than any box of the stage, at any size, and the rest is not measured.</summary>
    public const int MostMeasured = 4096;

    /// <summary>Words are shaped once at this size and scaled from there.</summary>
    private const float ShapingSize = 100;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;

    /// <summary>No character that shows takes less room than this, in ems: a thin letter or a space takes about a quarter.</summary>
    private const float NarrowestLetter = 0.2f;
    private const string NeverStartsALine = "、。，．！？：；）」』】ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";

    private readonly FontLibrary _fonts;
    private readonly TextStyle _style;
    private readonly SupportedLanguages _language;

    public TextLayout(FontLibrary fonts, string text, TextStyle style, SupportedLanguages language, Vector2 box)
    {
        _fonts = fonts;
        _style = style;
        _language = language;
        text = ShowablePart(text, box);
        float smallest = style.Size;
        while (smallest > SmallestSize)
            smallest *= ShrinkStep;
        var room = new Vector2(box.X / smallest, MathF.Max(MathF.Floor((box.Y / smallest - 1) / LineHeight) + 1, 1));
        var words = ShapeWhatCanShow(text, box, room);
        if (style.BreaksWords)
            words = BreakWideWords(text, words, box.X / style.Size, room.X * room.Y);
        bool fits;
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            Lines = BreakIntoLines(words, style.Wraps ? box.X / Size : float.MaxValue);
            fits = Lines.Max(WidthOf) * Size <= box.X && ((Lines.Count - 1) * LineHeight + 1) * Size <= box.Y;
            if (fits || Size <= SmallestSize)
                break;
        }

        // Shrunk that far, such a text would be a row of dots; at its own size the part that shows can at least be read.
        if (!fits)
        {
            Size = style.Size;
            Lines = CutToBox(text, BreakIntoLines(words, style.Wraps ? box.X / Size : float.MaxValue), box / Size);
        }
    }

    public float Size { get; }

    public List<List<Word>> Lines { get; }

    /// <summary>Where the last word that shows ends; the characters after it are cut.</summary>
    public int End => Lines.LastOrDefault(line => line.Count > 0)?[^1].Characters.End.Value ?? 0;

    /// <summary>
    /// The start of the text that holds every character the box could show, at the smallest size and the narrowest letters;
    /// the whole text when it is shorter. A character past it could only show beyond the box.
    /// </summary>
    public static string ShowablePart(string text, Vector2 box)
    {
        float size = SmallestSize * ShrinkStep;
        double lines = Math.Floor(Math.Max(box.Y / size - 1, 0) / LineHeight) + 1;
        return Prefix(text, lines * Math.Ceiling(Math.Max(box.X, 0) / (size * NarrowestLetter)) + 1);
    }

    /// <summary>The first characters of the text, at most about as many as asked for, never half of a pair of surrogates.</summary>
    public static string Prefix(string text, double most)
    {
        if (!(text.Length > most))
            return text;
        int length = (int)most;
        return text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    /// <summary>In ems, without the space at its end.</summary>
    public static float WidthOf(List<Word> line) => line.Sum(word => word.Width) - (line.Count > 0 ? line[^1].TrailingSpace : 0);

    /// <summary>The line that a character position is on, and its distance in ems from the start of that line.</summary>
    public (int Line, float Ems) Locate(string text, int position)
    {
        int line = Lines.FindLastIndex(words => (words.Count > 0 ? words[0].Characters.Start.Value : text.Length) <= position);
        return (line, Lines[line].TakeWhile(word => word.Characters.Start.Value < position).Sum(word =>
            word.Characters.End.Value <= position ? word.Width : Shape(text, word.Characters.Start..position).Width));
    }

    /// <summary>
    /// The words in order as far as any of them could show at the smallest size, with <paramref name="room"/> as the
    /// line's width in ems and the number of lines, and the first one past that, which tells that the text does not fit.
    /// A line that may not wrap is not shaped past the first word that runs beyond the box.
    /// </summary>
    private List<Word> ShapeWhatCanShow(string text, Vector2 box, Vector2 room)
    {
        List<Word> words = [];
        int lines = 1;
        float used = 0;
        bool pastTheEdge = false;
        foreach (var range in SplitIntoWords(text))
        {
            bool endsLine = range.End.Value > range.Start.Value && text[range.End.Value - 1] == '\n';
            if (pastTheEdge && !endsLine)
                continue;
            var word = Shape(text, range);
            words.Add(word);
            // The letters of a word that is broken up may begin on the line before, so no line is counted for it.
            bool broken = _style.BreaksWords && word.Width * _style.Size > box.X;
            if (_style.Wraps && used > 0 && !broken && used + word.Width - word.TrailingSpace > room.X)
                (lines, used) = (lines + 1, 0);
            used += word.Width;
            pastTheEdge = !_style.Wraps && used - word.TrailingSpace > room.X;
            if (word.EndsLine)
                (lines, used, pastTheEdge) = (lines + 1, 0, false);
            if (lines > room.Y)
                break;
        }
        return words;
    }

    /// <summary>Each word wider than a line as its letters, as far as <paramref name="room"/> ems of them could show.</summary>
    private List<Word> BreakWideWords(string text, List<Word> words, float lineWidth, float room)
    {
        List<Word> broken = [];
        foreach (var word in words)
        {
            foreach (var part in word.Width > lineWidth ? Letters(text, word.Characters) : [word])
            {
                broken.Add(part);
                room -= part.Width;
                if (room < 0)
                    return broken;
            }
        }
        return broken;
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

    /// <summary>The lines that fit the box, in ems, each with the words that fit its width; a word wider than the whole line
    /// keeps the letters that fit.</summary>
    private List<List<Word>> CutToBox(string text, List<List<Word>> lines, Vector2 box)
    {
        int shown = Math.Max((int)((box.Y - 1) / LineHeight) + 1, 1);
        return [.. lines.Take(shown).Select(line => CutToWidth(text, line, box.X))];
    }

    private List<Word> CutToWidth(string text, List<Word> line, float width)
    {
        List<Word> kept = [];
        float used = 0;
        foreach (var word in line)
        {
            if (used + word.Width - word.TrailingSpace <= width)
            {
                kept.Add(word);
                used += word.Width;
                continue;
            }
            if (kept.Count == 0)
                kept.AddRange(LettersThatFit(text, word, width));
            break;
        }
        return kept;
    }

    private IEnumerable<Word> LettersThatFit(string text, Word word, float width)
    {
        float used = 0;
        foreach (var letter in Letters(text, word.Characters))
        {
            used += letter.Width;
            if (used - letter.TrailingSpace > width)
                yield break;
            yield return letter;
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
        List<(FontLibrary.Face Face, int Start)> starts = [];
        for (int i = 0; i < word.Length;)
        {
            Rune.DecodeFromUtf16(word.AsSpan(i), out var character, out int length);
            bool joinsPrevious = starts.Count > 0
                && Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = joinsPrevious ? starts[^1].Face : _fonts.For(_style.Font, _language, character.Value);
            if (starts.Count == 0 || starts[^1].Face != face)
                starts.Add((face, i));
            i += length;
        }
        return [.. starts.Select((run, n) => (run.Face, word[run.Start..(n + 1 < starts.Count ? starts[n + 1].Start : word.Length)]))];
    }

    /// <summary>Glyphs of one typeface, placed in ems from the start of their word.</summary>
    public sealed record Run(FontLibrary.Face Face, ushort[] Glyphs, SKPoint[] Places);

    public sealed record Word(Range Characters, List<Run> Runs, float Width, float TrailingSpace, bool EndsLine);
}
