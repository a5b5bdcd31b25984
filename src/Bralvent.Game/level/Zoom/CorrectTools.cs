namespace Bralvent.Levels;

/// <summary>Measurements of a model.</summary>
public static class CorrectTools
{
    /// <summary>The world bounds of the renderers; true only when their number differs from <paramref name="count"/>, which is
    /// updated.</summary>
    public static bool GetBounds(List<MeshRenderer> renderers, ref int count, out Bounds bounds)
    {
        bounds = default;
        if (renderers.Count == 0)
            return false;
        var further = renderers.Skip(1).Where(renderer => renderer.Owner.ActiveSelf).ToList();
        bounds = further.Aggregate(renderers[0].WorldBounds, (all, renderer) => all.Including(renderer.WorldBounds));
        bool changed = further.Count != count;
        count = further.Count;
        return changed;
    }

    /// <summary>How far the meshes under a root reach from their mean, drawn towards a centre; at least 1.</summary>
    public static float GetMaxDistance(Transform root, Vector3 center)
    {
        var points = CentersIn(root, root.Owner.GetAllInChildren<MeshRenderer>());
        return points.Count < 2 ? 1 : MathF.Max(GetMaxDistance(points, points.Aggregate(center, Vector3.Add) / points.Count), 1);
    }

    public static float GetMaxDistance(List<Vector3> points, Vector3 center) =>
        points.Select(point => Vector3.Distance(point, center)).DefaultIfEmpty().Max();

    /// <summary>The middle of each mesh, in a root's space.</summary>
    public static List<Vector3> CentersIn(Transform root, IEnumerable<MeshRenderer> meshes) =>
        [.. meshes.Select(mesh => root.ToLocalPoint(mesh.Transform.ToWorldPoint(mesh.LocalBounds.Center)))];

    /// <summary>The mean place of the bridges under a root, in its space.</summary>
    public static Vector3 GetAllNailLocalCenter(Transform rootTran)
    {
        var points = BridgePlacesIn(rootTran);
        var center = points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(points.Count, 1);
        Log.Info($"center:{center}  {points.Count}");
        return center;
    }

    /// <summary>How far the bridges under a root reach from a centre; 1 when there is none.</summary>
    public static float GetMaxNailDistance(Transform root, Vector3 center) =>
        BridgePlacesIn(root) is [_, ..] points ? GetMaxDistance(points, center) : 1;

    private static List<Vector3> BridgePlacesIn(Transform root) =>
        root.Owner.GetAllInChildren<BaseLinkBridge>().ConvertAll(bridge => root.ToLocalPoint(bridge.Transform.Position));
}
