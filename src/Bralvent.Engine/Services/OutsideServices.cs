namespace Bralvent.Engine;

/// <summary>The outside services of a run. Each starts as a local one that keeps to the player's folder, and can be replaced.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly LocalCrashReporter _localCrashes;
    private readonly LocalAnalytics _localAnalytics;

    private OutsideServices(Runtime runtime)
    {
        Events = new EventFile(runtime);
        _localCrashes = new LocalCrashReporter(runtime);
        Crashes = _localCrashes;
        _localAnalytics = new LocalAnalytics(Events, runtime.Preferences, _localCrashes);
        Analytics = _localAnalytics;
        AppEvents = new LocalAppEvents(Events);
        Attribution = new LocalAttribution(Events);
        RemoteConfig = new LocalRemoteConfig(runtime);
    }

    /// <summary>For the main thread; a worker is handed the services it needs.</summary>
    public static OutsideServices Current => Singleton.Of(static () => new OutsideServices(Runtime.Current));

    public EventFile Events { get; }

    public IAdService Ads { get; set; } = new HouseAds();

    public IAnalyticsService Analytics { get; set; }

    public IAppEventsService AppEvents { get; set; }

    public IAttributionService Attribution { get; set; }

    public ICrashReporter Crashes { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IStoreReview Review { get; set; } = new LocalStoreReview();

    public void Dispose()
    {
        _localAnalytics.Dispose();
        _localCrashes.Dispose();
        Events.Dispose();
    }
}
