namespace Zentib_CatchDoll;

public sealed partial class CatchDoll
{
    private const float UsualBaseRate = 0.2f;

    public float baseSuccessRate = UsualBaseRate;

    /// <summary>The chance that each failure adds.</summary>
    public float probabilityIncrement = 0.1f;

    /// <summary>After this many failures a held doll always stays.</summary>
    public int maxFailedTime = 6;

    /// <summary>The failures since the last doll that stayed.</summary>
    private int attemptCount;
    private float currentSuccessProbability;

    /// <summary>Rolls whether the held doll stays in the claw. A player's first always does.</summary>
    public bool CheckSuccess()
    {
        if (attemptCount >= maxFailedTime)
            return true;
        baseSuccessRate = CatchDollData.GetFirstSuccess() == CatchDollData.No ? 1 : UsualBaseRate;
        currentSuccessProbability = Maths.Clamp01(baseSuccessRate + probabilityIncrement * attemptCount);
        Log.Info($"currentSuccessProbability:{currentSuccessProbability}");
        return Chance.Value < currentSuccessProbability;
    }

    public void CatchSuccess()
    {
        GlobalAudio.Play(SFX.GetReward);
        Log.Info($"抓取成功，共抓了{attemptCount}次");
        attemptCount = 0;
        CatchDollData.SetGrapFailedTime(attemptCount);
        currentSuccessProbability = baseSuccessRate;
    }

    public void CatchFailed()
    {
        attemptCount++;
        CatchDollData.SetGrapFailedTime(attemptCount);
        Log.Info($"抓取失败，共抓了{attemptCount}次，当前概率{100 * currentSuccessProbability}%");
    }
}
