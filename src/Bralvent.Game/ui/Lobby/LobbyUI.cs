/*
 * Runs the home overlay from its creation to the start of a level. OnCreated connects the buttons,
 * OnFirstFrame settles the daily sign-in button, and OnActivated refreshes the texts each time the
 * overlay appears. A tap on start hides the lobby, clears Global.IsLobby and leaves the rest to
 * EnterLevel, which outlives the hidden overlay. The fields are filled by the template before any
 * of this runs.
 */
namespace Bralvent.UI;

/// <summary>The home screen's overlay. This part starts a level and shows the player's record; the other leads to the features.</summary>
public sealed partial class LobbyUI : Component
{
    private Button settingBtn = null!;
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

    /// <summary>The player's level, on the start button.</summary>
    private Label levelProgressText = null!;

    private Label winningStreakText = null!;
    /// <summary>
    /// Read on the first frame, so a change made after that no longer affects the button.
    /// </summary>
    public bool isDailySignEnable = true;

    public Button GetStartBtn => startBtn;

    public CanvasGroup GetCanvasGroup => Owner.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// The overlay is activated first, so the calendar opens as a child of a visible overlay.
    /// </summary>
    public void Show()
    {
        SetActive(true);
        OfferDailySignIn();
    }

    public void Hide() => SetActive(false);

    /// <summary>
    /// IsLobby is cleared before the wait in EnterLevel, so a second tap cannot start the level
    /// twice and the challenge list no longer opens.
    /// </summary>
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
        settingBtn.Clicked += OnSettingBtnClick;
        startBtn.Clicked += OnStartBtnClick;
        challengeBtn.Clicked += OnChallengeBtnClick;
        feedBackBtn.Clicked += OnFeedBackBtnClick;
        tipsBtn.Clicked += OnTipsBtnClick;
        moreGameBtn.Clicked += OnMoreGameBtnClick;
        sliderBtn.Clicked += OnSliderBtnClick;
        collectBtn.Clicked += OnCollectBtnClick;
        artCollectionBtn.Clicked += OnArtCollectionBtnClick;
        rankBtn.Clicked += OnRankBtnClick;
        skinBtn.Clicked += OnSkinBtnClick;
        daySignedBtn.Clicked += OnDaySignedBtnClick;
        catchDollBtn.Clicked += () => GameManager.Instance!.LoadCatchDoll();

        // Hidden until SetUpDailySignIn decides on the first frame.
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

    /// <summary>
    /// The texts are rebuilt from the word table on each activation, so a level won meanwhile shows
    /// on return. At level 12, the {0} in the record text becomes 12.
    /// </summary>
    protected override void OnActivated()
    {
        var player = GlobalData.PlayerData;
        settingBtn.Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.SettingsButton);
        levelProgressText.Text = WordIDs.TIPS_MyRecordLevelID.Text().Replace("{0}", $"{player.Level}");
        winningStreakText.Text = WordIDs.LoopWinLevelID.Text().Replace("{0}", $"{player.WinningStreakCount}");
    }

    // A task rather than a routine, which would stop with the hidden overlay.
    private static async Task EnterLevel()
    {
        await Wait.Until(() => GameCtrl.Exists);
        // The loading bar is started only when IsReallyLevel is false, and before the game is
        // entered.
        if (!LevelManager.Instance.IsReallyLevel())
            Global.ui.StartLoadingBar(false);
        // The mode is set before EnterGame, so the level is entered with normal mode already
        // chosen.
        GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        GameCtrl.Instance.EnterGame();
    }
}
