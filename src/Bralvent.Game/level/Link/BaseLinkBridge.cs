namespace Bralvent.Levels;

/// <summary>A piece of yarn that holds nodes in the model. It can be taken once no node covers it.</summary>
public abstract class BaseLinkBridge : Component, IDrawsGuides
{
    public const int Layer = 10;

    public int id;
    public int color;

    /// <summary>The hinge points that hang from it.</summary>
    public readonly List<SceneObject> hingeJoints = [];

    /// <summary>The nodes that cover it.</summary>
    public List<BaseNode> shelterNodes = [];
    public Action<BaseNode>? OnShelterNodeRemoveAction;

    /// <summary>The nodes that it holds.</summary>
    public abstract IEnumerable<BaseNode> LinkedNodes { get; }

    protected MeshRenderer Renderer => Owner.Require<MeshRenderer>();

    public static BaseLinkBridge Of(LinkBridgeData.Type type) => type switch
    {
        LinkBridgeData.Type.Line => new LineLinkBridge(),
        LinkBridgeData.Type.Node => new NodeLinkBridge(),
        LinkBridgeData.Type.Point => new ButtonLinkBridge(),
        _ => new YarnPointLinkBridge(),
    };

    public void OnClick()
    {
        if (!GameState.IsStart || !BaseTransportPipeline.Instance.IsCanTap())
            return;
        GlobalVibrate.Instance.TriggerVibrate(0);
        GlobalAudio.Play(SFX.Click);
        if (CheckHaveShelterNodes())
        {
            ShakeShelterNodes();
        }
        else if (BaseTransportPipeline.Instance.TryCollect(this, OnRemove))
        {
            SetActive(false);
            LogicEvent.Trigger(LogicEventType.GuideCheck, this);
        }
    }

    public bool IsExitLinkNode(BaseNode baseNode) => LinkedNodes.Contains(baseNode);

    /// <summary>Takes hold of a node, if it is of a kind that this bridge can hold.</summary>
    public abstract void AddLinkNode(BaseNode baseNode);

    public abstract void RemoveLinkNode(BaseNode baseNode);

    public virtual bool IsExitShelterNode(BaseNode baseNode) => shelterNodes.Contains(baseNode);

    public virtual void OnStartGame()
    {
    }

    /// <summary>A node may start to hang from it.</summary>
    public virtual bool IsCanBindJoint() => !HaveBindJoint();

    public virtual bool HaveBindJoint() => hingeJoints.Count > 0;

    public virtual void AddHingeJoint(SceneObject hingeJoint) => hingeJoints.Add(hingeJoint);

    public virtual void RemoveHingeJoint(SceneObject hingeJoint) => hingeJoints.Remove(hingeJoint);

    public virtual void Initialized(int id) => this.id = id;

    public virtual void BindEvent()
    {
        shelterNodes.ForEach(node => node.OnAddHingeJoint += OnNodeAddHingeJoint);
        BaseNode.OnRemoveNode += OnRemoveShelterNode;
    }

    public virtual void UnBindEvent()
    {
        shelterNodes.ForEach(node => node.OnAddHingeJoint -= OnNodeAddHingeJoint);
        BaseNode.OnRemoveNode -= OnRemoveShelterNode;
    }

    /// <summary>A node that hangs off its middle swings out of the way; one that hangs by it still covers.</summary>
    public virtual void OnNodeAddHingeJoint(BaseNode node, Transform hingeJointTran)
    {
        const float LeastLever = 0.2f;
        if (Vector3.Distance(node.Transform.Position, hingeJointTran.Position) >= LeastLever)
            OnRemoveShelterNode(node);
    }

    public virtual void OnRemoveShelterNode(BaseNode node)
    {
        if (shelterNodes.Remove(node))
            OnShelterNodeRemoveAction?.Invoke(node);
    }

    public virtual void ApplyColor(int color) => this.color = color;

    public virtual void CheckQualified()
    {
        if (!LinkedNodes.Any())
            Log.Error("插入节点为空");
    }

    /// <summary>Takes on the look of its colour and registers with its nodes.</summary>
    public abstract void Apply();

    public virtual void Show(float delayTime) => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public virtual void TriggerShakeLinkNodes()
    {
    }

    /// <summary>Lets go of its nodes, once its yarn has been pulled away.</summary>
    public virtual void OnRemove()
    {
        foreach (var node in LinkedNodes.ToList())
            node.RemoveLinkBridge(this);
    }

    public abstract void AddNewColliders();

    /// <summary>Takes hold of the nodes that it touches.</summary>
    public abstract void ScanAllNodes();

    public abstract LinkBridgeData GetLocalData();

    public virtual void SetLocalData(LinkBridgeData linkBridgeData, Dictionary<int, BaseNode> nodeDic)
    {
        Initialized(linkBridgeData.id);
        shelterNodes.AddRange(linkBridgeData.shelterIds.Where(nodeDic.ContainsKey).Select(nodeId => nodeDic[nodeId]));
        (Transform.LocalPosition, Transform.LocalEuler) = (linkBridgeData.localPosition, linkBridgeData.localRotation);
        foreach (int nodeId in HeldIds(linkBridgeData).Where(nodeDic.ContainsKey))
            AddLinkNode(nodeDic[nodeId]);
    }

    /// <summary>Brings what follows from its authored values up to date.</summary>
    public virtual void OnValidate()
    {
    }

    public List<int> GetShelterNodeIds()
    {
        shelterNodes.RemoveAll(node => !node.IsAlive());
        return shelterNodes.ConvertAll(node => node.Id);
    }

    public string GetMeshName() => Renderer.Mesh?.Name ?? "";

    public bool CheckHaveShelterNodes() => shelterNodes.Count > 0;

    public void ShakeShelterNodes() => shelterNodes.ForEach(node => node.ShakeNode());

    /// <summary>Clears the way for the bridge's own collider by removing those that came with the mesh.</summary>
    public void AddCollider()
    {
        foreach (var collider in Owner.Components.OfType<Collider>().ToList())
            collider.Remove();
    }

    /// <summary>Lets go of its nodes without a strand. The component stays on its object.</summary>
    public new void Remove() => OnRemove();

    public virtual void DrawGuides(Guides guides)
    {
        if (GlobalPreview.Instance.IsOpenTool && GlobalPreview.Instance.IsSelectSelf(this))
            guides.WireMesh(Renderer, Color.Black);
    }

    protected override void OnCreated() => Owner.Layer = Layer;

    protected override void OnDestroyed() => UnBindEvent();

    protected virtual IEnumerable<int> HeldIds(LinkBridgeData data) => data.nodeIds;

    protected LinkBridgeData Describe(LinkBridgeData.Type type, int num) => new()
    {
        id = id,
        num = num,
        type = type,
        nodeIds = [.. LinkedNodes.Where(node => node.IsAlive()).Select(node => node.Id)],
        shelterIds = GetShelterNodeIds(),
        meshName = GetMeshName(),
        localPosition = Transform.LocalPosition,
        localRotation = Transform.LocalEuler,
    };

    /// <summary>The yarn of its colour; null, which is logged, when there is none.</summary>
    protected Material? FindYarn()
    {
        if (!GameConfig.Instance.TryGetYarnMaterial(color, out var material))
            Log.Error("找不到材质");
        return material;
    }

    protected void RegisterWithNodes()
    {
        foreach (var node in LinkedNodes)
            node.AddLinkBridge(this);
    }

    protected void AddLinkNodes(List<Collider> touched)
    {
        foreach (var node in touched.Select(collider => collider.Owner.Get<BaseNode>()).OfType<BaseNode>())
            AddLinkNode(node);
    }

    /// <summary>Its collider takes taps only: it reaches into its nodes, and would jam one that swings.</summary>
    protected T TapArea<T>() where T : Collider, new()
    {
        var collider = Owner.GetOrAdd<T>();
        collider.IsTrigger = true;
        return collider;
    }
}
