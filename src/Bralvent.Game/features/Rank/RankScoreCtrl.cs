/*
 * Works out new scores for the fake players in the row list it was given, changing the rows in
 * place and passing over the row with the player's own id. The hours are counted once, at
 * construction, so later refreshes use the same count. Ranking afterwards is left to
 * RankData.Rerank.
 */
namespace Bralvent.Features;

/// <summary>Brings the fake players' scores up to the hour in which it was made.</summary>
public sealed class RankScoreCtrl(DateTime firstDay, List<ItemRankData> playerRanks, string selfOpenId)
{
    private const int SeedOffset = 10;
    private const int LowestPercent = 100;

    private readonly int hours = HourlyGrowth.HoursSince(firstDay);

    public List<ItemRankData> GetItemRanks => playerRanks;

    /// <summary>Sorts rows by score, lowest first.</summary>
    public static void SortArray(List<ItemRankData> rows) => rows.Sort((a, b) => a.data.score.CompareTo(b.data.score));

    public RankScoreCtrl RefushData()
    {
        foreach (var player in playerRanks.Select(row => row.data).Where(player => player.openId != selfOpenId))
        {
            // Starts from the base and not from the old score, so repeated refreshes do not pile
            // up.
            player.score = GetRamdomPlayerData(player.index, player.baseScore) + player.baseScore;
            Log.Info($"分数{player.score} baseScore:{player.baseScore}");
        }
        return this;
    }

    public int GetRamdomPlayerData(int i, int startScore) =>
        HourlyGrowth.Grow(startScore, startScore, i + SeedOffset, hours, LowestPercent);
}
