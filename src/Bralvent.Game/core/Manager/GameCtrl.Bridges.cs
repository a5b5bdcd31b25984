namespace Bralvent.Core;

/// <summary>The route that taps take in a bridge level.</summary>
public sealed partial class GameCtrl : IDrawsGuides
{
    /// <summary>How far behind the tapped point another bridge still competes for the tap.</summary>
    private const float RivalDepth = 0.05f;

    /// <summary>The level kind: knitted pieces, or else bridges.</summary>
    public bool IsKnitBoll = true;

    /// <summary>For the colliders of nodes on the earlier kind of hinge.</summary>
    public PhysicsMaterial physicMaterial { get; } = PhysicsMaterial.Default;
    public List<RaycastHit> raycastHits { get; private set; } = [];

    /// <summary>Where a tap on a node last looked for a bridge, and how far, before the level's scale.</summary>
    public Vector3 point { get; private set; }
    public float raduis { get; } = 0.2f;

    private float SearchRadius => raduis * currentLevelItem!.Transform.WorldScale.X;

    public void OnClickBaseBridge(SceneObject go, RaycastHit hit)
    {
        if (go.Get<BaseLinkBridge>() is { } tapped)
        {
            raycastHits = Physics.RaycastAll(new Ray(hit.Point, ray.Direction), RivalDepth);
            var chosen = NearestRival(tapped, hit);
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

    /// <summary>The bridge nearest to the tapped point among the tapped one and those just behind it; the tapped one wins a tie.</summary>
    private BaseLinkBridge NearestRival(BaseLinkBridge tapped, RaycastHit hit)
    {
        var chosen = tapped;
        float nearest = Vector3.Distance(hit.Point, tapped.Transform.Position);
        if (raycastHits.Count < 2)
            return chosen;
        foreach (var rival in raycastHits)
        {
            float distance = Vector3.Distance(hit.Point, rival.Owner.Transform.Position);
            if (rival.Owner != hit.Owner && rival.Owner.Get<BaseLinkBridge>() is { } bridge && nearest > distance)
                (chosen, nearest) = (bridge, distance);
        }
        return chosen;
    }

    public void DrawGuides(Guides guides)
    {
        if (currentLevelItem.IsAlive())
            guides.WireSphere(point, SearchRadius, Guides.Red);
    }
}
