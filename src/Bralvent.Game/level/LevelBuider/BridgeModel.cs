/*
 * Turns a parsed level file into scene objects and can carry later edits back into it. The
 * constructor checks the node sizes, builds the root and its layers, then the nodes and lastly the
 * bridges, which look up their nodes by name in _nodes. _bridges pairs each file entry with the
 * object built from it, and ToFile follows these pairs to update the same BridgeModelFile that was
 * passed in. ToLevel is static and uses none of this state: it works on whatever object tree it is
 * given.
 */
namespace Bralvent.Levels;

/// <summary>A bridge model file as an inert object tree, with the authoring components on it.</summary>
public sealed class BridgeModel
{
    private const float PlayScale = 1.25f;
    private static readonly Vector3 PlayPlace = new(0, -1.35f, 0);

    private readonly BridgeModelFile _file;
    private readonly OrderedDictionary<string, BaseNode> _nodes = [];
    private readonly List<(BridgeEntry Entry, SceneObject Object)> _bridges = [];

    /// <exception cref="ContentException">Names the entry and the field that is wrong.</exception>
    public BridgeModel(string name, BridgeModelFile file)
    {
        _file = file;
        file.nodes.ForEach(Check);
        var meshes = new SceneObject($"{name}Model", file.nodes.Select(NodeTemplates.Model));
        var root = new SceneObject(CustomColorDifficulty.RootName);
        // The level configuration holds the bare meshes as its model, while the nodes are added to
        // a copy further down. Colors runs once for each of the two components, so they do not
        // share their ColorNum objects.
        Top = new SceneObject(name, root,
            new LevelConfig { rootTran = meshes, linkBridgePrefabs = BridgeTemplates.All() },
            new CustomColorNum { DifficultyType = file.difficultyType, isEnableCustomDifficulty = true, colorNums = Colors(file) },
            new CustomColorDifficulty
            {
                isRandomColor = file.isRandomColor,
                SufferAllColor = file.sufferAllColor,
                layerCount = file.layerCount,
                colorNums = Colors(file),
            });
        List<SceneObject> layers =
            [.. file.layers.Select((colors, i) => new SceneObject($"Layer_{i}", new BaseLayer { colorCount = colors }))];
        // Reverse leaves the list itself in file order, so an entry's layer number still indexes
        // it, though the last layer becomes the first child. The nodes must exist before the loop
        // below, because bridges find them by name.
        root.With(Enumerable.Reverse(layers)).With(Nodes(meshes.CopyInert().Named(meshes.Name)));
        foreach (var entry in file.bridges)
        {
            // With three layers, 0 to 2 pass and 3 throws. With none the number is not looked at,
            // and the bridge goes directly under the root.
            if (layers.Count > 0 && (entry.layer < 0 || entry.layer >= layers.Count))
                throw new ContentException($"{entry.name}.layer: there are {layers.Count} layers, counted from 0.");
            // Bridge runs before the pair is added, so it sees the number of earlier bridges and
            // takes that as its id: 0 for the first.
            _bridges.Add((entry, Bridge(entry).Spawn((layers.ElementAtOrDefault(entry.layer) ?? root).Transform)));
        }
    }

    public SceneObject Top { get; }

    /// <summary>Makes a level template of the nodes and bridges under an object's child "Root", or else of all its children.</summary>
    public static SceneObject ToLevel(SceneObject top)
    {
        // The auto-centring moves the first child, so everything has to be under it.
        if (top.Find(CustomColorDifficulty.RootName) is null)
            top.With(new SceneObject(CustomColorDifficulty.RootName, [.. top.Transform.Children.Select(child => child.Owner)]));
        return top.At(PlayPlace)
            .With(new LevelItem { startScaleValue = PlayScale }, new DolvaneMaterialConfig { materialsConfig = Wool.Colors });
    }

    /// <summary>The file with what has since been done to the bridges and layers.</summary>
    public BridgeModelFile ToFile()
    {
        _file.layers = [.. Top.Require<CustomColorDifficulty>().GetBaseLayers().Select(layer => layer.colorCount)];
        foreach (var (entry, marked) in _bridges)
        {
            entry.turn = marked.Transform.LocalEuler.Rounded();
            // A bridge without a kind has only its turn written back; its other fields keep what
            // the file said.
            if (marked.Get<BaseLinkBridge>() is not { } bridge)
                continue;
            entry.kind = bridge.GetLocalData().type;
            entry.holds = [.. bridge.LinkedNodes.Select(node => node.Name)];
            // False only for a line bridge whose hinge joints are off; other bridges come out as
            // true, whatever the entry held before.
            entry.canRotate = bridge is not LineLinkBridge { isHingeJoints: false };
        }
        return _file;
    }

    private static void Check(NodeEntry entry)
    {
        // One axis at zero or below is enough to fail, as in (1, 0, 1).
        if (!Vector3.GreaterThanAll(entry.size, Vector3.Zero))
            throw new ContentException($"{entry.name}.size: must be above 0.");
    }

    /// <summary>
    /// Lists each colour type, also the disabled ones. Without a colour list all are enabled; an
    /// empty list enables none.
    /// </summary>
    private static ColorNum[] Colors(BridgeModelFile file) => Array.ConvertAll(Enum.GetValues<ColorPool.ColorType>(), type =>
        new ColorNum { colorType = type, isEnable = file.colors?.Contains(type) ?? true });

    private SceneObject Nodes(SceneObject meshes)
    {
        // Entries and meshes are matched by position alone, so the children must keep the order of
        // the file's nodes. Ids count up from 0 in that order.
        foreach (var (entry, mesh) in _file.nodes.Zip(meshes.Transform.Children))
        {
            var node = mesh.Owner.Add(BaseNode.Of(entry.kind));
            node.Initialized(_nodes.Count);
            node.isCanAddHingeJoints = entry.hangs;
            node.isSingleJoint = entry.hangsAtOnce;
            if (!_nodes.TryAdd(entry.name, node))
                throw new ContentException($"nodes: two are called \"{entry.name}\".");
        }
        return meshes;
    }

    private SceneObject Bridge(BridgeEntry entry)
    {
        BaseNode NodeCalled(string name) =>
            _nodes.GetValueOrDefault(name) ?? throw new ContentException($"{entry.name}: there is no node called \"{name}\".");
        var marked = BridgeTemplates.Unmarked(entry.mesh)
            ?? throw new ContentException($"{entry.name}.mesh: there is no \"{entry.mesh}\".");
        marked.Named(entry.name).At(entry.at).Turned(entry.turn.X, entry.turn.Y, entry.turn.Z);

        // A knot cannot be told by its mesh, so a mark could only complain about it.
        if (entry.kind != LinkBridgeData.Type.Node)
            marked.Add<MarkBridge>();
        // Without a kind the object stays a marked mesh with no bridge component, and its holds
        // and covers are not resolved.
        if (entry.kind is not { } kind)
            return marked;
        var bridge = marked.Add(BaseLinkBridge.Of(kind));
        bridge.Initialized(_bridges.Count);
        bridge.OnValidate();
        bridge.shelterNodes = [.. entry.coveredBy.Select(NodeCalled)];
        Array.ForEach(entry.holds, name => bridge.AddLinkNode(NodeCalled(name)));
        (bridge as LineLinkBridge)?.isHingeJoints = entry.canRotate;
        return marked;
    }
}
