namespace Bralvent.Engine;

/// <summary>The detailed event stream.</summary>
public interface IAnalyticsService
{
    /// <summary>Stands for this install. Known once the service has started.</summary>
    string DistinctId { get; }

    bool SharesDataWithAttribution { get; set; }

    void Start(string appId, string receiverAddress);

    void Login(string accountId);

    /// <param name="properties">Asked when the event happens.</param>
    void DescribeAutoEvent(AutoEvent kind, Func<EventProperties> properties);

    void EnableAutoEvents(params IEnumerable<AutoEvent> kinds);

    /// <summary>Queues an event.</summary>
    void Track(string eventName, EventProperties properties);

    /// <summary>Sends the queue on its way without waiting for it. Before the start it stays where it is.</summary>
    void Flush();
}
