/*
 * Sends tracked events through a queue and automatic ones straight to the event file. Flush
 * empties the queue only once Start has read or made the DistinctId. Start must come before
 * EnableAutoEvents, which relies on it to recognise a new install. Login and DescribeAutoEvent
 * should also come first, because enabling the install and start events sends them immediately.
 */
namespace Bralvent.Engine;

/// <summary>Writes the detailed stream to the event file.</summary>
internal sealed class LocalAnalytics(EventFile file, Preferences preferences, LocalCrashReporter crashes) : IAnalyticsService, IDisposable
{
    private const string Service = "analytics";
    private const string DistinctIdKey = "Analytics_DISTINCT_ID";

    private readonly Queue<(string Name, EventProperties Properties)> _queue = new();
    private readonly Dictionary<AutoEvent, Func<EventProperties>> _descriptions = [];
    private readonly HashSet<AutoEvent> _enabled = [];
    private string? _accountId;
    private bool _isNewInstall;

    public string DistinctId { get; private set; } = "";

    public bool SharesDataWithAttribution { get; set; }

    public void Start(string appId, string receiverAddress)
    {
        DistinctId = preferences.GetString(DistinctIdKey);
        // The id is stored on the first run, so later runs find it and send no install event.
        _isNewInstall = DistinctId.Length == 0;
        if (_isNewInstall)
        {
            DistinctId = Guid.NewGuid().ToString("N");
            preferences.SetString(DistinctIdKey, DistinctId);
        }
        Flush();
    }

    public void Login(string accountId) => _accountId = accountId;

    public void DescribeAutoEvent(AutoEvent kind, Func<EventProperties> properties) => _descriptions[kind] = properties;

    public void EnableAutoEvents(params IEnumerable<AutoEvent> kinds)
    {
        // Keeps only kinds not enabled before, so none is sent or subscribed twice. ToList
        // matters: a lazy query would call Add again at each Contains and find nothing new.
        var added = kinds.Where(_enabled.Add).ToList();
        if (added.Contains(AutoEvent.AppInstall) && _isNewInstall)
            Send(AutoEvent.AppInstall, "app_install");
        if (added.Contains(AutoEvent.AppStart))
            Send(AutoEvent.AppStart, "app_start");
        if (added.Contains(AutoEvent.AppCrash))
            crashes.Crashed += ReportCrash;
    }

    /// <summary>
    /// The queue holds the caller's own object and writes it out at Flush, so it must not be
    /// changed in between.
    /// </summary>
    public void Track(string eventName, EventProperties properties) => _queue.Enqueue((eventName, properties));

    public void Flush()
    {
        while (DistinctId.Length > 0 && _queue.TryDequeue(out var queued))
            file.Append(Service, queued.Name, queued.Properties);
    }

    public void Dispose()
    {
        // Queued events go first so that app_end follows them; the file must still be open here.
        Flush();
        if (_enabled.Contains(AutoEvent.AppEnd))
            Send(AutoEvent.AppEnd, "app_end");
    }

    private void ReportCrash(bool endsProcess)
    {
        Send(AutoEvent.AppCrash, "app_crash");
        // Lines may still be on their way to the file, and a dying process would lose them.
        if (endsProcess)
            file.Flush();
    }

    private void Send(AutoEvent kind, string name)
    {
        var properties = _descriptions.GetValueOrDefault(kind)?.Invoke() ?? [];
        // Set after the description has run, so these values win over equal keys in it. The
        // account is null until Login.
        properties["#account_id"] = _accountId;
        properties["#shares_data"] = SharesDataWithAttribution;
        file.Append(Service, name, properties);
    }
}
