namespace GlobalRank;

/// <summary>The stored side of the player's leaderboard profile.</summary>
public static class UserInfoData
{
    private const string OpenIdKey = "OpenId";
    private const string CountryKey = "CountryCode";
    private const string ScoreKey = "RANK_SCORE";
    private const string LastUTimeKey = "RANK_LAST_U_TIME";
    private const string AvatarKey = "QORV_LOCDATA_AvatarID";
    private const string NameKey = "QORV_LOCDATA_Avatar_playerName";

    public static ref bool isLoadFromServer => ref Singleton.Of<Flags>().IsLoadFromServer;

    public static string OpenId => Prefs.GetString(OpenIdKey, "");

    public static string? CountryCode
    {
        get => Prefs.GetString(CountryKey, "");
        set => StoreUnlessEmpty(CountryKey, value, "CountryCode数据不合法");
    }

    public static int Score
    {
        get => Prefs.GetInt(ScoreKey, 0);
        set => Prefs.SetInt(ScoreKey, value);
    }

    /// <summary>The stamp of the latest pull of the player's own entry.</summary>
    public static long LastUTime
    {
        get => long.TryParse(Prefs.GetString(LastUTimeKey, "0"), out long stamp) ? stamp : 0;
        set => Prefs.SetString(LastUTimeKey, $"{value}");
    }

    public static string UserImg => $"{Prefs.GetInt(AvatarKey, 0)}";

    /// <summary>A player without a name gets another made-up one on every read.</summary>
    public static string NickName
    {
        get
        {
            string stored = Prefs.GetString(NameKey, "");
            Log.Info("=====morviChangeName====排行榜获取名字" + stored);
            return stored.Length > 0 ? stored : $"Player{Chance.Range(1001, 10000)}";
        }
    }

    private static ICustomPlayerPrefs Prefs => MiniGameSolution.PlayerPrefs;

    public static void SetOpenId(string? openId) => StoreUnlessEmpty(OpenIdKey, openId, "Openid 不合法");

    public static SelfUserInfo GetLocalSelfUserInfo() =>
        new() { NickName = NickName, OpenId = OpenId, UserImg = UserImg, Country = CountryCode };

    public static string ToJson() => Json.Write(GetLocalSelfUserInfo());

    public static SelfUserInfo? ToSelfUserInfo(string? json) =>
        string.IsNullOrEmpty(json) ? null : JsonUtils.ConvertToObject<SelfUserInfo>(json);

    /// <summary>Stores the country only: the name and the avatar belong to the player's main profile.</summary>
    public static void SaveDataToLocal(SelfUserInfo profile)
    {
        Log.Info("=====morviChangeName====排行榜数据保存到本地" + profile.NickName);
        CountryCode = profile.Country;
    }

    /// <summary>Takes over the id and the country of a profile from the server; null when there is no profile on either side.</summary>
    public static SelfUserInfo? ServerCoverLocal(string? json)
    {
        if (ToSelfUserInfo(json) is not { } profile)
            return OpenId.Length == 0 ? null : GetLocalSelfUserInfo();
        if (!string.IsNullOrEmpty(profile.OpenId))
            SetOpenId(profile.OpenId);
        if (!string.IsNullOrEmpty(profile.Country))
            CountryCode = profile.Country;
        return GetLocalSelfUserInfo();
    }

    private static void StoreUnlessEmpty(string key, string? value, string complaint)
    {
        if (string.IsNullOrEmpty(value))
            Log.Error(complaint);
        else
            Prefs.SetString(key, value);
    }

    private sealed class Flags
    {
        public bool IsLoadFromServer;
    }
}
