using System.Text.RegularExpressions;
using System.Xml;

namespace Bralvent.Engine;

/// <summary>An SVG drawing. Its viewBox, which must start at 0 0, gives the native size.</summary>
/// <remarks>The text is checked to be well-formed XML with an "svg" root here, when it is loaded, so that a damaged file is
/// found and named at once instead of failing wherever it is first drawn.</remarks>
public sealed partial class VectorSprite(string name, string svg) : Sprite(name, ReadSize(svg))
{
    public const string Extension = ".svg";

    private static readonly XmlReaderSettings Lenient = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    public string Svg { get; } = svg;

    /// <summary>The content file it was read from, as "content/Art/Coin.svg"; null for a drawing made in code.</summary>
    public string? File { get; init; }

    /// <exception cref="ContentException">The text is no SVG drawing, or its viewBox is not of the form used.</exception>
    private static Vector2 ReadSize(string svg)
    {
        CheckWellFormed(svg);
        return ViewBox().Match(svg) is { Success: true } box
            ? new Vector2(float.Parse(box.Groups[1].Value), float.Parse(box.Groups[2].Value))
            : throw new ContentException("viewBox: expected \"0 0 width height\".");
    }

    private static void CheckWellFormed(string svg)
    {
        if (string.IsNullOrWhiteSpace(svg))
            throw new ContentException("the file is empty; expected an SVG drawing.");
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), Lenient);
            reader.MoveToContent();
            if (reader.LocalName != "svg")
                throw new ContentException($"expected an SVG drawing, found <{reader.LocalName}>.");
            while (reader.Read())
            {
                // Reading to the end is what finds a tag left open or text cut short.
            }
        }
        catch (XmlException fault)
        {
            throw new ContentException($"not well-formed XML: {fault.Message}");
        }
    }

    [GeneratedRegex("""viewBox=["']0 0 (\d+(?:\.\d+)?) (\d+(?:\.\d+)?)["']""")]
    private static partial Regex ViewBox();
}
