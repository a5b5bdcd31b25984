namespace TovrinMiniGame;

/// <summary>For a build without ads; A/B tests get a random group.</summary>
public sealed class NoAdsMiniGameUtilities : LocalUtilities, IMiniGameUtilities
{
    private const int TestGroups = 10;

    public string? RecordTimerStrFormat => null;

    public void GetAbTestKeyValue(string key, Action<int>? callBack) => callBack?.Invoke((int)(Chance.Value * TestGroups));
}
