namespace Zentib_CatchDoll;

/// <summary>A part of the claw machine. It reaches the others only through the hub.</summary>
public abstract class MachinePart : Component
{
    protected CatchDoll catchDoll { get; private set; } = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        OnInit();
    }

    /// <summary>Where a part gets ready, once the hub is there.</summary>
    protected virtual void OnInit() { }
}
