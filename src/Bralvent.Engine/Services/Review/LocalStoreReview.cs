namespace Bralvent.Engine;

/// <summary>Stands in for a store on the desktop: it shows nothing, and records each request in the log.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    private int _requests;

    public async Task<string?> RequestReviewFlow()
    {
        string ticket = $"review-{++_requests}";
        Log.Info($"Store review requested: {ticket}");
        await Wait.Frame.AcrossScenes();
        return ticket;
    }

    public async Task LaunchReviewFlow(string ticket)
    {
        Log.Info($"Store review launched: {ticket}");
        await Wait.Frame.AcrossScenes();
    }
}
