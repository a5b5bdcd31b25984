namespace Zentib_CatchDoll;

/// <summary>A part of the claw machine. It reaches the others only through the hub.</summary>
public abstract class MachinePart : Component
{
    protected CatchDoll catchDoll = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        OnInit();
    }

    /// <summary>Where a part finds its children.</summary>
    protected virtual void OnInit() { }

    protected T Named<T>(string name) where T : Component =>
        Transform.LFirstOrDefault<T>(name, includeInactive: true) ?? throw new InvalidOperationException($"{Name} has no {name}.");
}
