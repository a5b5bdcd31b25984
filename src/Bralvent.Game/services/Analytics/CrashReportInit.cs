/*
 * Asks on a worker thread whether the app-events platform is available, then fetches the remote
 * configuration and copies three numbers from it into AppEventsSdk. OnCreated takes the shared
 * instances first, OnFirstFrame starts StartUp on the worker and listens for later updates, and
 * OnDestroyed stops listening. A successful first fetch and an update without an error end alike,
 * with Activate and then CopyRule, because fetched values take effect only once activated.
 * Readiness carries the outcome of the check across threads.
 */
namespace Bralvent.Services;

/// <summary>Starts the app events, the crash reporter and the remote configuration, and keeps the interstitial rule up to date.</summary>
public sealed class CrashReportInit : Component
{
    private const string OccasionsKey = "win_game";
    private const string FirstLevelKey = "win_game_start";
    private const string IntervalKey = "win_time";

    /// <summary>
    /// Texts, because the configuration is read as text and TryRead parses it. Each must be a whole
    /// number, or CopyRule would stop at it.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Defaults =
        new Dictionary<string, string> { [OccasionsKey] = "0", [FirstLevelKey] = "0", [IntervalKey] = "60" };

    // Taken on the main thread, because the worker must not reach for single instances.
    private OutsideServices _services = null!;
    private AppEventsSdk _rule = null!;
    private Readiness _readiness = null!;

    /// <summary>The platform has what it needs, so app events may be sent.</summary>
    public static bool IsAppEventsInit => Singleton.Of<Readiness>().IsReady;

    private IRemoteConfig Config => _services.RemoteConfig;

    public static void AppEventsLogEvent(string eventName, IEnumerable<KeyValuePair<string, string>> parametersDict) =>
        OutsideServices.Current.AppEvents.LogEvent(eventName,
            new EventProperties(parametersDict.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value))));

    /// <summary>Completes a fetch that was started elsewhere, without touching the rule.</summary>
    public void FetchComplete(Task fetchTask)
    {
        // A faulted or cancelled task counts as completed too, so the status of the last fetch
        // decides the outcome below.
        if (!fetchTask.IsCompleted)
        {
            Log.Error("Fetch failed.");
        }
        else if (Config.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\n{nameof(Config.LastFetchStatus)}: {Config.LastFetchStatus}");
        }
        else
        {
            Config.Activate();
            Log.Info($"Remote data loaded and ready for use. Last fetch time {Config.LastFetchTime}.");
        }
    }

    protected override void OnCreated()
    {
        _services = OutsideServices.Current;
        _rule = AppEventsSdk.Inst;
        _readiness = Singleton.Of<Readiness>();
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(Attend(Task.Run(StartUp)));
        Config.Updated += OnConfigUpdated;
    }

    protected override void OnDestroyed() => Config.Updated -= OnConfigUpdated;

    // Nothing depends on the worker's end, but waiting for it is what makes a seeded run repeat.
    private static IEnumerator<Wait> Attend(Task worker)
    {
        yield return Wait.For(worker);
        // The task wraps what was thrown in an AggregateException, and the inner one has the
        // useful message. A worker that ended normally has no exception and logs nothing.
        if (worker.Exception?.InnerException is { } fault)
            Log.Warning($"The start-up of the app-events platform ended early: {fault.Message}");
    }

    private void StartUp()
    {
        var status = _services.AppEvents.CheckDependencies();
        // Set before the early return, so a missing dependency leaves it false and no
        // configuration is fetched.
        _readiness.IsReady = status == PlatformStatus.Available;
        if (status != PlatformStatus.Available)
        {
            Log.Error($"The app-events platform lacks what it depends on: {status}");
            return;
        }
        Config.SetDefaults(Defaults);
        Fetch();
    }

    private void Fetch()
    {
        Log.Info("Fetching remote config data...");
        // The next line already reads the status, so the fetch must have ended when this call
        // returns. On failure CopyRule is not reached and the rule keeps its former values.
        Config.Fetch(cacheAge: TimeSpan.Zero);
        if (Config.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"Fetch failed with status: {Config.LastFetchStatus}");
            return;
        }
        Config.Activate();
        Log.Info($"Remote data loaded and ready for use. Last fetch time: {Config.LastFetchTime}.");
        CopyRule();
    }

    private void OnConfigUpdated(ConfigUpdate update)
    {
        if (update.Error is not null)
        {
            Log.Info($"Error occurred while listening: {update.Error}");
            return;
        }
        Log.Info($"Updated keys: {string.Join(", ", update.Keys)}");
        Config.Activate();
        CopyRule();
    }

    /// <summary>
    /// Copies in a fixed order and stops at the first value that does not parse. With "5", "x" and
    /// "60", Win_Game becomes 5 while Win_Game_Start and Win_Time keep what they had.
    /// </summary>
    private void CopyRule()
    {
        if (!TryRead(OccasionsKey, out int occasions))
            return;
        _rule.Win_Game = occasions;
        if (!TryRead(FirstLevelKey, out int firstLevel))
            return;
        _rule.Win_Game_Start = firstLevel;
        if (TryRead(IntervalKey, out int interval))
            _rule.Win_Time = interval;
    }

    private bool TryRead(string key, out int value)
    {
        if (int.TryParse(Config[key], out value))
            return true;
        Log.Error($"The remote value \"{key}\" is not a whole number; it and those after it are ignored.");
        return false;
    }

    private sealed class Readiness
    {
        /// <summary>
        /// Written by the worker and read from other threads; volatile makes the new value visible
        /// without a lock.
        /// </summary>
        public volatile bool IsReady;
    }
}
