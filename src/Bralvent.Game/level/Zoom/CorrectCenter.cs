namespace Bralvent.Levels;

/// <summary>Keeps what is left of the figure centred and large as pieces go. The figure is the object's first child.</summary>
public sealed class CorrectCenter : Component
{
    private const int RemovalsPerCorrection = 3;
    private const float ZoomSeconds = 0.5f;

    /// <summary>How long the pointer must have been up, so that the figure never slides from under a finger.</summary>
    public float delayTime = 3;
    public TouchLayer? touchLayer;

    private readonly List<CorrectItem> _baseNodes = [];
    private CorrectModelToCenter<CorrectItem> correctModelToCenter = null!;
    private CorrectModelScale<CorrectItem> correctModelScale = null!;
    private ZoomTran? zoomTran;
    private bool isInit;
    private bool _needUpdate;
    private bool _isMoving;
    private bool _isNeedCorrectCenter;
    private bool _isMouseDown;
    private float markTime;
    private int fallCount;

    public void Initialized(ZoomTran zoomTran)
    {
        var model = Transform.Children[0];
        correctModelScale = new CorrectModelScale<CorrectItem>(model);
        correctModelToCenter = new CorrectModelToCenter<CorrectItem>(Transform, model);
        SetZoomTran(zoomTran);
        After(0, () =>
        {
            _baseNodes.AddRange(model.Owner.GetAllInChildren<CorrectItem>());
            correctModelScale.Init();
            isInit = true;
        });
    }

    public void SetZoomTran(ZoomTran? zoomTran) => this.zoomTran = zoomTran;

    public void RestTran(Action? callback)
    {
        _isMoving = true;
        correctModelToCenter.PlayRestModel((() => _isMoving = false) + callback);
    }

    public void OnPointerDownEvent(bool isDown, Vector3 mousePos)
    {
        _isMouseDown = isDown;
        markTime = Time.Now;
    }

    public void OnBaseNodeRemove(CorrectItem node)
    {
        if (!isInit || !_baseNodes.Remove(node) || ++fallCount < RemovalsPerCorrection)
            return;
        fallCount = 0;
        _isNeedCorrectCenter = true;
        _needUpdate = true;
    }

    public IEnumerator<Wait> DOPhase(float startScale, float endScale, float duration)
    {
        yield return Wait.For(StartRoutine(Routine.Over(duration, t =>
            zoomTran?.Ctrl.UpdateAutoScale(float.Lerp(startScale, endScale, Maths.SmoothStep(t)), isUpdateView: true))));
        _isMoving = false;
    }

    protected override void OnCreated()
    {
        CorrectItem.OnRemove += OnBaseNodeRemove;
        touchLayer ??= World.Find<TouchLayer>();
        touchLayer?.OnPointerDownEvent += OnPointerDownEvent;
    }

    protected override void OnLateFrame()
    {
        if (!isInit)
            return;
        // P asks for the auto-zoom check at once, which is how developers try the zoom out on a model; on a
        // player's keyboard it would move the figure unasked.
        _needUpdate |= Global.sdk.IsDevMode && Input.WasPressed(Key.P);

        if (_isMouseDown)
        {
            markTime = Time.Now;
        }
        else if (_isNeedCorrectCenter && Time.Now - markTime > delayTime)
        {
            _isNeedCorrectCenter = false;
            if (!_isMoving)
                RestTran(null);
        }

        if (_needUpdate && correctModelScale.IsScaleChange(out float value) && zoomTran is not null)
            StartRoutine(DOPhase(zoomTran.Ctrl.AutoScaleValue, value, ZoomSeconds));
        _needUpdate = false;
    }

    protected override void OnDestroyed()
    {
        CorrectItem.OnRemove -= OnBaseNodeRemove;
        touchLayer?.OnPointerDownEvent -= OnPointerDownEvent;
    }
}
