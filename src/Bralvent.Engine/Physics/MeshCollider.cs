namespace Bralvent.Engine;

/// <summary>The triangles of a mesh. Without one of its own it takes that of the renderer beside it.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get => field ?? Owner.Get<MeshRenderer>()?.Mesh;
        set;
    }

    /// <summary>Bodies and triggers meet the mesh's convex hull, and else pass through. Queries always see the triangles.</summary>
    public bool Convex { get; set; }

    internal override bool IsConvex => Convex && Mesh is not null;

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override Vector3 ClosestPoint(Vector3 point) =>
        Mesh?.Triangles.ClosestPoint(point, Transform.LocalToWorld) ?? Transform.Position;

    internal override Vector3 Farthest(Vector3 direction) => Mesh!.Triangles.Hull.Farthest(direction);

    internal override bool Overlaps(PointHull hull) => Mesh?.Triangles.Overlaps(hull, Transform.LocalToWorld) ?? false;

    protected override bool RaycastLocal(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        return Mesh?.Triangles.Raycast(ray, out distance, out normal) ?? false;
    }
}
