namespace Bralvent.Levels;

/// <summary>A knitted piece with what it covers and carries, or a group of pieces that are placed together.</summary>
public sealed class PieceEntry : ShapeEntry
{
    /// <summary>The colour of a covered piece that is left to the difficulty director.</summary>
    public const string AnyColor = "?";

    private const float LayerScale = 0.8f;
    private const float ThinLayerScale = 0.72f;

    /// <summary>The widest a ring's layer may be: a tap may leave a clone of the ring at 0.9 of its size, and the layer stays
    /// inside it, so that the clone's colour shows while the ring unravels instead of flashing over the layer's afterwards.</summary>
    private const float RingLayerOuter = 0.88f;

    /// <summary>The thinnest a ring's layer may be, as a share of the ring's wall, so that it can still be tapped.</summary>
    private const float RingLayerWall = 0.3f;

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
        layer.radius = radius * ThinLayerScale;
        layer.endRadius = endRadius * ThinLayerScale;
        if (shape == ShapeKind.Ring)
        {
            // A thinner ring about the same hole, drawn in from outside until it fits inside the clone.
            float inner = (1 + hole - (1 - hole) * ThinLayerScale) / 2;
            float outer = MathF.Max(MathF.Min(1 + hole - inner, RingLayerOuter), inner + (1 - hole) * RingLayerWall);
            layer.hole = inner / outer;
            layer.size = size * Vector3.Lerp(new Vector3(outer), new Vector3(ThinLayerScale), Vector3.Abs((towards ?? Side.Top).Direction()));
        }
        else
        {
            layer.size = size * LayerScale;
            layer.rounding = rounding * LayerScale;
        }
        return layer;
    }
}
