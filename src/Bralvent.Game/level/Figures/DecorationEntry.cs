namespace Bralvent.Levels;

public enum DecorationKind
{
    /// <summary>Any shape in wool.</summary>
    Knit,

    /// <summary>Any shape, glossy.</summary>
    Bead,
    Eye,
    Button,

    /// <summary>A thread embroidered through points.</summary>
    Stitch,
}

/// <summary>A trinket on a piece, placed from the piece's middle.</summary>
public sealed class DecorationEntry : ShapeEntry
{
    private const string Dark = "#2b2233";

    public DecorationKind kind;

    /// <summary>The side from which it is laid onto the piece's surface; null leaves it where it is.</summary>
    public Side? from = Side.Front;

    /// <summary>Its colour, or else the usual one of its kind: a yarn for wool, dark for eyes, beads and stitches.</summary>
    public string Dye => color ?? kind switch
    {
        DecorationKind.Knit => "white",
        DecorationKind.Button => "#fff3dc",
        _ => Dark,
    };

    public DecorationEntry()
    {
        size = new Vector3(0.3f);
        radius = 0.035f;
    }
}
