namespace Bralvent.Engine;

/// <param name="Delta">The movement since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Takes presses on its object or a descendant: on a graphic, or on a collider where no graphic is in the way.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over, wherever the pointer is, or something else has begun to drag with it.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended over the handler it began on.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Takes presses that have moved further than the drag threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
