namespace Bralvent.Engine;

/// <summary>A full-screen house ad. It can be closed at any time, but a reward is earned only when its countdown has run out.</summary>
public sealed class HouseAdCard : Component
{
    private const float FadeSeconds = 0.2f;

    public required Button Close { get; init; }

    /// <summary>The ad itself.</summary>
    public required Button Subject { get; init; }

    /// <summary>Shown while the countdown runs; it holds the bar and the seconds.</summary>
    public required SceneObject Counting { get; init; }
    public required Image Bar { get; init; }
    public required Label SecondsLeft { get; init; }

    /// <summary>Shown once the reward is earned.</summary>
    public required SceneObject Earned { get; init; }

    /// <summary>Shown whenever closing costs nothing.</summary>
    public required Button Continue { get; init; }

    public bool IsClosed { get; private set; }

    private CanvasGroup Group => Owner.Require<CanvasGroup>();

    /// <param name="seconds">How long it takes to earn the reward; 0 for an ad without one.</param>
    internal void Play(AdInfo ad, AdEvents events, float seconds)
    {
        Subject.Clicked += () => events.Clicked?.Invoke(ad);
        Close.Clicked += () => Dismiss(ad, events);
        Continue.Clicked += () => Dismiss(ad, events);
        Counting.SetActive(seconds > 0);
        Continue.SetActive(seconds == 0);
        Earned.SetActive(false);
        StartRoutine(Routine.Over(FadeSeconds, share => Group.Alpha = share));
        StartRoutine(Run(ad, events, seconds));
    }

    private IEnumerator<Wait> Run(AdInfo ad, AdEvents events, float seconds)
    {
        yield return Wait.Frame;
        events.Displayed?.Invoke(ad);
        events.RevenuePaid?.Invoke(ad);
        if (seconds == 0)
            yield break;

        yield return Wait.For(StartRoutine(Routine.Over(seconds, share => ShowCountdown(share, seconds))));
        Counting.SetActive(false);
        Earned.SetActive(true);
        Continue.SetActive(true);
        events.RewardReceived?.Invoke(ad);
    }

    private void ShowCountdown(float share, float seconds)
    {
        Bar.FillAmount = share;
        SecondsLeft.Text = $"{Math.Max(1, MathF.Ceiling(seconds * (1 - share)))}";
    }

    private void Dismiss(AdInfo ad, AdEvents events)
    {
        IsClosed = true;
        Group.Interactable = false;
        StopAllRoutines();
        StartRoutine(Routine.Over(FadeSeconds, share => Group.Alpha = 1 - share));
        After(FadeSeconds, () => Owner.Destroy());
        events.Hidden?.Invoke(ad);
    }
}
