/*
 * Answers support queries for a collider in another space, taking the direction into the
 * collider's own space and the found point back out.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bralvent.Engine;

/// <summary>A convex collider as seen from another space, scale included.</summary>
internal readonly record struct PlacedCollider(Collider Collider, Matrix4x4 Placement) : ISupportMappable
{
    /// <summary>
    /// The transpose, not the inverse, carries the direction: dot(p * M, d) equals dot(p, d *
    /// transposed M), so the result also holds under uneven scale.
    /// </summary>
    public Vector3 Farthest(Vector3 direction) =>
        Vector3.Transform(Collider.Farthest(Vector3.TransformNormal(direction, Matrix4x4.Transpose(Placement))), Placement);

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Collider.LocalBounds.Transformed(Placement).Center;
}
