/*
 * Runs the end of a won level in steps: knitting, perhaps a new art piece, perhaps the celebration
 * or an invitation to the challenges, and then the button row. ShowPanel starts the knitting and
 * registers a callback for its end and one for a finished art piece. Both paths lead to
 * BringInButtons, which saves the progress and decides what comes before the row. Async steps are
 * started with Forget, so their callers do not wait for them.
 */
namespace Bralvent.UI;

/// <summary>Ends a won normal level: the player knits, perhaps earns an art piece, and then goes on or goes home.</summary>
public sealed partial class GamePassUIPanel : BaseUIMono
{
    private const int FirstChallengeLevel = 20;
    private const int LevelsPerChallenge = 5;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;

    public Sprite? challengeSprite;
    private Button backHomeBtn = null!;
    private Button nextLevelBtn = null!;
    private KnitPanel knitPanel = null!;

    /// <summary>The row of the ways on, which slides in once the knitting is done.</summary>
    private UIRect btnGroupRectTrans = null!;

    private Button displayBtn = null!;

    /// <summary>
    /// Tells OnShareKnitted to leave the buttons to the art display. This needs the all-completed
    /// callback to run before the completed one; the other way round, the buttons would be called
    /// in before the art is shown.
    /// </summary>
    private bool isGetNewArt;

    /// <summary>Its level is already the next one to play.</summary>
    private static PlayerData Player => GlobalData.PlayerData;

    private static int PassedLevel => Player.Level - 1;

    /// <summary>
    /// Other panels open under this parent, as siblings of this panel rather than its children. The
    /// panel must therefore have a parent itself.
    /// </summary>
    private Transform Hud => Transform.Parent!;

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        displayBtn.SetActive(false);
        EventAnalyticsSdk.Inst.ShowKnitUI();
        knitPanel.Show();
        knitPanel.AddCompletedCallback(OnShareKnitted);
        Interstitials.Occasion(PassedLevel);
        knitPanel.AddAllCompletedCallback(ShowGetArtDisplayPanel);
    }

    public void ShowAllBtns() => BringInButtons().Forget();

    public void ShowGetArtDisplayPanel(int targetId)
    {
        isGetNewArt = true;
        PresentArt(targetId).Forget();
    }

    public void OnDisplayBtnClick() => OpenGallery().Forget();

    public void OnClickBackHomeBtn()
    {
        Log.Info("OnClickBackHomeBtn");
        Close();
        GameCtrl.Instance.BackToHome();
    }

    public void OnClickNextLevelBtn()
    {
        Log.Info("OnClickNextLevelBtn");
        Close();
        GameCtrl.Instance.StartNewGame();
    }

    protected override void OnAwake()
    {
        backHomeBtn.Clicked += OnClickBackHomeBtn;
        nextLevelBtn.Clicked += OnClickNextLevelBtn;
        displayBtn.Clicked += OnDisplayBtnClick;
        // SlideIn does nothing for an active row, so the row has to start hidden.
        btnGroupRectTrans.Owner.SetActive(false);
    }

    protected override void OnDestroySelf()
    {
        MiniGameSolution.Ad.HideBanner();
        backHomeBtn.Clicked -= OnClickBackHomeBtn;
        nextLevelBtn.Clicked -= OnClickNextLevelBtn;
    }

    private static void ReportMissingPanel(WordIDs toast)
    {
        Log.Error("display is null");
        Global.sdk.ShowToast(toast.Text());
    }

    /// <summary>Unlocks the challenge levels that the player's level has earned; true unless they have run out.</summary>
    private static bool UnlockChallenges()
    {
        if (Player.Level < FirstChallengeLevel)
            return false;
        // Integer division grants one level at 20 and another every 5 levels: 20 to 24 give 1, and
        // 25 gives (25 - 20) / 5 + 1 = 2.
        int earned = (Player.Level - FirstChallengeLevel) / LevelsPerChallenge + 1;
        // The inner Min stops at the number of challenge levels that exist, and the outer Max
        // keeps an earlier, higher count from dropping.
        Player.UnLockChallengeLevelCount = Math.Max(Player.UnLockChallengeLevelCount, Math.Min(earned, LevelManager.ChallengeLevelCount));
        Log.Info($"解锁关卡数：{Player.UnLockChallengeLevelCount}，当前关卡：{Player.Level}");
        GlobalData.TriggerSave();
        // True does not mean that the count rose just now: level 22 gives true as well.
        // AnnounceChallenges narrows it down to the steps of five.
        return earned <= LevelManager.ChallengeLevelCount;
    }

    private void OnShareKnitted()
    {
        EventAnalyticsSdk.Inst.KnitFinish();
        knitPanel.OnlyShowPanel();
        if (!isGetNewArt)
        {
            displayBtn.SetActive(true);
            ShowAllBtns();
        }
    }

    private async Task PresentArt(int artId)
    {
        var display = await UIManager.GetUIPanelAsync<ArtDisplayUIPanel>(UIAssetStr.ArtDisplayUIPanel, Hud);
        // Needed on both paths: the art flies to this button when put away, and without the art
        // panel the button still opens the gallery.
        displayBtn.SetActive(true);
        if (display is null)
        {
            ReportMissingPanel(WordIDs.TIPS_DisplayLoadFailID);
            // No art panel means no OnArtPutAway, so the buttons must be brought in here or the
            // player would be left without a way on.
            ShowAllBtns();
            return;
        }
        GlobalAudio.Play(SFX.GetReward);
        // On this path the buttons depend on the callback: closing the art sends it to the display
        // button, and OnArtPutAway then brings in the row.
        display.Init(artId, () =>
        {
            Log.Info("关闭展示画面");
            display.HideMoveEffect(displayBtn.Transform.Position, OnArtPutAway);
        });
        display.SetActive(true);
    }

    private void OnArtPutAway()
    {
        var button = displayBtn.Transform;
        button.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutBounce).Looped(2);
        ShowAllBtns();
    }

    private async Task OpenGallery()
    {
        if (await UIManager.GetUIPanelAsync<ArtCollectionUI>(UIAssetStr.ArtCollectionUI, Hud) is not { } gallery)
        {
            ReportMissingPanel(WordIDs.TIPS_DisplayCollectionLoadFailID);
            return;
        }
        gallery.Init(Player.artCollectionData.getRewards);
        gallery.ShowPanel(null);
    }

    private async Task BringInButtons()
    {
        Player.recordLevel = Math.Max(Player.recordLevel, Player.Level);
        GlobalData.TriggerSave();
        // Once the row is up, a further call only saves and does not repeat the celebration or the
        // invitation.
        if (btnGroupRectTrans.Owner.ActiveSelf)
            return;
        if (!Player.IsPassAllLevels && PassedLevel >= LevelManager.NormalLevelCount)
        {
            // Set before the celebration is awaited, so the show is tried only once, even if it
            // fails to load.
            Player.IsPassAllLevels = true;
            Player.PassLevelCount = LevelManager.NormalLevelCount;
            // The celebration's own button starts the next game, so the row stays hidden. If the
            // panel cannot be opened, the usual steps follow instead.
            if (await ClearanceCelebrationUIPanel.Open(Hud, OnClickNextLevelBtn))
                return;
        }
        // The rating prompt waits for the art piece and never covers an invitation: one question at a time.
        // A win that invites asks nothing, so the prompt stays due for a later win.
        if (!await AnnounceChallenges(UnlockChallenges()) && !GlobalData.Instance.isNewPlayer)
            InAppRateCtrl.Instance.ShowRateDialog();
        // Comes in once an invitation has been dealt with above, but does not wait for the
        // player's answer to it.
        btnGroupRectTrans.SlideIn();
    }

    /// <summary>Invites the player to the challenge levels when this win calls for it; true when it does.</summary>
    private async Task<bool> AnnounceChallenges(bool isNewUnlock)
    {
        // The unlock counts by Player.Level and this by the level just passed: winning 19 makes
        // the level 20 and unlocks the first challenge, but the invitation comes with the win of
        // 20.
        if (PassedLevel < FirstChallengeLevel)
            return false;
        if (PassedLevel == FirstChallengeLevel || (GlobalData.Instance.isTodayFirstShowChallengePage && !Player.isEnterChallengePage))
        {
            bool isShown = await InviteToChallenges(cancel: null);
            // Cleared even if the dialog failed to load. The result is false in that case, which
            // leaves room for the rating prompt.
            GlobalData.Instance.isTodayFirstShowChallengePage = false;
            return isShown;
        }
        // Reached by wins such as 25 and 30; 20 is already handled above. The dialog is not
        // awaited here, so the answer is true whether or not it loads.
        if (isNewUnlock && (PassedLevel - FirstChallengeLevel) % LevelsPerChallenge == 0)
        {
            InviteToChallenges(cancel: () => Log.Info("取消按钮被点击，什么都不做")).Forget();
            return true;
        }
        return false;
    }

    private async Task<bool> InviteToChallenges(Action? cancel)
    {
        if (await UIManager.GetUIPanelAsync<DialogUIPanel>(UIAssetStr.DialogUIPanel, Hud) is not { } dialog)
        {
            Log.Error("dialog is null");
            return false;
        }
        // The handle is filled before ShowPanel, so the dialog has its texts and actions when it
        // opens.
        dialog.handle = new DialogHandle
        {
            title = WordIDs.ChallengeGameModeID.Text(),
            message = WordIDs.NewChallengeLevelUnLockID.Text(),
            confirmText = WordIDs.ChallengeID.Text(),
            iconSprite = challengeSprite,
            confirmAction = GoToChallenges,
            cancelAction = cancel,
        };
        dialog.ShowPanel(null);
        return true;
    }

    private void GoToChallenges()
    {
        // Closes this panel and goes home first, so that the challenge page is opened after the
        // return home has been requested.
        OnClickBackHomeBtn();
        EventAnalyticsSdk.Inst.HardLevelShow("弹窗");
        UIManager.ShowChallengeLevelUIPanel();
    }
}
