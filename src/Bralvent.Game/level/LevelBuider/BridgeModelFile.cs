namespace Bralvent.Levels;

/// <summary>A bridge level as its author writes it down; "content/README.md" explains the format.</summary>
public sealed class BridgeModelFile
{
    public List<NodeEntry> nodes = [];
    public List<BridgeEntry> bridges = [];

    /// <summary>The number of colours of each layer.</summary>
    public int[] layers = [];
    public int layerCount = 4;

    /// <summary>The colours that may be used; all of them when it is left out.</summary>
    public ColorPool.ColorType[]? colors;
    public bool isRandomColor;
    public bool sufferAllColor;
    public int difficultyType = -1;
}

public sealed class NodeEntry
{
    public string name = "";
    public NodeData.Type kind = NodeData.Type.Irregular;
    public Vector3 size = Vector3.One;
    public Vector3 at;
    public Vector3 turn;
    public string? color;

    /// <summary>The outline of an irregular node: a polygon, a star, or with none a disc.</summary>
    public int corners;
    public float innerRadius = 1;
    public bool hangs = true;
    public bool hangsAtOnce;
}

public sealed class BridgeEntry
{
    public string name = "";
    public string mesh = "";

    /// <summary>Null until the mesh has been marked.</summary>
    public LinkBridgeData.Type? kind;
    public Vector3 at;
    public Vector3 turn;
    public int layer;
    public string[] holds = [];
    public string[] coveredBy = [];
    public bool canRotate = true;
}
