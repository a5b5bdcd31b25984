namespace TovrinMiniGame;

/// <summary>A button for a feature that only some platforms have. It starts out invisible.</summary>
public abstract class PlatformButton : Component
{
    private const float FirstPollSeconds = 1;
    private const float PollSeconds = 0.5f;

    protected static IMiniGameUtilities Utilities => MiniGameSolution.Utilities;

    protected CanvasGroup _canvasGroup => Owner.GetOrAdd<CanvasGroup>();

    protected override void OnCreated()
    {
        Owner.Require<Button>().Clicked += OnClick;
        Show(false);
    }

    protected abstract void OnClick();

    protected void Show(bool isShown)
    {
        _canvasGroup.Alpha = isShown ? 1 : 0;
        _canvasGroup.Interactable = isShown;
        _canvasGroup.BlocksPointer = isShown;
    }

    /// <summary>Calls back twice a second, after giving the platform a second to start.</summary>
    protected static IEnumerator<Wait> Polling(Action poll)
    {
        yield return Wait.Seconds(FirstPollSeconds);
        while (true)
        {
            poll();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
