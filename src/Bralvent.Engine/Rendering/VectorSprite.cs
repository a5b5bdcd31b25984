using System.Text.RegularExpressions;

namespace Bralvent.Engine;

/// <summary>An SVG drawing. Its viewBox, which must start at 0 0, gives the native size.</summary>
public sealed partial class VectorSprite(string name, string svg) : Sprite(name, ReadSize(svg))
{
    public string Svg { get; } = svg;

    private static Vector2 ReadSize(string svg) => ViewBox().Match(svg) is { Success: true } box
        ? new Vector2(float.Parse(box.Groups[1].Value), float.Parse(box.Groups[2].Value))
        : throw new ContentException("viewBox: expected \"0 0 width height\".");

    [GeneratedRegex("""viewBox=["']0 0 (\d+(?:\.\d+)?) (\d+(?:\.\d+)?)["']""")]
    private static partial Regex ViewBox();
}
