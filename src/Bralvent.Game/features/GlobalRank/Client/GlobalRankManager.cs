namespace GlobalRank;

/// <summary>The client of the server leaderboard. This part holds the player's profile, from registration to changes of name.</summary>
public sealed partial class GlobalRankManager : Component
{
    private const string NotInitialised = "排行榜未初始化";

    /// <summary>The country of a player whom the server could not place.</summary>
    private const string UnknownCountry = "-1";

    /// <summary>The player's own row; null until initialisation has ended.</summary>
    public PlayerRankItem? SelfRankItem;
    public string? CountryCode;

    private SelfUserInfo selfUserInfo = new();
    private bool _isInit;
    private bool _isPullSelfData;

    public static GlobalRankManager Instance
    {
        get
        {
            var manager = Singleton.FindOrCreate<GlobalRankManager>("GlobalRankManager");
            manager.Owner.KeepAcrossScenes();
            return manager;
        }
    }

    /// <summary>A fresh profile counts even if its registration failed: its code is then absent rather than empty.</summary>
    public static bool IsInit => Instance is { _isInit: true, CountryCode: not "" };

    /// <summary>Initialisation has ended.</summary>
    public static bool IsPullSelfData => Instance._isPullSelfData;

    public static string ROOT_URL => RankProtocol.Server.Url();

    public static bool IsNetworkingOpen() => true;

    public static long GetUTime() => Time.DeviceUtcNow.Ticks;

    public static void SaveData() => UserInfoData.SaveDataToLocal(Instance.selfUserInfo);

    /// <summary>Changes the name, the avatar or both for this run, and tells the server.</summary>
    public static void UpdateUserInfo(string? nickName, string? userImg)
    {
        if (Instance.GetSelfUserInfo() is not { } profile)
            return;
        var row = Instance.OwnRow;
        var before = (profile.NickName, profile.UserImg);
        if (!string.IsNullOrWhiteSpace(nickName))
        {
            profile.NickName = nickName;
            row.NickName = nickName;
        }
        if (!string.IsNullOrEmpty(userImg))
        {
            profile.UserImg = userImg;
            row.UserImg = userImg;
        }
        if (before == (profile.NickName, profile.UserImg))
        {
            Log.Error($"没有任何改变，不上传数据{nickName} {userImg}");
            return;
        }
        Log.Info("=====morviChangeName====排行榜更新用户信息" + profile.NickName);
        SaveData();
        Instance.Report(GlobalRank.ReportData.ProfileChange, value: 1);
    }

    /// <summary>Starts the client, once in a run. Without a profile it makes a new one.</summary>
    public void InitRank(SelfUserInfo? selfUserInfo)
    {
        if (_isInit)
            return;
        _isInit = true;
        StartRoutine(IE_InitRank(selfUserInfo ?? NewStoredProfile()));
    }

    /// <summary>Registers a new profile without taking it into use. The callback never runs when the server does not answer.</summary>
    public void RegisterNewPlayer(string nickName, string UserImg, Action<SelfUserInfo>? callback)
    {
        var profile = new SelfUserInfo().CreateNewDefaultPlayer();
        profile.NickName = nickName;
        profile.UserImg = UserImg;
        StartRoutine(IE_Register(profile, result =>
        {
            profile.Country = result?.CountryCode ?? "";
            callback?.Invoke(profile);
        }));
    }

    public SelfUserInfo? GetSelfUserInfo() => CheckInit() ? selfUserInfo : null;

    /// <summary>Brings the own row up to date with the stored score, name and avatar, and returns it.</summary>
    public PlayerRankItem RefreshSelfRankItem()
    {
        var row = OwnRow;
        row.Value = UserInfoData.Score;
        row.NickName = UserInfoData.NickName;
        row.UserImg = UserInfoData.UserImg;
        row.utime = Time.DeviceNow.Ticks;
        return row;
    }

    /// <summary>The client counts as started while its first requests are still under way, so the row can be needed early.</summary>
    private PlayerRankItem OwnRow => SelfRankItem ??= RowOf(selfUserInfo);

    private static bool CheckInit()
    {
        if (!IsInit)
            Log.Info(NotInitialised);
        return IsInit;
    }

    private static SelfUserInfo NewStoredProfile()
    {
        var profile = new SelfUserInfo().CreateNewDefaultPlayer();
        UserInfoData.SetOpenId(profile.OpenId);
        return profile;
    }

    private static PlayerRankItem RowOf(SelfUserInfo profile) => new()
    {
        OpenId = profile.OpenId,
        NickName = profile.NickName,
        UserImg = profile.UserImg,
        Country = profile.Country,
        Value = UserInfoData.Score,
    };

    private static IEnumerator<Wait> IE_Register(SelfUserInfo profile, Action<ReigsterResponseData?> callback) =>
        RankProtocol.Post("register", new ReigsterReuqestData { OpenId = profile.OpenId }, body =>
        {
            if (body.Length > 0)
                callback(RankProtocol.ReadRegistration(body));
        });

    private static void ResetScoreOfUnknownPlayer(PlayerRankData? board, long stamp)
    {
        if (board?.selfItem is { IsKnown: true })
            return;
        Log.Error(board switch
        {
            null => "拉取数据为空",
            { selfItem: null } => "用户信息为空",
            { selfItem.item: null } => "data.selfItem.item",
            _ => "data.selfItem.item.OpenId" + board.selfItem.item.OpenId,
        });
        UserInfoData.Score = 0;
    }

    private IEnumerator<Wait> IE_InitRank(SelfUserInfo profile)
    {
        selfUserInfo = profile;
        profile.UserImg = UserInfoData.UserImg;
        profile.NickName = UserInfoData.NickName;
        Log.Info("初始化排行榜");
        CountryCode = profile.Country;
        if (profile.Country is null or "" or UnknownCountry)
            yield return Wait.For(StartRoutine(IE_Register(profile, TakeCountry)));

        yield return Wait.For(StartRoutine(
            IEPullData(RankType.Area, ResetScoreOfUnknownPlayer, (code, message) => Log.Error($"拉取全国排行榜失败{code} {message}"))));

        _isPullSelfData = true;
        SelfRankItem = RowOf(profile);
        SaveData();
        PullAllData();
    }

    private void TakeCountry(ReigsterResponseData? result)
    {
        selfUserInfo.Country = result?.CountryCode ?? "";
        if (result is null)
            Log.Error("获取国家代码请求失败");
        else
            CountryCode = result.CountryCode;
    }
}
