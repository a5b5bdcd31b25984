namespace Bralvent.UI;

/// <summary>A plain busy overlay.</summary>
public sealed partial class LoadingUI : Component
{
    public const string AnimationState = "LoadingAnim";

    private CanvasGroup canvasGroup => Owner.GetOrAdd<CanvasGroup>();

    /// <param name="needShow">Off, the overlay is invisible but still keeps taps away.</param>
    public void startLoading(bool needShow)
    {
        SetActive(true);
        canvasGroup.Alpha = needShow ? 1 : 0;
        Owner.GetInChildren<Animator>()?.Play(AnimationState);
    }

    public void stopLoading() => SetActive(false);
}
