namespace Bralvent.Engine;

/// <summary>Slides its content up and down by dragging or with the wheel, with inertia and springy ends. Its object is the
/// viewport.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.08f;
    private const float StopSpeed = 8;
    private const float SpringRate = 14;
    private const float DragBeyondEnd = 0.35f;
    private const float SpeedPerNotch = 700;

    private Vector2 _lastPosition;
    private bool _isDragging;

    /// <summary>The content has moved; the argument is <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    public UIRect Content { get; set; } = null!;

    public Vector2 Velocity { get; set; }

    /// <summary>Which part of the content shows: (0, 0) its bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => (Rect.Area.Min - ContentArea.Min) / Vector2.Max(Overflow, new Vector2(1e-3f));
        set => Content.AnchoredPosition += (Rect.Area.Min - value * Overflow - ContentArea.Min) * Axis;
    }

    private static Vector2 Axis => Vector2.UnitY;

    private Vector2 Overflow => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>Content smaller than the viewport counts as filling it, from its pivot outwards.</summary>
    private Rect ContentArea
    {
        get
        {
            var size = Vector2.Max(Content.Size, Rect.Size);
            var min = Content.LocalPosition.XY() - Content.Pivot * size;
            return new Rect(min, min + size);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot =>
        (Vector2.Min(Rect.Area.Min - ContentArea.Min, Vector2.Zero) + Vector2.Max(Rect.Area.Max - ContentArea.Max, Vector2.Zero)) * Axis;

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        Velocity = Vector2.Zero;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var move = pointer.Delta * Axis / Transform.WorldScale.XY();
        Content.AnchoredPosition += Vector2.Dot(move, Overshoot) < 0 ? move * DragBeyondEnd : move;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public virtual void OnWheel(float notches) => Velocity -= Axis * notches * SpeedPerNotch;

    protected override void OnDeactivated()
    {
        _isDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        if (_isDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / Time.Delta, 0.4f);
        else
            Coast();

        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Coast()
    {
        var overshoot = Overshoot;
        Velocity *= overshoot.Length() > 1 ? 0.6f : MathF.Pow(SpeedKeptPerSecond, Time.Delta);
        if (Velocity.Length() < StopSpeed)
            Velocity = Vector2.Zero;
        Content.AnchoredPosition += Velocity * Time.Delta + overshoot * (overshoot.Length() < 0.5f ? 1 : SpringRate * Time.Delta);
    }
}
