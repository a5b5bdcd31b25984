/*
 * Turns pointer movement into rotation in two stages: FollowPointer adds each frame's movement to
 * a push, and OnFrame lets the applied velocity chase that push while the push decays. The
 * TouchLayer events set the drag state and restart the idle wait. The turning itself happens in
 * OnFrame, and in OnFixedStep for the automatic turn.
 */
namespace Bralvent.Levels;

/// <summary>Turns its object by dragging, with inertia, and lets it turn by itself when left alone.</summary>
public sealed class SwipeRotater : Component
{
    private const float rotationSpeed = 0.2f;

    /// <summary>The share of the drag's push that is left after each frame.</summary>
    private const float inertiaDamping = 0.85f;
    private const float mouseInfluence = 0.25f;
    private const float Smoothing = 10;
    private const float RestSpeed = 0.01f;

    public bool isActive = true;
    public bool isAutoRotate;
    public bool isLockUpDown;

    /// <summary>Called on every frame of a drag.</summary>
    public Action? rotateAction;

    /// <summary>Called on every frame at rest.</summary>
    public Action? rotateStopAction;

    private AutoRotate? autoRotate;
    private TouchLayer? touchLayer;
    private bool _isDragging;
    private Vector2 _lastMousePosition;

    /// <summary>What drags have pushed up, and what the applied velocity follows.</summary>
    private Vector3 _currentRotationVelocity;
    private Vector3 currentRotationVelocity;

    public void OnDrag(bool isMouseDown, Vector3 mousePos)
    {
        if (!isActive)
            return;
        // Entered when the state changes, so the start position is taken once per drag; without it
        // the first movement would be measured from where the last drag ended.
        if (isMouseDown != _isDragging)
        {
            _isDragging = isMouseDown;
            _lastMousePosition = Input.PointerPosition;
            UpdateAutoRotateTime();
        }
        if (isMouseDown)
            LogicEvent.Trigger(LogicEventType.GuideSwipeScreen, true);
    }

    public void OnClick(Vector3 mousePos)
    {
        if (isActive && isAutoRotate)
            UpdateAutoRotateTime();
    }

    public void SetAutoRotateEnable(bool isEnable) => isAutoRotate = isEnable;

    public void UpdateAutoRotateTime() => autoRotate?.UpdateTime();

    protected override void OnFirstFrame()
    {
        autoRotate = new AutoRotate(Transform, delayTime: 5);
        touchLayer = World.Find<TouchLayer>();
        touchLayer?.OnDragEvent += OnDrag;
        touchLayer?.onClickEvent += OnClick;
    }

    protected override void OnFixedStep()
    {
        // The wait restarts both when a drag begins and when it ends, so five seconds pass after a
        // release before the turn resumes.
        if (isAutoRotate && !_isDragging)
            autoRotate?.Update();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (_isDragging)
            FollowPointer();
        currentRotationVelocity = Maths.Lerp(currentRotationVelocity, _currentRotationVelocity, Time.Delta * Smoothing);
        // The damping counts frames and not seconds: 0.85 to the fourth is about 0.52, so roughly
        // half of a push is left after four frames.
        _currentRotationVelocity *= inertiaDamping;
        if (currentRotationVelocity.Length() >= RestSpeed)
        {
            Transform.RotateInWorld(currentRotationVelocity * rotationSpeed);
            return;
        }
        _currentRotationVelocity = Vector3.Zero;
        rotateStopAction?.Invoke();
    }

    protected override void OnDestroyed()
    {
        touchLayer?.OnDragEvent -= OnDrag;
        touchLayer?.onClickEvent -= OnClick;
    }

    private void FollowPointer()
    {
        var _currentMouseDelta = Input.PointerPosition - _lastMousePosition;
        // Vertical movement turns about X and horizontal about Y: 10 units to the right add -2.5
        // about Y, which the lock leaves alone.
        _currentRotationVelocity += new Vector3(isLockUpDown ? 0 : _currentMouseDelta.Y, -_currentMouseDelta.X, 0) * mouseInfluence;
        _lastMousePosition = Input.PointerPosition;
        rotateAction?.Invoke();
    }
}
