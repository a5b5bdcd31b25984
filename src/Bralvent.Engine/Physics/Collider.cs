namespace Bralvent.Engine;

/// <summary>A shape that queries can find. They see its transform as it is now, scale included.</summary>
public abstract class Collider : Component
{
    /// <summary>Found by queries, but no obstacle to bodies.</summary>
    public bool IsTrigger { get; set; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>Where a world ray with a unit direction first meets the outside of this collider.</summary>
    public bool Raycast(in Ray ray, out RaycastHit hit, float reach = float.MaxValue)
    {
        hit = default;
        if (!WorldBounds.Intersects(ray, reach, out _) || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!RaycastLocal(local, out float distance, out var normal) || distance > reach)
            return false;
        hit = new RaycastHit(this, ray.At(distance), Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal))), distance);
        return true;
    }

    /// <summary>The world point of the collider nearest to a world point.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    protected abstract bool RaycastLocal(in Ray ray, out float distance, out Vector3 normal);

    protected override void OnActivated() => Runtime.Current.Physics.Colliders.Add(this);

    protected override void OnDeactivated() => Runtime.Current.Physics.Colliders.Remove(this);
}
