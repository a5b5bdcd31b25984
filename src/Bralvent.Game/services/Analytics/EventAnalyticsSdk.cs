/*
 * Starts the analytics service, keeps the player's counters and passes events on. Initialized
 * starts the service and identifies the player, so it belongs before the first event, and Register
 * belongs before the first LevelStart. The event methods lead to EventTracker, which adds the
 * player's level and counters, then logs, tracks and flushes. The counters live in the preference
 * store and outlast a run, while the two times are held only in memory.
 */
namespace Bralvent.Services;

/// <summary>Sends the detailed analytics. This file has the start-up and the way out; the events lie beside it by subject.</summary>
public sealed partial class EventAnalyticsSdk
{
    /// <summary>
    /// Renaming a key would lose the counts that installs have stored under it, so the spelling has
    /// to stay.
    /// </summary>
    private const string EnterLevelCountKey = "Stats_ENTER_LEVEL_COUNT";
    private const string PaintingCountKey = "Stats_PANITING_COUNT";
    private const string CollectCountKey = "Stats_COLLECT_COUNT";
    private const string AdCountKey = "Stats_AD_COUNT";
    private const string PropCountKey = "Stats_PROP_COUNT";
    private const string FirstLoadKey = "IsFirstLoad";

    private const string UserLevel = "user_level";
    private const string UserLevelCount = "user_level_count";
    private const string UserPaintingCount = "user_painting_count";
    private const string UserCollectCount = "user_collect_count";
    private const string UserAdCount = "user_ad_count";
    private const string UserPropCount = "user_prop_count";

    private DateTime loginTime;
    private DateTime _enterTime;

    public static EventAnalyticsSdk Inst => Singleton.Of<EventAnalyticsSdk>();

    /// <summary>The level starts of either mode since the last normal win; -1 before the player is registered.</summary>
    public int enterLevelCount
    {
        get => Preferences.Current.GetInt(EnterLevelCountKey, -1);
        set => Preferences.Current.SetInt(EnterLevelCountKey, value);
    }

    public int PanitingCount
    {
        get => Preferences.Current.GetInt(PaintingCountKey);
        set => Preferences.Current.SetInt(PaintingCountKey, value);
    }

    public int CollectCount
    {
        get => Preferences.Current.GetInt(CollectCountKey);
        set => Preferences.Current.SetInt(CollectCountKey, value);
    }

    public int AdCount
    {
        get => Preferences.Current.GetInt(AdCountKey);
        set => Preferences.Current.SetInt(AdCountKey, value);
    }

    public int PropCount
    {
        get => Preferences.Current.GetInt(PropCountKey);
        set => Preferences.Current.SetInt(PropCountKey, value);
    }

    private static IAnalyticsService Service => OutsideServices.Current.Analytics;

    /// <summary>Sends an event, with the six properties that describe the player.</summary>
    public static void EventTracker(string eventName, EventProperties properties)
    {
        int level = GlobalData.PlayerData.Level;
        // These six are written into the properties that the caller passed and replace equal keys.
        // The level count is one less than the level: 11 for level 12.
        properties[UserLevel] = level;
        properties[UserLevelCount] = level - 1;
        properties[UserPaintingCount] = Inst.PanitingCount;
        properties[UserCollectCount] = Inst.CollectCount;
        properties[UserAdCount] = Inst.AdCount;
        properties[UserPropCount] = Inst.PropCount;
        Log(eventName, properties);
        Service.Track(eventName, properties);
        Service.Flush();
    }

    /// <summary>
    /// Inside this class Log means this method, so the engine's logger needs its qualified name.
    /// </summary>
    public static void Log(string eventName, EventProperties properties) =>
        Engine.Log.Info($"Analytics EventTracker| {eventName}\n{properties.ToLines()}");

    public void Initialized()
    {
        // Comes first, because the steps below ask the service for its DistinctId.
        Service.Start(Settings.Current["analyticsAppId"], Settings.Current["analyticsReceiver"]);
        loginTime = Time.DeviceNow;

        var attribution = OutsideServices.Current.Attribution;
        attribution.SetCallbackParameter("stats_distinct_id", Service.DistinctId);
        Service.Login(Service.DistinctId);
        attribution.SetCallbackParameter("stats_account_id", Service.DistinctId);
        Service.SharesDataWithAttribution = true;

        Service.DescribeAutoEvent(AutoEvent.AppStart, () => new() { ["resume_from_background"] = false });
        // Evaluated when it is called, not here, so the duration reaches from loginTime to the
        // moment the service asks for it.
        Service.DescribeAutoEvent(AutoEvent.AppEnd, () => new() { ["duration"] = (Time.DeviceNow - loginTime).TotalSeconds });
        // Switched on last, so that the descriptions above are in place before automatic events
        // are enabled.
        Service.EnableAutoEvents(AutoEvent.AppStart, AutoEvent.AppEnd, AutoEvent.AppInstall, AutoEvent.AppCrash);
    }

    /// <summary>Sends "register" once in an install.</summary>
    public void Register()
    {
        // The key's presence marks a registered install, whatever its value. A LevelStart before
        // this would store -1 + 1 = 0 under the key, and "register" would then never be sent.
        if (Preferences.Current.HasKey(EnterLevelCountKey))
            return;
        enterLevelCount = 0;
        EventTracker("register", []);
    }

    public void Login(string fromScene) => EventTracker("login", new() { ["from_scene"] = fromScene });

    public void LoadStart() => _enterTime = Time.DeviceNow;

    public void LoadSuccess()
    {
        // True as long as the flag is 0; it is set to 1 below, after the event. LoadStart must
        // have run before, since the duration counts from _enterTime.
        bool isFirst = Preferences.Current.GetInt(FirstLoadKey) == 0;
        EventTracker("load_success", new() { ["is_first"] = isFirst, ["#duration"] = (Time.DeviceNow - _enterTime).TotalSeconds });
        Preferences.Current.SetInt(FirstLoadKey, 1);
    }
}
