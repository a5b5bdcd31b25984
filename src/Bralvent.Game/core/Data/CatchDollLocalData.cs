namespace Bralvent.Core;

/// <summary>The claw machine's share of the player record.</summary>
public sealed class CatchDollLocalData
{
    public int DollIndex = 1;
    public List<int> DollActive = [];
    public int GrapFailedTime;
    public string ToBeDolls = "";
    public int GuideCompleted = -1;
    public int FirstSuccess = -1;
}
