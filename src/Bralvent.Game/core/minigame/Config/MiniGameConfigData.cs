/*
 * Holds the table of builds as plain data, one record for each row.
 */
namespace TovrinMiniGame;

/// <summary>One row of the table of builds.</summary>
public sealed record MiniGameConfigData(
    string name, string publish, string platform, string defineSymbols, string appId,
    string rewardId, string interstitialId, string bannerId, string shareTitle, string shareImageUrl);

public sealed class MiniGameConfigDataList
{
    /// <summary>
    /// Null until a list is assigned, so readers have to allow for that.
    /// </summary>
    public List<MiniGameConfigData>? dataList;
}
