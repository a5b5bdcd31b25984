namespace Bralvent.Core;

/// <summary>The boot object: starts the game, outlives every scene change and writes the player record.</summary>
public sealed class GameManager : Component
{
    public const string MainScene = "Bralvent";
    public const string CatchDollScene = "CatchDoll";

    public GlobalGameConfig? globalGameConfig;

    public static GameManager? Instance => Singleton.Current<GameManager>();

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this))
        {
            Remove();
            return;
        }
        Owner.KeepAcrossScenes();

        MiniGameSolution.Instance.Init(null);
        GlobalData.Instance.Init();
        Input.MultiTouch = false;
        Global.sdk.InitVamloSDK();
        globalGameConfig = Resources.Load<GlobalGameConfig>(ResPath.DataPath + ResPath.GlobalGameConfig) ?? new GlobalGameConfig();
        Global.Instance.gameConfig = globalGameConfig;
    }

    protected override void OnFirstFrame()
    {
        Global.ui.StartLoadingBar(false);
        StartRoutine(CollectDataManager.Instance.Initialized());
        StartRoutine(GameStart());
        TipManager.Instance.Init();
        LevelManager.Instance.Initialized();
        LogSystem.Instance.Init();
        if (GlobalSettings.MusicStatus == 1)
            GlobalAudio.Instance.PlayBgm();
    }

    protected override void OnFrame()
    {
        GameTime.Update();
        if (GameState.IsOver)
            GameState.None();
        GlobalData.Update();
    }

    protected override void OnQuit() => GlobalData.Update();

    private static IEnumerator<Wait> GameStart()
    {
        if (!Global.IsLobby)
            yield break;
        Global.IsLobby = false;
        GameMain.Instance.LoadPriorityMain().Forget();

        yield return Wait.Until(() => GameMain.Instance.isReadyMainGame);
        UIManager.HideLobbyUI();
        yield return Wait.Until(() => GameCtrl.Exists);

        GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        OpenLevelsAddedSinceLastPass();
        GameCtrl.Instance.EnterGame();
        Global.ui.StopLoadingBar();
        GlobalData.PlayerData.isFirstPlayer = false;
        GlobalData.Instance.isNeedSave = true;
        MiniGameSolution.Ad.HideBanner();
    }

    private static void OpenLevelsAddedSinceLastPass()
    {
        var player = GlobalData.PlayerData;
        if (!player.IsPassAllLevels || player.PassLevelCount >= LevelManager.NormalLevelCount)
            return;
        player.Level = player.PassLevelCount + 1;
        player.IsPassAllLevels = false;
        ShowLevelUpdateTips().Forget();
    }

    private static async Task ShowLevelUpdateTips()
    {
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
