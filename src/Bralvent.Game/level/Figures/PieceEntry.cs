namespace Bralvent.Levels;

/// <summary>A knitted piece with what it covers and carries, or a group of pieces that are placed together.</summary>
public sealed class PieceEntry : ShapeEntry
{
    /// <summary>The colour of a covered piece that is left to the difficulty director.</summary>
    public const string AnyColor = "?";

    private const float LayerScale = 0.8f;
    private const float ThinLayerScale = 0.72f;

    public bool? clones;

    /// <summary>The colours of ever smaller copies inside the piece.</summary>
    public string[] layers = [];

    /// <summary>Covered pieces of other shapes, placed from this piece's middle.</summary>
    public List<PieceEntry> inside = [];

    /// <summary>Makes the entry a group, which has no shape of its own.</summary>
    public List<PieceEntry>? parts;
    public List<DecorationEntry> decorations = [];

    /// <summary>The first of <see cref="layers"/> as a piece of its own, holding the rest.</summary>
    public PieceEntry FirstLayer()
    {
        var layer = (PieceEntry)MemberwiseClone();
        (layer.name, layer.color, layer.layers) = ($"{name ?? shape.ToString()}_inner", layers[0], layers[1..]);
        (layer.at, layer.turn, layer.mirror, layer.repeat, layer.inside, layer.decorations) = (default, default, false, null, [], []);
        (layer.radius, layer.endRadius) = (radius * ThinLayerScale, endRadius * ThinLayerScale);
        if (shape == ShapeKind.Ring)
        {
            // A ring keeps its middle line and grows thinner about it.
            float outer = (1 + hole + (1 - hole) * ThinLayerScale) / 2;
            layer.hole = (1 + hole - outer) / outer;
            layer.size = size * Vector3.Lerp(new Vector3(outer), new Vector3(ThinLayerScale), Vector3.Abs((towards ?? Side.Top).Direction()));
        }
        else
        {
            (layer.size, layer.rounding) = (size * LayerScale, rounding * LayerScale);
        }
        return layer;
    }
}
