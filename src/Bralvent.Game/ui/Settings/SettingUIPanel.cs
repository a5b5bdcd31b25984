namespace Bralvent.UI;

/// <summary>The three switches, the ways out of a level, and the hidden way into the developer tools.</summary>
public sealed class SettingUIPanel : BaseUIMono
{
    /// <summary>The setting that holds the developer access code.</summary>
    public const string AccessCodeKey = "developerCode";

    private const float UnlockHoldSeconds = 10;

    public required SceneObject testPanel;
    public required InputField testInput;

    private Button _musicBtn = null!;
    private Button _soundBtn = null!;
    private Button _vibrateBtn = null!;
    private Button _resumeBtn = null!;
    private Button _backBtn = null!;
    private Button _retryBtn = null!;
    private SettingHandle settingHandle;
    private bool _isDown;

    /// <summary>How long the hidden button has been held, over all presses.</summary>
    private float _timer;

    /// <summary>The developer panel was unlocked in this run.</summary>
    public static ref bool isShowTestPanel => ref Singleton.Of<Unlock>().IsDone;

    private SceneObject CodeEntry => testInput.Transform.Parent!.Owner;

    public static bool IsAccessCode(string text) => text.Length > 0 && text == Settings.Current[AccessCodeKey];

    public void Init(SettingHandle settingHandle)
    {
        this.settingHandle = settingHandle;
        if (!Global.IsLobby)
            return;
        testPanel.SetActive(false);
        CodeEntry.SetActive(false);
    }

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        ShowSettingState();
    }

    public void ShowSettingState()
    {
        ShowSwitches();
        _resumeBtn.SetActive(settingHandle.IsContinueBtnEnable);
        _backBtn.SetActive(settingHandle.IsBackHomeBtnEnable);
        _retryBtn.SetActive(false);
        SettingTemplate.FitToButtons(basePanel);
        if (Global.IsLobby)
            return;
        testPanel.SetActive(isShowTestPanel || Global.sdk.IsDevMode);
        if (Global.sdk.IsDevMode)
            CodeEntry.SetActive(false);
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
        CodeEntry.SetActive(false);
        Global.sdk.IsDevMode = true;
        isShowTestPanel = true;
        testPanel.SetActive(true);
    }

    protected override void OnAwake()
    {
        _musicBtn = Bind("ToggleGroup/MusicBtn", (Action)GlobalSettings.ToggleMusic + ShowSwitches);
        _soundBtn = Bind("ToggleGroup/SoundBtn", (Action)GlobalSettings.ToggleSound + ShowSwitches);
        _vibrateBtn = Bind("ToggleGroup/VibrateBtn", (Action)GlobalSettings.ToggleVibration + ShowSwitches);
        _retryBtn = Bind("BtnGroup/RetryBtn", (Action)Tween.KillAll + (() => Leave(settingHandle.onRestart)));
        _resumeBtn = Bind("BtnGroup/ResumeBtn", () => Leave(settingHandle.onContinue));
        _backBtn = Bind("BtnGroup/BackBtn", () => Leave(settingHandle.onBackHome));
        Bind("CloseBtn", Close);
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
        CodeEntry.SetActive(true);
        testInput.BeginEditing();
    }

    private void ShowSwitches() => SettingTemplate.ShowSwitches(_musicBtn, _soundBtn, _vibrateBtn);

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
