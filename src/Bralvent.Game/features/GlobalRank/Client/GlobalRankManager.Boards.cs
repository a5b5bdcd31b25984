/*
 * Fetches the global and area boards, keeps them in memory with their stamps and opens the ranking
 * window. LoadData starts a routine through Pull, which posts the request and passes the answer to
 * the text overload of LoadData for parsing. The result comes back through callbacks that store
 * the board before telling the caller. The cache holds the same JSON shape as a server answer, so
 * both go through one parser. The score part of the class reuses Pull for the player's own entry.
 */
namespace GlobalRank;

// Loading a board: from the server, else from the cache, else made of the player alone.
public sealed partial class GlobalRankManager
{
    /// <summary>
    /// The rows asked for when a whole board is loaded; a pull of the own entry asks for 1.
    /// </summary>
    public const int pageSize = 100;

    /// <summary>How long a board stays fresh, in milliseconds.</summary>
    private const long pullInterval = 6000;
    private const string PullFailed = "拉取数据失败";

    /// <summary>
    /// Null until a load has ended well. The area board becomes null again whenever a global load
    /// starts.
    /// </summary>
    public PlayerRankData? globalPlayerRankData;
    public PlayerRankData? areaPlayerRankData;

    /// <summary>
    /// Both stamps are in seconds. They start at 0, which makes a board that was never loaded due.
    /// </summary>
    private long globalLastPullTime;
    private long areaLastPullTime;

    /// <summary>The stamp of the latest answer read in this run.</summary>
    private long _pullTime;
    private Routine? _globalPull;
    private Routine? _areaPull;

    /// <summary>
    /// The window opens only from the callback of CheckUserScoreData, so it stays shut when the
    /// pull of the own entry fails.
    /// </summary>
    public static void ShowRankPanel(Canvas canvas)
    {
        if (!CheckInit())
            return;
        Instance.RefreshSelfRankItem();
        Instance.CheckUserScoreData(() => Instance.LoadServerData(canvas));
    }

    public PlayerRankData? BoardOf(RankType rankType) => rankType == RankType.Area ? areaPlayerRankData : globalPlayerRankData;

    /// <summary>A stamp from the future is due as well, or a clock that was put back would freeze the board.</summary>
    public bool IsNeedPullData(RankType rankType)
    {
        long age = RankStamp.Now - (rankType == RankType.Area ? areaLastPullTime : globalLastPullTime);
        // The age is in seconds and the limit in milliseconds: 6 gives 6000, which is still fresh,
        // while 7 gives 7000 and is due. An age of -7 is due too.
        return Math.Abs(age) * TimeSpan.MillisecondsPerSecond > pullInterval;
    }

    /// <summary>Loads the global board if it is due, then opens the window.</summary>
    public void LoadServerData(Canvas canvas)
    {
        if (IsNeedPullData(RankType.Global))
            LoadThen(RankType.Global, () => OpenWindow(canvas));
        else
            OpenWindow(canvas);
    }

    /// <summary>
    /// The area load must come second, because starting a global load clears the area board. It is
    /// not started at all if the global one gives up.
    /// </summary>
    public void PullAllData() => LoadThen(RankType.Global, () => LoadThen(RankType.Area, () => Log.Info("拉取数据成功")));

    /// <summary>Takes the place of a load of that kind that is still running, whose callback is then never called.</summary>
    public void LoadData(RankType rankType, Action<bool>? onComplete)
    {
        if (!CheckInit())
            return;
        Log.Info(rankType == RankType.Area ? "请求区域排行榜数据" : "请求全球排行榜数据");
        if (rankType == RankType.Global)
            areaPlayerRankData = null;
        // A ref to the field itself, so that the assignment below stores the new routine where the
        // next call will find and stop it.
        ref var pull = ref rankType == RankType.Area ? ref _areaPull : ref _globalPull;
        pull?.Stop();
        pull = StartRoutine(IEPullData(rankType, TakeFromServer, FallBack));

        void TakeFromServer(PlayerRankData board, long stamp)
        {
            OwnEntry.FilterServerPlayerRankData(board, RefreshSelfRankItem());
            // An empty board still counts as loaded, but is not written, so it cannot replace an
            // earlier cached one.
            if (board.items.Count > 0)
                WriteCache(rankType, board, "success");
            Keep(board, stamp);
        }

        void FallBack(int code, string? message)
        {
            Log.Error($"{PullFailed} {code} , {message}");
            // The caller hears true when the cache or a board of one can stand in for the server,
            // and false only when reading the cached text fails.
            LoadLocalData(rankType, Keep, GiveUp);
        }

        void Keep(PlayerRankData board, long stamp)
        {
            if (rankType == RankType.Area)
            {
                areaPlayerRankData = board;
                areaLastPullTime = stamp;
            }
            else
            {
                globalPlayerRankData = board;
                globalLastPullTime = stamp;
            }
            // Called after the board and its stamp are stored, since the callback may open the
            // window or start the next load.
            onComplete?.Invoke(true);
        }

        void GiveUp(int code, string? message)
        {
            Log.Error($"拉取本地数据失败 {code} , {message}");
            onComplete?.Invoke(false);
        }
    }

    private static string CacheKey(RankType rankType) => rankType == RankType.Area ? "areaRank" : "globalRank";

    private static void WriteCache(RankType rankType, PlayerRankData board, string source) => MiniGameSolution.PlayerPrefs.SetString(
        CacheKey(rankType), Json.Write(new ResponseData { msg = source, utime = Time.DeviceNow.Ticks, data = board }));

    // The scene may have changed while the server was asked.
    private static void OpenWindow(Canvas canvas)
    {
        if (canvas.IsAlive())
            AssetRankData.GetAssetGlobalRankUIPanel().Copy(canvas.Transform).Require<GlobalPlayerRankPanel>().ShowPanel(null);
    }

    private void LoadThen(RankType rankType, Action next) => LoadData(rankType, loaded =>
    {
        if (loaded)
            next();
        else
            Log.Warning(PullFailed);
    });

    private void LoadLocalData(RankType rankType, BoardHandler success, ErrorHandler error)
    {
        string cached = MiniGameSolution.PlayerPrefs.GetString(CacheKey(rankType), "");
        if (cached.Length > 0)
        {
            // The own row is refreshed when the cached board arrives, so the current score goes
            // into the filter rather than the one from when the cache was written.
            StartRoutine(LoadData(cached,
                (board, stamp) => success(OwnEntry.FilterLocalPlayerRankData(board, RefreshSelfRankItem()), stamp), error));
            return;
        }
        var alone = OwnEntry.BoardOfOne(RefreshSelfRankItem());
        // Cached as well, so the next failed pull finds this board instead of making a new one.
        WriteCache(rankType, alone, "本地数据");
        success(alone, RankStamp.Now);
        Log.Info("初始化本地数据");
    }

    private IEnumerator<Wait> IEPullData(RankType rankType, BoardHandler success, ErrorHandler error) =>
        Pull(rankType, pageSize, success, error);

    /// <summary>
    /// Shared by the board loads and the pull of the own entry, which differ in the number of rows
    /// and in their callbacks.
    /// </summary>
    private IEnumerator<Wait> Pull(RankType rankType, int rows, BoardHandler success, ErrorHandler error)
    {
        if (GetSelfUserInfo() is not { } profile)
        {
            error(RankProtocol.ClientError, NotInitialised);
            yield break;
        }
        var request = new RequestPullData
        {
            relationType = rankType == RankType.Area ? "country" : "global",
            pageSize = rows,
            OpenId = profile.OpenId,
            Country = profile.Country ?? "",
        };
        string answer = "";
        void Keep(string body)
        {
            answer = body;
            Log.Info("拉取成功" + body);
        }
        // Passing the waits on one by one keeps the post inside this routine, so stopping the
        // routine ends the post's steps too.
        foreach (var wait in RankProtocol.Post("getData", request, Keep))
            yield return wait;

        // The text is still empty if the post ended without calling Keep, so that case is caught
        // here along with the not-found page.
        if (answer is "" or RankProtocol.NotFoundPage)
        {
            error(RankProtocol.ClientError, "下载失败");
            yield break;
        }
        foreach (var wait in LoadData(answer, success, error))
            yield return wait;
    }

    private IEnumerator<Wait> LoadData(string txt, BoardHandler success, ErrorHandler error)
    {
        yield return Wait.Frame;
        if (txt.Length == 0)
        {
            error(RankProtocol.ClientError, "没有找到数据");
            yield break;
        }
        var answer = JsonUtils.ConvertToObject<ResponseData>(txt);
        // Set before the board is read, so the callbacks already see it. CheckUserScoreData
        // compares it with the stored stamp to decide whether 120 seconds have passed. Text that
        // parses to null takes the present time.
        _pullTime = answer is null ? RankStamp.Now : RankStamp.ToSeconds(answer.utime);
        RankProtocol.ReadBoard(answer, success, error);
    }
}
