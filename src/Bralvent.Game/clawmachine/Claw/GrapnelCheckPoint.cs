namespace Zentib_CatchDoll;

/// <summary>The trigger under the claw that ends the descent on a doll.</summary>
public sealed class GrapnelCheckPoint : Sensor
{
    public override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<Doll>() is null)
            return;
        EnableCheck(false);
        catchDoll.Grapnel.StopDrop();
    }
}
