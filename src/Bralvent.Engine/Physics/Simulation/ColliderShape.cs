/*
 * Lets the simulation see a collider as a shape in body space by passing its support queries on to
 * a PlacedCollider. Solid calls Follow in every push, and before it adds a new shape, whose
 * placement is still the identity.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bralvent.Engine;

/// <summary>A collider in the space of its simulated body.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private PlacedCollider _placed = new(collider, Matrix4x4.Identity);

    public Collider Collider => _placed.Collider;

    /// <summary>
    /// Row vectors pass through the left matrix first: collider to world, then world to body.
    /// </summary>
    public void Follow(in Matrix4x4 worldToBody) => _placed = _placed with { Placement = Collider.Transform.LocalToWorld * worldToBody };

    public override void SupportMap(in JVector direction, out JVector result) => _placed.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _placed.GetCenter(out point);
}
