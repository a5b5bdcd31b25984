namespace Bralvent.Core;

/// <summary>The route that taps take in a bridge level.</summary>
public sealed partial class GameCtrl : IDrawsGuides
{
    /// <summary>How far behind the tapped point another bridge still competes for the tap.</summary>
    private const float RivalDepth = 0.05f;

    /// <summary>The level kind: knitted pieces, or else bridges.</summary>
    public bool IsKnitBoll = true;

    /// <summary>For the colliders of nodes on the earlier kind of hinge.</summary>
    public PhysicsMaterial physicMaterial = PhysicsMaterial.Default;
    public List<RaycastHit> raycastHits = [];

    /// <summary>Where a tap on a node last looked for a bridge, and how far, before the level's scale.</summary>
    public Vector3 point;
    public float raduis = 0.2f;

    private float SearchRadius => raduis * currentLevelItem!.Transform.WorldScale.X;

    public void OnClickBaseBridge(SceneObject go, RaycastHit hit)
    {
        if (go.Get<BaseLinkBridge>() is { } tapped)
        {
            raycastHits = Physics.RaycastAll(new Ray(hit.Point, ray.Direction), RivalDepth);
            var chosen = raycastHits.Select(rival => rival.Owner.Get<BaseLinkBridge>()).OfType<BaseLinkBridge>().Prepend(tapped)
                .MinBy(bridge => Vector3.Distance(hit.Point, bridge.Transform.Position))!;
            GlobalPreview.IsOpen = Global.sdk.IsDevMode;
            GlobalPreview.Instance.SetSelect(chosen);
            chosen.OnClick();
        }
        if (go.Get<BaseNode>() is not null)
            OverlapSphereBaseLinkBridge(hit.Point)?.OnClick();
    }

    /// <summary>A bridge near the point from which a node hangs; the node may have swung over it.</summary>
    public BaseLinkBridge? OverlapSphereBaseLinkBridge(Vector3 point)
    {
        this.point = point;
        return Physics.OverlapSphere(point, SearchRadius, 1 << BaseLinkBridge.Layer)
            .Select(collider => collider.Owner.Get<BaseLinkBridge>())
            .FirstOrDefault(bridge => bridge?.HaveBindJoint() ?? false);
    }

    public void DrawGuides(Guides guides)
    {
        if (currentLevelItem.IsAlive())
            guides.WireSphere(point, SearchRadius, Guides.Red);
    }
}
