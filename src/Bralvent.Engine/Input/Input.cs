namespace Bralvent.Engine;

/// <summary>The pointer and the keys as they stand in this step.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Pointer;

    public static bool IsPointerDown => State.IsPointerDown;

    public static bool WasPointerReleased => State.WasPointerReleased;

    public static bool IsPointerOverUI => Canvas.HitTest(State.Pointer) is not null;

    /// <summary>Kept for touch screens. There is one pointer either way: a press while it is down is ignored.</summary>
    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    private static InputState State => Runtime.Current.Input;

    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);
}
