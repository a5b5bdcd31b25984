namespace Bralvent.Levels;

/// <summary>The colours of a bridge level, and the difficulty table that follows from its layers.</summary>
public sealed class CustomColorDifficulty : Component
{
    public const string RootName = "Root";

    private const int FirstLayerColors = 4;

    public bool isRandomColor;
    public bool SufferAllColor;

    /// <summary>The number of layers that <see cref="CreateDefaultLayers"/> makes up.</summary>
    public int layerCount = 4;
    public ColorNum[] colorNums = ColorNum.All();

    /// <summary>For each layer, the share of all bridges up to its end and its number of colours.</summary>
    public List<Vector2> difficultyList = [];

    public static int GetColorType(int type) => Enum.IsDefined((ColorPool.ColorType)type) ? type : 0;

    public static void debugVectorArr(Vector2[] arr, string name) =>
        Log.Info($"{name}:{string.Concat(arr.Select(row => $"({row.X},{row.Y}),"))}");

    public static void debugListInt(List<int> list, string name) => ColorPool.debugListInt(list, name);

    public static void Shuffle<T>(List<T> list) => Chance.Shuffle(list);

    /// <summary>Makes a layer in front of the others, which is last in the table.</summary>
    public static BaseLayer CreateNewLayer(Transform rootTran, int index)
    {
        var layer = new SceneObject($"Layer_{index}", new BaseLayer()).Spawn(rootTran);
        layer.Transform.SiblingIndex = 0;
        return layer.Require<BaseLayer>();
    }

    public void Initialized()
    {
        difficultyList = [.. GetDifficultyList()];
        LogDifficulty();
    }

    public List<BaseLayer> GetBaseLayers() =>
        [.. Owner.Find(RootName)?.Transform.Children.Reverse().Select(child => child.Owner.Get<BaseLayer>()).OfType<BaseLayer>() ?? []];

    public Vector2[] GetDifficultyList()
    {
        var layers = GetBaseLayers();
        var counts = layers.ConvertAll(layer => layer.getWireCount());
        float total = counts.Sum();
        return total == 0 ? [] : [.. layers.Select((layer, i) => new Vector2(counts.Take(i + 1).Sum() / total, layer.colorCount))];
    }

    public void getLayerDifficulty(out Vector2[] difficultyList, out List<int> colorList)
    {
        difficultyList = [.. this.difficultyList];
        colorList = [.. ColorNum.Enabled(colorNums).Select(GetColorType)];
        debugVectorArr(difficultyList, "难度系数");
        debugListInt(colorList, "用到的颜色");
    }

    public int getColorCount() => ColorNum.Enabled(colorNums).Count();

    /// <summary>Logs whether the layers suit the enabled colours and fill whole boxes.</summary>
    public void CheckLayerInfo()
    {
        var layers = GetBaseLayers();
        bool fillsBoxes = layers.Sum(layer => layer.getWireCount()) % BoxData.StrandsPerBox == 0;
        int needed = layers.Select(layer => layer.colorCount).DefaultIfEmpty().Max();
        layers.ForEach(layer => layer.FindCount());
        if (needed != getColorCount())
            Log.Error($"颜色数量不匹配，应该选择{needed}种颜色,实际选择了{getColorCount()}种颜色");
        if (!fillsBoxes)
        {
            Log.Error("毛线不是3的倍数！");
        }
        else if (needed == getColorCount())
        {
            Log.Info("检测合格");
            getLayerDifficulty(out _, out _);
        }
    }

    /// <summary>Adds the missing layers and gives all of them the colour counts 4, 6, 7, 8 and so on.</summary>
    public void CreateDefaultLayers()
    {
        var layers = GetBaseLayers();
        while (layers.Count < layerCount)
            layers.Add(CreateNewLayer(Owner.Child(RootName).Transform, layers.Count));
        foreach (var (index, layer) in layers.Index())
            layer.colorCount = index == 0 ? FirstLayerColors : FirstLayerColors + 1 + index;
    }

    public void LogDifficulty()
    {
        Log.Info("输出信息:");
        difficultyList.ForEach(row => Log.Info($" {row.X} {row.Y}"));
    }
}
