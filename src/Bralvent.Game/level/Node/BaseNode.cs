/*
 * Holds the state that the kinds of node share: the bridges that carry it, the hinge it may hang
 * from, and whether it has left the model. Bridges come and go through AddLinkBridge and
 * RemoveLinkBridge. When one is left the node may hang from it, and when none is left it detaches,
 * falls and is destroyed below a set height. KillSelf skips the fall. Either way OnRemoveNode is
 * raised after isDestroy is set but before the object is destroyed. Subclasses supply the collider
 * and the saved data.
 */
namespace Bralvent.Levels;

/// <summary>A rigid part of a bridge level. It hangs from its last bridge, and falls when that is gone.</summary>
public abstract class BaseNode : Component, IDrawsGuides
{
    public const int Layer = 11;

    private const float RemovalHeight = -10;

    /// <summary>The bridges that hold it, in the order they registered.</summary>
    public readonly List<BaseLinkBridge> linkBridges = [];
    public int id;
    public bool isCanAddHingeJoints = true;

    /// <summary>It has started to fall, or was killed.</summary>
    public bool isDestroy;
    public Transform? hingeJointTran;

    /// <summary>With one bridge from the start, it hangs at once.</summary>
    public bool isSingleJoint;

    /// <summary>
    /// The local scale at creation; shakes work from it and StopShaking puts it back.
    /// </summary>
    private Vector3 _startScale = Vector3.One;
    private bool _isShaking;

    public delegate void DelegateRemoveNode(BaseNode node);

    public delegate void DelegateAddHingeJoint(BaseNode node, Transform hingeJointTran);

    public event DelegateAddHingeJoint? OnAddHingeJoint;

    /// <summary>Raised for every node of the run that starts to fall or is killed.</summary>
    public static ref DelegateRemoveNode? OnRemoveNode => ref Singleton.Of<Listeners>().OnRemoveNode;

    public int Id => id;

    public bool HaveHingeJoint => hingeJointTran is not null;

    protected MeshRenderer Renderer => Owner.Require<MeshRenderer>();

    private IShakeNodeEffect? shakeEffect => Owner.Get<IShakeNodeEffect>();

    public static BaseNode Of(NodeData.Type type) => type switch
    {
        NodeData.Type.Stick => new SticksNode(),
        NodeData.Type.Plate => new PlateNode(),
        NodeData.Type.Cube => new CubeNode(),
        _ => new IrregularNode(),
    };

    /// <summary>The earlier hinge, with the joint on the hinge point instead of on the node.</summary>
    public static Transform CreateNewHingeJoint(Transform point, Transform target)
    {
        const float Drag = 0.3f;
        // The point's local pose is reused under the target's parent, so the hinge lands on the
        // point when both share that parent.
        var hingePoint = HingeJointCom.CreatePoint(target.Parent, point.LocalPosition, point.LocalRotation, Vector3.One);
        var body = target.Owner.GetOrAdd<Body>();
        body.AngularDrag = Drag;
        body.Drag = Drag;
        target.Owner.Get<MeshCollider>()?.Convex = true;
        target.Owner.Get<Collider>()?.Material = GameCtrl.Instance.physicMaterial;
        hingePoint.Owner.Add(new HingeJoint { ConnectedBody = body });
        return hingePoint.Transform;
    }

    public virtual void Initialized(int id)
    {
        this.id = id;
        isDestroy = false;
        SetCollider();
    }

    /// <summary>
    /// A node without the flag stays unhinged here even if it has only one bridge.
    /// </summary>
    public virtual void OnStartGame()
    {
        if (isSingleJoint)
            HangIfOnLastBridge();
    }

    public virtual void AddLinkBridge(BaseLinkBridge linkBridge)
    {
        if (!linkBridges.Contains(linkBridge))
            linkBridges.Add(linkBridge);
    }

    public virtual void RemoveLinkBridge(BaseLinkBridge linkBridge)
    {
        if (isDestroy || !linkBridges.Contains(linkBridge))
            return;
        // Unhang must come before the removal, because it finds the hinge's bridge as the only one
        // in the list. With bridges A and B, removing A finds two and does nothing, then hangs the
        // node from B. Removing B takes that hinge down, empties the list and lets the node fall.
        Unhang();
        linkBridges.Remove(linkBridge);
        HangIfOnLastBridge();
        if (linkBridges.Count == 0)
            FallDestroy();
    }

    /// <summary>
    /// A bridge that refuses a joint, such as one sewn into a single node, leaves this node without
    /// a hinge.
    /// </summary>
    public virtual void OnRemainLastPointLinkBridge(BaseLinkBridge linkBridge)
    {
        if (!isCanAddHingeJoints)
            return;
        if (hingeJointTran is not null)
        {
            Log.Error($"已经存在铰链节点{hingeJointTran.Owner.Name}");
        }
        else if (linkBridge.IsCanBindJoint())
        {
            // The resting scale must be back before Create, which measures the hinge's anchor in
            // the node's local space.
            StopShaking();
            hingeJointTran = Owner.Add<HingeJointCom>().Create(linkBridge.Transform);
            linkBridge.AddHingeJoint(hingeJointTran.Owner);
            OnAddHingeJoint?.Invoke(this, hingeJointTran);
        }
    }

    public virtual void KillSelf()
    {
        Unhang();
        LeaveModel();
        // Destroyed last, so that listeners to OnRemoveNode still receive a live node.
        Owner.DestroyNow();
    }

    /// <summary>Lets it fall, and destroys it once it is out of sight.</summary>
    public virtual IEnumerator<Wait> DelayDestroy()
    {
        // LeaveModel has already detached the node, so it falls on its own until its Y is -10 or
        // lower.
        Owner.GetOrAdd<Body>().IsKinematic = false;
        yield return Wait.Until(() => Transform.Position.Y <= RemovalHeight);
        Owner.Destroy();
    }

    public abstract void SetCollider();

    /// <summary>Squashes it, to show that it is in the way.</summary>
    public virtual void ShakeNode()
    {
        // Clears the flag so that a new jitter can start even if the last one has not reported its
        // end.
        _isShaking = false;
        if (shakeEffect is { } effect)
            effect.PlayShake();
        else
            Transform.Squash(_startScale);
    }

    /// <summary>Jitters it, while yarn is pulled through it.</summary>
    public virtual void TriggerShakeNode()
    {
        // The flag drops in the end callback, so repeated pulls do not stack jitters.
        if (_isShaking)
            return;
        _isShaking = true;
        Log.Info("震动对象");
        if (shakeEffect is { } effect)
            effect.TriggerShakeNode(0.02f, () => _isShaking = false);
        else
            Transform.Jitter(_startScale, 0.05f, () => _isShaking = false);
    }

    public abstract NodeData GetLocalData();

    /// <summary>
    /// Restores the id and the pose; type, num and meshName are not read here.
    /// </summary>
    public virtual void SetLocalData(NodeData nodeData)
    {
        Initialized(nodeData.id);
        (Transform.LocalPosition, Transform.LocalEuler) = (nodeData.localPosition, nodeData.localRotation);
    }

    public string GetMeshName() => Renderer.Mesh?.Name ?? "";

    public void MarkCanRote() => isCanAddHingeJoints = true;

    public void MarkNoRote() => isCanAddHingeJoints = false;

    /// <summary>
    /// Both flags are needed: OnStartGame tests isSingleJoint, and OnRemainLastPointLinkBridge then
    /// does nothing unless isCanAddHingeJoints is set.
    /// </summary>
    public void MarkSingleRote()
    {
        isCanAddHingeJoints = true;
        isSingleJoint = true;
    }

    /// <summary>
    /// Leaves isCanAddHingeJoints as it is, so the node may still hang once its other bridges are
    /// gone.
    /// </summary>
    public void MarkSingleNoRote() => isSingleJoint = false;

    public void DrawGuides(Guides guides)
    {
        // A node that passes both tests is coated blue.
        if (GlobalPreview.Instance.IsShelterNode(this))
            guides.Coat(Renderer, Guides.Blue);
        else if (GlobalPreview.Instance.IsInsertNode(this))
            guides.Coat(Renderer, Guides.Green);
    }

    protected override void OnCreated()
    {
        Owner.Layer = Layer;
        _startScale = Transform.LocalScale;
    }

    protected void FallDestroy()
    {
        LeaveModel();
        StartRoutine(DelayDestroy());
    }

    /// <summary>Adds a box round the mesh unless there is one.</summary>
    protected void EnsureBoxCollider()
    {
        if (Owner.Get<BoxCollider>() is null)
            Owner.Add(new BoxCollider { Center = Renderer.LocalBounds.Center, Size = Renderer.LocalBounds.Size });
    }

    protected NodeData Describe(NodeData.Type type, int num, string meshName) => new()
    {
        id = id,
        num = num,
        type = type,
        meshName = meshName,
        localPosition = Transform.LocalPosition,
        localRotation = Transform.LocalEuler,
    };

    private void HangIfOnLastBridge()
    {
        if (linkBridges is not [var last])
            return;
        Log.Info("只剩下最后一个连接点");
        OnRemainLastPointLinkBridge(last);
    }

    private void Unhang()
    {
        if (hingeJointTran is null || linkBridges is not [var last])
            return;
        // The joint goes before the point it is tied to, and the bridge is told before that point
        // is destroyed.
        Owner.Require<HingeJointCom>().Delete();
        last.RemoveHingeJoint(hingeJointTran.Owner);
        hingeJointTran.Owner.Destroy();
        hingeJointTran = null;
    }

    private void LeaveModel()
    {
        // Set before the event, so that this class's RemoveLinkBridge ignores calls made by a
        // listener.
        isDestroy = true;
        OnRemoveNode?.Invoke(this);
        // The saved scale is local to the parent, so it is put back before the node is detached.
        if (Transform.Parent is not null)
            StopShaking();
        Transform.SetParent(null);
    }

    // The tweens work in the parent's space and would hold the node where it was.
    private void StopShaking()
    {
        Transform.KillTweens();
        Transform.LocalScale = _startScale;
        _isShaking = false;
    }

    /// <summary>
    /// One shared instance holds the event. OnRemoveNode returns its field by ref, so += and -=
    /// change the field itself.
    /// </summary>
    private sealed class Listeners
    {
        public DelegateRemoveNode? OnRemoveNode;
    }
}
