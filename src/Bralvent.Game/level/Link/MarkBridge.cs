/*
 * Reads the name of the mesh on its object and adds the matching bridge component, then has that
 * bridge add its collider and find its nodes. AutoAddCommonComponent runs these steps in order,
 * since the collider and the scan both act on the bridge that Check adds. The other methods make
 * quarter turns or set whether a wire may hinge.
 */
namespace Bralvent.Levels;

/// <summary>An author's tool that makes a mesh the kind of bridge that its name calls for.</summary>
public sealed class MarkBridge : Component
{
    private BaseLinkBridge? Bridge => Owner.Get<BaseLinkBridge>();

    public void AutoAddCommonComponent()
    {
        Check();
        AddCollider();
        ScanNode();
    }

    public void Check()
    {
        RemoveOtherMark();
        var renderer = Owner.Get<MeshRenderer>();
        // The first match wins: a name such as "maoxian_niukou1" holds both markers and becomes a
        // button.
        if (renderer?.Mesh?.Name is not { } meshName)
            Log.Error(renderer is null ? "没有MeshFilter组件" : "没有Mesh");
        else if (meshName.Contains(ButtonLinkBridge.MeshName))
            Owner.GetOrAdd<ButtonLinkBridge>();
        else if (meshName.Contains(YarnPointLinkBridge.MeshName))
            Owner.GetOrAdd<YarnPointLinkBridge>();
        else if (LineLinkBridge.TryReadLength(meshName, out _))
            Owner.GetOrAdd<LineLinkBridge>().OnValidate();
        else
            Log.Error($"类型转换失败,请添加{meshName}");
    }

    public void AddCollider()
    {
        if (Bridge is null)
        {
            Log.Info("需要添加组件");
            Check();
        }
        // Bridge looks the component up anew, so it finds one that Check has just added, and is
        // still null when the name matched nothing.
        Bridge?.AddCollider();
    }

    public void ScanNode() => Bridge?.ScanAllNodes();

    public void RemoveOtherMark()
    {
        List<MarkBridge> others = [.. Owner.Components.OfType<MarkBridge>().Where(mark => mark != this)];
        if (others.Count > 0)
            Log.Error("自动删除多余的MarkBridge");
        others.ForEach(mark => mark.Remove());
    }

    public void CheckAll() => AddCollider();

    public void SetBridgeCanRotate() => AllowHinge(true);

    public void SetBridgeNoRotate() => AllowHinge(false);

    public void RotateRight90() => Transform.Rotate(Vector3.UnitY * 90);

    public void RotateLeft90() => Transform.Rotate(Vector3.UnitY * -90);

    private void AllowHinge(bool allowed)
    {
        if (Bridge is null)
            Log.Error("请先添加组件");
        (Bridge as LineLinkBridge)?.isHingeJoints = allowed;
    }
}
