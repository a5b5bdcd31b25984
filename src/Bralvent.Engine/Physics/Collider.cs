namespace Bralvent.Engine;

/// <summary>A shape that queries can find. They see its transform as it is now, scale included.</summary>
public abstract class Collider : Component
{
    private readonly List<Collider> _ignored = [];

    /// <summary>No obstacle to bodies: it reports what enters it to an <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The nearest running body on this object or above it.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Owner.Get<Body>() is { IsRunning: true } body)
                    return body;
            }
            return null;
        }
    }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Only convex colliders stop bodies and meet triggers.</summary>
    internal virtual bool IsConvex => true;

    internal abstract Bounds LocalBounds { get; }

    /// <summary>Where a world ray with a unit direction first meets the outside of this collider.</summary>
    public bool Raycast(in Ray ray, out RaycastHit hit, float reach = float.MaxValue)
    {
        hit = default;
        if (!WorldBounds.Intersects(ray, reach, out _) || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!RaycastLocal(local, out float distance, out var normal) || distance > reach)
            return false;
        hit = new RaycastHit(
            this, ray.At(distance), Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal))), distance);
        return true;
    }

    /// <summary>The world point of the collider nearest to a world point.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Lets this collider and another pass through each other unnoticed, or makes them meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        _ignored.RemoveAll(collider => collider == other || collider.IsDestroyed);
        other._ignored.Remove(this);
        if (ignore)
            _ignored.Add(other);
        Runtime.Current.Physics.ForgetContacts(this);
    }

    internal bool Ignores(Collider other) => _ignored.Contains(other) || other._ignored.Contains(this);

    /// <summary>The local point that lies farthest along a local direction.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    /// <summary>Whether the collider touches the convex hull of some world points.</summary>
    internal virtual bool Overlaps(PointHull hull) => ConvexShapes.Overlap(new PlacedCollider(this, Transform.LocalToWorld), hull);

    protected abstract bool RaycastLocal(in Ray ray, out float distance, out Vector3 normal);

    protected override void OnActivated() => Runtime.Current.Physics.Colliders.Add(this);

    protected override void OnDeactivated() => Runtime.Current.Physics.Colliders.Remove(this);
}
