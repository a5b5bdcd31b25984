namespace Bralvent.Services;

/// <summary>Sends the milestones that the attribution service counts. Each has its token in the settings, under its name.</summary>
public sealed class AttributionSdk
{
    private const string EventTokenPrefix = "attributionEvent.";
    private const string FirstLoginKey = "ATTRIB_FIRST_LOGIN";
    private const string LoginDayKey = "ATTRIB_FIRST_LOGIN_INDEX";
    private const string TotalAdCountKey = "ATTRIB_TOTAL_AD_COUNT";
    private const string AdCountKey = "Attrib_AD_COUNT";
    private const string RevenueKey = "ATTRIB_AD_Revenue";
    private const int RevenueWindowHours = 24;

    private static readonly float[] RevenueThresholds = [0.05f, 0.1f, 0.15f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1];

    private readonly Dictionary<string, AttributionEvent> _events = Settings.Current.Values
        .Where(setting => setting.Key.StartsWith(EventTokenPrefix, StringComparison.Ordinal))
        .Select(setting => new AttributionEvent(setting.Key[EventTokenPrefix.Length..], setting.Value))
        .ToDictionary(milestone => milestone.Name);

    private AttributionConfig? attribConfig;

    public enum PositionTag
    {
        revive,
        clean_holes,
        add_box,
        add_hole,
        none,
    }

    public static AttributionSdk Inst => Singleton.Of<AttributionSdk>();

    public bool IsInit => attribConfig is not null;

    /// <summary>The placement of the last rewarded-ad button tapped, until the ad that it asked for has ended.</summary>
    public PositionTag positionTag { get; private set; } = PositionTag.none;

    public int adCount
    {
        get => Preferences.Current.GetInt(AdCountKey);
        set => Preferences.Current.SetInt(AdCountKey, value);
    }

    private static string token => Settings.Current["attributionAppToken"];

    /// <summary>Null before the first login. A time still to come, left by a clock set back, is kept, and counts as no day
    /// passed.</summary>
    private static DateTime? FirstLogin =>
        long.TryParse(Preferences.Current.GetString(FirstLoginKey, "0"), out long ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    public static void EventLog(string tag, string info) => Log.Info($"{tag}:{info}");

    public void Initialized()
    {
        attribConfig = new AttributionConfig(token, IsProduction: true);
        OutsideServices.Current.Attribution.Start(attribConfig);
    }

    /// <summary>Sends the milestone of this login's day, once the service has started.</summary>
    public void Login() => LoginWhenStarted().Forget();

    public void LevelStart() => Send("level", "level_start");

    public void LevelPass(int level)
    {
        Send("level", "level_pass");
        if (level is (>= 1 and <= 10) or 15 or 20)
            Send("level", $"pass_level{level}");
    }

    public void LevelFail() => Send("level", "level_fail");

    public void GuideStart() => Send("guide", "guide_start");

    public void GuideEnd() => Send("guide", "guide_end");

    public void UsedProp() => Send("prop", "used_prop");

    public void OnPlayAd(PositionTag positionTag)
    {
        this.positionTag = positionTag;
        Send("ad", "on_click_play_ad");
    }

    /// <summary>A rewarded ad paid out. Its placement is used up, so that an ad asked for without one counts under none.</summary>
    public void OnAdComplete()
    {
        Send("ad", "play_ad_success");
        if (StoredCounter.Increment(TotalAdCountKey) == 1)
            Send("ad", "ad_once");
        Send("ad", "all_ad_count");
        adCount++;
        if (adCount is 1 or 3 or 5 or 8 or 10 or 15 or 20)
            Send("ad", $"ad_video{adCount}");
        if (positionTag != PositionTag.none)
            CountPlacement();
        positionTag = PositionTag.none;
    }

    public void OnAdPlayFail()
    {
        Send("ad", "play_ad_fail");
        positionTag = PositionTag.none;
    }

    /// <summary>Adds to the revenue of the player's first day, and sends each threshold that the sum crosses.</summary>
    public void OnAdRevenue(double revenue)
    {
        if (FirstLogin is { } start && (Time.DeviceNow - start).TotalHours > RevenueWindowHours)
            return;
        double before = double.TryParse(Preferences.Current.GetString(RevenueKey, "0"), out double stored) ? stored : 0;
        double after = before + revenue;
        foreach (float threshold in RevenueThresholds.Where(threshold => before < threshold && threshold <= after))
            Send("login", $"ad_cost_{threshold}_24h".Replace('.', '_'));
        Preferences.Current.SetString(RevenueKey, $"{after}");
    }

    private async Task LoginWhenStarted()
    {
        await Wait.Until(() => IsInit).AcrossScenes();
        if (FirstLogin is not { } first)
        {
            Send("login", "user_login_day1");
            Preferences.Current.SetInt(LoginDayKey, 0);
            Preferences.Current.SetString(FirstLoginKey, $"{Time.DeviceNow.Ticks}");
            return;
        }

        // The index only grows: were a clock set back to lower it, the day's event would go again once the clock is right.
        int days = (Time.DeviceNow - first).Days;
        if (days <= Preferences.Current.GetInt(LoginDayKey))
            return;
        Preferences.Current.SetInt(LoginDayKey, days);
        if (days is 1 or 2 or 6)
            Send("login", $"user_login_day{days + 1}");
    }

    private void CountPlacement()
    {
        var (name, counterKey) = positionTag switch
        {
            PositionTag.revive => ("revive", "ATTRIB_TOTAL_REWARD_PROP_REVIVE"),
            PositionTag.clean_holes => ("clean_hole", "ATTRIB_TOTAL_REWARD_PROP_CLEAN_HOLES"),
            PositionTag.add_box => ("add_box", "ATTRIB_TOTAL_REWARD_PROP_ADD_BOX"),
            _ => ("add_hole", "ATTRIB_TOTAL_REWARD_PROP_ADD_HOLE"),
        };
        Send("prop", $"ad_prop_{name}");
        if (StoredCounter.Increment(counterKey) is (1 or 3 or 5) and int count)
            Send("ad_reward", $"get_ad_reward_{name}{count}");
    }

    private void Send(string tag, string name)
    {
        if (!_events.TryGetValue(name, out var milestone))
        {
            Log.Warning($"The settings have no \"{EventTokenPrefix}{name}\", so that event is not sent.");
            return;
        }
        OutsideServices.Current.Attribution.Track(milestone);
        EventLog(tag, name);
    }
}
