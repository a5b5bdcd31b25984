/*
 * Reads and writes the claw machine's fields in the player record and turns the comma-separated
 * list of new dolls into numbers and back. Most setters save at once, while SetDollActive leaves
 * that to a later change. InitData has to run before the list is read, because GetToBeDollIndexes
 * parses it without a check of its own.
 */
namespace Zentib_CatchDoll;

/// <summary>The claw machine's way into the player record.</summary>
public static class CatchDollData
{
    public const int Yes = 1;
    public const int No = -1;

    private const char Separator = ',';

    /// <summary>
    /// Looked up on each access, so no copy of the record is held here.
    /// </summary>
    private static CatchDollLocalData data => GlobalData.PlayerData.catchDollLocalData;

    /// <summary>Puts the default back wherever the stored state makes no sense.</summary>
    public static void InitData()
    {
        // An empty text is a valid empty list. One bad entry condemns the whole list: "3,,5"
        // splits into three entries, and the middle one is no number.
        if (data.ToBeDolls.Length > 0 && !data.ToBeDolls.Split(Separator).All(index => int.TryParse(index, out _)))
        {
            Log.Error($"The claw machine's list of new dolls is unreadable and was emptied: {data.ToBeDolls}");
            ClearToBeDollIndexes();
        }
    }

    public static void Save() => GlobalData.TriggerSave();

    public static int GetCoinCount() => GlobalData.PlayerData.CoinNum;

    /// <summary>Adds to the balance.</summary>
    public static void SetCoinCount(int value)
    {
        // The value is a change, not a new balance: 10 coins and a value of -3 leave 7.
        GlobalData.PlayerData.CoinNum = GetCoinCount() + value;
        Save();
    }

    public static int GetGrapFailedTime() => data.GrapFailedTime;

    public static void SetGrapFailedTime(int value)
    {
        data.GrapFailedTime = value;
        Save();
    }

    public static int GetDallIndex() => data.DollIndex;

    public static void SetDollIndex(int value)
    {
        data.DollIndex = value;
        Save();
    }

    public static int GetDollActive(int index) => WonFlagsUpTo(index)[index];

    /// <summary>Is saved with the next change.</summary>
    public static void SetDollActive(int index, int value) => WonFlagsUpTo(index)[index] = value;

    /// <summary>The dolls won since the shelf was last seen; null when there are none.</summary>
    public static List<int>? GetToBeDollIndexes() =>
        data.ToBeDolls.Length == 0 ? null : [.. data.ToBeDolls.Split(Separator).Select(int.Parse)];

    public static void SetToBeDollIndexes(int index)
    {
        // The first index goes in without a comma: 4 and then 7 give "4" and then "4,7". Repeated
        // indexes are kept.
        data.ToBeDolls = data.ToBeDolls.Length == 0 ? $"{index}" : $"{data.ToBeDolls}{Separator}{index}";
        Save();
    }

    public static void ClearToBeDollIndexes()
    {
        data.ToBeDolls = "";
        Save();
    }

    public static int GetGuideCompleted() => data.GuideCompleted;

    public static void SetGuideCompleted(int value)
    {
        data.GuideCompleted = value;
        Save();
    }

    public static int GetFirstSuccess() => data.FirstSuccess;

    public static void SetFirstSuccess(int value)
    {
        data.FirstSuccess = value;
        Save();
    }

    private static List<int> WonFlagsUpTo(int index)
    {
        // Fills the gap with No, even on a mere read: with 2 flags stored, index 4 adds three. The
        // stored list itself is returned, so SetDollActive writes straight into the record.
        while (data.DollActive.Count <= index)
            data.DollActive.Add(No);
        return data.DollActive;
    }
}
