/*
 * Plays the part of an ad network with timers and local templates. Load marks a unit as loading,
 * and FinishLoading later moves it to the loaded set or reports a failure. Show uses up a loaded
 * entry and hands the ad to a card, which raises the display events itself. Banners load on
 * creation and appear once they are both loaded and wanted.
 */
namespace Bralvent.Engine;

/// <summary>An ad service with nothing behind it: it shows the game's own cards and reports a nominal revenue for each.</summary>
public sealed class HouseAds : IAdService
{
    /// <summary>Where the game provides the templates of a <see cref="HouseAdCard"/> and a <see cref="HouseAdBanner"/>.</summary>
    public const string CardPath = "Ads/HouseCard", BannerPath = "Ads/HouseBanner";
    public const float StartSeconds = 0.1f;
    public const float LoadSeconds = 0.3f;
    public const float RewardSeconds = 5;

    private const string Network = "house";

    private readonly AdEvents[] _events = [.. Enum.GetValues<AdFormat>().Select(_ => new AdEvents())];
    private readonly HashSet<(AdFormat, string)> _loading = [];
    private readonly HashSet<(AdFormat, string)> _loaded = [];
    private readonly Dictionary<string, HouseAdBanner> _banners = [];
    /// <summary>
    /// The last card opened; it destroys itself after closing, hence the IfAlive check in Obstacle.
    /// </summary>
    private HouseAdCard? _card;

    public event Action? Ready;

    /// <summary>Asked at the end of every load; an error makes that load fail.</summary>
    public Func<AdFormat, AdError?>? LoadFault { get; set; }

    /// <summary>Asked before every display; an error makes that display fail.</summary>
    public Func<AdFormat, AdError?>? DisplayFault { get; set; }

    public void Start(string key) => Later(StartSeconds, () => Ready?.Invoke());

    public AdEvents EventsOf(AdFormat format) => _events[(int)format];

    public bool IsLoaded(AdFormat format, string unitId) => _loaded.Contains((format, unitId));

    public void Load(AdFormat format, string unitId)
    {
        // A repeated request during a load is ignored, so both callers share one result.
        if (_loading.Add((format, unitId)))
            Later(LoadSeconds, () => FinishLoading(Describe(format, unitId)));
    }

    public void Show(AdFormat format, string unitId)
    {
        var ad = Describe(format, unitId);
        var events = EventsOf(format);
        // Obstacle also takes the ad out of the loaded set, so it must be called just once for
        // each display.
        if (Obstacle(ad) is { } error)
        {
            // Even a delay of 0 waits for the next step, so the failure is never reported from
            // inside Show.
            Later(0, () => events.DisplayFailed?.Invoke(error, ad));
            return;
        }
        _card = Open<HouseAdCard>(CardPath);
        _card.Play(ad, events, format == AdFormat.Rewarded ? RewardSeconds : 0);
    }

    public void CreateBanner(string unitId, Vector2 anchor, Color background)
    {
        var ad = Describe(AdFormat.Banner, unitId);
        var banner = Open<HouseAdBanner>(BannerPath);
        _banners[unitId] = banner;
        banner.Place(anchor, background);
        banner.Strip.Clicked += () => EventsOf(AdFormat.Banner).Clicked?.Invoke(ad);
        // Shown comes each time the strip reappears, so hiding and showing a banner pays again.
        banner.Shown += () => EventsOf(AdFormat.Banner).RevenuePaid?.Invoke(ad);
        // Needed even if this unit was loaded before, because FinishLoading is what sets IsLoaded
        // on the new banner.
        Load(AdFormat.Banner, unitId);
    }

    public void SetBannerVisible(string unitId, bool visible)
    {
        if (_banners.TryGetValue(unitId, out var banner))
            banner.IsWanted = visible;
    }

    private static AdInfo Describe(AdFormat format, string unitId) => new(unitId, format, Network, Placement: "", format switch
    {
        AdFormat.Rewarded => 0.02,
        AdFormat.Interstitial => 0.01,
        _ => 0.0005,
    });

    private static T Open<T>(string path) where T : Component
    {
        var copy = Resources.Require<SceneObject>(path).Copy();
        copy.KeepAcrossScenes();
        return copy.Require<T>();
    }

    /// <summary>
    /// Without AcrossScenes, a scene change would drop the callback, and a unit left in the loading
    /// set could never be requested again.
    /// </summary>
    private static void Later(float seconds, Action callback) => Wait.Seconds(seconds).AcrossScenes().OnCompleted(callback);

    /// <summary>
    /// The order matters: a display refused because another card is open leaves the ad loaded,
    /// while the checks after Remove use it up. A card counts as closed from its dismissal, so the
    /// next may open during the fade.
    /// </summary>
    private AdError? Obstacle(AdInfo ad) =>
        _card.IfAlive() is { IsClosed: false } ? AdError.AlreadyShowing
        : !_loaded.Remove((ad.Format, ad.UnitId)) ? AdError.NotLoaded
        : Resources.Load<SceneObject>(CardPath) is null ? AdError.CannotDraw
        : DisplayFault?.Invoke(ad.Format);

    private void FinishLoading(AdInfo ad)
    {
        // Cleared before any handler runs, so that LoadFailed can ask for the same unit again at
        // once.
        _loading.Remove((ad.Format, ad.UnitId));
        if (LoadFault?.Invoke(ad.Format) is { } error)
        {
            EventsOf(ad.Format).LoadFailed?.Invoke(error);
            return;
        }
        _loaded.Add((ad.Format, ad.UnitId));
        if (ad.Format == AdFormat.Banner)
            _banners.GetValueOrDefault(ad.UnitId)?.IsLoaded = true;
        EventsOf(ad.Format).Loaded?.Invoke(ad);
    }
}
