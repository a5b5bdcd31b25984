/*
 * Builds a level's board without its controller and does the setting up itself. Both groups are
 * found in the scene at creation, then initialised on the first frame together with the transport
 * pipeline, which is given the two. From then on the buttons work directly on the groups.
 */
namespace Bralvent.Tools;

/// <summary>A rig that drives the box row and the slot row without a level.</summary>
public sealed class Test_CollectBoxGroup : Component, ITestAction
{
    public const string SceneName = "TestCollectBoxGroup";

    private static readonly int[] PrefilledColors = [1, 2, 3, 4];

    public List<int> boxList = [1, 2, 3, 4, 5, 1, 2, 3];

    /// <summary>The colour of the strands that the buttons add.</summary>
    public int nailType = 1;

    private BaseCollectBoxGroup collectBoxGroup { get; set; } = null!;
    private TempSlot3DGroup tempSlot3DGroup { get; set; } = null!;

    public static IEnumerable<SceneObject> BuildScene()
    {
        var board = BridgeScene.LevelController().Named("Board").At(0, -1.6f).Out(out GameCtrl ctrl);
        // The controller is taken off so that it doesn't run a level here. Its reference is still
        // read below, for the pipeline prefab that goes on the board.
        ctrl.Remove();
        board.Find("BoxGroup/FigureShadow")?.Inactive();
        return
        [
            StandaloneBoot.Build(),
            BoardScene.Camera(),
            board.With(ctrl.baseTransportPipelinePrefab.Owner, new DolvaneMaterialConfig { materialsConfig = Wool.Colors }),
            ToolTheme.Screen("Boxes", TestUIPanel.Actions(new Test_CollectBoxGroup(), columns: 2, rows: 4, buttonWidth: 440).At(y: -380)),
        ];
    }

    /// <summary>
    /// Needs both groups to have been found: the entries that name a method of the slot group
    /// directly bind to it while the list is built, whereas the lambdas read the fields at the
    /// click. The panel asks on its first frame, after OnCreated.
    /// </summary>
    public List<TestItem> GatActions() =>
    [
        new(1, "添加新盒子", () => collectBoxGroup.AddBox(1, false)),
        new(2, "复活添加盒子", () => collectBoxGroup.AddBox(1, true)),
        new(3, "添加新钉子", AddToBox),
        new(4, "添加移除钉子", () => Array.ForEach(PrefilledColors, color => collectBoxGroup.AddColorToBoxData(color))),
        new(5, "添加临时格子", tempSlot3DGroup.AddGrid),
        new(6, "清理临时区", () => tempSlot3DGroup.CleanAllTempSlot(collectBoxGroup)),
        new(7, "添加颜色到临时区", AddToSlot),
        new(8, "检查临时格子", tempSlot3DGroup.CheckAllTempSlot),
    ];

    /// <summary>The rig needs nothing from its panel.</summary>
    public void Initialized(TestUIPanel panel)
    {
    }

    protected override void OnCreated()
    {
        collectBoxGroup = World.Find<BaseCollectBoxGroup>()!;
        tempSlot3DGroup = World.Find<TempSlot3DGroup>()!;
    }

    protected override void OnFirstFrame()
    {
        // Colours come first, then the pipeline with its two groups, and only then the boxes and
        // slots themselves.
        BridgeTemplates.RegisterColors(World.Find<DolvaneMaterialConfig>()!);
        BaseTransportPipeline.Instance.Initialized(collectBoxGroup, tempSlot3DGroup);
        collectBoxGroup.Initialized(boxList);
        tempSlot3DGroup.Initialized();
    }

    private void AddToBox()
    {
        // Without a box for the colour, nothing is added and the boxes are not checked.
        if (!collectBoxGroup.TryGetBoxSlot3DByColorType(nailType, out var box))
        {
            Log.Info("没有找到对应的盒子");
            return;
        }
        box.AddObjetToCurBox(nailType)!.RefreshView();
        Log.Info("添加钉子");
        // Follows the adding, so that the check sees the new strand.
        collectBoxGroup.CheckAllBox();
    }

    private void AddToSlot()
    {
        // The slot can be null, so the refresh is conditional.
        Log.Info(tempSlot3DGroup.AddColorToTempSlot(nailType, out var slot) ? $"添加成功{slot}" : "添加失败");
        slot?.RefreshShow();
    }
}
