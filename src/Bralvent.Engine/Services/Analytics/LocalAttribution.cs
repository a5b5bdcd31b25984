/*
 * Queues milestones until Start is called, then appends them to the event file under
 * "attribution". Track and TrackAdRevenue both go through Send, which enqueues first and then
 * tries to drain, so the order of calls holds across the start.
 */
namespace Bralvent.Engine;

/// <summary>Writes the milestones to the event file, by name: tokens stay out of it.</summary>
internal sealed class LocalAttribution(EventFile file) : IAttributionService
{
    private readonly Queue<(string Name, EventProperties Properties)> _queue = new();
    private readonly EventProperties _callbackParameters = [];
    private bool _isStarted;

    public void Start(AttributionConfig config)
    {
        _isStarted = true;
        SendQueue();
    }

    public void SetCallbackParameter(string key, string value) => _callbackParameters[key] = value;

    public void Track(AttributionEvent milestone) => Send(milestone.Name, []);

    public void TrackAdRevenue(string source, AdInfo ad, string currency) => Send("ad_revenue", new EventProperties
    {
        ["source"] = source,
        ["amount"] = ad.Revenue,
        ["currency"] = currency,
        ["network"] = ad.Network,
        ["ad_unit"] = ad.UnitId,
        ["placement"] = ad.Placement,
    });

    private void Send(string name, EventProperties properties)
    {
        _queue.Enqueue((name, properties));
        SendQueue();
    }

    private void SendQueue()
    {
        // Before Start the loop body does not run and the entries stay queued. The callback
        // parameters are joined only here, so one set after a milestone was tracked but before
        // Start still goes out with it.
        while (_isStarted && _queue.TryDequeue(out var queued))
            file.Append("attribution", queued.Name, new EventProperties(queued.Properties.Concat(_callbackParameters)));
    }
}
