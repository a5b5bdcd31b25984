/*
 * Treats a sphere as a capsule whose straight part has no length, so a subclass gets the capsule's
 * bounds, support points, closest points and ray hits by overriding HalfSpine and SpineAxis. The
 * work is done in local space; ClosestPoint alone converts from and to world space.
 */
namespace Bralvent.Engine;

public class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>Half the length of the straight part, which a capsule has.</summary>
    protected virtual float HalfSpine => 0;

    /// <summary>
    /// Must be a positive unit axis such as (0, 1, 0): RaycastLocal multiplies by it per component
    /// to strip the part along the spine.
    /// </summary>
    protected virtual Vector3 SpineAxis => Vector3.UnitY;

    internal override Bounds LocalBounds => Bounds.Around(Center, 2 * (new Vector3(Radius) + SpineAxis * HalfSpine));

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var local = Transform.ToLocalPoint(point);
        var outward = FromSpine(local);
        // A point inside is its own closest point; for others the way out from the spine is cut to
        // the radius.
        return outward.Length() <= Radius ? point : Transform.ToWorldPoint(local - outward + outward.Normalized() * Radius);
    }

    internal override Vector3 Farthest(Vector3 direction) =>
        Center + direction.Normalized() * Radius + SpineAxis * MathF.CopySign(HalfSpine, Vector3.Dot(direction, SpineAxis));

    protected override bool RaycastLocal(in Ray ray, out float distance, out Vector3 normal)
    {
        var origin = ray.Origin - Center;
        var spine = SpineAxis * HalfSpine;
        // The first candidates are the spheres at the two ends of the spine.
        distance = MathF.Min(Entry(origin - spine, ray.Direction), Entry(origin + spine, ray.Direction));
        // Without the parts along the spine, the side is an endless cylinder, so its hit counts
        // only between the two ends.
        float side = Entry(origin - origin * SpineAxis, ray.Direction - ray.Direction * SpineAxis);
        if (side < distance && MathF.Abs(Vector3.Dot(origin + ray.Direction * side, SpineAxis)) <= HalfSpine)
            distance = side;
        normal = FromSpine(ray.At(distance));
        // A ray that starts inside does not hit.
        return distance < float.MaxValue && FromSpine(ray.Origin).Length() >= Radius;
    }

    private Vector3 FromSpine(Vector3 local) =>
        local - Center - SpineAxis * Math.Clamp(Vector3.Dot(local - Center, SpineAxis), -HalfSpine, HalfSpine);

    /// <summary>Where a ray comes within the radius of the origin; the largest float when it never does.</summary>
    private float Entry(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared(), b = Vector3.Dot(origin, direction);
        // A miss takes the root of a negative number, and a ray along the spine gives 0 / 0 for
        // the side; both are NaN, which fails the comparison below. For radius 0.5, origin (0, 0,
        // -2) and direction (0, 0, 1), a is 1, b is -2, the root is 0.5 and the distance 1.5.
        float distance = (-b - MathF.Sqrt(b * b - a * (origin.LengthSquared() - Radius * Radius))) / a;
        return distance >= 0 ? distance : float.MaxValue;
    }
}
