namespace Bralvent.Engine;

/// <summary>A store's own dialog for reviewing the game.</summary>
public interface IStoreReview
{
    /// <summary>Asks the store for a ticket to its dialog; null when it refuses.</summary>
    Task<string?> RequestReviewFlow();

    /// <summary>Shows the dialog, and ends when it has closed.</summary>
    Task LaunchReviewFlow(string ticket);
}
