namespace Zentib_CatchDoll;

/// <summary>The bottom of the chute: a doll that falls into it is won.</summary>
public sealed class ReceivePoint : Sensor
{
    public override void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Parent?.Owner.Get<Doll>() is { } doll)
            Receive(doll);
    }

    /// <summary>Pays out a doll that the claw let go over the chute.</summary>
    public void Receive(Doll doll)
    {
        CatchDollData.SetDollActive(doll.Index, CatchDollData.Yes);
        CatchDollData.SetToBeDollIndexes(doll.Index);
        doll.Owner.Destroy();
        catchDoll.ShowDollPanel.Show();
        EnableCheck(false);
    }
}
