/*
 * Drives the claw machine's on-screen controls: the coin count, the countdown, passing hints, the
 * no-coin dialogue and the buttons. OnInit wires the buttons and sets the starting display. Going
 * home, resetting and opening the settings all pass through BetweenPlays, which runs them only
 * while the machine is ready and otherwise shows a hint. The two view buttons skip that check and
 * change the scene type directly.
 */
namespace Zentib_CatchDoll;

/// <summary>The claw machine's HUD.</summary>
public sealed partial class MainPanel : MachinePart
{
    private SettingUIPanel settingUIPanel = null!;
    private UIRect leftTopRectTran = null!;
    private DialogueBoxUIPanel dialogueBoxUIPanel = null!;
    private Button setBtn = null!;
    private Button resetBtn = null!;
    private Label coinCountText = null!;
    private Image countDownBox = null!;
    private Label countDownText = null!;

    /// <summary>The hidden line that each hint is copied from.</summary>
    private HintText hintTemplate = null!;

    /// <summary>
    /// Grows only when a hint is asked for while none in it is idle; hints stay in it for reuse.
    /// </summary>
    private readonly List<HintText> hintTextList = [];
    /// <summary>
    /// The number now on the countdown label, or null when the next update must write whatever it
    /// is given.
    /// </summary>
    private int? _shownSeconds;

    /// <summary>Leads to the shelf.</summary>
    public required Button RightBtn { get; init; }

    /// <summary>Leads back to the machine.</summary>
    public required Button LeftBtn { get; init; }

    private Button backHomeBtn = null!;

    /// <summary>Where the guide points at the countdown.</summary>
    public required Transform CountDownGuideTrans { get; init; }

    public void ShowOrHideCountDown(bool show)
    {
        // Forgetting the last number makes the next update write its text even if the value is the
        // same as before.
        _shownSeconds = null;
        countDownBox.SetActive(show);
    }

    public void UpdateCoinCount() => coinCountText.Text = $"{CatchDollData.GetCoinCount()}";

    public void UpdateCountDownText(int value)
    {
        // Repeated calls within one second leave the label alone: 9, 9, 8 writes the text twice.
        if (value != _shownSeconds)
        {
            _shownSeconds = value;
            countDownText.Text = WordIDs.TimeID.Text().Replace("{0}", $"{value}");
        }
    }

    /// <summary>
    /// Takes the first idle hint and copies the template only when all are busy, so several hints
    /// can show at once.
    /// </summary>
    public void ShowHintText(string value) => (hintTextList.Find(hint => hint.Idel) ?? CreateHintText()).Show(value);

    public HintText CreateHintText()
    {
        hintTextList.Add(hintTemplate.Copy(Transform));
        return hintTextList[^1];
    }

    public void ShowNoEnoughCoin()
    {
        var dialog = dialogueBoxUIPanel;
        // Confirming hides the dialogue and hands BackMainGame to HidePanel; cancelling sends the
        // dialogue towards the home button.
        dialog.Initialized(new DialogueBoxHandle
        {
            message = WordIDs.DollGuide_NoCoinAndPassLevelGet.Text(),
            confirmAction = () => dialog.HidePanel(GameManager.Instance!.BackMainGame, true),
            cancelAction = () => dialog.HideToTargetRect(backHomeBtn.Rect),
        });
        dialog.ShowPanel(null);
    }

    public void OnBackHomeBtnClick() => BetweenPlays(GameManager.Instance!.BackMainGame, WordIDs.DollGuide_NotOperationalID);

    public void OnResetBtnClick() => BetweenPlays(catchDoll.DollMgr.ResetDoll, WordIDs.DollGuide_CannotRestID);

    public void OnSetBtnClick() => BetweenPlays(ShowSettings, WordIDs.DollGuide_NotOperationalID);

    protected override void OnInit()
    {
        // Unlike the panels' buttons, the machine's own do not vibrate.
        foreach (var button in (Button[])[RightBtn, LeftBtn, backHomeBtn, resetBtn, setBtn])
            Feedback.AnswerTaps(button, Feedback.Buzz.None);
        // Combined delegates run in order, so the guide is hidden before the view changes to the
        // shelf.
        RightBtn.Clicked += (Action)catchDoll.GuideMgr.HideGuide + (() => LookAt(SceneType.ShowShelf));
        LeftBtn.Clicked += () => LookAt(SceneType.CatchDollMachine);
        backHomeBtn.Clicked += OnBackHomeBtnClick;
        resetBtn.Clicked += OnResetBtnClick;
        setBtn.Clicked += OnSetBtnClick;

        ShowOrHideCountDown(false);
        UpdateCoinCount();
        if (GlobalCoinSystem.CoinNum <= 0)
            ShowNoEnoughCoin();
    }

    protected override void OnActivated() => leftTopRectTran.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.ClawCorner);

    private void LookAt(SceneType view) => catchDoll.ChangeSceneType(view);

    /// <summary>
    /// Readiness is read at the moment of the click, so the same button may act now and be refused
    /// during a play.
    /// </summary>
    private void BetweenPlays(Action action, WordIDs refusal)
    {
        if (catchDoll.IsReady)
            action();
        else
            ShowHintText(refusal.Text());
    }

    private void ShowSettings()
    {
        // Each opening makes a fresh copy beside this panel. Its reset goes through
        // OnResetBtnClick, so the readiness check holds there too.
        var panel = settingUIPanel.Copy(Transform.Parent);
        panel.Init(new SettingHandle(GameManager.CatchDollScene, GameManager.Instance!.BackMainGame, panel.Close, OnResetBtnClick));
        panel.ShowPanel(null);
    }
}
