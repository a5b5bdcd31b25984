namespace Bralvent.Core;

/// <summary>The level controller. This part enters a level, counts its progress and decides when it is won or stuck.</summary>
public sealed partial class GameCtrl : Component
{
    private const float BoardCheckDelay = 0.5f;
    private const float ReviveDelay = 1;
    private const float BlockProgress = 0.65f;

    /// <summary>Begins the error line that a lost level writes, followed by the progress.</summary>
    public const string LossNote = "游戏失败";

    public required BaseTransportPipeline baseTransportPipelinePrefab { get; init; }
    public required BaseCollectBoxGroup boxGroup { get; init; }
    public required DisplayCollect displayCollect { get; init; }
    public ColorData? colorData;
    public required TempSlot3DGroup tempSlot3DGroup { get; init; }
    public ConfettiDirectionalEffect? directionEffect { get; private set; }
    public TouchLayer? touchLayer { get; private set; }

    /// <summary>The colour of each planned box; -1 while undecided.</summary>
    public List<int> groups { get; private set; } = [];
    public int totalObjectCount { get; private set; }

    /// <summary>The strands that have been given a place in a box.</summary>
    public int curObjectCount { get; private set; }
    public float progress { get; private set; }
    public bool isFinishGame { get; private set; } = true;

    /// <summary>Raised by the slots when they fill; the revive offer follows a moment later.</summary>
    public bool isNeedRevive;
    public float reviveTime { get; private set; }
    public bool inRevive { get; private set; }
    public int curSkinIndex { get; private set; }

    /// <summary>Counts the entries and exits, so that work begun for a level that has since been left can tell.</summary>
    private int _visit;

    public static GameCtrl Instance =>
        Singleton.Find<GameCtrl>() ?? throw new InvalidOperationException("This scene has no level controller.");

    public static bool Exists => Singleton.Find<GameCtrl>() is not null;

    public BaseLevelItem? currentLevelItem { get; private set; }

    public LevelManager GetLevelManager => LevelManager.Instance;

    public BaseCollectBoxGroup GetBoxGroup => boxGroup;

    public TempSlot3DGroup getTempSLot3Dgroup => tempSlot3DGroup;

    public GameUI gameUI => UIManager.Instance.GetGameUI!;

    /// <summary>The difficulty director; only knitted-piece levels have one.</summary>
    public CheckpointManager checkpointManager => ((LevelItemDolvane_morvi)currentLevelItem!).checkpointManager;

    private static IBaseGameMode Mode => GameModeCtrl.CurrentGameMode!;

    private bool IsPlaying => GameState.IsStart && !isFinishGame;

    /// <summary>A strand is in flight or a box is on the move.</summary>
    private bool IsBoardSettling => !BaseTransportPipeline.Instance.IsIdle || !boxGroup.CheckAllBoxIsReally()
        || tempSlot3DGroup.baseTempSlotList.Exists(static slot => slot.IsHaveAnyMoving());

    public void EnterGame()
    {
        currentLevelItem.IfAlive()?.SetActive(false);
        GameState.None();
        Clean();
        Mode.OnGameInit();
        gameUI.SetActive(true);
        boxGroup.SetActive(true);
        tempSlot3DGroup.SetActive(true);
        Mode.CleanLevel();
        UpdateSkin();
        gameUI.ShowRemainText(false);
        gameUI.ShowLevelProgressUI(false);
        gameUI.ShowPropBtns(false);
        gameUI.SetEnableZoomCtrlUI(false);
        BaseTransportPipeline.Instance.Initialized(boxGroup, tempSlot3DGroup);
        tempSlot3DGroup.RestAllTempSlot();
        boxGroup.RestAllBox();

        int visit = _visit;
        Mode.LoadLevel(levelItem =>
        {
            if (levelItem is null)
                Log.Error("关卡加载失败");
            if (visit != _visit)
                return;
            if (levelItem is null)
            {
                LeaveRefusedLevel(visit).Forget();
                return;
            }
            currentLevelItem = levelItem;
            StartRoutine(IE_StartGame(levelItem));
        });
    }

    public void StartNewGame()
    {
        Global.IsLobby = false;
        EnterGame();
    }

    public void SetLevel(int level)
    {
        Mode.SetLevel(level);
        StartNewGame();
    }

    public void BackToHome()
    {
        currentLevelItem.IfAlive()?.SetActive(false);
        EventAnalyticsSdk.Inst.ExitLevel();
        AppEventsSdk.Inst.ExitGameLevel();
        DropPendingWork();
        UIManager.ShowLobbyUI();
        LevelManager.Instance.CleanLevel();
        BaseTransportPipeline.Instance.Clear();
        boxGroup.Disable();
        tempSlot3DGroup.Disable();
        gameUI.SetActive(false);
        Global.IsLobby = true;
        GameState.None();
    }

    public void PassLevel() => Mode.NextLevel();

    public void Clean()
    {
        DropPendingWork();
        boxGroup.onCheckBoxDelegate = null;
        isFinishGame = true;
        ResetCounters();
    }

    public void UpdateSkin()
    {
        int skin = SkinData.GetCurrentInUseNailSkinIndex();
        if (skin == curSkinIndex)
            return;
        curSkinIndex = skin;
        GlobalData.PlayerData.SkinIndex = skin;
        GameConfig.Instance.CleanAllYarnMat();
    }

    /// <summary>Counts strands that have been given a place in a box.</summary>
    public void UpdateObjectNumView(int subCount)
    {
        curObjectCount += subCount;
        progress = (float)curObjectCount / totalObjectCount;
        gameUI.UpdateRemainText(totalObjectCount - curObjectCount);
        gameUI.UpdateProgress(progress);
        ExtraEventsTracker.UpdateProgress(progress);
        LogicEvent.Trigger(LogicEventType.refreshProgressData, curObjectCount);
    }

    /// <summary>Moves waiting strands on and packs full boxes; a moment later, tests for a win or a loss.</summary>
    public void CheckBox()
    {
        tempSlot3DGroup.CheckAllTempSlot();
        boxGroup.CheckAllBox();
        StartRoutine(DelayTimeCall(BoardCheckDelay, () =>
        {
            boxGroup.revive_removeAllTempSlot();
            if (boxGroup.curEnableBoxList.Count == 0)
                StartRoutine(WinOnceUnpaused());
            else
                tempSlot3DGroup.CheckOver();
        }));
    }

    public void OnGameWin()
    {
        if (!IsPlaying)
            return;
        isFinishGame = true;
        boxGroup.onCheckBoxDelegate = null;
        GameState.Over();
        gameUI.guideUI3D.CleanGuide();
        Mode.OnGameWin();
        LogSystem.Instance.SaveCurrentLogEntry();
    }

    public void PlayDirectionEffect(Action? callback) => PlayConfetti(callback).Forget();

    public IEnumerator<Wait> DelayTimeCall(float delayTime, Action? callback) => Routine.Delay(delayTime, callback);

    public bool isBlock() => (float)curObjectCount / totalObjectCount >= BlockProgress;

    public void OnGameFail() => isNeedRevive = true;

    /// <summary>The level root registers the skin's materials when it builds its colours, so there is nothing to do here.</summary>
    public void InitMat(int curSkinIndex) { }

    public void Disable() => SetActive(false);

    public void CheckAllTempSlot() => tempSlot3DGroup.CheckAllTempSlot();

    protected override void OnCreated()
    {
        curSkinIndex = GlobalData.PlayerData.SkinIndex;
        Log.Info($"boxGroup{boxGroup}");
        touchLayer = World.Find<TouchLayer>();
        baseTransportPipelinePrefab.Copy(Transform);
    }

    protected override void OnFirstFrame() => touchLayer?.onClickEvent += OnPointerClick;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (Global.sdk.IsDevMode)
            HandleDeveloperKeys();

        // A developer key may just have ended the level.
        if (!IsPlaying || inRevive || !isNeedRevive)
            return;

        reviveTime += Time.Delta;
        if (reviveTime < ReviveDelay)
            return;

        // The board may have come back to life during the wait; while anything still moves, it may yet do so.
        if (IsBoardSettling)
            return;
        isNeedRevive = false;
        reviveTime = 0;
        if (tempSlot3DGroup.IsStuck)
            TryRevive();
        else
            tempSlot3DGroup.CheckAllTempSlot();
    }

    protected override void OnDestroyed() => touchLayer.IfAlive()?.onClickEvent -= OnPointerClick;

    private void HandleDeveloperKeys()
    {
        if (Input.WasPressed(Key.I))
            UIManager.ShowInAppEvaluatePanel();
        if (Input.WasPressed(Key.Space))
            OnGameWin();
        if (Input.WasPressed(Key.N))
        {
            Tween.KillAll();
            SetLevel(GlobalData.PlayerData.Level + 1);
            gameUI.HideSettingUI();
        }
    }

    private void DropPendingWork()
    {
        _visit++;
        StopAllRoutines();
        directionEffect?.SetActive(false);
        UIManager.Instance.Canvas.TakesPointer = true;
    }

    /// <summary>
    /// A level that cannot be made would leave an empty board with no way off it, and the stored level, which stays as it
    /// is, would lead back there at every start: the lobby leads on to everything else.
    /// </summary>
    private async Task LeaveRefusedLevel(int visit)
    {
        // A cold start enters the level before the lobby and the panels that it opens have loaded; meanwhile the HUD
        // would offer buttons that lead nowhere.
        gameUI.SetActive(false);
        await Wait.Until(() => GameMain.Instance.IsReadyAllAsset);
        Global.ui.StopLoadingBar();
        if (visit != _visit)
            return;
        BackToHome();
        Global.sdk.ShowToast(WordIDs.TIPS_LevelLoadFailID.Text());
    }

    private void ResetCounters()
    {
        progress = 0;
        reviveTime = 0;
        curObjectCount = 0;
        inRevive = false;
        isNeedRevive = false;
    }

    private IEnumerator<Wait> IE_StartGame(BaseLevelItem levelItem)
    {
        gameUI.GetCanvasGroup.BlocksPointer = false;
        levelItem.Initialized();
        levelItem.BuildColor(out var plan);
        groups = plan ?? [];
        totalObjectCount = groups.Count * BoxData.StrandsPerBox;
        EventAnalyticsSdk.Inst.InitWoolCount(0, totalObjectCount);
        ShowHud(levelItem);
        isFinishGame = false;
        ResetCounters();
        Global.ui.StopLoadingBar();

        bool isShown = false;
        levelItem.SetActive(true);
        levelItem.PlayShowAnim(() => isShown = true);

        yield return Wait.Until(() => boxGroup.IsAssetReallyLoad && tempSlot3DGroup.IsReallyLoadAsset);
        Log.Info($"盒子是否加载完成 {boxGroup.IsAssetReallyLoad}");
        boxGroup.Initialized(groups);
        tempSlot3DGroup.Initialized();
        boxGroup.onCheckBoxDelegate = CheckBox;

        yield return Wait.Until(() => isShown && GameMain.Instance.elasticRope is not null);
        OpenBoard(levelItem);
    }

    private void ShowHud(BaseLevelItem levelItem)
    {
        gameUI.UpdateRemainText(totalObjectCount);
        gameUI.ShowRemainText(true);
        gameUI.InitPropBtns(OnClickPropBtn);
        gameUI.ShowPropBtns(true);
        gameUI.InitLevelUI(levelItem);
        gameUI.ShowLevelProgressUI(true);
    }

    private void OpenBoard(BaseLevelItem levelItem)
    {
        gameUI.GetCanvasGroup.BlocksPointer = true;
        var rotater = levelItem.GetSwipeRotater;
        if (levelItem.isGuide)
        {
            gameUI.ShowGuideUI3D(levelItem.GetTopNeedClick(boxGroup.boxDataList[0].type, BoxData.StrandsPerBox) ?? [], rotater);
        }
        else
        {
            rotater.isAutoRotate = true;
            rotater.isActive = true;
            gameUI.SetEnableZoomCtrlUI(true);
        }
        LogSystem.Instance.CreateNewLogEntry(Mode.CurrentLevel, levelItem.Name.Replace(SceneObject.CopySuffix, ""), totalObjectCount);
        AppEventsSdk.Inst.EnterGameLevel();
        Mode.OnGameStart();
        MiniGameSolution.Ad.HideBanner();
        GameState.Start();
    }

    // The last box can leave while an offer or an effect pauses the board, and no further check would follow.
    private IEnumerator<Wait> WinOnceUnpaused()
    {
        yield return Wait.Until(() => GameState.IsStart || isFinishGame);
        OnGameWin();
    }

    private async Task PlayConfetti(Action? callback)
    {
        int visit = _visit;
        GlobalAudio.Play(SFX.GamePass);
        directionEffect ??= await UIManager.GetUIPanelAsync<ConfettiDirectionalEffect>(
            UIAssetStr.ConfettiDirectionalEffect, GameMain.Instance.Transform);
        if (visit != _visit)
            return;
        if (directionEffect is null)
        {
            callback?.Invoke();
            return;
        }
        directionEffect.Transform.LocalPosition = new Vector3(0, 0, -2);
        directionEffect.SetActive(true);
        directionEffect.ShowConfetti(callback);
    }
}
