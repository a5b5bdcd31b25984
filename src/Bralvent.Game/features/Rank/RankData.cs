namespace Bralvent.Features;

/// <summary>One board of the simulated leaderboard. The field names are the saved JSON.</summary>
public sealed class RankData
{
    public List<ItemRankData> items = [];
    public ItemRankData selfData = new();

    /// <summary>When it was last ranked, in the seconds of <see cref="ServerDateTime"/>.</summary>
    public long timestamp;

    public bool IsOlderThan(int seconds) => timestamp < ServerDateTime.ConvertDateTimeToSeconds(Time.DeviceNow) - seconds;

    /// <summary>Puts the rows in order of score, numbers them from 1 and notes the time.</summary>
    public void Rerank()
    {
        // In place, because the score controller shares the list.
        ItemRankData[] ranked = [.. items.OrderByDescending(row => row.data.score)];
        foreach (var (i, row) in ranked.Index())
        {
            items[i] = row;
            row.Rank = i + 1;
        }
        timestamp = ServerDateTime.ConvertDateTimeToSeconds(Time.DeviceNow);
    }
}
