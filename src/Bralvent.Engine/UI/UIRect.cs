namespace Bralvent.Engine;

/// <summary>The transform of a UI object: a rectangle tied to its parent's by anchors. Its world position is a screen point.</summary>
public sealed class UIRect : Transform
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point, as a fraction of this rectangle, that it is placed, turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, (Vector2.One - _pivot) * size);
        }
    }

    /// <summary>The upright rectangle that it covers on the screen.</summary>
    public Rect ScreenArea => Area.Transformed(Flatten(LocalToWorld));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private Vector2 AnchorSpan =>
        _anchorMin == _anchorMax || Parent is not UIRect parent ? Vector2.Zero : (_anchorMax - _anchorMin) * parent.Size;

    private Vector2 AnchorPoint =>
        Parent is UIRect parent ? (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) * parent.Size : Vector2.Zero;

    /// <summary>A screen point in this rectangle's own space; false while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        bool invertible = Matrix3x2.Invert(Flatten(LocalToWorld), out var toLocal);
        local = invertible ? Vector2.Transform(screen, toLocal) : default;
        return invertible;
    }

    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocal(screen, out var local) && Area.Contains(local);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal override Transform CopyPlacement() => new UIRect
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _anchoredPosition = _anchoredPosition,
        _sizeDelta = _sizeDelta,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };
}
