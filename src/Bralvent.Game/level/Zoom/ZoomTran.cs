/*
 * Keeps an index into a list of zoom steps and eases the base scale of its ZoomCtrl towards the
 * chosen one. Initialized has to run first, because it creates Ctrl and records the rotation that
 * a reset returns to. A reset turns the object back, then centres it, while the zoom runs
 * alongside as a routine of its own. Until isResting clears, through the centring's callback or
 * the countdown in OnFrame, further steps and resets are ignored.
 */
namespace Bralvent.Levels;

/// <summary>The stepped zoom of a level, and the reset that turns and centres it again.</summary>
public sealed class ZoomTran : Component
{
    private const float StepSeconds = 0.2f;

    /// <summary>A reset that hears nothing from the centring ends after this long all the same.</summary>
    private const float LongestReset = 2;

    public float[] scales = [0.7f, 0.8f, 1, 1.1f, 1.2f];
    public int defaultIndex = 2;

    private Routine? _zooming;
    private Quaternion _startRotation;
    private int _curIndex = 2;
    private float _restTime;

    public ZoomCtrl Ctrl { get; private set; } = null!;

    public bool isResting { get; private set; }

    private CorrectCenter _correctCenter => Owner.Require<CorrectCenter>();

    public void Initialized(float startScaleValue, float[] scales)
    {
        _curIndex = defaultIndex;
        _startRotation = Transform.Rotation;
        Ctrl = new ZoomCtrl(Transform, new Vector3(startScaleValue));
        Ctrl.UpdateView();
        // An empty array keeps the default steps. Any other needs an entry at defaultIndex, which
        // UpdateView reads without clamping.
        if (scales.Length > 0)
            this.scales = scales;
    }

    public void AddScale() => Step(1);

    public void SubScale() => Step(-1);

    public void RestScale()
    {
        _curIndex = defaultIndex;
        if (isResting)
            return;
        _restTime = LongestReset;
        isResting = true;
        LogicEvent.Trigger(LogicEventType.GuideClickRest, true);
        Transform.KillTweens();
        Transform.RotateTo(_startRotation, StepSeconds).OnComplete(() => _correctCenter.RestTran(() => isResting = false));
        UpdateView();
    }

    /// <summary>Zooms from wherever it stands to the current step.</summary>
    public void UpdateView()
    {
        // A routine left running would go on writing the base scale against the new one.
        _zooming?.Stop();
        _zooming = StartRoutine(IE_ZoomScale(StepSeconds, scales[_curIndex]));
    }

    protected override void OnFrame()
    {
        if (!isResting)
            return;
        _restTime -= Time.Delta;
        if (_restTime > 0)
            return;
        isResting = false;
        Transform.KillTweens();
    }

    private void Step(int steps)
    {
        if (isResting)
            return;
        // With five steps the index stays within 0 to 4, so adding at 4 just zooms to the same
        // scale again.
        _curIndex = Math.Clamp(_curIndex + steps, 0, scales.Length - 1);
        UpdateView();
    }

    private IEnumerator<Wait> IE_ZoomScale(float duration, float targetScale)
    {
        // There is no yield here, so the start is read at the call itself, after the previous
        // routine was stopped. From 1 to 1.2, a t of 0.5 writes 1.1.
        float start = Ctrl.BaseScaleValue;
        return Routine.Over(duration, t => Ctrl.UpdateBaseScale(float.Lerp(start, targetScale, t), isUpdateView: true));
    }
}
