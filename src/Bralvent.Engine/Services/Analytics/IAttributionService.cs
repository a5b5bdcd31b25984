namespace Bralvent.Engine;

/// <summary>Counts milestones and ad revenue. What is tracked before the start waits for it.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    /// <summary>Adds a value that goes with everything sent from now on.</summary>
    void SetCallbackParameter(string key, string value);

    void Track(AttributionEvent milestone);

    /// <param name="source">The service's word for the mediator that served the ad.</param>
    void TrackAdRevenue(string source, AdInfo ad, string currency);
}
