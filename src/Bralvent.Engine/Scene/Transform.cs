namespace Bralvent.Engine;

/// <summary>An object's place in the tree and in space: x right, y up, z away from the camera.</summary>
public class Transform : IPerishable
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _moved = true;

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);

    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToParent =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_moved)
            {
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _moved = false;
            }
            return _localToWorld;
        }
    }

    /// <summary>All zero while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction into world space; scale plays no part.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Moves the object under another, or to the top of the scene, keeping its world or its local placement.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        Owner.RefreshLife(asRoot: Owner.IsLive);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Maths.Euler(angles);

    /// <summary>Turns by Euler angles about the world axes.</summary>
    public void RotateInWorld(Vector3 angles) => Rotation = Maths.Euler(angles) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public override string ToString() => Owner.Name;

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>A transform of the same kind and local placement, with no parent and no children.</summary>
    internal virtual Transform CopyPlacement() =>
        new() { _localPosition = _localPosition, _localRotation = _localRotation, _localScale = _localScale };

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    // A moved transform's descendants are always marked too, so the walk can stop at the first marked one.
    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
