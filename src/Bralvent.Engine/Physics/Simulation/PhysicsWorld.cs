/*
 * Holds the colliders, bodies and joints of a run and advances them by one step. Step lets the
 * solver move what collides or hangs, lets the remaining non-kinematic bodies fly freely, and then
 * tests the triggers at the resulting poses. Handlers hear of contacts first and overlaps second,
 * both after the loops over the lists have ended, so a handler may change those lists.
 */
namespace Bralvent.Engine;

/// <summary>The colliders, bodies and joints of a run. The solver is only set up once something can collide or hang.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Touches<ITriggerHandler> _overlaps = new(
        (handler, other) => handler.OnTriggerEnter(other), (handler, other) => handler.OnTriggerExit(other));
    private readonly Touches<ICollisionHandler> _contacts = new(
        (handler, other) => handler.OnCollisionEnter(other), (handler, other) => handler.OnCollisionExit(other));
    private Solver? _solver;

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    public List<string> LayerNames { get; } = [];

    public void Step(float seconds)
    {
        bool collides = Bodies.Count > 0
            && Colliders.Exists(static collider => IsSolid(collider) && collider.Body is { IsKinematic: false });
        if (collides || Joints.Count > 0)
            _solver ??= new Solver(Joints);
        // Once made, the solver is stepped even with nothing to collide, so that it drops solids
        // that are no longer needed and Moves answers correctly below.
        _solver?.Step(seconds, collides ? Colliders : null, _contacts);
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic && _solver?.Moves(body) != true)
                body.FlyFreely(seconds);
        }
        NoteOverlaps();
        _contacts.Report();
        _overlaps.Report();
    }

    public static bool IsSolid(Collider collider) => !collider.IsTrigger && collider.IsConvex;

    public void ForgetContacts(Collider collider) => _solver?.ForgetContacts(collider);

    public void Dispose() => _solver?.Dispose();

    private void NoteOverlaps()
    {
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger || !trigger.IsConvex)
                continue;
            var bounds = trigger.WorldBounds;
            var heard = Touches<ITriggerHandler>.IsHeard(trigger);
            foreach (var other in Colliders)
            {
                // Two triggers that overlap come up twice, once each way round, and Note keeps one
                // pair. The cheap tests come before the exact one in Meet.
                if (other.IsConvex && (heard || Touches<ITriggerHandler>.IsHeard(other))
                    && bounds.Overlaps(other.WorldBounds) && Meet(trigger, other))
                    _overlaps.Note(trigger, other);
            }
        }
    }

    /// <summary>
    /// Colliders of the same body never meet, but two that both lack a body may, hence the null
    /// test.
    /// </summary>
    private static bool Meet(Collider a, Collider b) => a != b && (a.Body is null || a.Body != b.Body) && !a.Ignores(b)
        && ConvexShapes.Overlap(new PlacedCollider(a, a.Transform.LocalToWorld), new PlacedCollider(b, b.Transform.LocalToWorld));
}
