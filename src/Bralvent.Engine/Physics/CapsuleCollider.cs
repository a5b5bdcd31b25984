namespace Bralvent.Engine;

/// <summary>A sphere drawn out along y.</summary>
public sealed class CapsuleCollider : SphereCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    protected override float HalfSpine => MathF.Max(Height / 2 - Radius, 0);
}
