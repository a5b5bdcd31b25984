/*
 * Closes a box: the lid drops from its open place to its closed one, then the whole box squashes
 * and springs back. TriggerCloseAnimation stores two callbacks and starts Close, whose lid tween
 * leads on to Squash and then Finish. Close also waits by time alone, so both callbacks are still
 * reached if the tweens are killed while the routine lives on. Each callback is cleared before it
 * is called, which keeps the two paths from calling it twice.
 */
namespace Bralvent.Board;

/// <summary>The lid of a box, and the squash it gives when the lid comes down.</summary>
public sealed partial class BoxQEffect : Component
{
    private const float StepSeconds = 0.1f;
    private const float SquashScale = 1.05f;
    private const float SquashDepth = 0.3f;

    /// <summary>Ends the closing even when its tweens were killed.</summary>
    private const float FallbackSeconds = 0.401f;

    public float shrinkDuration = 0.1f;
    public float expandDuration = 0.2f;
    public float settleDuration = 0.3f;
    public float shrinkScale = 0.8f;
    public float expandScale = 1.1f;
    public Curve curve = new(Vector2.Zero, Vector2.One);

    /// <summary>The lid.</summary>
    public required Transform topBox { get; init; }
    public Vector3 closeLocalPos = new(0, 0.96f, -0.09f);
    public Vector3 openLocalPos = new(0, 0.96f, 4);
    public float closeDuration = 0.5f;

    private Vector3 originalScale = Vector3.One;
    private Action? _onCloseTopComplete;
    private Action? _onComplete;
    private bool isAnimating;

    public bool IsAnimating => isAnimating;

    /// <summary>
    /// The defaults add up to 1.1 s; Close is timed by the private constants instead.
    /// </summary>
    public float GetDuration() => closeDuration + shrinkDuration + expandDuration + settleDuration;

    /// <param name="closeTopComplete">Called once, when the lid is down.</param>
    public void TriggerCloseAnimation(Action? closeTopComplete, Action? complete)
    {
        // A call during a closing replaces the stored callbacks but starts no second routine.
        _onCloseTopComplete = closeTopComplete;
        _onComplete = complete;
        if (!isAnimating)
            StartRoutine(Close());
    }

    public void TriggerOpenAnimation()
    {
        // A closing under way is left to finish, so its lid is not hidden halfway.
        if (isAnimating)
            return;
        topBox.LocalPosition = openLocalPos;
        topBox.Owner.SetActive(false);
        StopAllRoutines();
    }

    public IEnumerator<Wait> ScalePhase(Vector3 startScale, Vector3 endScale, float duration) =>
        Routine.Over(duration, t => Transform.LocalScale = Vector3.Lerp(startScale, endScale, Maths.SmoothStep(t)));

    public IEnumerator<Wait> PositionPhase(Vector3 startPos, Vector3 endPos, float duration) =>
        Routine.Over(duration, t => topBox.LocalPosition = Maths.Lerp(startPos, endPos, curve.Evaluate(t)));

    /// <summary>
    /// The scale at the first frame is the one that Squash multiplies and Finish restores.
    /// </summary>
    protected override void OnFirstFrame() => originalScale = Transform.LocalScale;

    /// <summary>Tells that the lid is down, once: the lid's tween and the fallback wait both get here.</summary>
    private void ReportLidDown()
    {
        var callback = _onCloseTopComplete;
        _onCloseTopComplete = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> Close()
    {
        isAnimating = true;
        yield return Wait.Frame;

        topBox.LocalPosition = openLocalPos;
        topBox.Owner.SetActive(true);
        topBox.LocalMoveTo(closeLocalPos, StepSeconds).Eased(Ease.Linear).OnComplete(Squash);
        yield return Wait.Seconds(StepSeconds);

        ReportLidDown();
        yield return Wait.Seconds(FallbackSeconds);

        // The squash normally ends 0.2 s after the lid lands, well within the 0.401 s wait, so the
        // flag is still set only if the tweens were cut short.
        if (isAnimating)
            Finish();
    }

    private void Squash()
    {
        ReportLidDown();
        // Read as the lid lands, so the box returns to wherever it stood then.
        var rest = Transform.LocalPosition;
        Tween.Sequence()
            .Append(Transform.ScaleTo(originalScale * SquashScale, StepSeconds).Eased(Ease.OutSine))
            .Join(Transform.LocalMoveTo(rest - topBox.Up * SquashDepth, StepSeconds).Eased(Ease.OutSine))
            .Append(Transform.ScaleTo(originalScale, StepSeconds).Eased(Ease.InSine))
            .Join(Transform.LocalMoveTo(rest, StepSeconds).Eased(Ease.InSine))
            .OnComplete(Finish);
    }

    private void Finish()
    {
        Transform.LocalScale = originalScale;
        // Cleared before the callback runs, so the callback may itself start a new closing.
        isAnimating = false;
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke();
    }
}
