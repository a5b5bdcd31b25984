namespace Bralvent.Levels;

/// <summary>Catches the pointer over the whole board and tells taps from drags.</summary>
public sealed class TouchLayer : Component, IPressHandler, IDragHandler
{
    private bool _isDrag = true;
    private bool _isDown;

    /// <summary>A press that ended without a drag.</summary>
    public event Action<Vector3>? onClickEvent;

    /// <summary>True on every movement of a drag, false at its end.</summary>
    public event Action<bool, Vector3>? OnDragEvent;

    public event Action<bool, Vector3>? OnPointerDownEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDrag = false;
        _isDown = true;
        OnPointerDownEvent?.Invoke(true, new Vector3(pointer.Position, 0));
    }

    public void OnDrag(PointerEvent pointer)
    {
        _isDrag = true;
        OnDragEvent?.Invoke(true, new Vector3(pointer.Position, 0));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isDrag)
            OnDragEvent?.Invoke(false, new Vector3(pointer.Position, 0));
        Lift(pointer.Position);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isDrag)
            onClickEvent?.Invoke(new Vector3(pointer.Position, 0));
    }

    protected override void OnLateFrame()
    {
        if (Input.WasPointerReleased && !Input.IsPointerDown)
            Lift(Input.PointerPosition);
    }

    private void Lift(Vector2 point)
    {
        if (!_isDown)
            return;
        _isDown = false;
        OnPointerDownEvent?.Invoke(false, new Vector3(point, 0));
    }
}
