/*
 * Lays one straight strand over a list of nodes, and sizes its collider, its scan box and its
 * shader offset by a single length class. OnValidate reads that class from the mesh name, and
 * ScanAllNodes looks for the nodes it touches. Apply dresses the wire and registers it with those
 * nodes, Show draws it in, and OnStartGame widens the collider for play. The wire can carry a
 * hinge only while it holds more than one node.
 */
namespace Bralvent.Levels;

/// <summary>A straight wire along its x, laid over several nodes.</summary>
public sealed class LineLinkBridge : BaseLinkBridge
{
    public const string MeshPrefix = "maoxian";

    private const string OffsetKey = "OFFSET_COLOR_";

    /// <summary>What the collider gains in play, to be easier to hit.</summary>
    private static readonly Vector3 TapMargin = new(0.15f, 0, 0.15f);

    public bool isHingeJoints = true;
    public List<BaseNode> nodes = [];
    public LineLinkBridgeType linkBridgeType = LineLinkBridgeType.Length3;

    /// <summary>
    /// Each value equals the number in the mesh name, so OnValidate can cast the parsed length
    /// directly: "maoxian5" gives Length5, whose LengthIndex is 2.
    /// </summary>
    public enum LineLinkBridgeType
    {
        Length3 = 3,
        Length4,
        Length5,
        Length6,
        Length7,
        Length8,
    }

    public override IEnumerable<BaseNode> LinkedNodes => nodes;

    /// <summary>Its length class counted from 0, which is also the id of its strand.</summary>
    public int LengthIndex => linkBridgeType - LineLinkBridgeType.Length3;

    public static float LengthOf(LineLinkBridgeType type) => type switch
    {
        LineLinkBridgeType.Length3 => 0.61f,
        LineLinkBridgeType.Length4 => 0.86f,
        LineLinkBridgeType.Length5 => 1.12f,
        LineLinkBridgeType.Length6 => 1.37f,
        LineLinkBridgeType.Length7 => 1.62f,
        LineLinkBridgeType.Length8 => 1.88f,
        _ => 1,
    };

    /// <summary>
    /// The prefix is tested separately because a bare "5" would also parse; length may be set even
    /// when the result is false.
    /// </summary>
    public static bool TryReadLength(string meshName, out int length) =>
        int.TryParse(meshName.Replace(MeshPrefix, ""), out length) && meshName.StartsWith(MeshPrefix);

    public Vector3 GetBoxSize() => new(LengthOf(linkBridgeType), 0.3f, 0.43f);

    public override void AddLinkNode(BaseNode baseNode)
    {
        if (!nodes.Contains(baseNode))
            nodes.Add(baseNode);
    }

    public override void RemoveLinkNode(BaseNode baseNode) => nodes.Remove(baseNode);

    /// <summary>
    /// For Length3 the box grows from 0.61 by 0.3 by 0.43 to 0.76 by 0.3 by 0.58.
    /// </summary>
    public override void OnStartGame() => FitCollider(GetBoxSize() + TapMargin);

    public override bool IsCanBindJoint() => isHingeJoints && nodes.Count > 1 && base.IsCanBindJoint();

    public override void Apply()
    {
        if (GameConfig.Instance.TryGetYarnMaterial(color, out var material))
        {
            Renderer.SharedMaterial = material;
            if (Global.material.TryGetOffset(OffsetKey + LengthIndex, out var offset))
                Renderer.Material.SetVector(ShaderProperty.TilingOffset, offset);
        }
        RegisterWithNodes();
        // Clears the flag for a wire on exactly one node; &= keeps a false that was set through
        // MarkBridge.
        isHingeJoints &= nodes.Count != 1;
    }

    public override void Show(float delayTime)
    {
        base.Show(delayTime);
        var wire = Renderer.Material;
        wire.ClipAxis = Vector3.UnitX;
        // The tween's starting value is set at once rather than left to its first callback. Here
        // delayTime is the length of the run, and LevelItem passes its show duration for it.
        wire.SetFloat(ShaderProperty.ClipRate, 1);
        Tween.Value(1, 0, delayTime, rate => wire.SetFloat(ShaderProperty.ClipRate, rate)).For(this);
    }

    public override void TriggerShakeLinkNodes() => nodes.ForEach(node => node.TriggerShakeNode());

    public override void AddNewColliders() => FitCollider(GetBoxSize());

    /// <summary>
    /// The box is given by half its size, hence the division: a Length4 wire searches 0.43 to
    /// either side along its x.
    /// </summary>
    public override void ScanAllNodes() => AddLinkNodes(Physics.OverlapBox(Transform.Position, GetBoxSize() / 2, Transform.Rotation));

    public override LinkBridgeData GetLocalData()
    {
        nodes.RemoveAll(node => !node.IsAlive());
        return Describe(LinkBridgeData.Type.Line, (int)linkBridgeType);
    }

    public override void OnValidate()
    {
        string meshName = GetMeshName();
        if (TryReadLength(meshName, out int length))
            linkBridgeType = (LineLinkBridgeType)length;
        else if (meshName.StartsWith(MeshPrefix))
            Log.Error($"类型转换失败{meshName.Replace(MeshPrefix, "")}");
    }

    private void FitCollider(Vector3 size)
    {
        var box = TapArea<BoxCollider>();
        (box.Center, box.Size) = (Vector3.Zero, size);
    }
}
