/*
 * Fills a paged list from a RankData and reuses its row objects. ShowPanelDelay is the way in: it
 * clears the old rows, waits a frame, sets the row limit and the player's own row, then has the
 * base class show the first page, which calls back into MakeRow. Rows on show are in
 * playerRankUIItems, and Clear moves them to the pool queue.
 */
namespace GlobalRank;

/// <summary>The list of the simulated leaderboard, with the player's own row pinned under it.</summary>
public sealed partial class PlayerRankUIPanel : PagedRankList
{
    private const int RowLimit = 30;

    public int maxRankCount = 10;
    public RankData rankData = null!;
    public readonly List<SceneObject> playerRankUIItems = [];

    /// <summary>The player's own row, pinned under the list.</summary>
    private RankRow selfUIItem = null!;

    /// <summary>The hidden row that the others are copied from.</summary>
    private RankRow playerRankUIItemPrefab = null!;

    private readonly Queue<SceneObject> playerRankUIItemPool = [];
    private int _maxCount;

    protected override int AvailableRows => _maxCount;

    public static void UpdateItemView(RankRow item, int rank, string nickName, int score, string avatarUrl) =>
        RankUIPanel.UpdateItemView(item, rank, nickName, score, avatarUrl);

    public void InitData(RankData rankData)
    {
        this.rankData = rankData;
        Clear();
    }

    public void Clear()
    {
        foreach (var row in playerRankUIItems)
        {
            row.SetActive(false);
            // Takes the row out of the scrolled content and parks it under the panel.
            row.Transform.SetParent(Transform, keepWorld: false);
            playerRankUIItemPool.Enqueue(row);
        }
        playerRankUIItems.Clear();
        _maxCount = 0;
        Rewind();
    }

    public void ShowPanel()
    {
        SetActive(true);
        // Cuts short a ShowPanelDelay already running on this component, so call this before
        // starting one.
        StopAllRoutines();
    }

    public void HidePanel() => SetActive(false);

    public IEnumerator<Wait> ShowPanelDelay(RankData playerData)
    {
        InitData(playerData);
        RankUIPanel.ClearItemView(selfUIItem);
        yield return Wait.Frame;

        // The smallest of three limits: 50 entries with maxRankCount 10 give 10 rows. It must be
        // set before the first page, which is cut to it.
        _maxCount = Math.Min(playerData.items.Count, Math.Min(maxRankCount, RowLimit));
        var self = playerData.selfData;
        int index = playerData.items.FindIndex(row => row.data.openId == self.data.openId);
        RankUIPanel.UpdateItemView(selfUIItem, index < 0 || index > _maxCount ? RankUIPanel.Unranked : self.Rank, self.data);
        ShowFirstPage();
    }

    public SceneObject GetNewPlayerRankItemUI()
    {
        // Copies the prefab only when no spare row is left.
        var row = playerRankUIItemPool.TryDequeue(out var spare) ? spare : playerRankUIItemPrefab.Copy(Transform).Owner;
        row.SetActive(true);
        playerRankUIItems.Add(row);
        return row;
    }

    /// <summary>
    /// The index stays below AvailableRows, which never exceeds the entries counted when the board
    /// was shown, so items must not shrink while it is up.
    /// </summary>
    protected override SceneObject MakeRow(int index)
    {
        var row = GetNewPlayerRankItemUI();
        RankUIPanel.UpdateItemView(row.Require<RankRow>(), rankData.items[index].Rank, rankData.items[index].data);
        return row;
    }
}
