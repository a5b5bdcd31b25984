namespace Bralvent.Engine;

/// <summary>Values that can be changed from outside. Fetched ones count only once activated. Safe on any thread.</summary>
public interface IRemoteConfig
{
    /// <summary>On the main thread. The new values are fetched but not yet active.</summary>
    event Action<ConfigUpdate>? Updated;

    FetchStatus LastFetchStatus { get; }

    DateTimeOffset LastFetchTime { get; }

    /// <summary>The active value as text, else the default, else empty.</summary>
    string this[string key] { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches, unless the last fetch is younger than the cache age. It may take long, so it is for a worker thread.</summary>
    void Fetch(TimeSpan cacheAge);

    void Activate();
}
