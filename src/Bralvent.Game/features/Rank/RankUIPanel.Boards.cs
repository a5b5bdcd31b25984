/*
 * Keeps the data of the two simulated boards. The global board is read from the preferences or
 * drawn up from the authored players, then rescored, ranked and saved; the province board is
 * filtered out of it, so UpdateGlobalRankData must have run before UpdateProvinceRankData. Both
 * boards hold a row for the player, found by SelfOpenId, and refresh once they pass an age limit.
 */
namespace Bralvent.Features;

public sealed partial class RankUIPanel
{
    public const string GlobalRankKey = "GlobalRankData";
    public const string SelfOpenId = "123456";

    private const int GlobalFreshSeconds = 60;
    private const int ProvinceFreshSeconds = 30;

    /// <summary>The most fake players that move to the player's province.</summary>
    private const int MoveBudget = 100;

    private static readonly DateTime FirstDay = new(638784221850633930);

    public RankDataAsset rankDataAsset = new();
    public RankData globalRankData = null!;
    public RankData provinceRankData = null!;
    private RankScoreCtrl? rankScoreCtrl;
    private bool isInit;
    private bool isInitProvince;

    /// <summary>Room for a refresh flag and the player's id on a server board; the simulated boards refresh by age.</summary>
    public bool isNeedUpdate;
    public string openid = "";

    /// <summary>
    /// The first call always rescores and ranks, even a stored board. Later calls do so only when
    /// the board is more than 60 seconds old: at exactly 60 it is kept, at 61 it is renewed.
    /// </summary>
    public void UpdateGlobalRankData()
    {
        if (!isInit)
            globalRankData = ReadStoredBoard() ?? GetRandomRankData();
        // Made once and bound to this very list, so globalRankData.items must be changed in place
        // and not replaced, or the scores would go to a list that is no longer shown.
        rankScoreCtrl ??= new RankScoreCtrl(FirstDay, globalRankData.items, SelfOpenId);
        // Set before Rerank so that the player is placed by this score.
        SelfRow(globalRankData).data.score = scoreValue;
        if (!isInit || globalRankData.IsOlderThan(GlobalFreshSeconds))
        {
            rankScoreCtrl.RefushData();
            globalRankData.Rerank();
        }
        isInit = true;
        RefreshSelf(globalRankData);
        SaveGlobalBoard();
    }

    public void UpdateProvinceRankData()
    {
        if (!isInitProvince || provinceRankData.IsOlderThan(ProvinceFreshSeconds))
        {
            // Done before the filter, so the player's row is sure to pass it; SelfRow throws on a
            // board without one.
            SelfRow(globalRankData).data.province = provinceValue;
            var locals = globalRankData.items.Where(row => row.data.province == provinceValue);
            // New rows around the same data: Rerank can number the province from 1 without
            // touching the global ranks, while a score changed on one board shows on the other.
            provinceRankData = new RankData { items = [.. locals.Select(row => new ItemRankData { data = row.data })] };
            provinceRankData.Rerank();
        }
        isInitProvince = true;
        RefreshSelf(provinceRankData);
    }

    /// <summary>A new, unranked board of the fake players and the player.</summary>
    public RankData GetRandomRankData()
    {
        // Copies each authored player, so that later scores and provinces do not alter the asset.
        var fakes = rankDataAsset.rankData.playerRankDatas.Select(player => new ItemRankData { data = player with { } });
        var self = NewSelfRow();
        return new RankData { items = [.. fakes, self], selfData = self };
    }

    /// <summary>Gives the player company by moving about half of the board to a province.</summary>
    public void MoveUserInfo(int province)
    {
        // Take stops at the budget: of 300 rows about 150 would be drawn, but only the first 100
        // move.
        foreach (var row in globalRankData.items.Where(_ => Chance.Value > 0.5f).Take(MoveBudget))
            row.data.province = province;
        SaveGlobalBoard();
    }

    private static bool IsSelf(ItemRankData row) => row.data.openId == SelfOpenId;

    private static ItemRankData SelfRow(RankData board) => board.items.First(IsSelf);

    /// <summary>
    /// Brings the player's row in line with the saved player data, then puts a copy in selfData,
    /// which later changes to the row do not reach until the next call.
    /// </summary>
    private static void RefreshSelf(RankData board)
    {
        var self = SelfRow(board);
        self.data.score = GlobalData.PlayerData.Score;
        self.data.province = GlobalData.PlayerData.ProvinceValue;
        board.selfData = new ItemRankData { Rank = self.Rank, data = self.data with { } };
    }

    private ItemRankData NewSelfRow() => new()
    {
        data = new() { openId = SelfOpenId, nickName = "Player", avatar = "avatar", score = scoreValue, province = provinceValue },
    };

    /// <summary>Null when nothing usable is stored; the board can always be made anew.</summary>
    private RankData? ReadStoredBoard()
    {
        if (!Json.TryRead(Preferences.Current.GetString(GlobalRankKey), out RankData? board, out _)
            || board.items is not { Count: > 0 }
            || board.items.Exists(row => row?.data?.nickName is null))
            return null;
        // SelfRow relies on this row being there.
        if (!board.items.Exists(IsSelf))
            board.items.Add(NewSelfRow());
        return board;
    }

    private void SaveGlobalBoard() => Preferences.Current.SetString(GlobalRankKey, Json.Write(globalRankData));
}
