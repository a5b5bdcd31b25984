namespace Bralvent.Levels;

/// <summary>A knitted piece with what it covers and carries, or a group of pieces that are placed together.</summary>
public sealed class PieceEntry : ShapeEntry
{
    /// <summary>The colour of a covered piece that is left to the difficulty director.</summary>
    public const string AnyColor = "?";

    /// <summary>How far each layer lies inside the one around it: under half a stitch, so that the colour beneath shows on a
    /// piece of nearly the same shape, and what lay on the outer layer still rests on the inner ones.</summary>
    private const float ShellThickness = 0.06f;

    /// <summary>The most of a piece's half thickness that a layer may give up, so that thin pieces keep a tappable layer.</summary>
    private const float ThinnestShare = 0.25f;

    public bool? clones;

    /// <summary>The colours of ever smaller copies inside the piece.</summary>
    public string[] layers = [];

    /// <summary>Covered pieces of other shapes, placed from this piece's middle.</summary>
    public List<PieceEntry> inside = [];

    /// <summary>Makes the entry a group, which has no shape of its own.</summary>
    public List<PieceEntry>? parts;
    public List<DecorationEntry> decorations = [];

    /// <summary>The name of an earlier piece that covers it, for a piece that is not written inside its cover.</summary>
    public string? cover;

    /// <summary>Makes it its own mirror image, left for right, before it is turned.</summary>
    public bool flipped;

    /// <summary>The stored course of the yarn over its surface, which developer mode draws.</summary>
    public Vector3[] path = [];

    /// <summary>Half the piece's least extent, or for a ring half its wall, which a layer may only thin so far.</summary>
    private float Thickness()
    {
        if (shape == ShapeKind.Bent)
            return radius;
        float least = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2;
        if (shape != ShapeKind.Ring)
            return least;
        var across = size * (Vector3.One - Vector3.Abs((towards ?? Side.Top).Direction()));
        return MathF.Min(least, (across.X + across.Y + across.Z) / 2 * (1 - hole) / 4);
    }

    /// <summary>The colours that it, its layers, its decorations and what it covers or groups are written in.</summary>
    public IEnumerable<string> Colors()
    {
        var own = color is null ? layers : layers.Prepend(color);
        var nested = inside.Concat(parts ?? []).SelectMany(piece => piece.Colors());
        return own.Concat(decorations.Select(decoration => decoration.Dye)).Concat(nested);
    }

    /// <summary>The piece and its decorations, without its copies and what it covers.</summary>
    public PieceEntry Alone()
    {
        var alone = (PieceEntry)MemberwiseClone();
        alone.mirror = false;
        alone.repeat = null;
        alone.layers = [];
        alone.inside = [];
        return alone;
    }

    /// <summary>The first of <see cref="layers"/> as a piece of its own, holding the rest.</summary>
    public PieceEntry FirstLayer()
    {
        var layer = (PieceEntry)MemberwiseClone();
        layer.name = $"{name ?? shape.ToString()}_inner";
        layer.color = layers[0];
        layer.layers = layers[1..];
        layer.at = default;
        layer.turn = default;
        layer.mirror = false;
        layer.repeat = null;
        layer.inside = [];
        layer.decorations = [];
        layer.cover = null;
        layer.flipped = false;
        layer.path = [];
        float shell = MathF.Min(ShellThickness, ThinnestShare * Thickness());
        layer.radius = radius - shell;
        layer.endRadius = endRadius - shell;
        layer.rounding = rounding is { } round ? MathF.Max(round - shell, 0) : null;
        var along = Vector3.Abs((towards ?? Side.Top).Direction());
        if (shape == ShapeKind.Ring)
        {
            // The same hole widened by the shell, in a wall drawn in by it from outside.
            var across = size * (Vector3.One - along);
            float width = (across.X + across.Y + across.Z) / 2;
            layer.hole = (hole * width + 2 * shell) / (width - 2 * shell);
        }
        layer.size = size - new Vector3(2 * shell);
        return layer;
    }
}
