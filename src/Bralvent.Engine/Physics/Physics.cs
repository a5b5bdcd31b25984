namespace Bralvent.Engine;

/// <summary>Queries against the running colliders.</summary>
public static class Physics
{
    /// <summary>The layer that queries leave out unless they name it.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultLayers = ~(1 << IgnoreRaycastLayer);

    /// <summary>Layers below this one go by number.</summary>
    private const int FirstNamedLayer = 16;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static List<Collider> Colliders => Runtime.Current.Physics.Colliders;

    /// <summary>The number of a layer that goes by name; a new name takes the next free one.</summary>
    public static int LayerNamed(string name)
    {
        var names = Runtime.Current.Physics.LayerNames;
        if (!names.Contains(name))
            names.Add(name);
        return FirstNamedLayer + names.IndexOf(name);
    }

    /// <summary>The nearest hit of a ray with a unit direction.</summary>
    public static bool Raycast(in Ray ray, out RaycastHit hit, float reach = float.MaxValue, int layerMask = DefaultLayers)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (IsIn(collider, layerMask) && collider.Raycast(ray, out var nearer, reach))
                (hit, reach) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>One hit for every collider on the ray, nearest first.</summary>
    public static List<RaycastHit> RaycastAll(in Ray ray, float reach = float.MaxValue, int layerMask = DefaultLayers)
    {
        List<RaycastHit> hits = [];
        foreach (var collider in Colliders)
        {
            if (IsIn(collider, layerMask) && collider.Raycast(ray, out var hit, reach))
                hits.Add(hit);
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = DefaultLayers) => Colliders.FindAll(collider =>
        IsIn(collider, layerMask)
        && collider.WorldBounds.Grown(radius).Contains(center)
        && Vector3.Distance(collider.ClosestPoint(center), center) <= radius);

    public static List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = DefaultLayers)
    {
        Vector3 Corner(int i) => center + Vector3.Transform(halfExtents * new Vector3(Side(i, 1), Side(i, 2), Side(i, 4)), rotation);
        static int Side(int corner, int bit) => (corner & bit) == 0 ? -1 : 1;

        var box = new PointHull([.. Enumerable.Range(0, 8).Select(Corner)]);
        return Colliders.FindAll(collider =>
            IsIn(collider, layerMask) && collider.WorldBounds.Overlaps(box.Bounds) && collider.Overlaps(box));
    }

    private static bool IsIn(Collider collider, int layerMask) => (layerMask & (1 << collider.Owner.Layer)) != 0;
}
