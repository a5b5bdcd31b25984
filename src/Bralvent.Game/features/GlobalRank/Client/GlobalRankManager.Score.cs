namespace GlobalRank;

// The player's own entry and score.
public sealed partial class GlobalRankManager
{
    private const int OwnPullPauseSeconds = 120;

    /// <summary>After this long a Monday has passed, whatever day it is now.</summary>
    private const int WeekOverDays = 8;

    private Routine? _ownPull;

    /// <summary>Does nothing; scores are counted by <see cref="ReportDataNew"/>.</summary>
    public static void ReportData(bool isAddScore) { }

    public static void ReportDataNew(bool isAddScore)
    {
        if (isAddScore)
            UserInfoData.Score++;
        if (!CheckInit())
            return;
        Instance.RefreshSelfRankItem();
        if (UserInfoData.isLoadFromServer && IsPullSelfData)
            Instance.PullSelfRankData();
    }

    /// <summary>Starts the score afresh when a stamp lies in a later week than the stored one.</summary>
    public static void CheckDateTime(long uTime)
    {
        if (UserInfoData.LastUTime == 0)
        {
            UserInfoData.LastUTime = uTime;
            return;
        }
        var (last, now) = (RankStamp.ToDate(UserInfoData.LastUTime), RankStamp.ToDate(uTime));
        Log.Info($"上次时间{last} 当前时间{now}");
        if ((now - last).Days < WeekOverDays && (now.DayOfWeek != DayOfWeek.Monday || now.Day == last.Day))
            return;
        UserInfoData.LastUTime = uTime;
        UserInfoData.Score = 1;
        Instance.RefreshSelfRankItem();
        Log.Info("更新分数");
    }

    /// <summary>Starts the score afresh when the server has no profile of the player, and notes the stamp.</summary>
    public void AsyncScoreData(PlayerRankData? data, int startValue, long uTime)
    {
        if (data is null)
            return;
        if (string.IsNullOrEmpty(data.selfUserInfo?.OpenId))
            UserInfoData.Score = startValue;
        UserInfoData.LastUTime = uTime;
    }

    /// <summary>Pulls the own entry unless that was done a moment ago. The callback is not called when the pull fails.</summary>
    public void CheckUserScoreData(Action? callback)
    {
        long last = RankStamp.ToSeconds(UserInfoData.LastUTime);
        if (last > 0 && last < _pullTime)
        {
            if (_pullTime - last < OwnPullPauseSeconds)
            {
                Log.Info($"时间小于120秒,不重复请求{_pullTime - last}");
                callback?.Invoke();
                return;
            }
            UserInfoData.LastUTime = _pullTime;
        }
        PullOwnEntry(startValue: 0, callback, (code, message) => Log.Error($"{PullFailed}{code} {message}"));
    }

    /// <summary>Pulls the own entry, then reports the score.</summary>
    public void PullSelfRankData() =>
        PullOwnEntry(startValue: 1, () => Report(GlobalRank.ReportData.ScoreReport, UserInfoData.Score), (_, _) => { });

    private static IEnumerator<Wait> IE_ReportData(ReportData reportData)
    {
        Log.Info("上报数据" + Json.Write(reportData));
        return RankProtocol.Post("report", reportData);
    }

    private void PullOwnEntry(int startValue, Action? then, ErrorHandler error)
    {
        _ownPull?.Stop();
        _ownPull = StartRoutine(IENewPullData((board, stamp) =>
        {
            AsyncScoreData(board, startValue, stamp);
            then?.Invoke();
        }, error));
    }

    private IEnumerator<Wait> IENewPullData(BoardHandler success, ErrorHandler error) => Pull(RankType.Global, rows: 1, success, error);

    private void Report(int requestType, int value) => StartRoutine(IE_ReportData(new ReportData
    {
        OpenId = selfUserInfo.OpenId,
        NickName = selfUserInfo.NickName,
        UserImg = selfUserInfo.UserImg,
        Value = value,
        Utime = GetUTime(),
        RequestType = requestType,
        Country = selfUserInfo.Country ?? "",
    }));
}
