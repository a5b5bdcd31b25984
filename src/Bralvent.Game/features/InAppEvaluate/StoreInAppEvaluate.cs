/*
 * Drives the store's review flow as a routine on a shared component. Init activates the object and
 * keeps it across scenes, and OpenReview starts the routine.
 */
namespace Bralvent.Features;

/// <summary>Runs the store's review dialog, on an object that outlives the panel which asked for it.</summary>
public sealed class StoreInAppEvaluate : Component
{
    public static StoreInAppEvaluate Instance => Singleton.FindOrCreate<StoreInAppEvaluate>(nameof(StoreInAppEvaluate));

    public void Init()
    {
        SetActive(true);
        Owner.KeepAcrossScenes();
    }

    public void OpenReview() => StartRoutine(IE_Review());

    /// <summary>
    /// The launch needs the ticket from the request, so the two steps run in turn. A failed or
    /// cancelled request, or one without a ticket, ends the routine quietly.
    /// </summary>
    public IEnumerator<Wait> IE_Review()
    {
        var store = OutsideServices.Current.Review;
        var request = store.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is not { IsCompletedSuccessfully: true, Result: { } ticket })
            yield break;
        var review = store.LaunchReviewFlow(ticket);
        yield return Wait.Until(() => review.IsCompleted);
    }
}
