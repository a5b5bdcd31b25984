namespace Bralvent.UI;

/// <summary>The home screen's overlay. This part starts a level and shows the player's record; the other leads to the features.</summary>
public sealed partial class LobbyUI : Component
{
    public required Button settingBtn;
    public bool isDailySignEnable = true;

    private Button rankBtn = null!;
    private Button moreGameBtn = null!;
    private Button sliderBtn = null!;
    private Button collectBtn = null!;
    private Button artCollectionBtn = null!;
    private Button daySignedBtn = null!;
    private Button skinBtn = null!;
    private Button catchDollBtn = null!;
    private Button startBtn = null!;
    private Button challengeBtn = null!;
    private Button feedBackBtn = null!;
    private Button tipsBtn = null!;
    private Label levelProgressText = null!;
    private Label winningStreakText = null!;

    public Button GetStartBtn => startBtn;

    public CanvasGroup GetCanvasGroup => Owner.GetOrAdd<CanvasGroup>();

    public void Show()
    {
        SetActive(true);
        OfferDailySignIn();
    }

    public void Hide() => SetActive(false);

    public void OnStartBtnClick()
    {
        if (!Global.IsLobby)
            return;
        UIManager.HideLobbyUI();
        Global.IsLobby = false;
        EnterLevel().Forget();
    }

    public void OnSettingBtnClick() => PanelOpener.OpenSettings(Transform);

    protected override void OnCreated()
    {
        Log.Info("Lobby Awake");
        var (topLayer, bottomLayer) = (Owner.Child("TopLayer"), Owner.Child("BottomLayer"));
        var (leftLayer, rightLayer) = (Owner.Child("LeftLayer"), Owner.Child("RightLayer"));
        settingBtn.Clicked += OnSettingBtnClick;
        startBtn = Bind(bottomLayer, "StartBtn", OnStartBtnClick);
        challengeBtn = Bind(bottomLayer, "ChallengeModeBtn", OnChallengeBtnClick);
        levelProgressText = startBtn.Owner.Child<Label>("LevelText");
        winningStreakText = startBtn.Owner.Child<Label>("WinningStreak/WinningStreakText");
        feedBackBtn = Bind(topLayer, "BtnGroup/FeedbackBtn", OnFeedBackBtnClick);
        tipsBtn = Bind(topLayer, "BtnGroup/TipsBtn", OnTipsBtnClick);
        moreGameBtn = Bind(leftLayer, "BtnGroup/MoreGameBtn", OnMoreGameBtnClick);
        sliderBtn = Bind(leftLayer, "BtnGroup/SliderBtn", OnSliderBtnClick);
        collectBtn = Bind(leftLayer, "BtnGroup/CollectBtn", OnCollectBtnClick);
        artCollectionBtn = Bind(leftLayer, "BtnGroup/ArtCollectionBtn", OnArtCollectionBtnClick);
        rankBtn = Bind(leftLayer, "BtnGroup/RankBtn", OnRankBtnClick);
        skinBtn = Bind(rightLayer, "BtnGroup/SkinBtn", OnSkinBtnClick);
        daySignedBtn = Bind(rightLayer, "BtnGroup/DaySignedBtn", OnDaySignedBtnClick);
        catchDollBtn = Bind(rightLayer, "BtnGroup/CatchDollBtn", () => GameManager.Instance!.LoadCatchDoll());

        daySignedBtn.SetActive(false);
        skinBtn.SetActive(false);
        Log.Info("Lobby Awake end");
        rankBtn.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Lobby Start");
        SetUpDailySignIn();
        Log.Info("Lobby Start end");
    }

    protected override void OnActivated()
    {
        var player = GlobalData.PlayerData;
        settingBtn.Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.SettingsButton);
        levelProgressText.Text = WordIDs.TIPS_MyRecordLevelID.Text().Replace("{0}", $"{player.Level}");
        winningStreakText.Text = WordIDs.LoopWinLevelID.Text().Replace("{0}", $"{player.WinningStreakCount}");
    }

    protected override void OnDestroyed()
    {
        Button[] bound =
        [
            settingBtn, rankBtn, moreGameBtn, sliderBtn, collectBtn, artCollectionBtn, daySignedBtn,
            skinBtn, catchDollBtn, startBtn, challengeBtn, feedBackBtn, tipsBtn,
        ];
        Array.ForEach(bound, button => button.RemoveAllListeners());
    }

    private static Button Bind(SceneObject layer, string path, Action onClick)
    {
        var button = layer.Child<Button>(path);
        button.Clicked += onClick;
        return button;
    }

    // A task rather than a routine, which would stop with the hidden overlay.
    private static async Task EnterLevel()
    {
        await Wait.Until(() => GameCtrl.Exists);
        if (!LevelManager.Instance.IsReallyLevel())
            Global.ui.StartLoadingBar(false);
        GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        GameCtrl.Instance.EnterGame();
    }
}
