/*
 * Moves a bridge level between the scene and a JSON file. Exporting numbers the nodes and links
 * under this object, gathers their records in a LevelConfigData and writes them. Loading reads and
 * checks such a file, then copies the model and the bridge prefabs under this object and gives
 * each copy its record. Mesh names tie records to meshes and prefabs, and ids tie bridges to
 * nodes. The nodes and links arrays are filled by Initialized, not by loading, and ScanNode and
 * BindConfig work on those arrays.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Levels;

/// <summary>Numbers the nodes and bridges of a model, writes them to a configuration file and builds them again from one.</summary>
public sealed class LevelConfig : Component
{
    public const string FileRoot = "Assets/LevelConfig";

    /// <summary>The model template, whose meshes become the nodes.</summary>
    public SceneObject? rootTran;
    public BaseNode[] nodes = [];
    public BaseLinkBridge[] links = [];
    public List<BaseLinkBridge> linkBridgePrefabs = [];
    public string? textAsset;

    /// <summary>The folder that holds <see cref="FileRoot"/>; by default the one that holds the content.</summary>
    public string? projectFolder;

    /// <summary>
    /// Worked out anew at each use, so a change of projectFolder counts from the next read or
    /// write.
    /// </summary>
    private TextFolder Folder => new(Path.Combine(projectFolder ?? Path.Combine(Runtime.Current.Options.ContentFolder, ".."), FileRoot));

    private string OwnFile => $"{Name}.json";

    public void Initialized()
    {
        // An id is the position in the search through the children, so adding, removing or
        // reordering objects can renumber the rest at the next call.
        nodes = [.. Owner.GetAllInChildren<BaseNode>()];
        links = [.. Owner.GetAllInChildren<BaseLinkBridge>()];
        foreach (var (id, node) in nodes.Index())
            node.Initialized(id);
        foreach (var (id, link) in links.Index())
            link.Initialized(id);
        Log.Info($"初始化完成 : 找到节点{nodes.Length}个,找到桥接{links.Length}个");
    }

    /// <summary>Ends when the file has been written, or has failed to be.</summary>
    public Task ExportConfig()
    {
        if (!HasModel())
            return Task.CompletedTask;
        // Numbers everything first, so that the records below are taken with current, unique ids.
        Initialized();
        var config = new LevelConfigData
        {
            levelName = Name,
            meshRootName = rootTran.Name,
            nodes = [.. nodes.Select(node => node.GetLocalData())],
            links = [.. links.Select(link => link.GetLocalData())],
        };
        // A fault is only reported here; the file is written all the same.
        if (config.FindFault() is { } fault)
            Log.Error($"{OwnFile} will not load again: {fault}");
        string json = Json.Write(config, indented: true);
        Log.Info($"创建配置完成 {json}");
        return SaveFile(OwnFile, json);
    }

    public async Task SaveFile(string fileName, string json)
    {
        if (string.IsNullOrEmpty(fileName) || string.IsNullOrEmpty(json))
        {
            Log.Error("文件名或者内容为空");
            return;
        }
        // Taken once, so the background write and the message after the wait name the same folder
        // even if projectFolder changes meanwhile.
        var folder = Folder;
        var writing = Task.Run(() => folder.TryWrite(fileName, json));
        await Wait.For(writing).AcrossScenes();
        if (writing.Result)
            Log.Info($"写入完成{folder.Path}/{fileName}");
    }

    public string? LoadFile(string fileName)
    {
        string? text = Folder.Read(fileName);
        if (text is null)
            Log.Error($"文件不存在{fileName}");
        return text;
    }

    /// <summary>Replaces the children with what the object's own file describes. They stay when that file is no good.</summary>
    public void LoadFile()
    {
        // The file is read and checked before anything is destroyed, which is what keeps the old
        // children when it fails.
        if (ReadConfig(OwnFile) is not { } config)
            return;
        // Loops over a copy of the list, since destroying a child changes the list itself.
        foreach (var child in Transform.Children.ToList())
            child.Owner.DestroyNow();
        Build(config);
    }

    /// <summary>
    /// Adds what the file describes beside the present children, unlike the LoadFile without
    /// arguments, which clears them first.
    /// </summary>
    public void LoadConfig(string fileName)
    {
        if (ReadConfig(fileName) is { } config)
            Build(config);
    }

    /// <summary>
    /// When several prefabs share a mesh name the first in the list wins; without DistinctBy the
    /// dictionary would throw on the second.
    /// </summary>
    public Dictionary<string, BaseLinkBridge> GetLinkBridgePrefabDict() =>
        linkBridgePrefabs.DistinctBy(prefab => prefab.GetMeshName()).ToDictionary(prefab => prefab.GetMeshName());

    public void ScanNode()
    {
        Array.ForEach(links, link => link.ScanAllNodes());
        Log.Info($"扫描完成 : 执行{links.Length}次");
    }

    public void BindConfig()
    {
        if (nodes.Length == 0 || links.Length == 0)
        {
            Log.Error("节点或者桥接为空");
            return;
        }
        // Each link is scanned before the first one is applied.
        ScanNode();
        Array.ForEach(links, link => link.Apply());
    }

    [MemberNotNullWhen(true, nameof(rootTran))]
    private bool HasModel()
    {
        if (rootTran is null)
            Log.Error("根模型为空");
        return rootTran is not null;
    }

    private LevelConfigData? ReadConfig(string fileName)
    {
        string? text = LoadFile(fileName);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("配置文件为空");
            return null;
        }
        if (!HasModel())
            return null;
        // The fault is the parser's message for unreadable text, or else what FindFault reports.
        // Only a null fault lets the configuration through, and Build relies on that for its
        // dictionary keys.
        if ((Json.TryRead(text, out LevelConfigData? config, out string unreadable) ? config.FindFault() : unreadable) is not { } fault)
            return config;
        Log.Error($"{fileName} is malformed: {fault}");
        return null;
    }

    private void Build(LevelConfigData config)
    {
        // Nodes come first because each bridge record is applied with the finished id table.
        // ToDictionary would throw on a repeated mesh name, which FindFault has already ruled out.
        var nodeDic = BuildNodes(config.nodes.ToDictionary(record => record.meshName));
        var prefabs = GetLinkBridgePrefabDict();
        foreach (var record in config.links)
        {
            // A bridge with no matching prefab is logged and left out, and the rest are still
            // built.
            if (!prefabs.TryGetValue(record.meshName, out var prefab))
            {
                Log.Error($"找不到桥接对象 : {record.meshName}");
                continue;
            }
            var bridge = prefab.Copy(Transform);
            bridge.Owner.Name = $"{prefab.Name}_{record.id}";
            bridge.SetLocalData(record, nodeDic);
        }
        Log.Info("加载完成");
    }

    private Dictionary<int, BaseNode> BuildNodes(Dictionary<string, NodeData> records)
    {
        Dictionary<int, BaseNode> nodeDic = [];
        // Copies the whole model, then looks up a record for each mesh by its name. A mesh without
        // a record stays in the scene as plain geometry, and a record without a mesh gets no entry
        // in the table.
        foreach (var renderer in rootTran!.Copy(Transform).GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null))
        {
            if (!records.TryGetValue(renderer.Mesh!.Name, out var record))
            {
                Log.Error($"找不到节点数据 : {renderer.Mesh.Name}");
                continue;
            }
            var node = renderer.Owner.Add(BaseNode.Of(record.type));
            nodeDic[record.id] = node;
            node.SetLocalData(record);
        }
        return nodeDic;
    }
}
