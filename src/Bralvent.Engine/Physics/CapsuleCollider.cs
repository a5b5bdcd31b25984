namespace Bralvent.Engine;

/// <summary>A sphere drawn out along one of its axes.</summary>
public sealed class CapsuleCollider : SphereCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>One of the three unit axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    protected override Vector3 SpineAxis => Axis;

    protected override float HalfSpine => MathF.Max(Height / 2 - Radius, 0);
}
