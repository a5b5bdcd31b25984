using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Bralvent.Engine;

/// <summary>A cord on a winch, from its object to the origin of a body. A <see cref="TubeRenderer"/> beside it draws it.</summary>
/// <remarks>The load hangs on one limit of distance, since a chain of light links stretches under it; the knots only follow.</remarks>
public sealed class Rope : Joint
{
    private const int KnotCount = 10;
    private const int Relaxations = 12;
    private const float KeptKnotSpeed = 0.9f;
    private const float LongestSlack = 1000;

    private readonly Vector3[] _knots = new Vector3[KnotCount];
    private readonly Vector3[] _knotsBefore = new Vector3[KnotCount];

    public Body? Load { get; set; }

    /// <summary>The length with nothing paid out.</summary>
    public float Length { get; set; } = 1;

    /// <summary>How much the winch holds.</summary>
    public float ExtensibleLength { get; set; }

    public float Extension { get; private set; }

    internal override Body? Held => Load;

    /// <summary>Pays rope out, or winds it in for a negative amount.</summary>
    public void Extend(float amount) => Extension = Math.Clamp(Extension + amount, 0, ExtensibleLength);

    /// <summary>Winds the rope in and lays it straight to its load.</summary>
    public void Regenerate()
    {
        Extension = 0;
        for (int i = 0; i < KnotCount; i++)
        {
            _knotsBefore[i] = Vector3.Lerp(Transform.Position, (Load?.Transform ?? Transform).Position, i / (KnotCount - 1f));
            _knots[i] = _knotsBefore[i];
        }
    }

    private protected override Constraint[] Create(RigidBody held, RigidBody holder)
    {
        var limit = held.World.CreateConstraint<DistanceLimit>(holder, held);
        limit.Initialize(Transform.Position, Load!.Transform.Position, new LinearLimit(-LongestSlack, 0));
        return [limit];
    }

    private protected override void Update(List<Constraint> constraints)
    {
        var limit = (DistanceLimit)constraints[0];
        limit.Anchor1 = Transform.Position;
        limit.Anchor2 = Load!.Transform.Position;
        limit.TargetDistance = Length + Extension;
    }

    protected override void OnCreated() => Regenerate();

    protected override void OnLateFrame()
    {
        if (!Load.IsAlive())
            return;
        for (int i = 1; i < KnotCount - 1; i++)
        {
            var drift = (_knots[i] - _knotsBefore[i]) * KeptKnotSpeed + Physics.Gravity * Time.Delta * Time.Delta;
            (_knotsBefore[i], _knots[i]) = (_knots[i], _knots[i] + drift);
        }
        (_knots[0], _knots[^1]) = (Transform.Position, Load.Transform.Position);
        for (int round = 0; round < Relaxations; round++)
            Tighten((Length + Extension) / (KnotCount - 1));
        Owner.Get<TubeRenderer>()?.SetPoints(_knots);
    }

    private void Tighten(float link)
    {
        for (int i = 1; i < KnotCount - 1; i++)
        {
            _knots[i] = Within(_knots[i], _knots[i - 1], link);
            _knots[^(i + 1)] = Within(_knots[^(i + 1)], _knots[^i], link);
        }
    }

    private static Vector3 Within(Vector3 knot, Vector3 neighbour, float link) =>
        Vector3.Distance(knot, neighbour) <= link ? knot : neighbour + (knot - neighbour).Normalized() * link;
}
