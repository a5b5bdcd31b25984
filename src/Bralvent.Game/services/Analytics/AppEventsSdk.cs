namespace Bralvent.Services;

/// <summary>Sends the app events, and holds the rule that says when an interstitial may show.</summary>
public sealed class AppEventsSdk
{
    private const string EnterLevelCountKey = "ENTER_LEVEL_COUNT";

    /// <summary>The occasions needed between two interstitials; 0 switches them off.</summary>
    public volatile int Win_Game = 1;

    /// <summary>The lowest normal level with interstitials; 0 switches them off.</summary>
    public volatile int Win_Game_Start = 5;

    /// <summary>The seconds of game time that must lie between an ad and an interstitial.</summary>
    public volatile int Win_Time = 60;
    public int Win_GameCount;
    public int currentLevel = -1;
    public int palyAdCount;
    public string positionTag = "";
    public bool isInLevel;
    public GameMode gameMode;

    private readonly Queue<(string Name, EventProperties Properties)> _waiting = new();
    private float _lastTime;
    private int _guidId;

    public static AppEventsSdk Inst => Singleton.Of<AppEventsSdk>();

    /// <summary>The starts of normal levels since the last normal win; -1 before the player is registered.</summary>
    public int enterLevelCount
    {
        get => Preferences.Current.GetInt(EnterLevelCountKey, -1);
        set => Preferences.Current.SetInt(EnterLevelCountKey, value);
    }

    private float LevelTime => GameTime.timer - _lastTime;

    /// <summary>Sends an event as soon as the service is ready, and never ahead of an earlier one.</summary>
    public static async Task EventTracker(string eventName, EventProperties properties)
    {
        var waiting = Inst._waiting;
        waiting.Enqueue((eventName, properties));
        await Wait.Until(() => CrashReportInit.IsAppEventsInit).AcrossScenes();
        while (waiting.TryDequeue(out var next))
        {
            Log(next.Name, next.Properties);
            CrashReportInit.AppEventsLogEvent(next.Name, next.Properties.Select(pair => KeyValuePair.Create(pair.Key, $"{pair.Value}")));
        }
    }

    public static void Log(string eventName, EventProperties properties) =>
        Engine.Log.Info($"AppEvents EventTracker| {eventName}\n{properties.ToLines()}");

    public void AddWinGameCount() => Win_GameCount++;

    /// <summary>A yes starts the count of occasions afresh.</summary>
    public bool IsCanShowInterstitial(int level)
    {
        var (firstLevel, occasions) = (Win_Game_Start, Win_Game);
        if (!Global.sdk.IsOpenInterstitialAd || firstLevel == 0 || (level < firstLevel && !GameModeCtrl.IsChallenge))
            return false;
        if (occasions == 0 || Win_GameCount < occasions)
            return false;
        Win_GameCount = 0;
        return true;
    }

    public void EnterGameLevel()
    {
        gameMode = GameModeCtrl.CurrentGameModeType;
        if (gameMode == GameMode.ChallengeMode)
            currentLevel = 0;
        isInLevel = true;
    }

    public void ExitGameLevel() => isInLevel = false;

    /// <summary>Sends "register" once in an install.</summary>
    public void Register()
    {
        if (Preferences.Current.HasKey(EnterLevelCountKey))
            return;
        enterLevelCount = 0;
        Send("register", []);
    }

    public void Login(string fromScene) => Send("login", new() { ["from_scene"] = fromScene });

    public void GuideStart(int id)
    {
        _guidId = id;
        Send("guide_start", new() { ["id"] = id });
    }

    public void GuideEnd() => Send("guide_end", new() { ["id"] = _guidId });

    public void LevelStart(int level)
    {
        currentLevel = level;
        _lastTime = GameTime.timer;
        enterLevelCount++;
        Send("level_start", new() { ["level"] = level });
    }

    public void LevelLose() => Send("level_lose", new() { ["level"] = currentLevel, ["time"] = LevelTime });

    public void LevelEnd()
    {
        Send("level_end", new() { ["level"] = currentLevel, ["time"] = LevelTime, ["level_count"] = enterLevelCount });
        enterLevelCount = 0;
    }

    public void OnAdClick(string positionTag)
    {
        this.positionTag = positionTag;
        SendAdEvent("ad_click", new() { ["play_ad_count"] = palyAdCount, ["positionTag"] = positionTag });
    }

    public void OnAdShow() => SendAdEvent("ad_show", []);

    public void OnAdSuccess(double revenue) => SendAdEvent("ad_success", new() { ["positionTag"] = positionTag, ["revenue"] = revenue });

    public void OnAdFail(int errorcode) => SendAdEvent("ad_fail", new() { ["positionTag"] = positionTag, ["errorcode"] = errorcode });

    public void OnAdRevenue(double revenue) => Send("ad_revenue", new() { ["revenue"] = revenue });

    /// <summary>The service's own event, which wants its value as a number and so goes to it directly.</summary>
    public void OnAdImpression(AdInfo adInfo, string type) => OutsideServices.Current.AppEvents.LogEvent("ad_impression", new()
    {
        ["ad_platform"] = Settings.Current["adPlatform"],
        ["ad_source"] = adInfo.Network,
        ["ad_format"] = adInfo.Format.ToString(),
        ["ad_unit_name"] = adInfo.UnitId,
        ["value"] = adInfo.Revenue,
        ["currency"] = "USD",
        ["type"] = type,
    });

    private static void Send(string eventName, EventProperties properties) => EventTracker(eventName, properties).Forget();

    private void SendAdEvent(string eventName, EventProperties properties)
    {
        if (isInLevel)
            properties["level"] = currentLevel;
        Send(eventName, properties);
    }
}
