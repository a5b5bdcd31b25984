/*
 * Runs a collected coin through a flight, a spin and a shrink, about 1.1 seconds in all, then
 * credits it and destroys its object. DisplayModel starts the routine and takes the model over;
 * the poses come from the transforms that Build wires in.
 */
namespace Bralvent.Levels;

/// <summary>Shows off a collected coin before it joins the balance.</summary>
public sealed partial class DisplayCollect : Component
{
    private const float FlightSeconds = 0.4f;
    private const float SpinSeconds = 0.5f;
    private const float SpinSpeed = 120;
    private const float ShrinkSeconds = 0.2f;

    /// <summary>The pose that the coin flies to.</summary>
    private Transform displayTran = null!;

    /// <summary>Where the spool of the coin's cord stands.</summary>
    private Transform collectTran = null!;

    public Transform GetCollectTran() => collectTran;

    public void DisplayModel(Transform targetModel) => StartRoutine(DelayShowModel(targetModel));

    private static void ExplainFirstCoin()
    {
        // -1 marks a player who has not had the tip; the new value is saved at once, so later
        // coins skip it.
        if (GlobalData.PlayerData.FirstSuccessGetCoin != -1)
            return;
        GlobalData.PlayerData.FirstSuccessGetCoin = 1;
        GlobalData.TriggerSave();
        Global.sdk.ShowToast(WordIDs.TIPS_CoinUseToDollID.Text());
    }

    private IEnumerator<Wait> DelayShowModel(Transform model)
    {
        // The display pose is read in local values, which only fit once the coin shares its
        // parent.
        model.SetParent(Transform);
        model.LocalRotateTo(displayTran.LocalRotation, FlightSeconds);
        model.LocalJumpTo(displayTran.LocalPosition, 1.2f, 2, FlightSeconds);
        yield return Wait.For(model.ScaleTo(displayTran.LocalScale, FlightSeconds).Eased(Ease.OutBounce));

        ExplainFirstCoin();
        yield return Wait.For(StartRoutine(Routine.Over(SpinSeconds, _ => model.Rotate(Vector3.UnitZ * SpinSpeed * Time.Delta))));

        // Ends whatever is left of the flight tweens before new ones drive the same rotation and
        // scale.
        model.KillTweens();
        model.LocalRotateTo(displayTran.LocalRotation, ShrinkSeconds);
        yield return Wait.For(model.ScaleTo(0.8f, ShrinkSeconds));

        // The effect needs the coin's position, so it starts before the object is destroyed.
        GlobalCoinSystem.AddCoinWithEffect(model.Position, 1, isAutoAddCoin: true, null);
        model.Owner.DestroyNow();
    }
}
