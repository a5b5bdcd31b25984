/*
 * Keeps one Solid for each body or body-less collider that takes part, keyed by that component,
 * and runs them through a Jitter world. Step gathers the solids needed now and drops the rest,
 * pushes the scene's state in, lets the joints set their constraints, steps the world, then pulls
 * the poses out and notes contacts. The list of joints is shared with PhysicsWorld and read afresh
 * in each step. Filter is called back by the world to decide which pairs of shapes may collide.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Bralvent.Engine;

/// <summary>Moves the bodies that collide or hang. It mirrors the scene anew in every step, so the scene may change freely.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 3;

    private readonly OrderedDictionary<Component, Solid> _solids = [];
    private readonly List<Joint> _joints;
    private readonly Jitter2.World _world;

    public Solver(List<Joint> joints)
    {
        _joints = joints;
        _world = new Jitter2.World
        {
            Gravity = Physics.Gravity,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            BroadPhaseFilter = this,
        };
    }

    /// <summary>
    /// The answer comes from the gathering in the last Step, so ask after it. Kinematic bodies with
    /// a solid count too.
    /// </summary>
    public bool Moves(Body body) => _solids.ContainsKey(body);

    /// <param name="colliders">Null while no moving body could hit any.</param>
    public void Step(float seconds, List<Collider>? colliders, Touches<ICollisionHandler> contacts)
    {
        Gather(colliders);
        if (_solids.Count == 0)
            return;
        foreach (var (_, solid) in _solids)
            solid.Push(seconds);
        // Joints come after all pushes, because their world-space anchors are only right against
        // bodies that are already placed.
        foreach (var joint in _joints)
        {
            // GatherEnds applied the same test, so both ends have a solid here. Without a holder
            // the world's own fixed body takes its place.
            if (joint.CanHold)
                joint.Hold(_solids[joint.Held!].Simulated, joint.Holder is { } holder ? _solids[holder].Simulated : _world.NullBody);
        }
        _world.Step(seconds, multiThread: false);
        foreach (var (_, solid) in _solids)
        {
            solid.Pull();
            NoteContacts(solid, contacts);
        }
    }

    /// <summary>
    /// Takes the shapes off the whole solid, so other colliders of the same body lose theirs as
    /// well until the next Push. Does nothing when there is no solid.
    /// </summary>
    public void ForgetContacts(Collider collider) => _solids.GetValueOrDefault(SourceOf(collider))?.DropShapes();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // The casts hold because Solid adds nothing but ColliderShapes. Of two kinematic bodies
        // neither can give way, so such pairs are left out.
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic)
            && !a.Collider.Ignores(b.Collider) && !AreTied(a.RigidBody, b.RigidBody);
    }

    public void Dispose() => _world.Dispose();

    private static Component SourceOf(Collider collider) => (Component?)collider.Body ?? collider;

    private static bool AreTied(RigidBody a, RigidBody b)
    {
        // Jitter lists a constraint at both of its bodies, so searching those of one is enough.
        foreach (var constraint in a.Constraints)
        {
            if (constraint.Body1 == b || constraint.Body2 == b)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A contact between two solids is found from each of them; Note drops the repeat.
    /// </summary>
    private static void NoteContacts(Solid solid, Touches<ICollisionHandler> contacts)
    {
        foreach (var arbiter in solid.Simulated.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if (ColliderOf(arbiter.Body1, key) is { } a && ColliderOf(arbiter.Body2, key) is { } b
                && (Touches<ICollisionHandler>.IsHeard(a) || Touches<ICollisionHandler>.IsHeard(b)))
                contacts.Note(a, b);
        }
    }

    /// <summary>
    /// The key holds the ids of both shapes, and each body takes the one that is its own. Null when
    /// the body has no solid or the shape has been dropped, and the contact is then passed over.
    /// </summary>
    private static Collider? ColliderOf(RigidBody body, ArbiterKey key) =>
        body.Tag is Solid solid ? solid.ColliderOf(key.Key1) ?? solid.ColliderOf(key.Key2) : null;

    private void Gather(List<Collider>? colliders)
    {
        foreach (var (_, solid) in _solids)
        {
            solid.IsNeeded = false;
            solid.Colliders.Clear();
        }
        // With a null list the comparison is false and the loop does not run.
        for (int i = 0; i < colliders?.Count; i++)
        {
            if (PhysicsWorld.IsSolid(colliders[i]))
                Need(SourceOf(colliders[i])).Colliders.Add(colliders[i]);
        }
        // A body that only hangs gets its solid here, without any shapes.
        foreach (var joint in _joints)
            GatherEnds(joint);
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = _solids.Count - 1; i >= 0; i--)
        {
            if (_solids.GetAt(i).Value is not { IsNeeded: false } unneeded)
                continue;
            _world.Remove(unneeded.Simulated);
            _solids.RemoveAt(i);
        }
    }

    private void GatherEnds(Joint joint)
    {
        if (!joint.CanHold)
        {
            // Constraints are let go before Gather removes the bodies they refer to.
            joint.Release();
            return;
        }
        Need(joint.Held!);
        if (joint.Holder is { } holder)
            Need(holder);
    }

    /// <summary>
    /// Finds or creates the solid of a component and marks it, which saves it from removal at the
    /// end of Gather.
    /// </summary>
    private Solid Need(Component source)
    {
        if (!_solids.TryGetValue(source, out var solid))
        {
            solid = new Solid(source, _world.CreateRigidBody());
            _solids[source] = solid;
            // Leads from a simulated body back to its solid when contacts are read.
            solid.Simulated.Tag = solid;
        }
        solid.IsNeeded = true;
        return solid;
    }
}
