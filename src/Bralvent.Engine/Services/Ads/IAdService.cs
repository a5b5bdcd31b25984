namespace Bralvent.Engine;

/// <summary>Loads and shows ads, each from an ad unit of the service account.</summary>
public interface IAdService
{
    /// <summary>Some time after <see cref="Start"/>.</summary>
    event Action? Ready;

    void Start(string key);

    AdEvents EventsOf(AdFormat format);

    void Load(AdFormat format, string unitId);

    bool IsLoaded(AdFormat format, string unitId);

    /// <summary>Shows the loaded interstitial or rewarded ad, which uses it up.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Makes a banner, hidden, at an anchor of the stage.</summary>
    void CreateBanner(string unitId, Vector2 anchor, Color background);

    /// <summary>Does nothing for a banner that was not created.</summary>
    void SetBannerVisible(string unitId, bool visible);
}
