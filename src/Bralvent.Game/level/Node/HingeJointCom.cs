namespace Bralvent.Levels;

/// <summary>Hangs a node from a point just above a bridge, to swing about the bridge's length.</summary>
public sealed class HingeJointCom : Component
{
    public const string PointName = "TempHingePoint";

    private const float Lift = 0.05f;
    private const float Drag = 0.1f;

    public static readonly (float Min, float Max) jointLimits = (-90, 90);

    public Transform? rotatePoint;

    /// <summary>An author's setting kept with the node; the joint swings without limits whatever it says.</summary>
    public bool useLimits = true;

    private HingeJoint? _hingeJoint;
    private Vector3 _anchorLocalPos;
    private bool isNeedUpdate;

    public delegate void UpdateHingeJointPoint(bool isNeedUpdate);

    /// <summary>Raised when a zoom has changed the model's scale.</summary>
    public static ref UpdateHingeJointPoint? onUpdateHingeJointPoint => ref Singleton.Of<Listeners>().onUpdate;

    /// <summary>Makes the fixed end of a hinge.</summary>
    public static Body CreatePoint(Transform? parent, Vector3 localPosition, Quaternion localRotation, Vector3 localScale) =>
        new SceneObject(PointName, new Transform { LocalPosition = localPosition, LocalRotation = localRotation, LocalScale = localScale })
            .Spawn(parent).Add(new Body { IsKinematic = true });

    /// <summary>Hinges an object where it stands to a point, about the point's x axis.</summary>
    public static HingeJoint Hang(Transform target, Body point)
    {
        target.Owner.GetOrAdd<Body>().IsKinematic = false;
        return target.Owner.Add(new HingeJoint
        {
            ConnectedBody = point,
            AutoConnectedAnchor = false,
            Anchor = target.ToLocalPoint(point.Transform.Position),
            Axis = target.ToLocalDirection(point.Transform.Right),
            Limits = jointLimits,
        });
    }

    /// <summary>Returns the point that the node now hangs from.</summary>
    public Transform Create(Transform point)
    {
        CreateNewHingeJoint2(point, out var hinge, out var axis);
        _hingeJoint = hinge;
        rotatePoint = axis;
        return axis;
    }

    public bool CreateNewHingeJoint2(Transform point, out HingeJoint hingeJoint, out Transform axisPoint)
    {
        var anchor = CreatePoint(point.Parent, point.LocalPosition + Lift * point.Up, point.LocalRotation, point.LocalScale);
        Owner.Get<MeshCollider>()?.Convex = true;
        hingeJoint = Hang(Transform, anchor);
        axisPoint = anchor.Transform;
        var _rigidbody = Owner.Require<Body>();
        _rigidbody.AngularDrag = Drag;
        _rigidbody.Drag = Drag;
        _anchorLocalPos = hingeJoint.Anchor;
        return true;
    }

    public void Delete() => _hingeJoint.IfAlive()?.Remove();

    public void OnUpdateHingeJointPoint(bool isNeedUpdate) => this.isNeedUpdate = isNeedUpdate;

    protected override void OnActivated() => onUpdateHingeJointPoint += OnUpdateHingeJointPoint;

    protected override void OnDeactivated() => onUpdateHingeJointPoint -= OnUpdateHingeJointPoint;

    // The anchor is a local point and so scales with the node. Only a gap that the zoom has opened needs closing.
    protected override void OnFixedStep()
    {
        if (!isNeedUpdate || !_hingeJoint.IsAlive() || !rotatePoint.IsAlive())
            return;
        isNeedUpdate = false;
        Transform.Position += rotatePoint.Position - Transform.ToWorldPoint(_anchorLocalPos);
    }

    private sealed class Listeners
    {
        public UpdateHingeJointPoint? onUpdate;
    }
}
