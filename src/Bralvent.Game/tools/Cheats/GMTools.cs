/*
 * Supplies the cheats of a running level to a TestUIPanel on the same object. GatActions pairs
 * each id and label with the code a tap runs, and most of that code acts on global game state. The
 * three switches flip a setting and then call OnInitCompete, which rewrites their labels from the
 * flags. The same method answers the panel's onInitCompete event, subscribed in OnCreated and
 * released in OnDestroyed.
 */
namespace Bralvent.Tools;

/// <summary>The cheat list of a level. A switch's label names what a tap will do.</summary>
public sealed partial class GMTools : Component, ITestAction
{
    /// <summary>
    /// These ids tie a switch's entry in GatActions to its Relabel call, so both must use the same
    /// constant.
    /// </summary>
    private const int AdsId = 4, GreenScreenId = 11, HudId = 12;

    /// <summary>What stands in for a server is no local data, and so survives a clearing.</summary>
    private const string ServerDataKey = "localServerData";

    private TestUIPanel testUIPanel { get; set; } = null!;

    private static PlayerData Player => GlobalData.PlayerData;

    /// <summary>
    /// The lobby gets an empty list, since entries such as the instant win need a running GameCtrl.
    /// Ids need not follow the display order but must be unique, because Relabel finds buttons by
    /// them. The switches' labels here are only starting texts until OnInitCompete runs.
    /// </summary>
    public List<TestItem> GatActions() => Global.IsLobby ? [] :
    [
        new(0, "上一关", () => JumpBy(-1)),
        new(1, "下一关", () => JumpBy(1)),
        new(2, "直接过关", WinAtOnce),
        new(GreenScreenId, "开启绿布", ToggleGreenScreen),
        new(HudId, "开启UI", ToggleHud),
        new(13, "语言设置", () => Dolvane.GmLanguageUIPanel.Show(Owner.GetInParents<Canvas>()!)),
        new(3, "清理本地数据", ClearLocalData),
        new(AdsId, "关闭广告", ToggleAds),
        new(5, "加100金币", () => AddCoins(100)),
        new(6, "下一天", ServerDateTime.NextDay),
        new(7, "上一天", ServerDateTime.LastDay),
        new(8, "道具x2", () => AddBoosters(2)),
        new(9, "保存关卡数据", LogLevelColors),
        new(10, "成绩增加100", () => AddScore(100)),
    ];

    /// <summary>Brings the switches' labels in line with their flags.</summary>
    public void OnInitCompete()
    {
        // IsNoAd and isHideUI mean that something is off, so true gives the label that turns it
        // on. IsGreenScreen means on, so its two labels stand the other way round.
        Relabel(AdsId, GlobalSettings.IsNoAd ? "开启广告" : "关闭广告");
        Relabel(GreenScreenId, GlobalSettings.IsGreenScreen ? "关闭绿布" : "开启绿布");
        Relabel(HudId, GlobalSettings.isHideUI ? "开启UI" : "关闭UI");
    }

    protected override void OnCreated()
    {
        testUIPanel = Owner.Require<TestUIPanel>();
        testUIPanel.onInitCompete += OnInitCompete;
    }

    protected override void OnDestroyed() => testUIPanel.onInitCompete -= OnInitCompete;

    private static void JumpBy(int levels)
    {
        Tween.KillAll();
        // From level 1, stepping back gives 0, which is raised to 1 and so starts the first level
        // again. No upper limit is applied here.
        SelectLevelPanel.JumpTo(Math.Max(Player.Level + levels, 1));
    }

    private static void WinAtOnce()
    {
        GameCtrl.Instance.OnGameWin();
        GameCtrl.Instance.gameUI.HideSettingUI();
    }

    private static void ClearLocalData()
    {
        string serverData = MiniGameSolution.PlayerPrefs.GetString(ServerDataKey, "");
        GlobalData.ClearEverything();
        MiniGameSolution.PlayerPrefs.SetString(ServerDataKey, serverData);
        GlobalGameLauncher.Instance.CloseGame(false);

        // On the next frame, because a toast shown now would go with this scene before it was seen.
        GlobalGameLauncher.Instance.After(0, () => Global.sdk.ShowToast(WordIDs.TIPS_CleanDataSuccessID.Text()));
    }

    private static void AddCoins(int coins)
    {
        GlobalCoinSystem.AddCoin(coins);
        // Redraws the shown amount; without a coin system instance the coins are still added.
        GlobalCoinSystem.Instance?.RefreshCoinNum();
    }

    private static void AddBoosters(int count)
    {
        // Relies on a current mode, which fits a list that is empty in the lobby.
        var mode = GameModeCtrl.CurrentGameMode!;
        mode.PropNumAddBox += count;
        mode.PropNumAddGrid += count;
        mode.PropNumCleanAll += count;
        mode.PropNumRevive += count;
        // The booster cheat also gives as many coins as boosters, so a tap adds two.
        AddCoins(count);
        GameCtrl.Instance.gameUI.InitPropBtns(GameCtrl.Instance.OnClickPropBtn);
    }

    private static void AddScore(int score)
    {
        Player.Score += score;
        GlobalData.TriggerSave();
    }

    private static void LogLevelColors()
    {
        Log.Info("保存关卡数据");
        if (GameCtrl.Instance.currentLevelItem is not LevelItem level)
            return;
        if (level.Owner.Get<CustomColorDifficulty>() is not { } difficulty)
        {
            Log.Error("组件丢失或已使用指定数据");
            return;
        }
        // Both results are discarded; the call runs before SufferAllColor and the colour lists are
        // read.
        difficulty.getLayerDifficulty(out _, out _);
        level.getLevelColorList(out var strandColors, out var boxColors);
        Log.Info($"===关卡数据:sufferAllColor:{difficulty.SufferAllColor}");
        ColorPool.debugListInt(boxColors, "===当前盒子:");
        ColorPool.debugListInt(strandColors, "===当前毛线:");
    }

    private void ToggleAds()
    {
        GlobalSettings.IsNoAd ^= true;
        OnInitCompete();
    }

    private void ToggleGreenScreen()
    {
        GlobalSettings.IsGreenScreen = !GlobalSettings.IsGreenScreen;
        bool isOn = GlobalSettings.IsGreenScreen;
        OnInitCompete();
        // Without a camera only the flag and the label change.
        if (!Runtime.Current.World.Views.OfType<Camera>().Any())
            return;
        var camera = Camera.Main;
        camera.Backdrop = isOn ? new Backdrop(Palette.GreenScreen, Palette.GreenScreen, Palette.GreenScreen) : Palette.Sky;
        // Post-processing and the camera's first child are switched off with the green backdrop
        // and come back with the sky.
        camera.PostProcessing = !isOn;
        camera.Transform.Children.FirstOrDefault()?.Owner.SetActive(!isOn);
    }

    private void ToggleHud()
    {
        GlobalSettings.isHideUI ^= true;
        OnInitCompete();
        // The flag says hidden while SetEnableUI expects shown, hence the negation.
        UIManager.Instance.GetGameUI?.SetEnableUI(!GlobalSettings.isHideUI);
    }

    /// <summary>
    /// Does nothing when the panel has no button with this id; a button that exists must contain a
    /// Label.
    /// </summary>
    private void Relabel(int id, string label) => testUIPanel.GetButtonById(id)?.Owner.GetInChildren<Label>()!.Text = label;
}
