using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Bralvent.Engine;

/// <summary>Ties a body to another or to the world. Two bodies that are tied do not collide.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];

    internal abstract Body? Held { get; }

    /// <summary>Null for the world.</summary>
    internal virtual Body? Holder => null;

    /// <summary>Lets go when either body is gone.</summary>
    internal bool CanHold =>
        Held is { IsRunning: true } && Holder is not { IsRunning: false } && !(Held.IsKinematic && Holder is not { IsKinematic: false });

    /// <summary>Brings the constraints in line with the settings, before a step.</summary>
    internal void Hold(RigidBody held, RigidBody holder)
    {
        if (_constraints is not [{ IsValid: true } first, ..] || first.Body1 != holder || first.Body2 != held)
        {
            Release();
            _constraints.AddRange(Create(held, holder));
        }
        Update(_constraints);
    }

    internal void Release()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }
        _constraints.Clear();
    }

    /// <summary>Each constraint has the holder as its first body.</summary>
    private protected abstract Constraint[] Create(RigidBody held, RigidBody holder);

    private protected abstract void Update(List<Constraint> constraints);

    protected override void OnActivated() => Runtime.Current.Physics.Joints.Add(this);

    protected override void OnDeactivated()
    {
        Release();
        Runtime.Current.Physics.Joints.Remove(this);
    }
}
