namespace Bralvent.Engine;

/// <summary>Reports presses on its object to whoever listens.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public event Action? Down;

    public event Action? Up;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke();
}
