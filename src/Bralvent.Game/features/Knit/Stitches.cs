namespace Bralvent.Features;

/// <summary>Draws the pictures' stitch: a V that nests into the one below it, so that stitches may be laid in any order.</summary>
public static class Stitches
{
    /// <summary>The distance between stitches, both ways.</summary>
    public const float Pitch = 26;

    public static readonly Vector2 Size = new(28, 40);

    /// <param name="depth">How dark the gaps between the strands are.</param>
    public static Sprite Of(Color yarn, float depth = 0.3f) => new VectorSprite("Stitch", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size.X} {Size.Y}" width="{Size.X}" height="{Size.Y}">
          <path d="M.6 4Q1 1.5 4 2L14 12L24 2Q27 1.5 27.4 4V27L17 37.5Q14 39 11 37.5L.6 27z" fill="{Hex(yarn.Deeper(depth))}"/>
          {Strand(yarn, depth, "scale(1)")}
          {Strand(yarn, depth, "matrix(-1 0 0 1 28 0)")}
        </svg>
        """);

    private static string Strand(Color yarn, float depth, string transform) => $"""
        <g transform="{transform}">
          <path d="M3.5 1.5C11 4 15 18 13.6 34Q13 38 10.5 36C2 29 -1 14 1.6 3Q2 1 3.5 1.5z" fill="{Hex(yarn.Deeper(depth * 0.35f))}"/>
          <path d="M3.5 2C10.5 5 13.5 17 12.4 31Q12 33 10.5 31.5C3.5 24 .5 13 2.2 3Q2.5 1.6 3.5 2z" fill="{Hex(yarn)}"/>
          <path d="M4.4 7L7.4 10M4.8 13L9.4 16.5M7 20L10.4 22.5"
                stroke="{Hex(yarn.Lighter(depth))}" stroke-width="2" stroke-linecap="round"/>
        </g>
        """;

    private static string Hex(Color color) => Json.Write(color).Trim('"');
}
