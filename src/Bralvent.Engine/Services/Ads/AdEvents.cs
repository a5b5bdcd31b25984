namespace Bralvent.Engine;

/// <summary>Who hears of the ads of one format. The service calls them on the main thread, never from inside a request.</summary>
public sealed class AdEvents
{
    public Action<AdInfo>? Loaded { get; set; }

    public Action<AdError>? LoadFailed { get; set; }

    public Action<AdInfo>? Displayed { get; set; }

    public Action<AdError, AdInfo?>? DisplayFailed { get; set; }

    public Action<AdInfo>? Clicked { get; set; }

    public Action<AdInfo>? RewardReceived { get; set; }

    public Action<AdInfo>? Hidden { get; set; }

    public Action<AdInfo>? RevenuePaid { get; set; }
}
