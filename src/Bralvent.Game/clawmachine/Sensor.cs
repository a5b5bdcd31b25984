namespace Zentib_CatchDoll;

/// <summary>A part whose trigger is off until it is needed.</summary>
public abstract class Sensor : MachinePart, ITriggerHandler
{
    public bool IsChecking => Owner.Require<Collider>().Enabled;

    public void EnableCheck(bool enable) => Owner.Require<Collider>().Enabled = enable;

    public abstract void OnTriggerEnter(Collider other);

    protected override void OnInit() => EnableCheck(false);
}
