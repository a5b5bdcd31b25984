namespace Bralvent.Engine;

/// <summary>Reports clicks, and is drawn pressed in while held. It needs a graphic that blocks the pointer, on it or under it.</summary>
public class Button : Component, IPressHandler
{
    private const float PressedScale = 0.93f;
    private const float DisabledOpacity = 0.6f;
    private const float EaseSeconds = 0.09f;

    private float _changedAt = float.MinValue;
    private bool _isHeld;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for an invisible or a very large button, where pressing in would look wrong.</summary>
    public bool PressesIn { get; set; } = true;

    /// <summary>Off for a tab, which is locked exactly while it is the chosen one.</summary>
    public bool DimsWhenLocked { get; set; } = true;

    /// <summary>Interactable itself, and in no locked group.</summary>
    public bool CanBeUsed => Interactable && CanvasGroup.AllowsInteraction(Owner);

    /// <summary>Applied when painting only, so that it never fights a tween of the transform.</summary>
    internal float Squeeze
    {
        get
        {
            float settled = Maths.Clamp01((Time.Now - _changedAt) / EaseSeconds);
            return !PressesIn ? 1
                : _isHeld ? float.Lerp(1, PressedScale, Ease.OutCubic.Apply(settled))
                : float.Lerp(PressedScale, 1, settled);
        }
    }

    internal float Opacity => Interactable || !PressesIn || !DimsWhenLocked ? 1 : DisabledOpacity;

    // A press goes to one handler only, so a trigger beside the button hears of it from here.
    public void OnPointerDown(PointerEvent pointer)
    {
        Hold(CanBeUsed);
        Owner.Get<PointerTrigger>()?.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Hold(false);
        Owner.Get<PointerTrigger>()?.OnPointerUp(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnDeactivated() => _isHeld = false;

    private void Hold(bool held)
    {
        if (held != _isHeld)
        {
            _isHeld = held;
            _changedAt = Time.Now;
        }
    }
}
