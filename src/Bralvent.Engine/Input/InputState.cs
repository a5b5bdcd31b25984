namespace Bralvent.Engine;

/// <summary>Queues the host's events and delivers every one of them at the start of the next step.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _queue = [];
    private readonly PointerRouter _router = new();

    // A held key repeats its key-down; only the first one is a press.
    private readonly HashSet<Key> _heldKeys = [];

    /// <summary>The field that typing goes to; the host asks the system for text while there is one.</summary>
    public InputField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    internal Vector2 Pointer { get; private set; }

    internal bool IsPointerDown { get; private set; }

    internal bool WasPointerReleased { get; private set; }

    internal HashSet<Key> PressedKeys { get; } = [];

    internal bool MultiTouch { get; set; } = true;

    public void Post(InputEvent input) => _queue.Enqueue(input);

    internal void Deliver()
    {
        WasPointerReleased = false;
        PressedKeys.Clear();
        while (_queue.TryDequeue(out var input))
            Log.Guard((self: this, input), static call => call.self.Deliver(call.input));
    }

    private void Deliver(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown(var point) when !IsPointerDown:
                Pointer = point;
                IsPointerDown = true;
                Focus?.EndEditing();
                _router.Press(point);
                break;
            case InputEvent.PointerUp(var point) when IsPointerDown:
                Pointer = point;
                IsPointerDown = false;
                WasPointerReleased = true;
                _router.Release(point);
                break;
            case InputEvent.PointerMove(var point):
                Pointer = point;
                _router.Move(point);
                break;
            case InputEvent.Wheel(var point, var notches):
                Canvas.HitTest(point)?.Owner.GetInParents<IWheelHandler>()?.OnWheel(notches);
                break;
            case InputEvent.KeyDown(var key) when Focus is { } field:
                field.Press(key);
                break;
            case InputEvent.KeyDown(var key) when _heldKeys.Add(key):
                PressedKeys.Add(key);
                break;
            case InputEvent.KeyUp(var key):
                _heldKeys.Remove(key);
                break;
            case InputEvent.Text(var characters):
                Focus?.Type(characters);
                break;
        }
    }
}
