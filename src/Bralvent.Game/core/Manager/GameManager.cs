/*
 * Sets up the services, checks the content, and then leads the player into the first level through
 * the GameStart routine. After that it drives the clock, the saving and the unloading of level
 * templates once a frame, and switches between the main scene and the doll scene. Both switches
 * stop the tweens and raise the loading bar first; the bar comes down when the new scene or the
 * lobby is ready. The static routines run on this object, so they carry on across scene changes.
 */
namespace Bralvent.Core;

/// <summary>The boot object: starts the game, outlives every scene change and writes the player record.</summary>
public sealed class GameManager : Component
{
    public const string MainScene = "Bralvent";
    public const string CatchDollScene = "CatchDoll";

    public GlobalGameConfig? globalGameConfig;

    public static GameManager? Instance => Singleton.Current<GameManager>();

    public void LoadCatchDoll()
    {
        PrepareToLeave();
        CatchDollData.InitData();
        SceneLoader.LoadInBackground(CatchDollScene, loaded =>
        {
            if (loaded)
                Global.ui.StopLoadingBar();
            else
                BackMainGame();
        });
    }

    /// <summary>Loads the main scene again and shows the lobby.</summary>
    public void BackMainGame()
    {
        PrepareToLeave();
        SceneLoader.LoadInBackground(MainScene, loaded =>
        {
            if (loaded)
                StartRoutine(ShowLobby());
        });
    }

    protected override void OnCreated()
    {
        // When another instance already holds the claim, this one removes itself before any
        // service is set up a second time.
        if (!Singleton.Claim(this))
        {
            Remove();
            return;
        }
        Owner.KeepAcrossScenes();

        MiniGameSolution.Instance.Init(new MediationAdManager());
        GlobalData.Instance.Init();
        Input.MultiTouch = false;
        Global.sdk.InitVamloSDK();
        EventsTracker.InitGame();
        ExtraEventsTracker.Init();
        // A missing asset gives a default configuration, so the field and Global share a non-null
        // object from here on.
        globalGameConfig = Resources.Load<GlobalGameConfig>(ResPath.DataPath + ResPath.GlobalGameConfig) ?? new GlobalGameConfig();
        Global.Instance.gameConfig = globalGameConfig;
        EventAnalyticsSdk.Inst.Initialized();
    }

    protected override void OnFirstFrame()
    {
        Global.ui.StartLoadingBar(false);
        // Comes before anything that reads content or the player record, so a damaged file stops
        // the start while nothing has been changed.
        if (DamagedContent.FirstDamagedFile() is { } damaged)
        {
            // Nothing more starts, so nothing reads the table and the record keeps the player's progress as it was.
            Log.Error($"{damaged}: the game cannot start without it.");
            Global.ui.ShowDamagedFile(damaged);
            return;
        }
        StartRoutine(CollectDataManager.Instance.Initialized());
        DailySigned.Utils.InitSign(GlobalData.PlayerData.dailySignJson);
        StartRoutine(GameStart());
        TipManager.Instance.Init();
        LevelManager.Instance.Initialized();
        LogSystem.Instance.Init();
        GlobalAudio.Instance.PlayBgm();
        EventAnalyticsSdk.Inst.Register();
        AppEventsSdk.Inst.Register();
        AttributionSdk.Inst.Login();
    }

    protected override void OnFrame()
    {
        GameTime.Update();
        if (GameState.IsOver)
            GameState.None();
        GlobalData.Update();
        UnsavedNotice.Instance.Update();
        // Each passed level's template goes once the level is cleared away: kept, they would add a few megabytes for every
        // level played in a session.
        LevelManager.Instance.UnloadMarkedWhenDue();
    }

    /// <summary>
    /// Gives changes flagged since the last frame a final chance to be written.
    /// </summary>
    protected override void OnQuit() => GlobalData.Update();

    private static void PrepareToLeave()
    {
        Tween.KillAll();
        Global.ui.StartLoadingBar(false);
    }

    private static IEnumerator<Wait> ShowLobby()
    {
        Global.IsLobby = true;
        GameMain.Instance.LoadPriorityLobby().Forget();
        Tween.KillAll();
        // The load was started without being awaited, so this flag is what tells when the lobby
        // can be shown.
        yield return Wait.Until(() => GameMain.Instance.isReadyLobby);
        Global.ui.StopLoadingBar();
    }

    private static IEnumerator<Wait> GameStart()
    {
        // A start in the doll scene needs no level, so only the loading bar has to go.
        if (Runtime.Current.Scenes.CurrentName == CatchDollScene)
        {
            Global.ui.StopLoadingBar();
            yield break;
        }
        // Cleared only after the level is entered, so a start broken off earlier still counts as
        // the first.
        bool isFirst = GlobalData.PlayerData.isFirstPlayer;
        if (!Global.IsLobby)
            yield break;
        Global.IsLobby = false;
        EventAnalyticsSdk.Inst.LoadStart();
        GameMain.Instance.LoadPriorityMain().Forget();

        yield return Wait.Until(() => GameMain.Instance.isReadyMainGame);
        UIManager.HideLobbyUI();
        // GameCtrl.Instance throws while the scene has no controller, so nothing below may run
        // before one exists.
        yield return Wait.Until(() => GameCtrl.Exists);

        ReportLogin(isFirst);
        // The next two calls use the current mode without a null check, so it must be set first.
        GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        // Must precede EnterGame, which loads whichever level the mode then points to.
        OpenLevelsAddedSinceLastPass();
        GameCtrl.Instance.EnterGame();
        Global.ui.StopLoadingBar();
        GlobalData.PlayerData.isFirstPlayer = false;
        GlobalData.Instance.isNeedSave = true;
        EventAnalyticsSdk.Inst.LoadSuccess();
        MiniGameSolution.Ad.HideBanner();
    }

    private static void ReportLogin(bool isFirst)
    {
        string fromScene = isFirst ? "level1" : $"level{GlobalData.PlayerData.Level}";
        EventAnalyticsSdk.Inst.Login(fromScene);
        AppEventsSdk.Inst.Login(fromScene);
    }

    private static void OpenLevelsAddedSinceLastPass()
    {
        var player = GlobalData.PlayerData;
        // Goes on only if the player had passed all levels and more exist now. With 50 passed and
        // 60 available, play resumes at level 51.
        if (!player.IsPassAllLevels || player.PassLevelCount >= LevelManager.NormalLevelCount)
            return;
        // Through the mode, so that the record's template index follows the level.
        GameModeCtrl.CurrentGameMode!.SetLevel(player.PassLevelCount + 1);
        player.IsPassAllLevels = false;
        ShowLevelUpdateTips().Forget();
    }

    private static async Task ShowLevelUpdateTips()
    {
        // Without the panel the notice is dropped, but the change of level stands.
        if (await UIManager.GetUIPanelAsync<DialogUIPanel>(UIAssetStr.DialogUIPanel, GameCtrl.Instance.gameUI.Transform) is not { } dialog)
            return;
        dialog.SetAsLastSibling();
        dialog.handle = new DialogHandle
        {
            title = WordIDs.NewLevelUpdateID.Text(),
            message = WordIDs.NewLevelIsUpdatedID.Text(),
            confirmText = WordIDs.ConfirmID.Text(),
            confirmAction = () => { },
        };
        dialog.ShowPanel(null);
    }
}
