/*
 * Sheds bridges without the base class's hinge steps, falls when none is left, and takes a box
 * collider round its mesh.
 */
namespace Bralvent.Levels;

/// <summary>A block, which never hangs.</summary>
public sealed class CubeNode : BaseNode
{
    public override void RemoveLinkBridge(BaseLinkBridge linkBridge)
    {
        linkBridges.Remove(linkBridge);
        if (linkBridges.Count == 0)
            FallDestroy();
    }

    public override void SetCollider() => EnsureBoxCollider();

    public override NodeData GetLocalData() => Describe(NodeData.Type.Cube, 0, GetMeshName());
}
