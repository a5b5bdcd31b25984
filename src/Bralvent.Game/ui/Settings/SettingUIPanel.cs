namespace Bralvent.UI;

/// <summary>The three switches, the ways out of a level, and the hidden way into the developer tools.</summary>
public sealed class SettingUIPanel : BaseUIMono
{
    /// <summary>The setting that holds the developer access code.</summary>
    public const string AccessCodeKey = "developerCode";

    private const float UnlockHoldSeconds = 10;

    public required SceneObject testPanel { get; init; }
    public required InputField testInput { get; init; }

    /// <summary>The hidden field that <see cref="testInput"/> lies in.</summary>
    public required SceneObject codeEntry { get; init; }

    public required SceneObject card { get; init; }
    public required SceneObject toggleGroup { get; init; }
    public required Faces musicSwitch { get; init; }
    public required Faces soundSwitch { get; init; }
    public required Faces vibrateSwitch { get; init; }
    public required SceneObject btnGroup { get; init; }
    public required Button resumeBtn { get; init; }
    public required Button retryBtn { get; init; }
    public required Button backBtn { get; init; }
    public required Button closeBtn { get; init; }

    /// <summary>The hidden button that, held long enough, shows <see cref="codeEntry"/>.</summary>
    public required PointerTrigger testBtn { get; init; }

    public required Button checkBtn { get; init; }

    private SettingHandle settingHandle;
    private bool _isDown;

    /// <summary>How long the hidden button has been held, over all presses.</summary>
    private float _timer;

    /// <summary>The developer panel was unlocked in this run.</summary>
    public static ref bool isShowTestPanel => ref Singleton.Of<Unlock>().IsDone;

    public static bool IsAccessCode(string text) => text.Length > 0 && text == Settings.Current[AccessCodeKey];

    public void Init(SettingHandle settingHandle)
    {
        this.settingHandle = settingHandle;
        if (!Global.IsLobby)
            return;
        testPanel.SetActive(false);
        codeEntry.SetActive(false);
    }

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        ShowSettingState();
    }

    public void ShowSettingState()
    {
        ShowSwitches();
        resumeBtn.SetActive(settingHandle.IsContinueBtnEnable);
        backBtn.SetActive(settingHandle.IsBackHomeBtnEnable);
        retryBtn.SetActive(false);
        SettingTemplate.FitToButtons(this);
        if (Global.IsLobby)
            return;
        testPanel.SetActive(isShowTestPanel || Global.sdk.IsDevMode);
        if (Global.sdk.IsDevMode)
            codeEntry.SetActive(false);
    }

    public void _OnTestBtnDown()
    {
        Log.Info("按下");
        _isDown = true;
    }

    public void _OnTestBtnUp()
    {
        Log.Info("抬起");
        _isDown = false;
    }

    public void _OnCheckBtnClk()
    {
        if (!IsAccessCode(testInput.Text))
            return;
        Log.Info("开启测试面板");
        codeEntry.SetActive(false);
        Global.sdk.IsDevMode = true;
        isShowTestPanel = true;
        testPanel.SetActive(true);
    }

    protected override void OnAwake()
    {
        musicSwitch.Button.Clicked += (Action)GlobalSettings.ToggleMusic + ShowSwitches;
        soundSwitch.Button.Clicked += (Action)GlobalSettings.ToggleSound + ShowSwitches;
        vibrateSwitch.Button.Clicked += (Action)GlobalSettings.ToggleVibration + ShowSwitches;
        retryBtn.Clicked += (Action)Tween.KillAll + (() => Leave(settingHandle.onRestart));
        resumeBtn.Clicked += () => Leave(settingHandle.onContinue);
        backBtn.Clicked += () => Leave(settingHandle.onBackHome);
        closeBtn.Clicked += Close;
        testBtn.Down += _OnTestBtnDown;
        testBtn.Up += _OnTestBtnUp;
        checkBtn.Clicked += _OnCheckBtnClk;
    }

    protected override void OnFrame()
    {
        if (!_isDown)
            return;
        _timer += Time.Delta;
        if (_timer < UnlockHoldSeconds)
            return;
        _isDown = false;
        _timer = 0;
        codeEntry.SetActive(true);
        testInput.BeginEditing();
    }

    private void ShowSwitches() => SettingTemplate.ShowSwitches(musicSwitch, soundSwitch, vibrateSwitch);

    private void Leave(Action? action)
    {
        Feedback.ButtonTap(vibrateLevel: 1);
        action?.Invoke();
        Close();
    }

    private sealed class Unlock
    {
        public bool IsDone;
    }
}
