/*
 * Shows the board of one RankType as a list with the player's row pinned below. InitData must come
 * first, as it makes the pool that the Show routine and HidePanel use. Show clears the old view,
 * takes the board from the manager or asks for a load, and waits for a limited time. It then keeps
 * the board in _playerRankData, from which MakeRow and the row count are served.
 */
namespace GlobalRank;

/// <summary>The list of one tab. It takes its board from the manager, and has it loaded when it is missing.</summary>
public sealed partial class PlayerRankUI : PagedRankList
{
    private const int SpareRows = 5;
    private const float PatienceSeconds = 8;
    private const float GiveUpSeconds = 1;

    public RankType rankType;
    public ItemPool<PlayerRankItemUI> itemPool = null!;

    /// <summary>The player's own row, pinned under the list.</summary>
    public required PlayerRankItemUI selfUIItem { get; init; }

    /// <summary>The hidden row that the others are copied from.</summary>
    private PlayerRankItemUI playerRankUIItemPrefab = null!;

    /// <summary>The spinner, while the board is awaited.</summary>
    private SceneObject loadingObj = null!;

    private Label tipsText = null!;

    private PlayerRankData? _playerRankData;
    private GlobalRankMono globalRankMono { get; set; } = null!;
    private bool _isInit;

    protected override int AvailableRows => maxSize;

    private static GlobalRankManager Manager => GlobalRankManager.Instance;

    private int maxSize => _playerRankData?.items.Count ?? 0;

    public void InitData(RankType rankType)
    {
        Init();
        this.rankType = rankType;
        itemPool = new ItemPool<PlayerRankItemUI>(playerRankUIItemPrefab, rankCount + SpareRows, Transform);
    }

    public void ShowPanel()
    {
        SetActive(true);
        // Ends an earlier Show that may still be waiting, so that two runs do not fill the same
        // list.
        StopAllRoutines();
        StartRoutine(Show());
    }

    public void HidePanel()
    {
        itemPool.RecycleAll();
        SetActive(false);
    }

    public PlayerRankItemUI GetNewPlayerRankItemUI()
    {
        var row = itemPool.GetNewItem();
        row.InitDefalut(this, rankType, isSelf: false);
        return row;
    }

    public Sprite? GetRankNumSprite(int index) => globalRankMono.GetRankSprite(index);

    public Sprite GetBgSprite(int index) => globalRankMono.GetBgSprite(index);

    public Sprite? GetAvatarSprite(string? path) => AssetRankData.Instance.GetAssetAvatarSprite(path);

    public Sprite? GetCountrySprite(string? code) => AssetRankData.Instance.GetAssetCountrySprite(code);

    protected override SceneObject MakeRow(int index)
    {
        var row = GetNewPlayerRankItemUI();
        // On page 2, index 0 becomes place (2 - 1) * 40 + 0 + 1 = 41. The player's row inside the
        // list keeps the ordinary plate; the pinned one is marked.
        row.InitData(this, _playerRankData!.PlaceOf(index), _playerRankData.items[index], rankType, isSelf: false);
        return row.Owner;
    }

    private void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        globalRankMono = Owner.GetInParents<GlobalRankMono>()!;
    }

    private IEnumerator<Wait> Show()
    {
        Init();
        Rewind();
        _playerRankData = null;
        tipsText.SetActive(false);
        selfUIItem.InitDefalut(this, rankType, isSelf: true);

        var board = Manager.BoardOf(rankType);
        // A missing board yields null here, not false, so it is loaded just like an incomplete
        // one.
        bool isReady = board?.IsNeedUpdate() == false;
        if (!isReady)
        {
            // An incomplete board is dropped, so it is not shown if the load fails. Once the wait
            // below has run out, a late callback sets only these locals and leaves the view alone.
            board = null;
            Manager.LoadData(rankType, loaded =>
            {
                board = loaded ? Manager.BoardOf(rankType) : null;
                isReady = true;
            });
        }
        yield return Wait.Frame;

        itemPool.RecycleAll();
        // A board that was ready at once reaches the hiding below without a frame in between, so
        // no spinner appears.
        loadingObj.SetActive(true);
        for (float waited = 0; !isReady && waited < PatienceSeconds; waited += Time.Delta)
            yield return Wait.Frame;

        _playerRankData = board;
        // A failure keeps the spinner for one second more, so a load that gets no answer ends
        // after about 8 + 1 = 9 seconds.
        if (_playerRankData is null)
            yield return Wait.Seconds(GiveUpSeconds);
        loadingObj.SetActive(false);
        if (_playerRankData is null)
            Pin(null);
        else
            ShowBoard(_playerRankData);
    }

    private void ShowBoard(PlayerRankData board)
    {
        Pin(board.selfItem);
        selfUIItem.SetActive(board.selfItem is not null);
        tipsText.Text = "暂无数据";
        tipsText.SetActive(maxSize == 0);
        ShowFirstPage();
    }

    /// <summary>Shows the board's entry for the player, or else the manager's own row without a place.</summary>
    private void Pin(SelfItem? entry)
    {
        // Place 0 shows as a dash. If the manager has no row either, the blank one from
        // InitDefalut stays.
        var (place, row) = entry is { IsKnown: true } ? (entry.Rank, entry.item) : (0, Manager.SelfRankItem);
        if (row is not null)
            selfUIItem.InitData(this, place, row, rankType, isSelf: true);
    }
}
