namespace Bralvent.Levels;

/// <summary>The materials of the knitted world, and the yarn colours of "Data/YarnColors".</summary>
public static class Wool
{
    public const string ColorsPath = "Data/YarnColors";

    /// <summary>Begins the name of every dyed yarn, which is also its colour key.</summary>
    public const string YarnPrefix = "maoxian_";

    public static readonly ReliefTile Stitch = new(StitchHeight, depth: 0.17f);

    /// <summary>Two plies twisted round each other.</summary>
    public static readonly ReliefTile Twist =
        new((u, v) => 0.3f + 0.7f * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.Tau * (u + v)))), depth: 0.05f);

    public static readonly Material Wood = new("wood", Color.Hex(0xEBC596)) { Gloss = 0.12f, Glow = 0.2f };

    public static MaterialsConfig Colors => Resources.Require<MaterialsConfig>(ColorsPath);

    public static Material Knit(string name, Color color) => new(name, color) { Relief = Stitch, Sheen = 0.5f, Gloss = 0.03f };

    public static Material Cord(string name, Color color) =>
        new(name, color) { Relief = Twist, Sheen = 0.35f, Gloss = 0.08f, Glow = 0.12f };

    public static bool IsYarn(Material material) => material.Name.StartsWith(YarnPrefix);

    /// <summary>The knitted material of a colour name such as "red"; null when there is no such yarn.</summary>
    public static Material? Yarn(string color) => Array.Find(Colors.materials, material => material.Name == YarnPrefix + color);

    public static MaterialsConfig? LoadColors()
    {
        if (Resources.Store.ReadRecord<OrderedDictionary<string, Color>>(ColorsPath) is not { } colors)
            return null;
        Material[] yarns = [.. colors.Select(entry => Knit(YarnPrefix + entry.Key, entry.Value))];
        Material Wound(Material yarn) => new($"coil_{yarn.Name}", yarn.Color) { Sheen = 0.3f, Gloss = 0.12f };
        return new MaterialsConfig([.. yarns.Select(yarn => yarn.Name)], yarns, [.. colors.Values], [.. yarns.Select(Wound)]);
    }

    /// <summary>Two plump legs leaning into a V, which reach into the rows above and below, with a fine ply across them.</summary>
    private static float StitchHeight(float u, float v)
    {
        const float Lean = 0.5f;
        var leg = new Vector2(0.047f, 0.112f);
        var (sin, cos) = MathF.SinCos(Lean);

        float height = 0;
        for (int row = -1; row <= 1; row++)
        {
            var offset = new Vector2(MathF.Abs(u - 0.5f) - 0.245f, v - 0.5f - row) * Shapes.Tile;
            var place = new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos) / leg;
            float ply = 0.035f * MathF.Sin(9 * place.Y + 6 * place.X);
            if (place.LengthSquared() < 1)
                height = MathF.Max(height, MathF.Sqrt(1 - place.LengthSquared()) * (0.965f + ply));
        }
        return height;
    }
}
