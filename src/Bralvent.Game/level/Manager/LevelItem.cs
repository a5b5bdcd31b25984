/*
 * Builds and runs one level from the nodes and bridges found among its children. Initialized
 * gathers both into tables by id, hides the bridges and shrinks the model to nothing. BuildColor
 * needs those tables to choose a colour per bridge and apply it. IE_PlayShowAnim grows the model,
 * reveals the bridges and at last starts the nodes and bridges. Nodes that fall or are killed
 * leave the table through the shared OnRemoveNode event, which OnDestroyed unsubscribes from.
 */
namespace Bralvent.Levels;

/// <summary>The root of a bridge level: nodes held together by bridges, each of which is one strand.</summary>
public sealed partial class LevelItem : BaseLevelItem
{
    private const int TutorialColors = 4;
    private const float GrowSeconds = 0.5f;

    public readonly OrderedDictionary<int, BaseNode> nodes = [];
    public readonly OrderedDictionary<int, BaseLinkBridge> linkBridges = [];
    public int totalLinkBridgeCount;

    /// <summary>A colour per bridge, the last bridge's first.</summary>
    private List<int> wireColorList = [];
    private List<int> boxColorList = [];

    public int GetLimitNodesCount => nodes.Count;

    public override bool IsCanUserHammer => GetLimitNodesCount <= 0;

    /// <summary>
    /// Each read makes a new list sorted by id; the table itself keeps the order in which the
    /// bridges were found.
    /// </summary>
    private List<BaseLinkBridge> BridgesById => [.. linkBridges.Values.OrderBy(bridge => bridge.id)];

    public static void debugListInt(List<int> list, string name) => ColorPool.debugListInt(list, name);

    public override void InitComponent()
    {
        base.InitComponent();
        Owner.Get<CustomColorDifficulty>()?.Initialized();
    }

    public override void Initialized()
    {
        base.Initialized();
        // TryAdd in the filter does the registering, so the body runs only for a duplicate id: the
        // first node keeps its place and the later one is left out.
        foreach (var node in Owner.GetAllInChildren<BaseNode>().Where(node => !nodes.TryAdd(node.Id, node)))
            Log.Error($"Node 节点：{node}异常，已经存在{node.Id} 数据");
        foreach (var bridge in Owner.GetAllInChildren<BaseLinkBridge>().Where(bridge => !linkBridges.TryAdd(bridge.id, bridge)))
            Log.Error($"连接点：{bridge}异常，已经存在{bridge.id} 数据");
        BridgesById.ForEach(bridge => bridge.Hide());
        totalLinkBridgeCount = linkBridges.Count;
        Transform.LocalScale = Vector3.Zero;
        BridgesById.ForEach(bridge => bridge.BindEvent());
        BaseNode.OnRemoveNode += OnRemoveBaseNode;
    }

    public override void BuildColor(out List<int>? groupColors)
    {
        groupColors = [];
        totalLinkBridgeCount = linkBridges.Count;
        // Colours are dealt by the box, so a remainder leaves the bridges uncoloured and
        // groupColors empty.
        if (totalLinkBridgeCount % BoxData.StrandsPerBox != 0)
        {
            Log.Error($"当前数量{totalLinkBridgeCount},桥接数量不是3的倍数");
            return;
        }
        ChooseColors();
        Log.Error($"颜色数量{wireColorList.Count}，颜色组数量{boxColorList.Count}");
        if (wireColorList.Count != totalLinkBridgeCount)
        {
            Log.Error($"{Name} has {totalLinkBridgeCount} bridges but colours for {wireColorList.Count}, so none is coloured.");
            return;
        }
        if (Owner.Get<DolvaneMaterialConfig>() is { } materials)
            BridgeTemplates.RegisterColors(materials);
        var bridges = BridgesById;
        // The list is read from its end: with 6 bridges, the lowest id takes element 5 and the
        // highest takes element 0.
        foreach (var (index, bridge) in bridges.Index())
            bridge.ApplyColor(wireColorList[^(index + 1)]);
        // Apply waits until the colours are set, because a LineLinkBridge looks up its material by
        // color there.
        bridges.ForEach(bridge => bridge.Apply());
        groupColors = [.. boxColorList];
    }

    /// <summary>
    /// The highest ids come first. The id in the guide model is the position in this result,
    /// counted from 0, not the bridge's own.
    /// </summary>
    public override List<GuideUI3D.GuideWorldModel> GetTopNeedClick(int colorType, int count) =>
    [
        .. Enumerable.Reverse(BridgesById).Where(bridge => bridge.color == colorType).Take(count).Select((bridge, id) =>
            new GuideUI3D.GuideWorldModel { id = id, targetObject = bridge.Owner, guidViewPoint = bridge.Transform }),
    ];

    public void OnRemoveBaseNode(BaseNode baseNode)
    {
        // The event is shared, and a node of another level may have the same id.
        if (nodes.GetValueOrDefault(baseNode.Id) == baseNode)
            nodes.Remove(baseNode.Id);
    }

    public void getLevelColorList(out List<int> tempWireColorList, out List<int> tempBoxColorList) =>
        (tempWireColorList, tempBoxColorList) = ([.. wireColorList], [.. boxColorList]);

    public void Destroy() => Owner.Destroy();

    protected override IEnumerator<Wait> IE_PlayShowAnim(float delayTime, float duration)
    {
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.For(Transform.ScaleTo(startScaleValue, GrowSeconds));
        yield return Wait.Seconds(delayTime);
        foreach (var bridge in linkBridges.Values)
            bridge.Show(duration);
        foreach (var node in nodes.Values)
            node.Owner.GetOrAdd<CorrectItem>();
        GetCorrectCenter.Initialized(GetZoomTran);
        yield return Wait.Seconds(duration);
        // Single-joint nodes hang here, once the growth is over, since a hinge's anchor is
        // measured from where the node stands.
        foreach (var node in nodes.Values)
            node.OnStartGame();
        foreach (var bridge in linkBridges.Values)
            bridge.OnStartGame();
        onGameStart?.Invoke();
    }

    protected override void OnDestroyed() => BaseNode.OnRemoveNode -= OnRemoveBaseNode;

    private void ChooseColors()
    {
        if (isGuide)
        {
            boxColorList = [.. Enumerable.Range(0, totalLinkBridgeCount / BoxData.StrandsPerBox).Select(box => box % TutorialColors)];
            // The boxes are repeated in reverse order, which BuildColor's reading from the end
            // undoes. With three strands to a box, 6 bridges give boxes 0, 1 and wires 1, 1, 1, 0,
            // 0, 0, so the three lowest ids get colour 0.
            wireColorList = [.. Enumerable.Reverse(boxColorList).SelectMany(color => Enumerable.Repeat(color, BoxData.StrandsPerBox))];
        }
        else if (Owner.Get<ConfirmedColorData>() is { } confirmed && confirmed.hasLevelData())
        {
            confirmed.buildColor(out var wires, out var boxes);
            wireColorList = wires;
            boxColorList = boxes;
            Log.Info("用确定的颜色数据");
        }
        else
        {
            Log.Info("根据颜色生成");
            CreatePool().Initialized(out var wires, out var boxes);
            wireColorList = wires;
            boxColorList = boxes;
        }
    }

    private RandomColorPool_morvi CreatePool()
    {
        // Without custom settings the pool gets no colours, no table and both switches off.
        if (Owner.Get<CustomColorDifficulty>() is not { } custom)
            return new RandomColorPool_morvi(totalLinkBridgeCount, [], null, false, false);
        custom.getLayerDifficulty(out var table, out var colors);
        return new RandomColorPool_morvi(totalLinkBridgeCount, colors, table, custom.isRandomColor, custom.SufferAllColor);
    }
}
