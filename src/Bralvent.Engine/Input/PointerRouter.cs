namespace Bralvent.Engine;

/// <summary>Follows one press from down to up and tells the handlers under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Stage units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 22;

    private IPressHandler? _pressed;
    private IDragHandler? _draggable;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _isDragging;

    public void Press(Vector2 point)
    {
        var target = TargetAt(point);
        _pressPosition = point;
        _lastPosition = point;
        _isDragging = false;
        _pressed = target?.GetInParents<IPressHandler>();
        _draggable = target?.GetInParents<IDragHandler>();
        Running(_pressed)?.OnPointerDown(EventAt(point));
    }

    public void Move(Vector2 point)
    {
        if (Running(_draggable) is not { } draggable || (!_isDragging && Vector2.Distance(point, _pressPosition) < DragThreshold))
            return;
        var pointer = EventAt(point);
        if (!_isDragging)
        {
            _isDragging = true;
            if ((_pressed as Component)?.Owner != (draggable as Component)?.Owner)
            {
                Running(_pressed)?.OnPointerUp(pointer);
                _pressed = null;
            }
            draggable.OnBeginDrag(pointer);
        }
        draggable.OnDrag(pointer);
    }

    public void Release(Vector2 point)
    {
        var pressed = _pressed;
        var dragged = _isDragging ? _draggable : null;
        _pressed = null;
        _draggable = null;
        _isDragging = false;
        var pointer = EventAt(point);
        Running(pressed)?.OnPointerUp(pointer);
        if (pressed is not null && TargetAt(point)?.GetInParents<IPressHandler>() == pressed)
            Running(pressed)?.OnPointerClick(pointer);
        Running(dragged)?.OnEndDrag(pointer);
    }

    private static T? Running<T>(T? handler) where T : class => handler is Component { IsRunning: true } ? handler : null;

    private static SceneObject? TargetAt(Vector2 point)
    {
        if (Canvas.HitTest(point) is { } graphic)
            return graphic.Owner;
        bool hasCamera = Runtime.Current.World.Views.Any(view => view is Camera);
        return hasCamera && Physics.Raycast(Camera.Main.ScreenPointToRay(point), out var hit) ? hit.Owner : null;
    }

    private PointerEvent EventAt(Vector2 point)
    {
        var pointer = new PointerEvent(point, point - _lastPosition, _pressPosition);
        _lastPosition = point;
        return pointer;
    }
}
