namespace Bralvent.Engine;

/// <summary>How a surface grips and bounces. Of two that touch, the higher values count; a body has those of its first collider.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0)
{
    public static readonly PhysicsMaterial Default = new(0.6f);
}
