namespace Bralvent.Scenes;

/// <summary>The main scene, with the board, the HUD and the lobby.</summary>
public static class BoardScene
{
    /// <summary>With the camera's distance, this makes a world unit 125 stage units wide on the board's plane.</summary>
    private const float FieldOfView = 15.9f;
    private const float CameraDistance = 55;
    private const float SlotRowHeight = 3.25f;

    public static IEnumerable<SceneObject> Build() => Around(LevelController());

    /// <summary>The scene with a given template for its level controller.</summary>
    public static IEnumerable<SceneObject> Around(SceneObject controller) =>
    [
        new SceneObject("GameManager", new GameManager()),
        new SceneObject("CrashReportInit", new CrashReportInit()),
        new SceneObject("LevelAssetLoader", new LevelAssetLoader()),
        LoadingBarUI.Build(),
        Camera().Out(out Camera camera),
        .. LobbyRoom.Build(camera, out var lobbyDisplay),
        Ui.Canvas("TouchCanvas", Layers.Touch, Ui.Veil("TouchLayer", Color.Clear).With(new TouchLayer())),
        Ui.Canvas("UICanvas", Layers.Panels,
                Ui.Layer("GameUI").Out(out Transform hudLayer), Ui.Layer("LobbyUI").Out(out Transform lobbyLayer))
            .With(new UIManager { lobbyDisplay = lobbyDisplay, gameUILayer = hudLayer, lobbyUILayer = lobbyLayer }).Out(out UIManager ui),
        Ui.Canvas("CoinCanvas", Layers.Coins, GlobalCoinSystem.Build()),
        new SceneObject("GameMain", BoardTemplates.Rope().Out(out SceneObject rope))
            .With(new GameMain { uIManager = ui, elasticRope = rope, gameCtrlPrefab = controller.Require<GameCtrl>() }),
    ];

    /// <summary>The board's camera, in front of the pale sky.</summary>
    public static SceneObject Camera() =>
        new SceneObject("Main Camera", new Camera { FieldOfView = FieldOfView, Backdrop = Palette.Sky }).At(0, 0, -CameraDistance);

    public static SceneObject LevelController() => LevelController<KnitCollectBoxGroup>(new KnitBollTransportPipeline
    {
        coilTemplate = BoardTemplates.Coil().Require<Coil>(),
        yarnCoin = CoinTemplates.Strand().Require<YarnCoin>(),
        yarnCustom = BoardTemplates.Strand().Require<YarnCustom>(),
    }, takesKnittedPieces: true);

    /// <summary>The level controller with the box group and the pipeline of one kind of level, and its route for taps.</summary>
    public static SceneObject LevelController<TGroup>(BaseTransportPipeline pipeline, bool takesKnittedPieces)
        where TGroup : BaseCollectBoxGroup, new()
    {
        var controller = new SceneObject("GameCtrl",
            TempSlot3DGroup.Build().At(0, SlotRowHeight).Out(out TempSlot3DGroup slots),
            BaseCollectBoxGroup.Row(slots, out TGroup boxGroup),
            DisplayCollect.Build(SlotRowHeight).Out(out DisplayCollect coinDisplay));
        slots.collectBoxGroup = boxGroup;
        return controller.With(new GameCtrl
        {
            tempSlot3DGroup = slots,
            boxGroup = boxGroup,
            displayCollect = coinDisplay,
            baseTransportPipelinePrefab = new SceneObject("TransportPipeline").Add(pipeline),
            IsKnitBoll = takesKnittedPieces,
        });
    }
}
