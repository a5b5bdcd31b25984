using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Bralvent.Engine;

/// <summary>Lets the body beside it turn about one axis only. The pose at its first step is angle 0.</summary>
/// <remarks>Anchors are local points, so they follow a change of scale by themselves.</remarks>
public sealed class HingeJoint : Joint
{
    /// <summary>Null hinges the body to the world.</summary>
    public Body? ConnectedBody { get; set; }

    public Vector3 Anchor { get; set; }

    /// <summary>In the connected body's space, or the world's.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Puts the connected anchor where the anchor is when the hinge first holds.</summary>
    public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>A local direction, read when the hinge first holds.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>In degrees.</summary>
    public (float Min, float Max) Limits { get; set; }

    public bool UseLimits { get; set; }

    internal override Body? Held => Owner.Get<Body>();

    internal override Body? Holder => ConnectedBody;

    private protected override Constraint[] Create(RigidBody held, RigidBody holder)
    {
        var pivot = Transform.ToWorldPoint(Anchor);
        if (AutoConnectedAnchor)
            ConnectedAnchor = ConnectedBody?.Transform.ToLocalPoint(pivot) ?? pivot;
        var socket = held.World.CreateConstraint<BallSocket>(holder, held);
        socket.Initialize(pivot);
        var angle = held.World.CreateConstraint<HingeAngle>(holder, held);
        angle.Initialize(Transform.ToWorldDirection(Axis).Normalized(), AngularLimit.Full);
        return [socket, angle];
    }

    private protected override void Update(List<Constraint> constraints)
    {
        var (socket, angle) = ((BallSocket)constraints[0], (HingeAngle)constraints[1]);
        socket.Anchor1 = ConnectedBody?.Transform.ToWorldPoint(ConnectedAnchor) ?? ConnectedAnchor;
        socket.Anchor2 = Transform.ToWorldPoint(Anchor);
        angle.Limit = UseLimits ? AngularLimit.FromDegree(Limits.Min, Limits.Max) : AngularLimit.Full;
    }
}
