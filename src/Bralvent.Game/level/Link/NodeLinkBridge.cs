/*
 * Collects the sticks within a small sphere and shows, for each, the end cap nearer to the knot.
 * Apply finds those caps, gives them and the knot the same yarn, and registers the knot with its
 * sticks. OnRemove disables the caps' renderers before the base class does its own removal.
 */
namespace Bralvent.Levels;

/// <summary>A knot that joins the ends of sticks.</summary>
public sealed class NodeLinkBridge : BaseLinkBridge
{
    public bool IsEnable = true;
    public List<SticksNode> nodes = [];

    /// <summary>The sticks' end caps that it shows.</summary>
    public List<MeshRenderer> meshRenderers = [];
    public float _raduis = 0.3f;

    public override IEnumerable<BaseNode> LinkedNodes => nodes;

    public override void AddLinkNode(BaseNode baseNode)
    {
        // Other kinds of node are ignored, and a stick is listed once.
        if (baseNode is SticksNode stick && !nodes.Contains(stick))
            nodes.Add(stick);
    }

    /// <summary>A knot keeps its sticks; one that is gone ignores it.</summary>
    public override void RemoveLinkNode(BaseNode baseNode)
    {
    }

    /// <summary>A knot may stand alone.</summary>
    public override void CheckQualified()
    {
    }

    public override void Apply()
    {
        // A stick with neither cap yields null, which OfType drops.
        foreach (var cap in nodes.Select(NearerCap).OfType<Transform>())
        {
            cap.Owner.SetActive(true);
            meshRenderers.Add(cap.Owner.Require<MeshRenderer>());
        }
        if (FindYarn() is { } yarn)
        {
            foreach (var renderer in meshRenderers.Append(Renderer))
                renderer.SharedMaterial = yarn;
        }
        RegisterWithNodes();
    }

    public override void OnRemove()
    {
        meshRenderers.ForEach(cap => cap.Enabled = false);
        base.OnRemove();
    }

    public override void AddNewColliders() => TapArea<SphereCollider>().Radius = _raduis;

    public override void ScanAllNodes() => AddLinkNodes(Physics.OverlapSphere(Transform.Position, _raduis));

    public override LinkBridgeData GetLocalData()
    {
        // Sticks that are gone leave the list before the knot is described.
        nodes.RemoveAll(stick => !stick.IsAlive());
        return Describe(LinkBridgeData.Type.Node, 1);
    }

    public override void OnValidate()
    {
        AddNewColliders();
        meshRenderers.ForEach(cap => cap.Enabled = IsEnable);
    }

    // Measured without the level's scale, which is zero while it is being coloured.
    private static Vector3 UnscaledPlace(Transform transform) =>
        transform.Parent is { } parent ? UnscaledPlace(parent) + parent.ToWorldDirection(transform.LocalPosition) : transform.LocalPosition;

    private Transform? NearerCap(SticksNode stick)
    {
        // A missing cap counts as float.MaxValue away, so the other one wins. On a tie the right
        // cap is taken, which is null when both are missing.
        float Distance(Transform? cap) => cap is null ? float.MaxValue : Vector3.Distance(UnscaledPlace(cap), UnscaledPlace(Transform));
        return Distance(stick.LeftPoint) < Distance(stick.RightPoint) ? stick.LeftPoint : stick.RightPoint;
    }
}
