namespace Zentib_CatchDoll;

/// <summary>The slot, which swallows a coin and starts a play.</summary>
public sealed partial class CoinEnter : MachinePart
{
    private const float PulseStepSeconds = 0.15f;

    private static readonly float[] PulseScales = [1.05f, 1, 0.95f, 1];

    /// <summary>Over the slot, where a coin goes first, and inside it, where it vanishes.</summary>
    private Transform coinStartPos = null!;

    private Transform coinEndPos = null!;

    private Sequence? _pulse;

    /// <summary>Pulses while a coin hovers over the slot.</summary>
    public void ColliderBehavior(bool enter)
    {
        _pulse?.Kill();
        Transform.LocalScale = Vector3.One;
        if (!enter)
            return;
        _pulse = Tween.Sequence();
        foreach (float scale in PulseScales)
            _pulse.Append(Transform.ScaleTo(scale, PulseStepSeconds));
        _pulse.Looped(Tween.Forever);
    }

    public void ReceiveCoin(Coin coin)
    {
        if (catchDoll.GuideMgr.IsAt(GuideMgr.CoinStep))
            catchDoll.GuideMgr.CutGuide();
        GlobalAudio.Play(SFX.InsertCoins);
        ColliderBehavior(false);
        coin.Transform.SetParent(Transform);
        catchDoll.ChangeCatchDollState(CatchDollState.GrapnelMoving);
        Tween.Sequence()
            .Append(coin.Transform.LocalMoveTo(coinStartPos.LocalPosition, 0.2f))
            .Append(coin.Transform.LocalMoveTo(coinEndPos.LocalPosition, 0.3f))
            .Join(coin.Transform.ScaleTo(0.8f, 0.15f))
            .OnComplete(() => coin.SetActive(false));
    }
}
