/*
 * Animates a hand and a ripple to show a long press beside a caption. ShowGuide sets the caption
 * and starts Loop, which reveals the parts after StartDelay and repeats the press until HideGuide
 * stops it and hides them. Both scales move through Pose, so hand and ripple stay in step.
 */
namespace Bralvent.UI;

/// <summary>A hand that presses, holds and lets go, again and again.</summary>
public sealed partial class LongTapGuide : Component
{
    private const float StartDelay = 1;
    private const float PressSeconds = 0.3f;
    private const float HoldSeconds = 1;
    private const float ReleaseSeconds = 0.1f;
    private const float PauseSeconds = 0.5f;
    private const float PressedHand = 0.85f;
    /// <summary>
    /// Also sets RippleReach: 280 * 0.5 / 2 = 70 from the fingertip.
    /// </summary>
    private const float PressedPulse = 0.5f;

    private Transform handRect = null!;

    /// <summary>The ripple under the fingertip.</summary>
    private Transform pointTran = null!;

    private Label _tipsText = null!;

    private bool isStop = true;

    public void ShowGuide(string tips)
    {
        _tipsText.Text = tips;
        isStop = false;
        // Ends a loop left from an earlier call, or two would drive the same scales.
        StopAllRoutines();
        StartRoutine(Loop());
    }

    public void HideGuide()
    {
        isStop = true;
        StopAllRoutines();
        ShowParts(false);
    }

    /// <summary>
    /// Changes only the alpha, so a running loop carries on unseen.
    /// </summary>
    public void SetVisible(bool isVisable) => Owner.GetOrAdd<CanvasGroup>().Alpha = isVisable ? 1 : 0;

    protected override void OnCreated()
    {
        ShowParts(false);
    }

    private void ShowParts(bool shown)
    {
        handRect.Owner.SetActive(shown);
        pointTran.Owner.SetActive(shown);
        _tipsText.SetActive(shown);
    }

    private IEnumerator<Wait> Loop()
    {
        yield return Wait.Seconds(StartDelay);
        ShowParts(true);
        // One round lasts 0.3 + 1 + 0.1 + 0.5 = 1.9 seconds, plus any frame rounding.
        while (!isStop)
        {
            handRect.LocalScale = Vector3.One;
            pointTran.LocalScale = Vector3.Zero;
            yield return Pose(PressedHand, PressedPulse, PressSeconds);
            yield return Wait.Seconds(HoldSeconds);
            _tipsText.Transform.LocalScale = Vector3.One;
            yield return Pose(1, 0, ReleaseSeconds);
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private Wait Pose(float hand, float pulse, float seconds)
    {
        pointTran.ScaleTo(pulse, seconds).Eased(Ease.InOutSine);
        // Waiting on the hand alone is enough, since the ripple's tween has the same length.
        return Wait.For(handRect.ScaleTo(hand, seconds).Eased(Ease.InOutSine));
    }
}
