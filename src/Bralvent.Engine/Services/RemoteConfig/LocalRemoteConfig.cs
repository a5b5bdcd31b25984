/*
 * Serves configuration values in stages: Fetch reads the files into _fetched, Activate makes that
 * set the active one, and the indexer looks there before the defaults. Watch runs from
 * construction and checks the files about once a second, putting an edit into _fetched and raising
 * Updated, while the active values stay as they are until Activate. Fetch and the watcher share
 * the stamps and the last read under _gate.
 */
using Values = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Bralvent.Engine;

/// <summary>Takes the values from "remote-config.json", the content's under the player's, and reports an edit as an update.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfig
{
    private const string Name = "remote-config";
    private const float WatchSeconds = 1;

    private static readonly Values None = new Dictionary<string, string>();

    private readonly Lock _gate = new();
    private readonly Runtime _runtime;
    private readonly FileInfo _shipped;
    private readonly FileInfo _own;
    private (Stamp Shipped, Stamp Own) _stamps;
    private Settings? _read;
    private Values _defaults = None;
    private Values _fetched = None;
    private Values _active = None;

    public LocalRemoteConfig(Runtime runtime)
    {
        _runtime = runtime;
        _shipped = new FileInfo(Path.Combine(runtime.Options.ContentFolder, $"{Name}.json"));
        _own = new FileInfo(runtime.Folder.PathOf($"{Name}.json"));
        Watch().Forget();
    }

    public event Action<ConfigUpdate>? Updated;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTimeOffset LastFetchTime { get; private set; }

    public string this[string key] => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public void SetDefaults(Values defaults) => _defaults = defaults;

    // A malformed file counts as an empty one here: failing would leave the caller without even the defaults.
    public void Fetch(TimeSpan cacheAge)
    {
        lock (_gate)
        {
            var now = _runtime.Options.Clock.GetLocalNow();
            if (LastFetchStatus == FetchStatus.Success && now - LastFetchTime < cacheAge)
                return;
            // A null from ReadIfChanged means that the files match the last read, so _read is set
            // by then.
            _fetched = (ReadIfChanged() ?? _read!).Values;
            LastFetchStatus = FetchStatus.Success;
            LastFetchTime = now;
        }
    }

    public void Activate() => _active = _fetched;

    private async Task Watch()
    {
        while (true)
        {
            await Wait.Seconds(WatchSeconds).AcrossScenes();
            // Guard logs an exception from a handler, which would otherwise end this loop and all
            // later updates.
            if (LookForUpdate() is { } update)
                Log.Guard((Updated, update), static call => call.Updated?.Invoke(call.update));
        }
    }

    private ConfigUpdate? LookForUpdate()
    {
        lock (_gate)
            return _read is not null && ReadIfChanged() is { } edited ? Take(edited) : null;
    }

    private ConfigUpdate? Take(Settings edited)
    {
        // _fetched keeps its earlier values, and the stamps have already moved on, so one bad edit
        // is announced once.
        if (edited.IsPartlyIgnored)
            return new ConfigUpdate([], "the update cannot be read");
        var before = _fetched;
        var after = edited.Values;
        _fetched = after;
        // From a=1, b=2 to a=1, c=3 the keys are b and c: a missing key compares as null, so
        // removals count too.
        var keys = before.Keys.Union(after.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key)).ToList();
        return keys.Count > 0 ? new ConfigUpdate(keys) : null;
    }

    private Settings? ReadIfChanged()
    {
        // Stamped before reading, so an edit made during the read shows as a change at the next
        // check.
        var stamps = (Stamp.Of(_shipped), Stamp.Of(_own));
        if (_read is not null && stamps == _stamps)
            return null;
        _stamps = stamps;
        _read = new Settings(_runtime.Resources, _runtime.Folder, Name);
        return _read;
    }

    private readonly record struct Stamp(DateTime Written, long Length)
    {
        public static Stamp Of(FileInfo file)
        {
            // FileInfo caches what it last saw; without this an edit would go unnoticed.
            file.Refresh();
            return file.Exists ? new Stamp(file.LastWriteTimeUtc, file.Length) : default;
        }
    }
}
