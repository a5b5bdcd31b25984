namespace Zentib_CatchDoll;

/// <summary>The claw machine's HUD.</summary>
public sealed class MainPanel : MachinePart
{
    public required SettingUIPanel settingUIPanel;
    public required UIRect leftTopRectTran;
    public required DialogueBoxUIPanel dialogueBoxUIPanel;

    private readonly List<HintText> hintTextList = [];
    private HintText _hintTemplate = null!;
    private Label _coinCount = null!;
    private Image _countDownBox = null!;
    private Label _countDown = null!;
    private int? _shownSeconds;

    /// <summary>Leads to the shelf.</summary>
    public Button RightBtn { get; private set; } = null!;

    /// <summary>Leads back to the machine.</summary>
    public Button LeftBtn { get; private set; } = null!;

    public Button backHomeBtn { get; private set; } = null!;

    public Transform CountDownGuideTrans => _countDownBox.Owner.Child("GuideTrans").Transform;

    public void ShowOrHideCountDown(bool show)
    {
        _shownSeconds = null;
        _countDownBox.SetActive(show);
    }

    public void UpdateCoinCount() => _coinCount.Text = $"{CatchDollData.GetCoinCount()}";

    public void UpdateCountDownText(int value)
    {
        if (value != _shownSeconds)
        {
            _shownSeconds = value;
            _countDown.Text = WordIDs.TimeID.Text().Replace("{0}", $"{value}");
        }
    }

    public void ShowHintText(string value) => (hintTextList.Find(hint => hint.Idel) ?? CreateHintText()).Show(value);

    public HintText CreateHintText()
    {
        hintTextList.Add(_hintTemplate.Copy(Transform));
        return hintTextList[^1];
    }

    public void ShowNoEnoughCoin()
    {
        var dialog = dialogueBoxUIPanel;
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
        _hintTemplate = Owner.GetInChildren<HintText>(includeInactive: true)!;
        _coinCount = Named<Label>("CoinCountText");
        _countDown = Named<Label>("CountDownText");
        _countDownBox = Named<Image>("CountDownBg");
        RightBtn = Bind("RightBtn", (Action)catchDoll.GuideMgr.HideGuide + (() => LookAt(SceneType.ShowShelf)));
        LeftBtn = Bind("LeftBtn", () => LookAt(SceneType.CatchDollMachine));
        backHomeBtn = Bind("BackHomeBtn", OnBackHomeBtnClick);
        Bind("ResetBtn", OnResetBtnClick);
        Bind("SetBtn", OnSetBtnClick);

        ShowOrHideCountDown(false);
        UpdateCoinCount();
        if (GlobalCoinSystem.CoinNum <= 0)
            ShowNoEnoughCoin();
    }

    protected override void OnActivated() => leftTopRectTran.AnchoredPosition = new Vector2(90, DeviceInfo.HasNotch ? -165 : -120);

    private Button Bind(string name, Action onClick)
    {
        var button = Named<Button>(name);
        button.Clicked += (() => GlobalAudio.Play(SFX.ButtonClick)) + onClick;
        return button;
    }

    private void LookAt(SceneType view) => catchDoll.ChangeSceneType(view);

    private void BetweenPlays(Action action, WordIDs refusal)
    {
        if (catchDoll.IsReady)
            action();
        else
            ShowHintText(refusal.Text());
    }

    private void ShowSettings()
    {
        var panel = settingUIPanel.Copy(Transform.Parent);
        panel.Init(new SettingHandle(GameManager.CatchDollScene, GameManager.Instance!.BackMainGame, panel.Close, OnResetBtnClick));
        panel.ShowPanel(null);
    }
}
