/*
 * Builds a province board from scores that depend only on the province and the hours passed, and
 * keeps the player's record in the preferences. Init loads the record, then FakeData scores and
 * sorts the rows, and UpdateIndex looks up the player's province among them.
 */
namespace DRAVY;

/// <summary>Ranks the provinces by a simulated score, and finds the place of the player's own.</summary>
public sealed class RankManager : Component
{
    public const string ReportRankDataStr = "ReportRankDataInfo";
    public const string RankList = "RankListInfo";

    /// <summary>
    /// Province i draws from seed i + 101 onwards, one seed an hour.
    /// </summary>
    private const int SeedOffset = 101;
    /// <summary>
    /// The draw stops short of 120, so an hour adds 80 to 119 percent of the base: for 5156, about
    /// 4125 to 6136.
    /// </summary>
    private const int LowestPercent = 80;

    private static readonly DateTime firstDay = new(2024, 6, 1);

    /// <summary>
    /// In the order of the province names, so both lists must change together.
    /// </summary>
    private static readonly int[] BaseScores =
    [
        5156, 3301, 3504, 1773, 2218, 5816, 4575, 3110, 2408, 1794, 6073, 5105, 2355, 2528, 5802, 441, 3836,
        1954, 2064, 2479, 1269, 357, 66, 1802, 1618, 111, 589, 1190, 1920, 1319, 1912, 1527, 70, 171,
    ];

    public ReportRankData reportRankData = new();

    /// <summary>Room for a province board fetched as text; the simulated board builds its rows itself.</summary>
    public string requestRankProvinceDataJson = "";
    public List<ProvinceData> list = [];

    /// <summary>The place of the player's province in <see cref="list"/>, from 0.</summary>
    public int index;

    public static RankManager Instance => Singleton.FindOrCreate<RankManager>("RankManager", keepAcrossScenes: false);

    public static IReadOnlyList<string> provinceStr => Provinces.Names;

    /// <summary>
    /// An index past the table has a base of 0 and so scores 0.
    /// </summary>
    public static int GetRandomProvinceScore(int i) =>
        HourlyGrowth.Grow(0, BaseScores.ElementAtOrDefault(i), i + SeedOffset, HourlyGrowth.HoursSince(firstDay), LowestPercent);

    public void Init()
    {
        string stored = MiniGameSolution.PlayerPrefs.GetString(ReportRankDataStr, "");
        Log.Info(stored.Length > 0 ? "本地排行榜有数据" + stored : "本地排行榜没有数据");
        if (Json.TryRead(stored, out ReportRankData? record, out _))
            reportRankData = record;
        // Must follow the loading, because it looks up the record's province.
        FakeData();
    }

    public void FakeData()
    {
        list = [.. Enumerable.Range(0, provinceStr.Count)
            .Select(i => new ProvinceData { id = i, province = (short)(i + 1), score = GetRandomProvinceScore(i) })
            .OrderByDescending(row => row.score)];
        UpdateIndex();
    }

    public void UpdateIndex()
    {
        // Rows carry the id plus 1, so a record with province 3 matches the row with id 2.
        int place = list.FindIndex(row => row.province == reportRankData.province);
        if (place < 0)
        {
            // Without a match nothing is saved and the index keeps its earlier value.
            reportRankData.province = Provinces.None;
            return;
        }
        index = place;
        MiniGameSolution.PlayerPrefs.SetString(ReportRankDataStr, Json.Write(reportRankData));
    }

    protected override void OnFirstFrame() => Init();
}
