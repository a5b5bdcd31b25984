namespace Bralvent.Levels;

/// <summary>A bridge that is sewn into the one node beneath it. Nothing ever hangs from it.</summary>
public abstract class InsertedLinkBridge : BaseLinkBridge
{
    /// <summary>How far down it looks for its node.</summary>
    public float distance = 0.5f;
    public BaseNode? insertNode;

    public override IEnumerable<BaseNode> LinkedNodes => insertNode is null ? [] : [insertNode];

    /// <summary>Which of the renderer's materials is the yarn.</summary>
    protected abstract int YarnMaterialIndex { get; }

    private Ray Needle => new(Transform.Position, -Transform.Up);

    /// <summary>Adds a bridge of the other kind, with the same id and nodes, beside this one.</summary>
    public void ConvertYarnPoint()
    {
        InsertedLinkBridge other = this is ButtonLinkBridge ? new YarnPointLinkBridge() : new ButtonLinkBridge();
        other.id = id;
        other.shelterNodes = [.. shelterNodes];
        other.insertNode = insertNode;
        Owner.Add(other);
    }

    public override void AddLinkNode(BaseNode baseNode) => insertNode = baseNode;

    public override void RemoveLinkNode(BaseNode baseNode)
    {
        if (insertNode == baseNode)
            insertNode = null;
    }

    public override bool IsCanBindJoint() => false;

    public override void Apply()
    {
        if (FindYarn() is { } yarn)
            Renderer.SharedMaterials[YarnMaterialIndex] = yarn;
        RegisterWithNodes();
        AddNewColliders();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        insertNode = null;
    }

    public override void ScanAllNodes() =>
        insertNode =
            Physics.RaycastAll(Needle, distance).Select(hit => hit.Owner.Get<BaseNode>()).OfType<BaseNode>().FirstOrDefault(insertNode);

    public override void DrawGuides(Guides guides) => guides.Line(Needle.Origin, Needle.At(distance), Guides.Green);

    protected override IEnumerable<int> HeldIds(LinkBridgeData data) => data.nodeIds.Take(1);
}
